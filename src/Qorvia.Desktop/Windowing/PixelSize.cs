namespace Qorvia.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int MinSide = 64;
    private const int MaxSide = 8192;

    /// <summary>The size at which the window opens.</summary>
    public static PixelSize Default => new(1280, 720);

    public Rect Rect => new(0, 0, Width, Height);

    /// <summary>Whether this could be the size of a window: neither a sliver nor beyond what a display offers.</summary>
    public bool IsPlausible => Width is >= MinSide and <= MaxSide && Height is >= MinSide and <= MaxSide;

    /// <summary>Reads a size such as "1280x720".</summary>
    public static bool TryParse(string text, out PixelSize size)
    {
        size = text.Split('x', 'X') is [var width, var height] ? new PixelSize(ReadSide(width), ReadSide(height)) : default;
        return size.IsPlausible;
    }

    public override string ToString() => $"{Width}x{Height}";

    private static int ReadSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) ? side : 0;
}
