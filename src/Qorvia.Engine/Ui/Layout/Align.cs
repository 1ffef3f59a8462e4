namespace Qorvia.Engine;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>A direction of layout; also the index of that coordinate in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Turns a place into numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The place as an anchor or pivot: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public static Vector2 ToPoint(this Align align) => new(align.Share(Axis.Horizontal), 1 - align.Share(Axis.Vertical));

    /// <summary>The share of the spare room that goes before the content, counted from the left or the top.</summary>
    internal static float Share(this Align align, Axis axis) => (axis == Axis.Horizontal ? (int)align % 3 : (int)align / 3) / 2f;
}
