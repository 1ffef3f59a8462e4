using SkiaSharp;

namespace Qorvia.Engine;

/// <summary>A sprite in a texture. Its size and its bleed, which the region includes, are in texels.</summary>
internal readonly record struct SpritePicture(TextureRegion Region, Vector2 Size, Edges Bleed);

/// <summary>
/// The pages that glyphs and sprites are painted into as they are first shown. Sharing them lets a whole panel be one
/// batch.
/// </summary>
internal static class UiAtlas
{
    /// <summary>Larger pictures get a texture of their own.</summary>
    private const int LargestPacked = 512;

    /// <summary>Up to this size a picture is painted for exactly its pixels; above it, sizes come in steps.</summary>
    private const float LargestExact = 256;
    private const float LargestPicture = 4096;
    private const long TexelBudget = 40_000_000;

    private static readonly List<AtlasPage> Pages = [];
    private static readonly Dictionary<(Sprite, Vector2), SpritePicture> Pictures = [];
    private static TextureRegion? _white;
    private static long _texels;

    static UiAtlas() => App.OnShutdown(Clear);

    /// <summary>Changes whenever the regions handed out so far have become void.</summary>
    public static int Generation { get; private set; } = 1;

    public static TextureRegion White =>
        _white ??= Paint(4, 4, static canvas => canvas.Clear(SKColors.White)).Part(new Vector2(0.5f), new Vector2(0.5f));

    /// <summary>Starts afresh when sizes that are no longer shown, as after resizing the window, have piled up.</summary>
    public static void Trim()
    {
        if (_texels > TexelBudget)
        {
            Clear();
        }
    }

    /// <summary>A picture of the sprite that is sharp when shown with that many pixels.</summary>
    public static SpritePicture Picture(Sprite sprite, Vector2 pixels, bool isExact = false)
    {
        if (sprite is not DrawnSprite drawn)
        {
            return new SpritePicture(sprite.Resolve(pixels.X / sprite.Size.X), sprite.Size, default);
        }

        var size = isExact ? pixels : Vector2.Min(new Vector2(Stepped(pixels.X), Stepped(pixels.Y)), sprite.Size * drawn.FinestScale);
        size = Vector2.Max(Vector2.One, Vector2.Round(size));
        if (!Pictures.TryGetValue((sprite, size), out var picture))
        {
            picture = Pictures[(sprite, size)] = Draw(drawn, size);
        }

        return picture;
    }

    public static TextureRegion Paint(int width, int height, Action<SKCanvas> paint)
    {
        var (texture, x, y) = Reserve(width, height);
        texture.Paint(x, y, width, height, paint);
        return RegionOf(texture, x, y, width, height);
    }

    private static TextureRegion RegionOf(Texture texture, int x, int y, int width, int height)
    {
        var (across, up) = (1f / texture.Width, 1f / texture.Height);
        return new TextureRegion(texture, new Rect(x * across, y * up, width * across, height * up));
    }

    private static float Stepped(float pixels) =>
        pixels <= LargestExact ? pixels : MathF.Min(LargestPicture, MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * 4) / 4));

    private static SpritePicture Draw(DrawnSprite sprite, Vector2 size)
    {
        var scale = size / sprite.Size;
        var bleed = (sprite.Bleed * scale.Y).Rounded();
        var (width, height) = ((int)(size.X + bleed.Horizontal), (int)(size.Y + bleed.Vertical));
        var (texture, x, y) = Reserve(width, height);
        PaintJobs.Start(texture, x, y, width, height, canvas =>
        {
            canvas.Translate(bleed.Left, bleed.Top);
            canvas.Scale(scale.X, scale.Y);
            sprite.Paint(canvas);
        });
        return new SpritePicture(RegionOf(texture, x, y, width, height), size, bleed);
    }

    private static (Texture Texture, int X, int Y) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestPacked)
        {
            _texels += width * height;
            return (new Texture(width, height), 0, 0);
        }

        foreach (var page in Pages)
        {
            if (page.TryReserve(width, height, out var x, out var y))
            {
                return (page.Texture, x, y);
            }
        }

        Pages.Add(new AtlasPage());
        _texels += AtlasPage.Side * AtlasPage.Side;
        return Reserve(width, height);
    }

    private static void Clear()
    {
        PaintJobs.Settle();
        Pages.Clear();
        Pictures.Clear();
        GlyphCache.Clear();
        (_white, _texels) = (null, 0);
        Generation++;
    }
}
