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

    /// <summary>A price: never less than it is, so that a purse that reads as much always pays it.</summary>
    public readonly string ToPriceString() => Written("{0:0.000}{1}", MidpointRounding.ToPositiveInfinity);

    /// <summary>
    /// The format gets the mantissa, cut to three decimals, and the letters. Values below 1000 are whole numbers and do not
    /// use it.
    /// </summary>
    public readonly string ToFormateString(string inFormat) => Written(inFormat, MidpointRounding.ToNegativeInfinity);

    // The cut, down for an amount held and up for a price, is made on the digits that the comparisons trust too (a mantissa
    // that drifted to 4.599999999999944 is 4.6), so that what reads equal to a price pays it. A cut that reaches 1000
    // shows the next letter.
    private readonly string Written(string inFormat, MidpointRounding inDirection)
    {
        // A stored value is read as it stands, so its mantissa may be out of range, even too large for an int at exponent 0,
        // or below 1 at a positive exponent.
        if (KcimalPart < 0)
        {
            return (NumPart * InversePower(-(long)KcimalPart)).ToString(CultureInfo.InvariantCulture);
        }

        var value = new BigNum(NumPart, KcimalPart);
        var exponent = value.KcimalPart;
        var shown = decimal.Round(Settled(value.NumPart) ?? 0, exponent == 0 ? 0 : KcimalHelper.KcimalExponent, inDirection);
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

        return exponent == 0
            ? ((int)shown).ToString(CultureInfo.InvariantCulture)
            : string.Format(CultureInfo.InvariantCulture, inFormat, (double)shown, KcimalHelper.KcimalToString(exponent));
    }
}
