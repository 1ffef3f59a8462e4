using System.Numerics;
using System.Runtime.CompilerServices;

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
    /// How many exponents apart two amounts may be for their sum to be made on decimal digits: the smaller one's units
    /// then still lie within the fifteen significant digits of the larger one.
    /// </summary>
    private const int DecimalReach = 4;

    /// <summary>Significant decimal digits that a double always holds: a decimal of that many reads back as itself.</summary>
    private const int DecimalDigits = 15;

    private const long ExponentBits = 0x7FF0_0000_0000_0000;

    /// <summary>Allowance for the estimate of an amount's binary size: the leading bit's place, give or take one.</summary>
    private const double SizeMargin = 1.001;

    /// <summary>Farther apart than this many letters, two amounts below one coin are never close in size.</summary>
    private const int MostCloseSteps = 110;

    /// <summary>Words of 32 bits for a mantissa's whole number times 5^345, as far as close amounts are apart.</summary>
    private const int WholeWords = 32;

    /// <summary>5^13, the largest power of five in a word.</summary>
    private const uint FivePower = 1_220_703_125;

    private const int FivePowerSteps = 13;

    private static readonly double BinaryDigitsPerUnit = Math.Log2(Unit);

    /// <summary>Takes a double's exponent bits to those of half its last binary place: 53 binary places down.</summary>
    private const long HalfPlaceShift = 53L << 52;

    /// <summary>The mantissa of the largest amount, which stands at the largest exponent.</summary>
    private static readonly double LargestMantissa = Math.BitDecrement(Unit);

    /// <summary>1000^0, 1000^-1, … down to where a double underflows to zero.</summary>
    private static readonly double[] InversePowers = [.. Enumerable.Range(0, 1 - SmallestExponent).Select(i => Math.Pow(Unit, -i))];

    /// <summary>Below this, a power is written with one of the exact powers of ten 10^0, 10^3, … 10^21.</summary>
    private const double ExactPowerLimit = 1e24;

    private const int ExactPowerPlaces = 21;

    /// <summary>10^0 to 10^22, each of them exactly a double.</summary>
    private static readonly double[] PowersOfTen =
        [.. Enumerable.Range(0, 23).Select(i => double.Parse($"1e{i}", CultureInfo.InvariantCulture))];

    public BigNum(double inNumPart, int inKcimalPart) => SetValue(inNumPart, inKcimalPart);

    public static BigNum operator +(BigNum inLeft, BigNum inRight) => Sum(inLeft, inRight);

    public static BigNum operator -(BigNum inLeft, BigNum inRight) =>
        Sum(inLeft, new BigNum { NumPart = -inRight.NumPart, KcimalPart = inRight.KcimalPart });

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
        // Within the powers of ten that a double holds exactly, the runtime's power is as close as a double comes (and a
        // whole power such as 20^7 is exact), and one division by such a power makes it a mantissa: 20^7 is 1.28C and not
        // the 1.2800000000000011C that the logarithms give, so a price made of such powers shows the digits it was set to.
        var power = Math.Pow(x, y);
        if (power is >= 1 and < ExactPowerLimit)
        {
            var places = 0;
            while (places < ExactPowerPlaces && power >= PowersOfTen[places + KcimalHelper.KcimalExponent])
            {
                places += KcimalHelper.KcimalExponent;
            }

            return new BigNum { NumPart = power / PowersOfTen[places], KcimalPart = places / KcimalHelper.KcimalExponent };
        }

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

    // Amounts compare exactly, and a zero is a zero at any exponent. A normal amount whose exponent is not negative lies
    // between 1000^k and 1000^(k+1), so the exponents alone order two such amounts when they differ.
    private static int Compare(BigNum inLeft, BigNum inRight)
    {
        if (!IsNormal(inLeft))
        {
            inLeft.Normalization();
        }

        if (!IsNormal(inRight))
        {
            inRight.Normalization();
        }

        var sign = SignOf(inLeft.NumPart);
        if (sign != SignOf(inRight.NumPart) || sign == 0)
        {
            return sign.CompareTo(SignOf(inRight.NumPart));
        }

        if (inLeft.KcimalPart == inRight.KcimalPart)
        {
            return inLeft.NumPart.CompareTo(inRight.NumPart);
        }

        if (inLeft.KcimalPart >= 0 && inRight.KcimalPart >= 0)
        {
            return inLeft.KcimalPart > inRight.KcimalPart ? sign : -sign;
        }

        return sign * CompareSizes(Math.Abs(inLeft.NumPart), inLeft.KcimalPart, Math.Abs(inRight.NumPart), inRight.KcimalPart);
    }

    // Below one coin a mantissa may be far below 1, so the exponents alone do not order two amounts, and rescaling one of
    // them by a power of 1000 in doubles would round it. Estimates of the binary sizes order all but close amounts; those
    // are held against each other as whole numbers. A mantissa stands for a decimal of fifteen digits where it is the
    // double nearest one, as sums take it, and for its binary value otherwise; either is a whole number times powers of two
    // and five, and 1000 is 2^3 × 5^3.
    private static int CompareSizes(double inLow, int inLowExponent, double inHigh, int inHighExponent)
    {
        if (inLowExponent > inHighExponent)
        {
            return -CompareSizes(inHigh, inHighExponent, inLow, inLowExponent);
        }

        var steps = (long)inHighExponent - inLowExponent;
        var (lowSize, highSize) = (Math.ILogB(inLow), Math.ILogB(inHigh) + (steps * BinaryDigitsPerUnit));
        if (lowSize > highSize + SizeMargin || highSize > lowSize + SizeMargin)
        {
            return lowSize > highSize ? 1 : -1;
        }

        // A mantissa lies below 1000 and above the smallest double, so close amounts are at most this many letters apart.
        return steps <= MostCloseSteps ? CompareWhole(inLow, inHigh, (int)steps) : -1;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int CompareWhole(double inLow, double inHigh, int inSteps)
    {
        var (lowWhole, lowTwos, lowFives) = WholeParts(inLow);
        var (highWhole, highTwos, highFives) = WholeParts(inHigh);
        (highTwos, highFives) = (highTwos + (KcimalHelper.KcimalExponent * inSteps), highFives + (KcimalHelper.KcimalExponent * inSteps));

        // The fives common to both are left out; the side with more keeps the rest in its whole number.
        var commonFives = Math.Min(lowFives, highFives);
        Span<uint> low = stackalloc uint[WholeWords];
        Span<uint> high = stackalloc uint[WholeWords];
        var lowLength = MultiplyByFives(low, Load(low, lowWhole), lowFives - commonFives);
        var highLength = MultiplyByFives(high, Load(high, highWhole), highFives - commonFives);

        // First by the place of the leading bit, then bit by bit, the one with fewer bits shifted up to as many as the other.
        var (lowBits, highBits) = (BitLength(low, lowLength), BitLength(high, highLength));
        var (lowTop, highTop) = ((long)lowBits + lowTwos, (long)highBits + highTwos);
        if (lowTop != highTop)
        {
            return lowTop > highTop ? 1 : -1;
        }

        ShiftUp(lowBits < highBits ? low : high, Math.Abs(highBits - lowBits));
        return CompareWords(low, high);
    }

    /// <summary>A positive mantissa as a whole number times a power of two and a power of five.</summary>
    private static (ulong Whole, int Twos, int Fives) WholeParts(double inNumPart)
    {
        if (inNumPart is >= 1 and < Unit)
        {
            var places = DecimalDigits - (inNumPart < 10 ? 1 : inNumPart < 100 ? 2 : 3);
            if (TryUnits(inNumPart, PowersOfTen[places], out var units))
            {
                return ((ulong)units, -places, -places);
            }
        }

        var bits = BitConverter.DoubleToInt64Bits(inNumPart);
        var (exponent, fraction) = ((int)(bits >> 52) & 0x7FF, (ulong)bits & ((1UL << 52) - 1));
        return exponent == 0 ? (fraction, -1074, 0) : (fraction | (1UL << 52), exponent - 1075, 0);
    }

    private static int Load(Span<uint> outWords, ulong inWhole)
    {
        outWords.Clear();
        (outWords[0], outWords[1]) = ((uint)inWhole, (uint)(inWhole >> 32));
        return 2;
    }

    private static int MultiplyByFives(Span<uint> inWords, int inLength, int inFives)
    {
        for (var left = inFives; left > 0; left -= FivePowerSteps)
        {
            var factor = left >= FivePowerSteps ? FivePower : (uint)Math.Pow(5, left);
            var carry = 0UL;
            for (var i = 0; i < inLength; i++)
            {
                carry += (ulong)inWords[i] * factor;
                inWords[i] = (uint)carry;
                carry >>= 32;
            }

            if (carry != 0)
            {
                inWords[inLength++] = (uint)carry;
            }
        }

        return inLength;
    }

    private static int BitLength(ReadOnlySpan<uint> inWords, int inLength)
    {
        while (inLength > 0 && inWords[inLength - 1] == 0)
        {
            inLength--;
        }

        return inLength == 0 ? 0 : (inLength * 32) - BitOperations.LeadingZeroCount(inWords[inLength - 1]);
    }

    private static void ShiftUp(Span<uint> inWords, int inShift)
    {
        var (words, bits) = Math.DivRem(inShift, 32);
        for (var i = inWords.Length - 1; i >= 0; i--)
        {
            var from = i - words;
            var upper = from >= 0 ? inWords[from] << bits : 0;
            var lower = from >= 1 && bits > 0 ? inWords[from - 1] >> (32 - bits) : 0;
            inWords[i] = upper | lower;
        }
    }

    private static int CompareWords(ReadOnlySpan<uint> inLeft, ReadOnlySpan<uint> inRight)
    {
        for (var i = inLeft.Length - 1; i >= 0; i--)
        {
            if (inLeft[i] != inRight[i])
            {
                return inLeft[i] > inRight[i] ? 1 : -1;
            }
        }

        return 0;
    }

    // Adding nothing changes nothing, however large the exponent of the nothing. Two amounts of a few decimal digits, as
    // those that the player reads are, add on those digits, exactly, to the double nearest their sum: 2,000 taps of 2.3
    // come to 4.6A and not to 4.599999999999944A. Any other sum is made as doubles make it.
    private static BigNum Sum(BigNum inLeft, BigNum inRight)
    {
        if (!IsNormal(inLeft) || !IsNormal(inRight))
        {
            inLeft.Normalization();
            inRight.Normalization();
        }

        if (inRight.NumPart == 0)
        {
            return inLeft;
        }

        if (inLeft.NumPart == 0)
        {
            return inRight;
        }

        if (inLeft.KcimalPart < inRight.KcimalPart)
        {
            (inLeft, inRight) = (inRight, inLeft);
        }

        var steps = (long)inLeft.KcimalPart - inRight.KcimalPart;
        if (steps <= DecimalReach && DecimalSum(inLeft, inRight, (int)steps, out var exact))
        {
            return exact;
        }

        // Both are normal, so the sum lies below 2000, and it is most often normal as it stands.
        var sum = inLeft.NumPart + (inRight.NumPart * InversePower(steps));
        return Math.Abs(sum) is >= 1 and < Unit ? new BigNum { NumPart = sum, KcimalPart = inLeft.KcimalPart } : new(sum, inLeft.KcimalPart);
    }

    // Each mantissa is read as a whole number of units of its last place, the fifteenth significant digit of the larger
    // one, and is taken only when it is the double nearest to that many units: then it stands for that decimal. The
    // units add exactly (each is below 10^15), and one division, which rounds to nearest, gives the sum's mantissa.
    private static bool DecimalSum(BigNum inHigh, BigNum inLow, int inSteps, out BigNum outSum)
    {
        // Below one coin a mantissa may lie below 1, where it stands for its binary value: what a division left.
        outSum = default;
        var size = Math.Abs(inHigh.NumPart);
        if (size < 1 || Math.Abs(inLow.NumPart) < 1)
        {
            return false;
        }

        size = inSteps == 0 ? Math.Max(size, Math.Abs(inLow.NumPart)) : size;
        var places = DecimalDigits - (size < 10 ? 1 : size < 100 ? 2 : 3);
        var lowPlaces = places - (inSteps * KcimalHelper.KcimalExponent);
        if (!TryUnits(inHigh.NumPart, PowersOfTen[places], out var high) || !TryUnits(inLow.NumPart, PowersOfTen[lowPlaces], out var low))
        {
            return false;
        }

        var units = high + low;
        var exponent = inHigh.KcimalPart;
        if (Math.Abs(units) >= PowersOfTen[places + KcimalHelper.KcimalExponent])
        {
            if (exponent == int.MaxValue)
            {
                return false;
            }

            (exponent, places) = (exponent + 1, places + KcimalHelper.KcimalExponent);
        }

        for (; units != 0 && exponent > 0 && places > 0 && Math.Abs(units) < PowersOfTen[places]; exponent--)
        {
            places -= KcimalHelper.KcimalExponent;
        }

        // Near-equal amounts leave few units, which may have to be scaled up past the lowest letter's unit.
        var mantissa = places >= 0 ? units / PowersOfTen[places] : units * PowersOfTen[-places];
        outSum = inHigh.KcimalPart == 0 && Math.Abs(mantissa) < 1 ? Zero : new BigNum { NumPart = mantissa, KcimalPart = exponent };
        return true;
    }

    // A mantissa below 10^15 units is at most a tenth of a unit from its decimal, so rounding finds that decimal, and the
    // mantissa stands for it when it lies less than half its last binary place away. The distance, times the units, is
    // exact in one fused step; an exact half is left to double arithmetic.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool TryUnits(double inNumPart, double inUnits, out double outUnits)
    {
        outUnits = Math.Round(inNumPart * inUnits);
        var halfPlace = BitConverter.Int64BitsToDouble((BitConverter.DoubleToInt64Bits(inNumPart) & ExponentBits) - HalfPlaceShift);
        return Math.Abs(Math.FusedMultiplyAdd(inNumPart, inUnits, -outUnits)) < halfPlace * inUnits;
    }

    /// <summary>The form that normalisation leaves, in which a zero may keep its exponent.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsNormal(BigNum inNum)
    {
        var size = Math.Abs(inNum.NumPart);
        return size < Unit && (size >= 1 || size == 0 || inNum.KcimalPart < 0);
    }

    private static int SignOf(double inNumber) => inNumber > 0 ? 1 : inNumber < 0 ? -1 : 0;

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
