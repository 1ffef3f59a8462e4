namespace Vorthal;

// The letter notation (1.500A is 1,500) and plain digit strings.
public partial struct BigNum
{
    private const decimal LargestShown = 999.999m;
    private const int MostWrittenDigits = 500;

    /// <summary>Significant digits of a mantissa that arithmetic leaves sound; the shown ones are well within them.</summary>
    private const int TrustedDigits = 12;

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
    /// The format gets the mantissa, cut to three decimals, and the letters. Values below 1000 are whole numbers and do not
    /// use it.
    /// </summary>
    public readonly string ToFormateString(string inFormat) => Written(inFormat, ShownHeld);

    /// <summary>The amount that a purse shows: its digits beyond the shown ones are cut off, towards less.</summary>
    public readonly BigNum ShownHeld => Shown(MidpointRounding.ToNegativeInfinity);

    /// <summary>
    /// The amount that a price shows, and so the amount that it asks: its digits beyond the shown ones round it up, so a
    /// price never asks less than it was set to.
    /// </summary>
    public readonly BigNum ShownPrice => Shown(MidpointRounding.ToPositiveInfinity);

    /// <summary>A mantissa on the digits that the letter notation trusts.</summary>
    private static decimal Settled(double inNumPart) =>
        decimal.Round((decimal)inNumPart, TrustedDigits - WholeDigits(Math.Abs(inNumPart)));

    private static int WholeDigits(double inSize) => inSize < 10 ? 1 : inSize < 100 ? 2 : 3;

    // A stored value is read as it stands, so its mantissa may be out of range, even too large for an int at exponent 0,
    // or below 1 at a positive exponent.
    private readonly string Written(string inFormat, BigNum inShown)
    {
        if (KcimalPart < 0)
        {
            return (NumPart * InversePower(-(long)KcimalPart)).ToString(CultureInfo.InvariantCulture);
        }

        return inShown.KcimalPart == 0
            ? ((int)inShown.NumPart).ToString(CultureInfo.InvariantCulture)
            : string.Format(CultureInfo.InvariantCulture, inFormat, inShown.NumPart, KcimalHelper.KcimalToString(inShown.KcimalPart));
    }

    // The cut, down for an amount held and up for a price, is made on the digits that the letter notation trusts (a
    // mantissa that drifted to 4.599999999999944 is 4.6), so that what reads equal to a price pays it. A cut that reaches
    // 1000 shows the next letter.
    private readonly BigNum Shown(MidpointRounding inDirection)
    {
        var value = IsNormal(this) ? this : new BigNum(NumPart, KcimalPart);
        if (value.KcimalPart < 0)
        {
            return value;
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
