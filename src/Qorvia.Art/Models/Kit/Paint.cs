namespace Qorvia.Art;

/// <summary>How a shape is coloured: its colour, how much it glows at night, and how far its faces differ from one another.</summary>
public readonly record struct Paint(Color Color, float Glow = 0, float Mottle = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static Paint Hex(uint rgb) => Color.Hex(rgb);

    /// <summary>The same paint, glowing at night.</summary>
    public Paint Lit(float glow = 1) => this with { Glow = glow };

    /// <summary>The same paint with every face a little lighter or darker, for stone, tiles and leaves.</summary>
    public Paint Mottled(float amount = 0.06f) => this with { Mottle = amount };

    /// <summary>Darker below 1, lighter above.</summary>
    public Paint Shade(float factor) => this with { Color = Color.Shade(factor) };

    public Paint Mix(Paint other, float share) => this with { Color = Color.Lerp(Color, other.Color, share) };
}
