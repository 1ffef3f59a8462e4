/*
 * Holds the four side distances used as padding and margins, and adds or picks them by axis so
 * that layout code can treat both directions alike.
 */
namespace Qorvia.Engine;

/// <summary>A distance for each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all)
    {
    }

    /// <summary>
    /// Edges(10, 4) puts 10 left and right and 4 above and below, so Horizontal is 20.
    /// </summary>
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static Edges operator *(Edges edges, float factor) =>
        new(edges.Left * factor, edges.Top * factor, edges.Right * factor, edges.Bottom * factor);

    internal float Along(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    /// <summary>The side where reading starts: left or top.</summary>
    internal float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    /// <summary>
    /// Each side is rounded alone, so two sides of 1.4 add up to 2, not 3.
    /// </summary>
    internal Edges Rounded() => new(MathF.Round(Left), MathF.Round(Top), MathF.Round(Right), MathF.Round(Bottom));
}
