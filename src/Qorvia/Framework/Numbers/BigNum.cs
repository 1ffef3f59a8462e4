namespace Vorthal;

/// <summary>An amount of coins: <see cref="NumPart"/> × 1000^<see cref="KcimalPart"/>. Its arithmetic allocates nothing.</summary>
public partial struct BigNum : IEquatable<BigNum>
{
    public static readonly BigNum Zero = new(0, 0);
    public static readonly BigNum One = new(1, 0);

    /// <summary>The mantissa; its size is below 1000.</summary>
    public double NumPart;

    /// <summary>The exponent of 1000. A zero keeps the exponent that it had.</summary>
    public int KcimalPart;

    private const double Unit = KcimalHelper.KcimalUnit;
    private const int SignificantDigits = 15;
    private const int SmallestExponent = -108;
    private const string DivisionByZero = "不可以除0";

    /// <summary>
    /// How many exponents apart two amounts may be for a sum or a comparison to be made in decimal. Farther apart, the
    /// smaller lies below the last digit that the larger holds.
    /// </summary>
    private const int DecimalReach = 4;

    /// <summary>Mantissas beyond this size are no amount that the game makes, and are left to double arithmetic.</summary>
    private const double LargestDecimal = 1e15;

    /// <summary>The mantissa of the largest amount, which stands at the largest exponent.</summary>
    private static readonly double LargestMantissa = Math.BitDecrement(Unit);

    /// <summary>1000^0, 1000^-1, … down to where a double underflows to zero.</summary>
    private static readonly double[] InversePowers = [.. Enumerable.Range(0, 1 - SmallestExponent).Select(i => Math.Pow(Unit, -i))];

    public BigNum(double inNumPart, int inKcimalPart) => SetValue(inNumPart, inKcimalPart);

    public static BigNum operator +(BigNum inLeft, BigNum inRight) => Sum(inLeft, inRight, inSubtract: false);

    public static BigNum operator -(BigNum inLeft, BigNum inRight) => Sum(inLeft, inRight, inSubtract: true);

    public static BigNum operator -(BigNum inNum) => new(-inNum.NumPart, inNum.KcimalPart);

    public static BigNum operator *(BigNum inLeft, BigNum inRight) =>
        Scaled(inLeft.NumPart * inRight.NumPart, (long)inLeft.KcimalPart + inRight.KcimalPart);

    public static BigNum operator *(BigNum inNum, double inFactor) => new(inNum.NumPart * inFactor, inNum.KcimalPart);

    public static BigNum operator *(double inFactor, BigNum inNum) => inNum * inFactor;

    /// <summary>A zero divisor is logged and yields the dividend.</summary>
    public static BigNum operator /(BigNum inLeft, BigNum inRight) =>
        CanDivideBy(inRight.NumPart) ? Scaled(inLeft.NumPart / inRight.NumPart, (long)inLeft.KcimalPart - inRight.KcimalPart) : inLeft;

    /// <summary>A zero divisor is logged and yields the dividend.</summary>
    public static BigNum operator /(BigNum inNum, double inDivisor) =>
        CanDivideBy(inDivisor) ? new(inNum.NumPart / inDivisor, inNum.KcimalPart) : inNum;

    public static bool operator >(BigNum inLeft, BigNum inRight) => Compare(inLeft, inRight) > 0;

    public static bool operator <(BigNum inLeft, BigNum inRight) => Compare(inLeft, inRight) < 0;

    public static bool operator >=(BigNum inLeft, BigNum inRight) => Compare(inLeft, inRight) >= 0;

    public static bool operator <=(BigNum inLeft, BigNum inRight) => Compare(inLeft, inRight) <= 0;

    public static bool operator ==(BigNum inLeft, BigNum inRight) => Compare(inLeft, inRight) == 0;

    public static bool operator !=(BigNum inLeft, BigNum inRight) => Compare(inLeft, inRight) != 0;

    /// <summary>Rescales the operand with the smaller exponent to the larger exponent.</summary>
    public static void MakeSameKcimal(ref BigNum inNum1, ref BigNum inNum2)
    {
        if (inNum1.KcimalPart < inNum2.KcimalPart)
        {
            ModifyKcimal(ref inNum1, inNum2.KcimalPart);
        }
        else if (inNum2.KcimalPart < inNum1.KcimalPart)
        {
            ModifyKcimal(ref inNum2, inNum1.KcimalPart);
        }
    }

    public static BigNum Round(BigNum inNum)
    {
        inNum.Round();
        return inNum;
    }

    /// <summary>A positive <paramref name="x"/> to the power <paramref name="y"/>, which may lie far beyond a double.</summary>
    public static BigNum Pow(double x, double y)
    {
        var digits = y * Math.Log10(x);
        var whole = (int)Math.Floor(digits);
        var (exponent, spareDigits) = Math.DivRem(whole, KcimalHelper.KcimalExponent);
        return new(Math.Pow(10, digits - whole + spareDigits), exponent);
    }

    /// <summary>How full a progress bar is, at most 1.</summary>
    public static float ProgressRate(BigNum inValue, BigNum inMax)
    {
        if (!CanDivideBy(inMax.NumPart))
        {
            return inValue.KcimalPart >= 0 ? 1 : SmallRate(inValue.NumPart, inValue.KcimalPart);
        }

        if (inValue.NumPart == 0)
        {
            return 0;
        }

        var ratio = inValue.NumPart / inMax.NumPart;
        return (inValue.KcimalPart - inMax.KcimalPart) switch
        {
            > 0 => 1,
            0 => (float)Math.Min(ratio, 1),
            var exponent => SmallRate(ratio, exponent),
        };
    }

    public void SetValue(double inNumberPart, int inKcimalPart)
    {
        NumPart = inNumberPart;
        KcimalPart = inKcimalPart;
        Normalization();
    }

    /// <summary>Makes the value whole. Values below 1000, and those too large to have a fraction, stay as they are.</summary>
    public void Round()
    {
        Normalization();
        if (KcimalPart < 0)
        {
            this = Zero;
        }
        else if (KcimalPart is > 0 and <= SignificantDigits / KcimalHelper.KcimalExponent)
        {
            NumPart = Math.Round(NumPart, KcimalPart * KcimalHelper.KcimalExponent);
            Normalization(); // 999.9996A has just become 1000A.
        }
    }

    /// <summary>Compares the fields as they stand; the operator == compares the values.</summary>
    public readonly bool Equals(BigNum other) => NumPart.Equals(other.NumPart) && KcimalPart == other.KcimalPart;

    public override readonly bool Equals(object? obj) => obj is BigNum other && Equals(other);

    public override readonly int GetHashCode() => (NumPart.GetHashCode() * 397) ^ KcimalPart;

    // Amounts compare as they are shown: on the digits that the letter notation trusts, so that what reads as much as a
    // price also pays it, even when the sums behind it drifted in their last binary digits.
    private static int Compare(BigNum inLeft, BigNum inRight)
    {
        inLeft.Normalization();
        inRight.Normalization();
        if (AreNear(inLeft, inRight) && Settled(inLeft.NumPart) is { } left && Settled(inRight.NumPart) is { } right)
        {
            var exponent = Math.Max(inLeft.KcimalPart, inRight.KcimalPart);
            return Aligned(left, exponent - inLeft.KcimalPart).CompareTo(Aligned(right, exponent - inRight.KcimalPart));
        }

        MakeSameKcimal(ref inLeft, ref inRight);
        return inLeft.NumPart.CompareTo(inRight.NumPart);
    }

    // Amounts are decimal to the player, and a binary sum of many taps drifts below its value: 2,000 taps of 2.3 would
    // come to 4.599999999999944A. So each mantissa is read as the decimal of fifteen digits that it stands for, and the
    // sum is made exactly on those; amounts written in a few digits then add up to their very sum, however many there are.
    private static BigNum Sum(BigNum inLeft, BigNum inRight, bool inSubtract)
    {
        if (AreNear(inLeft, inRight) && AsDecimal(inLeft.NumPart) is { } left && AsDecimal(inRight.NumPart) is { } right)
        {
            var exponent = Math.Max(inLeft.KcimalPart, inRight.KcimalPart);
            left = Aligned(left, exponent - inLeft.KcimalPart);
            right = Aligned(right, exponent - inRight.KcimalPart);
            return new((double)(inSubtract ? left - right : left + right), exponent);
        }

        MakeSameKcimal(ref inLeft, ref inRight);
        return new(inSubtract ? inLeft.NumPart - inRight.NumPart : inLeft.NumPart + inRight.NumPart, inLeft.KcimalPart);
    }

    private static bool AreNear(BigNum inLeft, BigNum inRight) => Math.Abs((long)inLeft.KcimalPart - inRight.KcimalPart) <= DecimalReach;

    /// <summary>The decimal of fifteen significant digits that a mantissa stands for; none for one out of reach.</summary>
    private static decimal? AsDecimal(double inNumPart) => Math.Abs(inNumPart) < LargestDecimal ? (decimal)inNumPart : null;

    /// <summary>A mantissa on the digits that the letter notation trusts.</summary>
    private static decimal? Settled(double inNumPart) =>
        AsDecimal(inNumPart) is { } exact ? decimal.Round(exact, TrustedDigits - WholeDigits(Math.Abs(inNumPart))) : null;

    private static int WholeDigits(double inSize) => inSize < 10 ? 1 : inSize < 100 ? 2 : inSize < 1000 ? 3 : 4;

    /// <summary>A decimal mantissa taken that many exponents up; it is exact as far as a decimal holds digits.</summary>
    private static decimal Aligned(decimal inNumPart, int inSteps)
    {
        for (var i = 0; i < inSteps; i++)
        {
            inNumPart /= 1000m;
        }

        return inNumPart;
    }

    private static bool CanDivideBy(double inDivisor)
    {
        if (inDivisor == 0)
        {
            Log.Error(DivisionByZero);
        }

        return inDivisor != 0;
    }

    /// <summary>An exponent beyond an int's range is taken into the mantissa, which then saturates or vanishes.</summary>
    private static BigNum Scaled(double inNumPart, long inKcimalPart) => inKcimalPart switch
    {
        > int.MaxValue => new(inNumPart * Math.Pow(Unit, inKcimalPart - int.MaxValue), int.MaxValue),
        < int.MinValue => new(inNumPart * InversePower(int.MinValue - inKcimalPart), int.MinValue),
        _ => new(inNumPart, (int)inKcimalPart),
    };

    private static float SmallRate(double inRatio, int inExponent) =>
        inExponent < -2 ? 0 : (float)(inRatio * InversePower(-inExponent));

    private static double InversePower(long inSteps) => inSteps < InversePowers.Length ? InversePowers[inSteps] : 0;

    private static void ModifyKcimal(ref BigNum inNum, int inKcimal)
    {
        inNum.NumPart *= InversePower((long)inKcimal - inNum.KcimalPart);
        BoundCheck(ref inNum.NumPart);
        inNum.KcimalPart = inKcimal;
    }

    private static void BoundCheck(ref double inNum) =>
        inNum = double.IsNaN(inNum) ? 0 : Math.Clamp(inNum, double.MinValue, double.MaxValue);

    private void Normalization()
    {
        BoundCheck(ref NumPart);
        if (KcimalPart == 0 && Math.Abs(NumPart) < 1)
        {
            NumPart = 0;
            return;
        }

        for (; Math.Abs(NumPart) >= Unit; KcimalPart++)
        {
            if (KcimalPart == int.MaxValue)
            {
                // Beyond the last exponent the amount stays the largest there is; it must not wrap round to a tiny one.
                NumPart = Math.CopySign(LargestMantissa, NumPart);
                return;
            }

            NumPart /= Unit;
        }

        for (; NumPart != 0 && Math.Abs(NumPart) < 1 && KcimalPart > 0; KcimalPart--)
        {
            NumPart *= Unit;
        }
    }
}
