/*
 * Pins down BigNum, a number kept as a mantissa, NumPart, times 1000 to the power KcimalPart, and
 * the letters that KcimalHelper writes for that power. The tests go from normalising and
 * arithmetic through comparing to printing. An amount has two printed forms: ToString cuts it
 * down, as for coins held, and ToPriceString rounds it up, as for a price. Both work on fifteen
 * significant digits, so that noise in a double's last bits does not show.
 */
using CsCheck;

namespace Qorvia.Tests;

public class BigNumTests
{
    /// <summary>
    /// Each row holds a result, its mantissa and its exponent: 1500 becomes 1.5 at exponent 1. A
    /// zero may keep its exponent, and a fraction given at exponent 0 becomes zero, though 0.5 at
    /// -1 stays. Dividing by zero returns the dividend. A product too large for a double stops at
    /// the largest double, about 179.77 at 102, and exponents stop at the ends of int. Letters too
    /// long to read are dropped, as in the row that ends in 5 at 0.
    /// </summary>
    public static TheoryData<BigNum, double, int> Results => new()
    {
        { new BigNum(1500, 0), 1.5, 1 },
        { new BigNum(0.5, 0), 0, 0 },
        { new BigNum(0.0005, 2), 500, 0 },
        { new BigNum(0.5, -1), 0.5, -1 },
        { new BigNum(double.NaN, 3), 0, 3 },
        { new BigNum(999, 0) + new BigNum(2, 0), 1.001, 1 },
        { new BigNum(1, 1) - new BigNum(1, 1), 0, 1 },
        { -new BigNum(999, 0) * new BigNum(999, 0), -998.001, 1 },
        { new BigNum(500, 0) * 1e308, 179.769313486, 102 },
        { new BigNum(6, 0) / new BigNum(2, 1), 3, -1 },
        { new BigNum(6, 0) / BigNum.Zero, 6, 0 },
        { new BigNum(7, 0) / 0.0, 7, 0 },
        { BigNum.Round(new BigNum(1.23456, 1)), 1.235, 1 },
        { BigNum.Round(new BigNum(999.9996, 1)), 1, 2 },
        { BigNum.Round(new BigNum(12.6, 0)), 12.6, 0 },
        { BigNum.Round(new BigNum(0.4, -1)), 0, 0 },
        { BigNum.Pow(2, 10), 1.024, 1 },
        { BigNum.Pow(20, 7), 1.28, 3 },
        { BigNum.Pow(1.07, 2), 1.1449, 0 },
        { BigNum.Pow(10, 3001), 10, 1000 },
        { new BigNum(" -1.5aA "), -1.5, 27 },
        { new BigNum("1 500"), 1.5, 1 },
        { new BigNum("5AAAAAAA"), 5, 0 },
        { BigNum.FromBigInteger("001234567"), 1.234567, 2 },
        { BigNum.FromBigInteger("-5"), 0, 0 },
        { new BigNum(5000, int.MaxValue), 999.9999999999999, int.MaxValue },
        { new BigNum(-1, int.MaxValue) * new BigNum(2, 3), -999.9999999999999, int.MaxValue },
        { new BigNum(1, int.MinValue) / new BigNum(1, 1), 0.001, int.MinValue },
    };

    /// <summary>
    /// The rows are built when the theory runs and not at discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Results), DisableDiscoveryEnumeration = true)]
    public void ResultsAreNormalised(BigNum result, double mantissa, int exponent)
    {
        Assert.Equal(mantissa, result.NumPart, 1e-9);
        Assert.Equal(exponent, result.KcimalPart);
    }

    [Fact]
    public void OperatorsCompareValuesWhileEqualsComparesFields()
    {
        Assert.True(new BigNum(5, 0) < new BigNum(1, 200));
        Assert.True(new BigNum(1, 1) >= new BigNum(999, 0));
        Assert.True(new BigNum(0, 3) == BigNum.Zero);
        // Equals looks at the fields, so zeros with different exponents differ here although ==
        // holds. Tests that use Assert.Equal on amounts therefore check the exponent as well.
        Assert.False(new BigNum(0, 3).Equals(BigNum.Zero));
    }

    [Fact]
    public void ArithmeticAllocatesNothing()
    {
        var sum = BigNum.One;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 1; i < 1000; i++)
        {
            // The loop takes in products, powers, quotients, sums, both shown forms and a
            // comparison, over values that grow through many letters.
            sum = BigNum.Round(sum * 1.5 + BigNum.Pow(1.07, i) / 3);
            sum -= sum.ShownHeld >= sum.ShownPrice ? BigNum.One : BigNum.Zero;
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The share is value over goal, held between 0 and 1: 250 of 2 thousand is 0.125. A goal of
    /// zero counts as reached, and 5 of 5 billion is so little that it gives exactly 0.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 800, 0, 0.625f)]
    [InlineData(0, 4, 800, 0, 0)]
    [InlineData(5, 1, 800, 0, 1)]
    [InlineData(250, 0, 2, 1, 0.125f)]
    [InlineData(5, 0, 5, 3, 0)]
    [InlineData(5, 0, 0, 0, 1)]
    public void ProgressIsTheShareOfTheGoal(double value, int valueExponent, double goal, int goalExponent, float rate) =>
        Assert.Equal(rate, BigNum.ProgressRate(new(value, valueExponent), new(goal, goalExponent)));

    /// <summary>
    /// Exponent 1 is A, 2 is B and 3 is C; 200 = 7 * 26 + 18 gives GR. Amounts with a letter show
    /// three decimals and those without one are cut to whole coins. The third row is 1000 on
    /// fifteen digits, so it moves up to the next letter.
    /// </summary>
    [Theory]
    [InlineData(12.5, 0, "12", "13")]
    [InlineData(1.0009, 1, "1.000A", "1000")]
    [InlineData(999.9999999999999, 2, "1.000C", "1000000000")]
    [InlineData(123.456789, 2, "123.456B", "123456789")]
    [InlineData(0, 3, "0.000C", "0")]
    [InlineData(5, -1, "0.005", "0")]
    [InlineData(2, 200, "2.000GR", "2.0000000000E+600")]
    public void PrintsLettersAndDigits(double mantissa, int exponent, string letters, string digits)
    {
        Assert.Equal(letters, new BigNum(mantissa, exponent).ToString());
        Assert.Equal(digits, BigNum.ToBigInteger(new BigNum(mantissa, exponent)));
    }

    /// <summary>
    /// Stored fields need not be in normal form, so printing has to bring them there: 2500 at -1 is
    /// 2.5 coins and shows as 2. Cutting goes towards less for negatives too, which takes -999.6 to
    /// -1000, shown as -1.000A.
    /// </summary>
    [Theory]
    [InlineData("""{"NumPart":-5000000000,"KcimalPart":0}""", "-5.000C")]
    [InlineData("""{"NumPart":5000000000,"KcimalPart":0}""", "5.000C")]
    [InlineData("""{"NumPart":-1500,"KcimalPart":0}""", "-1.500A")]
    [InlineData("""{"NumPart":1500,"KcimalPart":2}""", "1.500C")]
    [InlineData("""{"NumPart":-999.6,"KcimalPart":0}""", "-1.000A")]
    [InlineData("""{"NumPart":2500,"KcimalPart":-1}""", "2")]
    [InlineData("""{"NumPart":2500,"KcimalPart":-2}""", "0.0025")]
    [InlineData("""{"NumPart":999999.9,"KcimalPart":-2}""", "0.999999")]
    [InlineData("""{"NumPart":0.0095367431640625,"KcimalPart":-1}""", "0.000009")]
    [InlineData("""{"NumPart":0,"KcimalPart":-2}""", "0")]
    [InlineData("""{"NumPart":0.5,"KcimalPart":3}""", "500.000B")]
    [InlineData("""{"NumPart":-0.0015,"KcimalPart":2}""", "-1.500A")]
    [InlineData("""{"NumPart":0.5,"KcimalPart":1}""", "500")]
    [InlineData("""{"NumPart":0,"KcimalPart":3}""", "0.000C")]
    [InlineData("""{"NumPart":5000,"KcimalPart":2147483647}""", "999.999FXSHRXW")]
    public void AStoredValueIsPrintedAsItsNormalForm(string stored, string shown) =>
        Assert.Equal(shown, GameDataHelper.FromJson(stored, BigNum.One).ToString());

    // A mantissa stands for the fifteen significant digits that a double holds. The bits beyond them, which products and
    // powers leave, show nothing; every digit within them counts, towards less for a purse and towards more for a price.
    [Theory]
    [InlineData(4.6000000000004, 5, "4.600E", "4.601E")]
    [InlineData(4.60000000000004, 5, "4.600E", "4.601E")]
    [InlineData(4.6000000000000005, 5, "4.600E", "4.600E")]
    [InlineData(21.400000000000006, 5, "21.400E", "21.400E")]
    [InlineData(22.898000000000003, 1, "22.898A", "22.898A")]
    [InlineData(4.215999999999757, 1, "4.215A", "4.216A")]
    [InlineData(4.21599999999999, 1, "4.215A", "4.216A")]
    [InlineData(4.215999999999999, 1, "4.216A", "4.216A")]
    [InlineData(-4.216000000000243, 1, "-4.217A", "-4.216A")]
    [InlineData(-3.4600000000000053, 292, "-3.461KF", "-3.460KF")]
    [InlineData(999.9999999999, 1, "999.999A", "1.000B")]
    [InlineData(999.99999999999994, 1, "1.000B", "1.000B")]
    [InlineData(57.00000000000001, 0, "57", "57")]
    [InlineData(56.9999999999999, 0, "56", "57")]
    [InlineData(56.99999999999999, 0, "57", "57")]
    public void AmountsAreCutAndRoundedOnTheDigitsThatADoubleHolds(double mantissa, int exponent, string held, string price) =>
        Assert.Equal((held, price), (new BigNum(mantissa, exponent).ToString(), new BigNum(mantissa, exponent).ToPriceString()));

    /// <summary>
    /// Each row holds an amount, its text when held and its text as a price. 95.367431640625 at -2
    /// is 0.0000953... coins, so it shows as 0.000095 held and 0.000096 as a price. However small a
    /// positive amount is, its price is at least one millionth. For negatives the held form is the
    /// one farther from zero.
    /// </summary>
    public static TheoryData<BigNum, string, string> BelowACoin => new()
    {
        { new BigNum(5, -1), "0.005", "0.005" },
        { new BigNum(0.5, -1), "0.0005", "0.0005" },
        { new BigNum(95.367431640625, -2), "0.000095", "0.000096" },
        { new BigNum("5000") / BigNum.Pow(2, 23), "0.000596", "0.000597" },
        { new BigNum("5000") / BigNum.Pow(2, 20), "0.004768", "0.004769" },
        { new BigNum(999.9999996, -1), "0.999999", "1" },
        { new BigNum(999.9999999999999, -1), "1", "1" },
        { new BigNum(999.9999999999999, -3), "0.000001", "0.000001" },
        { new BigNum(999.99999999, -3), "0", "0.000001" },
        { new BigNum(1e-300, -1), "0", "0.000001" },
        { new BigNum(5, -7), "0", "0.000001" },
        { new BigNum(5, int.MinValue), "0", "0.000001" },
        { new BigNum(-5, -1), "-0.005", "-0.005" },
        { new BigNum(-5e-7, -1), "-0.000001", "0" },
        { new BigNum(-5, -7), "-0.000001", "0" },
        { new BigNum(1, 0) - new BigNum(1, 0), "0", "0" },
        { new BigNum(0, -2), "0", "0" },
    };

    // Below one coin amounts are written as decimals to the millionth, cut down for a purse and rounded up for a price, on
    // the same fifteen digits; what is shown is what the shown amount is, and never in powers of ten.
    [Theory]
    [MemberData(nameof(BelowACoin), DisableDiscoveryEnumeration = true)]
    public void AmountsBelowACoinAreWrittenToTheMillionth(BigNum amount, string held, string price)
    {
        Assert.Equal((held, price), (amount.ToString(), amount.ToPriceString()));
        // ShownPrice is printed with the form that cuts, so it must already lie on a whole
        // millionth or it would lose one here.
        Assert.Equal((held, price), (amount.ShownHeld.ToString(), amount.ShownPrice.ToString()));
        Assert.True(amount.ShownHeld <= amount.ShownPrice);
        Assert.Equal((Coins(held), Coins(price)), (Coins(amount.ShownHeld), Coins(amount.ShownPrice)));
        Assert.DoesNotContain("E", amount.ToString() + amount.ToPriceString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The last value is the sign of left compared with right. 500 at -2 and 0.5 at -1 are both
    /// 0.0005, hence 0. In the second row the right side was already turned into zero by its
    /// constructor. The comparison is exact to the bit: the double nearest 0.3 lies slightly below
    /// it, so 0.3 at -1 is less than 300 at -2. The object initialiser sets a mantissa of 1000
    /// without normalising, and that still equals One.
    /// </summary>
    public static TheoryData<BigNum, BigNum, int> Orders => new()
    {
        { new BigNum(500, -2), new BigNum(0.5, -1), 0 },
        { new BigNum(125, -1), new BigNum(0.125, 0), 1 },
        { new BigNum(1, 0), new BigNum(999.9999999999999, -1), 1 },
        { new BigNum { NumPart = 1000, KcimalPart = -1 }, BigNum.One, 0 },
        { new BigNum(0.001, -1), new BigNum(1, -2), 1 },
        { new BigNum(1e-300, -1), new BigNum(1, -100), -1 },
        { new BigNum(4.9406564584124654E-324, -1), new BigNum(1, -109), 1 },
        { new BigNum(5, -1), new BigNum(0, 3), 1 },
        { new BigNum(-5, -1), new BigNum(0, -4), -1 },
        { new BigNum(-0.5, -1), new BigNum(-500, -2), 0 },
        { new BigNum(-0.5, -1), new BigNum(-499.99999999999994, -2), -1 },
        { new BigNum(72.370854, -2), new BigNum(72.370854, -2) / 1000 * 1000, 0 },
        { new BigNum(1, -1), new BigNum(1, -1) / 3 * 3, 0 },
        { new BigNum(0.3, -1), new BigNum(300, -2), -1 },
        { new BigNum(1, int.MinValue), new BigNum(1, int.MinValue + 1), -1 },
        { new BigNum(1.5, 2), new BigNum(1.5, -2), 1 },
    };

    // Amounts below one coin compare by their values at whatever letter they stand, as exactly as any others do.
    [Theory]
    [MemberData(nameof(Orders), DisableDiscoveryEnumeration = true)]
    public void AmountsBelowACoinCompareByValueAcrossLetters(BigNum left, BigNum right, int order)
    {
        Assert.Equal((order, -order), (Order(left, right), Order(right, left)));
        Assert.Equal((order == 0, order != 0, order >= 0, order <= 0), (left == right, left != right, left >= right, left <= right));
        // Negating both sides reverses their order, so swapping them as well must give the first
        // result again.
        Assert.Equal(order, Order(-right, -left));
    }

    /// <summary>
    /// 2.3 has no exact double, so adding it 2000 times could end slightly beside 4600. A sum just
    /// below would show 4.599A, and one just above would cost 4.601A.
    /// </summary>
    [Theory]
    [InlineData("0", "2.3", 2000, "4.600A")]
    [InlineData("0", "3.2", 312_500, "1.000B")]
    [InlineData("0", "1.1", 1_000_000, "1.100B")]
    [InlineData("4.2C", "14.080A", 100_000, "5.608C")]
    public void CoinsCountedTapByTapShowTheirSumAndPayThatPrice(string start, string tap, int taps, string sum)
    {
        var (coins, each) = (new BigNum(start), new BigNum(tap));
        for (var i = 0; i < taps; i++)
        {
            coins += each;
        }

        Assert.Equal((sum, sum), (coins.ToString(), coins.ToPriceString()));
        Assert.True(coins >= new BigNum(sum));
        // Paying the full sum must leave exactly nothing, not a tiny remainder.
        Assert.Equal(0, (coins - new BigNum(sum)).NumPart);
    }

    /// <summary>
    /// The zero has the far larger exponent. Aligning to it would shift the real amount out of the
    /// mantissa, so a zero must be passed over whatever its letter. When both are zero, the left
    /// one's exponent stays.
    /// </summary>
    public static TheoryData<BigNum, BigNum> ZeroSums => new()
    {
        { new BigNum(0, 412) + new BigNum(632.178, 5), new BigNum(632.178, 5) },
        { new BigNum(632.178, 5) + new BigNum(0, 412), new BigNum(632.178, 5) },
        { new BigNum(0, 574) + new BigNum(978.1693, 467), new BigNum(978.1693, 467) },
        { new BigNum(632.178, 5) - new BigNum(0, 412), new BigNum(632.178, 5) },
        { new BigNum(0, 412) - new BigNum(632.178, 5), new BigNum(-632.178, 5) },
        { new BigNum(0, 412) + new BigNum(0, 5), new BigNum(0, 412) },
    };

    [Theory]
    [MemberData(nameof(ZeroSums), DisableDiscoveryEnumeration = true)]
    public void NothingAddedOrTakenChangesNothingWhateverItsLetter(BigNum sum, BigNum expected) => Assert.Equal(expected, sum);

    [Fact]
    public void AZeroEqualsOnlyZero()
    {
        var (zero, amount) = (new BigNum(0, 412), new BigNum(632.178, 5));
        // Comparing exponents first would put a zero at 412 above an amount at 5, so zero has to
        // be handled before the letters.
        Assert.Equal((false, true, true, true), (amount == zero, amount > zero, zero < amount, zero == BigNum.Zero));
        Assert.True(-amount < zero);
    }

    [Fact]
    public void AmountsOneBinaryDigitApartDifferByThatDigit()
    {
        var difference = new BigNum(112.84401553768852, 11) - new BigNum(112.8440155376885, 11);
        // Neighbouring doubles near 112.8 are about 1.42e-14 apart. At exponent 11 that is 14.2 at
        // exponent 6, which the subtraction must keep and not round away.
        Assert.Equal(6, difference.KcimalPart);
        Assert.Equal((112.84401553768852 - 112.8440155376885) * 1e15, difference.NumPart, 1e-13);
    }

    // A tap's last digits lie below the fifteen that the purse holds, so the sum drifts, but no farther than the same sum of
    // aligned mantissas in doubles, some 5,300 coins after a million taps of 1.7.
    [Theory]
    [InlineData(1.7)]
    [InlineData(1.4)]
    public void AMillionTapsOntoALargePurseDriftNoMoreThanDoubles(double tap)
    {
        var (coins, each, doubles) = (new BigNum(123.456789012345, 4), new BigNum(tap, 0), 123.456789012345);
        for (var i = 0; i < 1_000_000; i++)
        {
            coins += each;
            // This is the yardstick: the tap is scaled to the purse's exponent and added in plain
            // doubles, collecting the rounding error of every addition.
            doubles += tap * Math.Pow(1000, -4);
        }

        var exact = 123.456789012345e12 + (tap * 1e6);
        Assert.Equal(4, coins.KcimalPart);
        // Both errors are measured in coins, since the mantissa at exponent 4 times 1e12 is the
        // whole amount.
        Assert.InRange(Math.Abs((coins.NumPart * 1e12) - exact), 0, Math.Abs((doubles * 1e12) - exact));
    }

    /// <summary>
    /// An amount that needs no rounding reads the same both ways, such as 57. Otherwise the price
    /// is one step higher and may gain a letter: 999.6 is held as 999 but costs 1.000A.
    /// </summary>
    [Theory]
    [InlineData(57.245, 0, "57", "58")]
    [InlineData(57, 0, "57", "57")]
    [InlineData(4.6, 0, "4", "5")]
    [InlineData(999.6, 0, "999", "1.000A")]
    [InlineData(4.2159, 1, "4.215A", "4.216A")]
    [InlineData(999.9991, 1, "999.999A", "1.000B")]
    [InlineData(1.5, 27, "1.500AA", "1.500AA")]
    public void AnAmountHeldIsCutDownAndAPriceUp(double mantissa, int exponent, string held, string price) =>
        Assert.Equal((held, price), (new BigNum(mantissa, exponent).ToString(), new BigNum(mantissa, exponent).ToPriceString()));

    [Fact]
    public void PowersWithinTheExactPowersOfTenAreTheDigitsOfTheirValue()
    {
        // The two forms agree only when the product has nothing beyond its third decimal. For n =
        // 7 that is 5000 * 1.28 billion = 6.4 trillion, shown as 6.400D.
        var wrong = Enumerable.Range(0, 9).Select(n => new BigNum("5000") * BigNum.Pow(20, n)).Where(cost => cost.ToString() != cost.ToPriceString());
        Assert.Empty(wrong.Select(cost => cost.ToPriceString()));
        Assert.Equal("6.400D", (new BigNum("5000") * BigNum.Pow(20, 7)).ToPriceString());
    }

    [Fact]
    public void EveryWholeNumberBelowAMillionKeepsItsDigits()
    {
        // A mantissa such as 1.001 has no exact double; stored slightly low and cut by its bits,
        // it would print as 1.000A. The expected text comes from integer division, which has no
        // such error.
        var wrong = Enumerable.Range(1000, 999_000).Where(n => new BigNum(n, 0).ToString() != $"{n / 1000}.{n % 1000:000}A");
        Assert.Empty(wrong.Take(5));
    }

    [Fact]
    public void LettersAreANumeralWithoutZero()
    {
        // There is no digit for zero, so Z is 26 and AA follows as 27. BA is 2 * 26 + 1 = 53, and
        // ZZ is 26 * 26 + 26 = 702.
        Assert.Equal(["", "Z", "AA", "BA", "ZZ", "AAA", "-B"], new[] { 0, 26, 27, 53, 702, 703, -2 }.Select(KcimalHelper.KcimalToString));
        // The bound is 26 + 26² and so on up to 26⁶, which is ZZZZZZ, so every numeral of up to
        // six letters lies in the sampled range.
        Gen.Int[-321_272_406, 321_272_406].Sample(k => KcimalHelper.StringToKcimal(KcimalHelper.KcimalToString(k)) == k);
    }

    /// <summary>
    /// The full form writes each group with its letter, keeping a zero group between others but
    /// leaving out zeros at the end. The brief form has the highest group with three cut decimals,
    /// or none when nothing follows it.
    /// </summary>
    [Theory]
    [InlineData(1_050_000, "1B50A", "1.050B")]
    [InlineData(1_000_050, "1B0A50", "1.000B")]
    [InlineData(2_000_000, "2B", "2B")]
    [InlineData(0, "0", "0")]
    public void DoublesAreWrittenAndReadInGroups(double value, string full, string brief)
    {
        Assert.Equal((full, brief), (KcimalHelper.Convert(value, false), KcimalHelper.Convert(value, true)));
        // Only the full form is read back, because the brief one has lost the 50 of 1,000,050.
        Assert.Equal(value, KcimalHelper.Convert(full));
    }

    /// <summary>
    /// Uses nothing but the two strict operators, so the equality operators can be checked against
    /// it independently.
    /// </summary>
    private static int Order(BigNum left, BigNum right) => left > right ? 1 : left < right ? -1 : 0;

    /// <summary>The coins that a shown amount or a text below one coin is, as a decimal.</summary>
    private static decimal Coins(string text) => decimal.Parse(text[..^new BigNum(text).AlphaPart.Length], CultureInfo.InvariantCulture);

    /// <summary>
    /// A shown amount below one coin is taken to stand at exponent -1, hence the division by 1000.
    /// The cast to decimal rounds to about fifteen digits, which removes the double's noise before
    /// the exact comparison.
    /// </summary>
    private static decimal Coins(BigNum shown) => shown.KcimalPart < 0 ? (decimal)shown.NumPart / 1000 : Coins(shown.ToString());
}
