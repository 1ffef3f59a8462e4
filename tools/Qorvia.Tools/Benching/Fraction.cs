/*
 * Does exact rational arithmetic on big integers, so that results computed in doubles can be
 * checked without rounding error. Every operator builds its result through the constructor, which
 * reduces it to one canonical form; the generated equality, which compares numerator and
 * denominator, relies on that. Of turns a double into its exact value, the rounding methods work
 * on decimal places, and TopDigit and BottomDigit give the span of a value's decimal digits.
 */
using System.Numerics;

namespace Qorvia.Tools;

/// <summary>An exact fraction, in lowest terms with a positive denominator: the measure that amounts are held against.</summary>
internal readonly record struct Fraction : IComparable<Fraction>
{
    public static readonly Fraction Zero = new(0, 1);

    public Fraction(BigInteger inNumerator, BigInteger inDenominator)
    {
        // Giving the divisor the denominator's sign moves any minus to the numerator: 6/-4 has
        // divisor -2 and becomes -3/2. A zero denominator makes the divisor zero and yields 0/1,
        // so dividing by zero gives zero and does not throw.
        var divisor = BigInteger.GreatestCommonDivisor(inNumerator, inDenominator) * inDenominator.Sign;
        (Numerator, Denominator) = divisor.IsZero ? (0, 1) : (inNumerator / divisor, inDenominator / divisor);
    }

    public BigInteger Numerator { get; }

    public BigInteger Denominator { get; }

    public static Fraction operator +(Fraction a, Fraction b) =>
        new((a.Numerator * b.Denominator) + (b.Numerator * a.Denominator), a.Denominator * b.Denominator);

    public static Fraction operator -(Fraction a, Fraction b) => a + -b;

    public static Fraction operator -(Fraction a) => new(-a.Numerator, a.Denominator);

    public static Fraction operator *(Fraction a, Fraction b) => new(a.Numerator * b.Numerator, a.Denominator * b.Denominator);

    public static Fraction operator /(Fraction a, Fraction b) => new(a.Numerator * b.Denominator, a.Denominator * b.Numerator);

    public static bool operator <(Fraction a, Fraction b) => a.CompareTo(b) < 0;

    public static bool operator >(Fraction a, Fraction b) => a.CompareTo(b) > 0;

    public static bool operator <=(Fraction a, Fraction b) => a.CompareTo(b) <= 0;

    public static bool operator >=(Fraction a, Fraction b) => a.CompareTo(b) >= 0;

    /// <summary>The exact value of a finite double.</summary>
    public static Fraction Of(double inValue)
    {
        var bits = BitConverter.DoubleToInt64Bits(inValue);
        // A normal double is its 52 stored bits plus an implicit leading one, times 2^(exponent -
        // 1075); a subnormal lacks that one and has the fixed exponent -1074. For 0.5 the field is
        // 1022, giving 2^52 / 2^53 = 1/2.
        var exponent = (int)((bits >> 52) & 0x7FF);
        var mantissa = bits & 0xF_FFFF_FFFF_FFFF;
        (mantissa, exponent) = exponent == 0 ? (mantissa, -1074) : (mantissa | (1L << 52), exponent - 1075);
        var size = exponent >= 0 ? new Fraction(new BigInteger(mantissa) << exponent, 1) : new Fraction(mantissa, BigInteger.One << -exponent);
        return bits < 0 ? -size : size;
    }

    public static Fraction Power(BigInteger inBase, int inExponent) =>
        inExponent >= 0 ? new(BigInteger.Pow(inBase, inExponent), 1) : new(1, BigInteger.Pow(inBase, -inExponent));

    /// <summary>
    /// Cross-multiplying keeps the order only because both denominators are positive.
    /// </summary>
    public int CompareTo(Fraction other) => (Numerator * other.Denominator).CompareTo(other.Numerator * Denominator);

    public Fraction Abs() => new(BigInteger.Abs(Numerator), Denominator);

    /// <summary>To the nearest multiple of 10^-places, a half to the even one.</summary>
    public Fraction RoundToEven(int inPlaces)
    {
        var (scaled, unit) = Scaled(inPlaces);
        var whole = BigInteger.DivRem(scaled.Numerator, scaled.Denominator, out var rest);
        // DivRem cuts towards zero, so the step goes away from zero, by the value's sign. At 0
        // places 5/2 leaves 2 rest 1, a tie on an even number, and stays 2; -7/2 leaves -3 and
        // becomes -4.
        var twice = BigInteger.Abs(rest) * 2;
        if (twice > scaled.Denominator || (twice == scaled.Denominator && !whole.IsEven))
        {
            whole += scaled.Numerator.Sign;
        }

        return new Fraction(whole, 1) * unit;
    }

    /// <summary>Down or up to a multiple of 10^-places.</summary>
    public Fraction Round(int inPlaces, bool inDown)
    {
        var (scaled, unit) = Scaled(inPlaces);
        var whole = BigInteger.DivRem(scaled.Numerator, scaled.Denominator, out var rest);
        // Cutting towards zero has already rounded positives down and negatives up, so only the
        // other two cases need a step: -7/2 goes down to -4, but up to -3.
        if (!rest.IsZero && (rest.Sign < 0) == inDown)
        {
            whole += inDown ? -1 : 1;
        }

        return new Fraction(whole, 1) * unit;
    }

    /// <summary>The power of ten of the first significant digit; the value must not be zero.</summary>
    public int TopDigit()
    {
        var size = Abs();
        // The logarithms are only an estimate and may miss by one next to a power of ten; the
        // exact comparisons below settle it.
        var top = (int)Math.Floor(BigInteger.Log10(size.Numerator) - BigInteger.Log10(size.Denominator));
        while (Power(10, top) > size)
        {
            top--;
        }

        while (Power(10, top + 1) <= size)
        {
            top++;
        }

        return top;
    }

    /// <summary>The power of ten of the last non-zero digit of a decimal, or of a double, which is one too.</summary>
    public int BottomDigit()
    {
        if (Numerator.IsZero)
        {
            // Zero has no last digit, and this value never wins when the lower of two bottom
            // digits is taken.
            return int.MaxValue;
        }

        var places = 0;
        // Each pass strips a factor 2, 5 or 10 and counts one decimal place: 40 goes to 4, 2 and
        // 1, so 1/40 = 0.025 has 3 places.
        for (var rest = Denominator; !rest.IsOne; places++)
        {
            var common = BigInteger.GreatestCommonDivisor(rest, 10);
            if (common.IsOne)
            {
                // A prime factor other than 2 and 5, as in 1/3, means the decimal never ends.
                return int.MinValue;
            }

            rest /= common;
        }

        var digits = BigInteger.Abs(Numerator * BigInteger.Pow(10, places) / Denominator);
        // Trailing zeros raise the bottom digit, also above the point: 1200 becomes 12 with places
        // at -2, and the answer is 2.
        for (; (digits % 10).IsZero; digits /= 10)
        {
            places--;
        }

        return -places;
    }

    private (Fraction Scaled, Fraction Unit) Scaled(int inPlaces) => (this * Power(10, inPlaces), Power(10, -inPlaces));
}
