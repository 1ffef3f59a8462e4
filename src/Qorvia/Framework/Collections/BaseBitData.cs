using System.Buffers.Text;

namespace Vorthal;

/// <summary>A growable set of flags kept as bytes and stored as Base64.</summary>
public class BaseBitData
{
    private const int BitsPerByte = 8;

    private byte[] _bytes = [];

    /// <summary>A text that is not Base64 leaves the set empty.</summary>
    public string BitString
    {
        get => Convert.ToBase64String(_bytes);
        set => _bytes = !string.IsNullOrEmpty(value) && Base64.IsValid(value) ? Convert.FromBase64String(value) : [];
    }

    public bool IsContainIndex(int inIndex) =>
        inIndex / BitsPerByte < _bytes.Length && (_bytes[inIndex / BitsPerByte] & Mask(inIndex)) != 0;

    public void SetIndex(int inIndex)
    {
        var position = inIndex / BitsPerByte;
        Array.Resize(ref _bytes, Math.Max(_bytes.Length, position + 1));
        _bytes[position] |= Mask(inIndex);
    }

    private static byte Mask(int inIndex) => (byte)(1 << (inIndex % BitsPerByte));
}
