namespace Vorthal;

// The letter notation (1.500A is 1,500) and plain digit strings.
public partial struct BigNum
{
    private const decimal LargestShown = 999.999m;
    private const int MostWrittenDigits = 500;

    /// <summary>
    /// Below one coin, amounts are shown to the millionth: the three decimals of the first letter below the coin. An
    /// amount at the third letter below it or lower is less than a millionth.
    /// </summary>
    private const int LowestShownLetter = -3;

    private const decimal MillionthsPerCoin = 1_000_000m;

    /// <summary>A mantissa below this at a letter below the coin is less than a tenth of a millionth of a coin.</summary>
    private const double SmallestSettled = 1e-4;

    /// <summary>Less than a millionth, and more than nothing.</summary>
    private const decimal BelowAMillionth = 0.001m;

    /// <summary>Millionths of a coin in one unit of the letters -1, -2 and -3.</summary>
    private static readonly decimal[] MillionthsPerUnit = [1000m, 1m, 0.001m];

    public BigNum(double inNumPart, string? inAlphaPart) => SetValue(inNumPart, inAlphaPart);

    /// <summary>Reads a text such as "1.5AA"; what cannot be read counts as zero.</summary>
    public BigNum(string? inStrValue) => SetValue(inStrValue);

    public readonly string AlphaPart => KcimalHelper.KcimalToString(KcimalPart);

    /// <summary>Reads decimal digits; any other character makes the value zero.</summary>
    public static BigNum FromBigInteger(string? inStringNumber)
    {
        var digits = inStringNumber?.TrimStart('0');
        if (string.IsNullOrEmpty(digits) || !digits.All(char.IsAsciiDigit))
        {
            return Zero;
        }

        var (exponent, spareDigits) = Math.DivRem(digits.Length - 1, KcimalHelper.KcimalExponent);
        return new(KcimalHelper.ReadNumber(digits.Insert(spareDigits + 1, ".")), exponent);
    }

    public static string ToBigInteger(BigNum inNum)
    {
        inNum.Normalization();
        if (inNum.KcimalPart < 0 || Math.Abs(inNum.NumPart) < 1)
        {
            return "0";
        }

        if (inNum.KcimalPart == 0)
        {
            return Math.Ceiling(inNum.NumPart).ToString(CultureInfo.InvariantCulture);
        }

        var width = (long)inNum.KcimalPart * KcimalHelper.KcimalExponent;
        if (width > MostWrittenDigits)
        {
            return string.Create(CultureInfo.InvariantCulture, $"{inNum.NumPart:0.0000000000}E+{width}");
        }

        var parts = inNum.NumPart.ToString("G15", CultureInfo.InvariantCulture).Split('.');
        var fraction = parts.Length > 1 ? parts[1] : "";
        return parts[0] + fraction.PadRight((int)width, '0')[..(int)width];
    }

    public void SetValue(double inNumPart, string? inAlphaPart) => SetValue(inNumPart, KcimalHelper.StringToKcimal(inAlphaPart));

    /// <summary>A text without a number or letters leaves the value as it is.</summary>
    public void SetValue(string? inStrValue)
    {
        var tokens = KcimalHelper.SplitNumberAlpha(inStrValue);
        if (KcimalHelper.Parser(ref tokens) is { } group)
        {
            SetValue(group.Value, group.Kcimal);
        }
    }

    /// <summary>An amount that is held: never more than it is, so a purse never promises what it has not.</summary>
    public override readonly string ToString() => ToFormateString("{0:0.000}{1}");

    /// <summary>A price, as <see cref="ShownPrice"/> gives it.</summary>
    public readonly string ToPriceString() => Written("{0:0.000}{1}", ShownPrice);

    /// <summary>
    /// The format gets the mantissa, cut to three decimals, and the letters. Whole coins below 1000, and amounts below one
    /// coin, which are written as decimals to the millionth, do not use it.
    /// </summary>
    public readonly string ToFormateString(string inFormat) => Written(inFormat, ShownHeld);

    /// <summary>The amount that a purse shows: its digits beyond the shown ones are cut off, towards less.</summary>
    public readonly BigNum ShownHeld => Shown(MidpointRounding.ToNegativeInfinity);

    /// <summary>
    /// The amount that a price shows, and so the amount that it asks: its digits beyond the shown ones round it up, so a
    /// price never asks less than it was set to.
    /// </summary>
    public readonly BigNum ShownPrice => Shown(MidpointRounding.ToPositiveInfinity);

    /// <summary>
    /// The decimal that a mantissa stands for: the fifteen significant digits that a double holds. The bits beyond them are
    /// what products and powers leave (21.4 × 1.07 is 22.898000000000003), not digits that anyone set.
    /// </summary>
    /// <remarks>
    /// For a size from 10^-4 up to 1000. Rounded, halves to even, on the exact value of the double: a conversion to decimal
    /// rounds the double after scaling it, which can take 3.4600000000000053 to 3.46 and so show a negative amount above
    /// what it is.
    /// </remarks>
    private static decimal Settled(double inNumPart)
    {
        var size = Math.Abs(inNumPart);
        if (size == 0)
        {
            return 0;
        }

        var places = DecimalDigits - (size < 1e-3 ? -3 : size < 1e-2 ? -2 : size < 0.1 ? -1 : size < 1 ? 0 : size < 10 ? 1 : size < 100 ? 2 : 3);
        var scale = PowersOfTen[places];
        var scaled = size * scale;
        var lost = Math.FusedMultiplyAdd(size, scale, -scaled);
        var whole = Math.Floor(scaled);

        // Where the exact product lies against the half between two whole numbers: both differences are exact doubles.
        var beyondHalf = (scaled - whole - 0.5) + lost;
        var units = (ulong)whole + (beyondHalf > 0 || (beyondHalf == 0 && whole % 2 == 1) ? 1UL : 0UL);
        return new decimal((int)units, (int)(units >> 32), 0, inNumPart < 0, (byte)places);
    }

    /// <summary>
    /// Millionths of a coin of an amount below one coin. One far below a millionth is only told apart from nothing by its
    /// sign, which is all that the cut down or up needs.
    /// </summary>
    private static decimal Millionths(double inNumPart, int inKcimalPart) =>
        inKcimalPart < LowestShownLetter || Math.Abs(inNumPart) < SmallestSettled
            ? Math.Sign(inNumPart) * BelowAMillionth
            : Settled(inNumPart) * MillionthsPerUnit[-inKcimalPart - 1];

    private readonly string Written(string inFormat, BigNum inShown) => inShown.KcimalPart switch
    {
        < 0 => ((decimal)inShown.NumPart / MillionthsPerCoin * (decimal)Unit).ToString("0.######", CultureInfo.InvariantCulture),
        0 => ((int)inShown.NumPart).ToString(CultureInfo.InvariantCulture),
        _ => string.Format(CultureInfo.InvariantCulture, inFormat, inShown.NumPart, KcimalHelper.KcimalToString(inShown.KcimalPart)),
    };

    // The cut, down for an amount held and up for a price, is made on the digits that the mantissa stands for, so that
    // what reads equal to a price pays it and a price never shows less than it asks. A cut that reaches 1000 shows the next
    // letter; one below a coin that reaches a whole coin shows 1. A stored value is read in its normal form, so its
    // mantissa may be out of range, even too large for an int at exponent 0, or below 1 at a positive exponent.
    private readonly BigNum Shown(MidpointRounding inDirection)
    {
        var value = IsNormal(this) ? this : new BigNum(NumPart, KcimalPart);
        if (value.KcimalPart < 0)
        {
            var millionths = decimal.Round(Millionths(value.NumPart, value.KcimalPart), 0, inDirection);
            return Math.Abs(millionths) >= MillionthsPerCoin
                ? new BigNum { NumPart = Math.Sign(millionths), KcimalPart = 0 }
                : new BigNum { NumPart = (double)(millionths / (decimal)Unit) + 0.0, KcimalPart = -1 };
        }

        var exponent = value.KcimalPart;
        var shown = decimal.Round(Settled(value.NumPart), exponent == 0 ? 0 : KcimalHelper.KcimalExponent, inDirection);
        if (Math.Abs(shown) >= (decimal)Unit)
        {
            if (exponent < int.MaxValue)
            {
                (shown, exponent) = (shown / (decimal)Unit, exponent + 1);
            }
            else
            {
                shown = Math.Clamp(shown, -LargestShown, LargestShown);
            }
        }

        return new BigNum { NumPart = (double)shown, KcimalPart = exponent };
    }
}
