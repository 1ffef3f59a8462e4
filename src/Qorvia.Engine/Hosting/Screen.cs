namespace Qorvia.Engine;

/// <summary>The picture that the game is drawn into, in pixels counted from the bottom left.</summary>
public static class Screen
{
    private const int OpeningWidth = 1280;
    private const int OpeningHeight = 720;

    /// <summary>Raised when the size changes. Its listeners are forgotten when the run ends.</summary>
    public static event Action? Resized;

    public static int Width { get; private set; } = OpeningWidth;

    public static int Height { get; private set; } = OpeningHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>While set, the frames leave out what is drawn over the picture for the developer: the immediate GUI and the gizmos.</summary>
    public static bool HidesOverlays { get; set; }

    /// <summary>For the host, before the start or between frames.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0 && (width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            Guard.Run(Resized);
        }
    }

    /// <summary>The frame just drawn; call it at the end of the frame. Without a renderer the picture is blank.</summary>
    public static Texture Capture()
    {
        var picture = new Texture(Width, Height) { Name = "Screen" };
        App.Host.Renderer?.ReadScreen(picture.Pixels);
        return picture;
    }

    internal static void Reset() => (Resized, Width, Height, HidesOverlays) = (null, OpeningWidth, OpeningHeight, false);
}
