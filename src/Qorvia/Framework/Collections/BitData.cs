/*
 * Keeps flag i in digit i / 4 of a string, lowest bit first, so the string itself is the stored
 * form and digits past its end read as unset.
 */
namespace Vorthal;

/// <summary>A growable set of flags kept as hexadecimal digits, four flags to a digit.</summary>
public class BitData(string inBitString = "")
{
    private const int BitsPerDigit = 4;

    public string BitString { get; set; } = inBitString;

    public bool IsContainIndex(int inIndex) => (DigitAt(inIndex / BitsPerDigit) & Mask(inIndex)) != 0;

    public void SetIndex(int inIndex)
    {
        var position = inIndex / BitsPerDigit;
        var digit = DigitAt(position) | Mask(inIndex);
        // On an empty string, index 5 gives position 1 and mask 2; padding makes "00", and the
        // result is "02".
        var digits = BitString.PadRight(position + 1, '0');
        BitString = $"{digits[..position]}{digit:X}{digits[(position + 1)..]}";
    }

    private static int Mask(int inIndex) => 1 << (inIndex % BitsPerDigit);

    private int DigitAt(int inPosition) =>
        inPosition < BitString.Length
            ? int.Parse(BitString.AsSpan(inPosition, 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture) : 0;
}
