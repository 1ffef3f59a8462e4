namespace Qorvia.Desktop;

/// <summary>How the window opens: its size as a window, and whether it fills the display instead.</summary>
/// <param name="Size">In the window's own units, which on a high-density screen may be fewer than its pixels.</param>
/// <param name="IsMeasured">
/// The size was taken from the window itself, so it already suits the display. A size that the player asks for is in
/// the pixels of a plain desktop, and grows with a desktop that is scaled up.
/// </param>
public readonly record struct WindowPlacement(PixelSize Size, bool IsFullScreen, bool IsMeasured)
{
    public static WindowPlacement Default => new(PixelSize.Default, IsFullScreen: false, IsMeasured: false);

    /// <summary>A window of the size that the player asked for.</summary>
    public static WindowPlacement Asked(PixelSize size) => new(size, IsFullScreen: false, IsMeasured: false);
}
