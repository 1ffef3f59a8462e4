using SkiaSharp;
using Svg.Skia;

namespace Qorvia.Desktop;

/// <summary>Gives the window the game's icon.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Draws the icon on a worker thread, so that the first frame does not wait for it.</summary>
    public static void SetInBackground(GlWindow window) => Task.Run(() =>
    {
        using var svg = SKSvg.CreateFromFile(Path.Combine(DesktopGame.ContentFolder, "Sprites", "IconAtlas", "AppIcon.svg"));
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / svg.Picture!.CullRect.Width);
        canvas.DrawPicture(svg.Picture);
        var pixels = bitmap.Bytes;
        App.Post(() => window.SetIcon(pixels, Side));
    });
}
