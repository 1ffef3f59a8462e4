namespace Qorvia.Art;

/// <summary>Writes the SVG of the theme's surfaces, so that their colours and radii are the theme's own.</summary>
internal static class SvgKit
{
    /// <summary>How far a soft shadow reaches beyond its surface.</summary>
    public static readonly Edges ShadowReach = new(Left: 24, Top: 18, Right: 24, Bottom: 32);

    /// <summary>A sprite of the given size; what is drawn up to <paramref name="bleed"/> outside it shows too.</summary>
    public static Sprite Draw(
        string name, float width, float height, string body, Edges border = default, Edges bleed = default, bool repeats = false)
    {
        var (fullWidth, fullHeight) = (width + bleed.Horizontal, height + bleed.Vertical);
        var svg = Markup($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{fullWidth}" height="{fullHeight}"
                 viewBox="{-bleed.Left} {-bleed.Top} {fullWidth} {fullHeight}" stroke-linecap="round" stroke-linejoin="round">{body}</svg>
            """);
        var size = new Vector2(width, height);
        return new VectorSprite(name, svg, size) { Border = border, Bleed = bleed, RepeatsMiddle = repeats };
    }

    /// <summary>Fills in numbers and colours the way SVG reads them.</summary>
    public static string Markup(FormattableString text)
    {
        var values = text.GetArguments().Select(value => value is Color color ? Hex(color) : value).ToArray();
        return string.Format(CultureInfo.InvariantCulture, text.Format, values);
    }

    public static string Box(float x, float y, float width, float height, float radius, Color fill) =>
        Box(x, y, width, height, radius, Markup($"""fill="{fill}" fill-opacity="{fill.a}" """));

    public static string Box(float x, float y, float width, float height, float radius, string paint) =>
        Markup($"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" {paint}/>""");

    /// <summary>A rounded box shaded from top to bottom.</summary>
    public static string Box(float x, float y, float width, float height, float radius, Color top, Color bottom) =>
        Gradient(top, bottom, out var paint) + Box(x, y, width, height, radius, paint);

    public static string Stroke(Color color, float width) =>
        Markup($"""fill="none" stroke="{color}" stroke-opacity="{color.a}" stroke-width="{width}" """);

    /// <summary>Defines a top-to-bottom shading and gives the attribute that fills a shape with it.</summary>
    public static string Gradient(Color top, Color bottom, out string paint)
    {
        var id = Markup($"g{Hex(top)[1..]}{Hex(bottom)[1..]}{(int)(top.a * 99)}");
        paint = $"""fill="url(#{id})" """;
        return Markup($"""
            <linearGradient id="{id}" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="{top}" stop-opacity="{top.a}"/><stop offset="1" stop-color="{bottom}" stop-opacity="{bottom.a}"/>
            </linearGradient>
            """);
    }

    public static string Blurred(float amount, string shapes) => Markup($"""
        <filter id="b{amount}" x="-60%" y="-60%" width="220%" height="220%"><feGaussianBlur stdDeviation="{amount}"/></filter>
        <g filter="url(#b{amount})">{shapes}</g>
        """);

    /// <summary>The soft shadow of a rounded box that floats <paramref name="lift"/> above the ground.</summary>
    public static string Shadow(float width, float height, float radius, float lift, float strength = 0.3f) =>
        Blurred(lift, Box(0, lift, width, height, radius, Theme.Ink.WithAlpha(strength)));

    /// <summary>The shapes and their mirror image across the middle of a picture of the given width.</summary>
    public static string Mirrored(float width, string shapes) =>
        shapes + Markup($"""<g transform="translate({width} 0) scale(-1 1)">{shapes}</g>""");

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.Hex(0xFFFEF4), amount);

    /// <summary>The same hue in more light; what a channel cannot hold turns to white instead of shifting the hue.</summary>
    public static Color Brighter(this Color color, float factor)
    {
        var held = MathF.Min(factor, 1 / MathF.Max(color.r, MathF.Max(color.g, color.b)));
        return color.Shade(held).Lighter(1.6f * (factor - held));
    }

    private static string Hex(Color color) => Markup($"#{Channel(color.r):X2}{Channel(color.g):X2}{Channel(color.b):X2}");

    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
