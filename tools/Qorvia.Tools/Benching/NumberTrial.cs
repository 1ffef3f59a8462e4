using System.Numerics;

namespace Qorvia.Tools;

/// <summary>
/// Random pairs of amounts, summed, subtracted, compared and printed, each held against the same done in exact fractions,
/// and near-equal triples, which must also order transitively. A mantissa counts as the decimal of fifteen significant
/// digits that reads back as it, if there is one, and as its own binary value otherwise. A sum is at least as close as the
/// double arithmetic of aligned mantissas comes, and exact when both amounts and their sum are decimals of fifteen digits; a
/// comparison is always exact; a printer cuts or rounds up the value settled to fifteen digits, below one coin to the
/// millionth.
/// </summary>
internal static class NumberTrial
{
    private const int MostLetter = 600;
    private const int FarthestLetters = 40;
    private const int SignificantDigits = 15;

    /// <summary>The lowest letter of amounts below one coin that the trial makes, as divisions make them.</summary>
    private const int LowestLetter = -4;

    private static readonly BigInteger Thousand = 1000;


    /// <summary>The faults found in that many pairs, the first few of them written out.</summary>
    public static List<string> Run(int inPairs, int inSeed)
    {
        var random = new Random(inSeed);
        var faults = new List<string>();
        for (var i = 0; i < inPairs && faults.Count < 20; i++)
        {
            var left = Amount(random);
            var right = random.Next(8) switch
            {
                0 => Near(random, left),
                1 => Close(random, left),
                _ => new(Amount(random).NumPart, Math.Max(Lowest(left), left.KcimalPart - random.Next(-1, 6))),
            };
            faults.AddRange(Faults(left, right));
            if (i % 4 == 0)
            {
                var middle = NearlyEqual(random, left);
                faults.AddRange(TripleFaults(left, middle, NearlyEqual(random, middle)));
            }
        }

        return faults;
    }

    /// <summary>What is wrong with the order of three amounts: each pair as exact fractions order it, and all three in a row.</summary>
    public static IEnumerable<string> TripleFaults(BigNum inFirst, BigNum inSecond, BigNum inThird)
    {
        BigNum[] amounts = [inFirst, inSecond, inThird];
        var unit = amounts.Min(amount => amount.KcimalPart);
        var values = amounts.Select(amount => ValueOf(amount, unit)).ToArray();
        foreach (var (i, j) in new[] { (0, 1), (1, 2), (0, 2) })
        {
            var order = amounts[i] > amounts[j] ? 1 : amounts[i] < amounts[j] ? -1 : 0;
            if (order != values[i].CompareTo(values[j]) || (amounts[i] == amounts[j]) != (order == 0))
            {
                yield return $"{Show(amounts[i])} and {Show(amounts[j])} compare as {order}";
            }
        }

        var (first, second, third) = (amounts[0], amounts[1], amounts[2]);
        if ((first <= second && second <= third && !(first <= third)) || (first >= second && second >= third && !(first >= third)))
        {
            yield return $"{Show(first)}, {Show(second)} and {Show(third)} do not order in a row";
        }
    }

    /// <summary>What is wrong with the sum, difference, comparison and printing of one pair.</summary>
    public static IEnumerable<string> Faults(BigNum inLeft, BigNum inRight)
    {
        // Values are measured in units of the lower letter, which keeps the fractions small.
        var unit = Math.Min(inLeft.KcimalPart, inRight.KcimalPart);
        var (left, right) = (ValueOf(inLeft, unit), ValueOf(inRight, unit));
        foreach (var (name, result, plain, exact) in new[]
                 {
                     ("+", inLeft + inRight, Plain(inLeft, inRight), left + right),
                     ("-", inLeft - inRight, Plain(inLeft, -inRight), left - right),
                 })
        {
            // Less than a coin at the lowest letter is nothing.
            var expected = ValueOf(result, unit) == Fraction.Zero && exact.Abs() < Fraction.Power(Thousand, -unit) ? Fraction.Zero : exact;
            var (error, plainError) = ((ValueOf(result, unit) - expected).Abs(), (ValueOf(plain, unit) - expected).Abs());
            if (error > plainError)
            {
                yield return $"{Show(inLeft)} {name} {Show(inRight)} is {Show(result)}, farther than doubles come ({Show(plain)})";
            }
            else if (error != Fraction.Zero && IsDecimal(inLeft) && IsDecimal(inRight) && IsNear(inLeft, inRight)
                     && FitsDigits(left, right, expected) && HoldsDecimal(result))
            {
                yield return $"{Show(inLeft)} {name} {Show(inRight)} is {Show(result)}, not exact";
            }

            if (Printed(result, down: true) is var held && result.ToString() != held)
            {
                yield return $"{Show(result)} prints as {result} and not {held}";
            }

            if (Printed(result, down: false) is var price && result.ToPriceString() != price)
            {
                yield return $"{Show(result)} prints as price {result.ToPriceString()} and not {price}";
            }
        }

        var order = Math.Sign(inLeft > inRight ? 1 : inLeft < inRight ? -1 : 0);
        if (order != left.CompareTo(right) || (inLeft == inRight) != (order == 0) || (inLeft >= inRight) != (order >= 0))
        {
            yield return $"{Show(inLeft)} and {Show(inRight)} compare as {order}";
        }

        var pays = inLeft.ShownHeld >= inRight.ShownPrice;
        if (pays != (Read(inLeft.ToString(), unit) >= Read(inRight.ToPriceString(), unit)))
        {
            yield return $"a purse of {inLeft} against a price of {inRight.ToPriceString()} pays: {pays}";
        }
    }

    /// <summary>The value that a mantissa stands for, times 1000 to the exponent.</summary>
    /// <remarks>A mantissa below 1 at the lowest letter is a fraction of a coin, which normalising makes nothing.</remarks>
    public static Fraction ValueOf(BigNum inNum, int inUnit)
    {
        var normal = new BigNum(inNum.NumPart, inNum.KcimalPart);
        return MantissaValue(normal.NumPart) * Fraction.Power(Thousand, normal.KcimalPart - inUnit);
    }

    /// <summary>The sum as aligned mantissas in doubles make it.</summary>
    private static BigNum Plain(BigNum inLeft, BigNum inRight)
    {
        var (high, low) = inLeft.KcimalPart >= inRight.KcimalPart ? (inLeft, inRight) : (inRight, inLeft);
        var steps = (long)high.KcimalPart - low.KcimalPart;
        var scaled = steps <= 108 ? low.NumPart * Math.Pow(1000, -steps) : 0;
        return new BigNum(high.NumPart + scaled, high.KcimalPart);
    }

    /// <summary>Most often an amount of whole coins; one in six near the coin, and as often one below it.</summary>
    private static BigNum Amount(Random inRandom)
    {
        var exponent = inRandom.Next(6) switch
        {
            0 => inRandom.Next(0, 3),
            1 => inRandom.Next(LowestLetter, 0),
            _ => inRandom.Next(0, MostLetter),
        };

        if (inRandom.Next(12) == 0)
        {
            return new BigNum { NumPart = 0, KcimalPart = exponent };
        }

        // A price divided, as a half price divides it, may leave a mantissa below 1 under the coin.
        return exponent < 0 && inRandom.Next(3) == 0
            ? new BigNum(Mantissa(inRandom), exponent + 1) / new BigNum(Mantissa(inRandom), 1)
            : new BigNum(Mantissa(inRandom), exponent);
    }

    /// <summary>Amounts below one coin are paired with others below it, and amounts of coins with coins.</summary>
    private static int Lowest(BigNum inNum) => inNum.KcimalPart < 0 ? LowestLetter : 0;

    private static BigNum Near(Random inRandom, BigNum inLeft) =>
        new(Mantissa(inRandom), Math.Max(Lowest(inLeft), inLeft.KcimalPart - inRandom.Next(-FarthestLetters, FarthestLetters)));

    /// <summary>
    /// An amount next to another: a binary place or a low decimal apart, or, below one coin, the same amount written at the
    /// next letter, which the division by 1000 may round.
    /// </summary>
    private static BigNum NearlyEqual(Random inRandom, BigNum inNum) => inRandom.Next(3) switch
    {
        0 when inNum.KcimalPart < -1 => new BigNum { NumPart = inNum.NumPart / 1000, KcimalPart = inNum.KcimalPart + 1 },
        0 when inNum.KcimalPart < 0 && Math.Abs(inNum.NumPart) < 1 =>
            new BigNum { NumPart = inNum.NumPart * 1000, KcimalPart = inNum.KcimalPart - 1 },
        1 => new BigNum(inRandom.Next(2) == 0 ? Math.BitDecrement(inNum.NumPart) : Math.BitIncrement(inNum.NumPart), inNum.KcimalPart),
        _ => Close(inRandom, inNum),
    };

    /// <summary>An amount that differs from another in its last digits, decimal or binary, so that their difference cancels.</summary>
    private static BigNum Close(Random inRandom, BigNum inNum)
    {
        var mantissa = inRandom.Next(2) == 0
            ? Math.BitIncrement(inNum.NumPart)
            : inNum.NumPart + (Math.Pow(10, -inRandom.Next(1, 14)) * inRandom.Next(-9, 10));
        return new BigNum(mantissa, inNum.KcimalPart);
    }

    /// <summary>A decimal of a few digits most often, as prices and taps are; otherwise any double, as production is.</summary>
    private static double Mantissa(Random inRandom)
    {
        var sign = inRandom.Next(5) == 0 ? -1 : 1;
        var size = Math.Pow(10, inRandom.Next(0, 3)) * (1 + (inRandom.NextDouble() * 9));
        return sign * (inRandom.Next(3) == 0 ? size : Math.Round(size, inRandom.Next(0, SignificantDigits - 2)));
    }

    private static bool IsDecimal(BigNum inNum) => Decimal(inNum.NumPart) is not null;

    /// <summary>
    /// Below one coin a sum keeps the letter of the larger amount, where its mantissa may fall below 1 and so stand for its
    /// binary value: 0.7 there is not seven tenths.
    /// </summary>
    private static bool HoldsDecimal(BigNum inNum) =>
        new BigNum(inNum.NumPart, inNum.KcimalPart) is var normal && (normal.KcimalPart >= 0 || Math.Abs(normal.NumPart) >= 1 || normal.NumPart == 0);

    /// <summary>Farther apart than four letters, the smaller amount lies below the fifteen digits of the larger.</summary>
    private static bool IsNear(BigNum inLeft, BigNum inRight) => Math.Abs(inLeft.KcimalPart - inRight.KcimalPart) <= 4;

    /// <summary>Whether the digits of both amounts and of the sum lie within fifteen below the first digit of the larger.</summary>
    private static bool FitsDigits(Fraction inLeft, Fraction inRight, Fraction inSum)
    {
        var top = Math.Max(inLeft.TopDigit(), inRight.TopDigit());
        var bottom = Math.Min(inLeft.BottomDigit(), inRight.BottomDigit());
        return top - bottom < SignificantDigits && (inSum == Fraction.Zero || inSum.TopDigit() - inSum.BottomDigit() < SignificantDigits);
    }

    private static Fraction MantissaValue(double inNumPart) => Decimal(inNumPart) ?? Fraction.Of(inNumPart);

    /// <summary>The decimal of fifteen significant digits whose nearest double the mantissa is, if it is one.</summary>
    private static Fraction? Decimal(double inNumPart)
    {
        var size = Math.Abs(inNumPart);
        if (size is < 1 or >= 1000)
        {
            return null;
        }

        var places = SignificantDigits - (size < 10 ? 1 : size < 100 ? 2 : 3);
        var units = Fraction.Of(inNumPart).RoundToEven(places);
        var digits = units.Numerator * BigInteger.Pow(10, places) / units.Denominator;
        return double.Parse($"{digits}e-{places}", CultureInfo.InvariantCulture) == inNumPart ? units : null;
    }

    /// <summary>
    /// What the letter notation should print: settled to fifteen digits, then cut down or rounded up to the shown ones, which
    /// below one coin are the millionths.
    /// </summary>
    private static string Printed(BigNum inNum, bool down)
    {
        inNum = new BigNum(inNum.NumPart, inNum.KcimalPart);
        var mantissa = Fraction.Of(inNum.NumPart);
        if (mantissa != Fraction.Zero)
        {
            mantissa = mantissa.RoundToEven(SignificantDigits - (mantissa.TopDigit() + 1));
        }

        if (inNum.KcimalPart < 0)
        {
            var millionths = (mantissa * Fraction.Power(Thousand, inNum.KcimalPart + 2)).Round(0, down).Numerator;
            var (minus, count) = (millionths < 0 ? "-" : "", BigInteger.Abs(millionths));
            return count.IsZero ? "0" : count == 1_000_000 ? $"{minus}1" : $"{minus}0.{count:D6}".TrimEnd('0');
        }

        var (exponent, places) = (inNum.KcimalPart, inNum.KcimalPart == 0 ? 0 : 3);
        var shown = mantissa.Round(places, down);
        if (shown.Abs() >= new Fraction(Thousand, 1))
        {
            (shown, exponent, places) = (shown / new Fraction(Thousand, 1), exponent + 1, 3);
        }

        var thousandths = shown.Numerator * BigInteger.Pow(10, places) / shown.Denominator;
        var sign = thousandths < 0 ? "-" : "";
        var size = BigInteger.Abs(thousandths);
        return places == 0
            ? $"{sign}{size}"
            : $"{sign}{size / 1000}.{size % 1000:000}{KcimalHelper.KcimalToString(exponent)}";
    }

    /// <summary>The value of a printed amount.</summary>
    private static Fraction Read(string inText, int inUnit)
    {
        var letters = inText.TrimStart('-').SkipWhile(c => !char.IsAsciiLetter(c)).Count();
        var number = inText[..^letters];
        var negative = number.StartsWith('-');
        var parts = number.TrimStart('-').Split('.');
        var fraction = parts.Length > 1 ? parts[1] : "";
        var value = new Fraction(BigInteger.Parse(parts[0] + fraction, CultureInfo.InvariantCulture), BigInteger.Pow(10, fraction.Length));
        value *= Fraction.Power(Thousand, KcimalHelper.StringToKcimal(inText[^letters..]) - inUnit);
        return negative ? -value : value;
    }

    private static string Show(BigNum inNum) => string.Create(CultureInfo.InvariantCulture, $"({inNum.NumPart:R}, {inNum.KcimalPart})");
}
