namespace Qorvia.Engine;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1. The names are the keys of the table files.</summary>
public record struct Color(float r, float g, float b, float a = 1)
{
    public float r = r;
    public float g = g;
    public float b = b;
    public float a = a;

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color Cyan => new(0, 1, 1);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>From a number such as 0xC8402F.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), MathX.Clamp01(t)));

    public static Color FromVector(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    public readonly Vector4 ToVector() => new(r, g, b, a);

    public readonly Color WithAlpha(float alpha) => this with { a = alpha };

    /// <summary>Darker below 1 and brighter above it.</summary>
    public readonly Color Shade(float factor) => new(r * factor, g * factor, b * factor, a);
}

/// <summary>A colour as it is stored in a pixel or a vertex.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color32(Color color) => new(ToByte(color.r), ToByte(color.g), ToByte(color.b), ToByte(color.a));

    public static implicit operator Color(Color32 color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    private static byte ToByte(float part) => (byte)((MathX.Clamp01(part) * 255) + 0.5f);
}
