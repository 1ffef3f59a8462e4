/*
 * Draws the theme's ornaments and signs as SVG, each once, when its static property is set. Shapes
 * are written in the sprite's own units, numbers and colours go through Markup so that SVG can
 * read them, and Draw wraps the result with its borders and bleed. The signs share one pen in
 * Sign. The roof is the involved one: DrawRoof computes the left half of its tiles, mirrors it,
 * and lays it between a fixed slope and ridge.
 */
using static Qorvia.Art.SvgKit;

namespace Qorvia.Art;

/// <summary>The theme's decoration and its few signs. White ones are there to be tinted.</summary>
public static class Ornaments
{
    public const float RoofHeight = 104;

    private const float RoofEnd = 168;
    private const float TileWidth = 24;
    /// <summary>
    /// Two ends of 168 and a middle of two tiles make 384. The middle is repeated to widen the
    /// roof, so it must hold whole tiles or the pattern would break at the joins.
    /// </summary>
    private const float RoofWidth = 2 * RoofEnd + 2 * TileWidth;

    /// <summary>A tiled temple roof with a swallow-tail ridge, of any width.</summary>
    public static Sprite Roof { get; } = DrawRoof();

    /// <summary>A row of round eave tiles, of any width.</summary>
    public static Sprite Eaves { get; } = Draw(nameof(Eaves), 48, 36, Markup($"""
        <path d="M-24 14Q0 40 24 14Q48 40 72 14Z" fill="{Theme.Orange}" stroke="{Theme.DeepRed}" stroke-width="3"/>
        <path d="M-4 0H52V14H-4Z" fill="{Theme.DeepRed}"/><path d="M-4 3H52V11H-4Z" fill="{Theme.Red}"/>
        <circle cx="24" cy="19" r="12" fill="{Theme.Gold}" stroke="{Theme.DeepRed}" stroke-width="3"/>
        <circle cx="24" cy="19" r="4.5" fill="{Theme.Orange}"/>
        """), bleed: new Edges(4, 0), repeats: true);

    /// <summary>A lucky cloud that trails off to the left.</summary>
    public static Sprite Cloud { get; } = Draw(nameof(Cloud), 128, 56, $"""
        <g {Stroke(Color.White, 4.5f)}>
          <path d="M4 50H104C128 50 130 20 108 19C106 -1 74 -2 70 17C52 9 38 24 46 38H24"/>
          <path d="M108 19C96 19 92 34 103 37C108 38 111 34 109 31M70 17C67 30 80 36 86 28C89 23 84 19 81 22M46 38H66"/>
        </g>
        """);

    /// <summary>The knot in the middle of a divider.</summary>
    public static Sprite Knot { get; } = Draw(nameof(Knot), 72, 24, $"""
        <path d="M36 2L46 12L36 22L26 12Z" {Stroke(Color.White, 3)}/>
        <path d="M36 8L40 12L36 16L32 12ZM13 6L19 12L13 18L7 12ZM59 6L65 12L59 18L53 12Z" fill="#fff"/>
        """);

    /// <summary>A red banner with forked ends, of any width.</summary>
    public static Sprite Ribbon { get; } = Draw(nameof(Ribbon), 200, 84,
        Mirrored(200, Markup($"""
            <path d="M60 18H3L19 49L3 81H60Z" fill="{Color.Lerp(Theme.Red, Theme.DeepRed, 0.4f)}" stroke="{Theme.DeepRed}" stroke-width="3"/>
            <path d="M36 68L60 81V68Z" fill="{Theme.DeepRed}"/>
            """))
        + Box(34, 0, 132, 70, 9, Theme.DeepRed)
        + Box(37, 3, 126, 64, 6, Theme.Red.Lighter(0.1f), Theme.Red)
        + $"""<path d="M44 9H156M44 61H156" {Stroke(Theme.Gold, 2.5f)}/>""",
        new Edges(72, 42, 72, 42));

    public static Sprite Close { get; } = Sign(nameof(Close), "M17 17L47 47M47 17L17 47");

    public static Sprite Check { get; } = Sign(nameof(Check), "M13 34L27 47L51 18");

    public static Sprite ArrowLeft { get; } = Sign(nameof(ArrowLeft), "M39 13L20 32L39 51");

    /// <summary>
    /// ArrowLeft mirrored about x = 32: 39 becomes 25 and 20 becomes 44. Change the two together.
    /// </summary>
    public static Sprite ArrowRight { get; } = Sign(nameof(ArrowRight), "M25 13L44 32L25 51");

    public static Sprite ArrowUp { get; } = Sign(nameof(ArrowUp), "M13 40L32 21L51 40");

    /// <summary>
    /// ArrowUp mirrored about y = 32, so 40 becomes 24 and 21 becomes 43.
    /// </summary>
    public static Sprite ArrowDown { get; } = Sign(nameof(ArrowDown), "M13 24L32 43L51 24");

    public static Sprite Plus { get; } = Sign(nameof(Plus), "M32 13V51M13 32H51");

    public static Sprite Minus { get; } = Sign(nameof(Minus), "M13 32H51");

    /// <summary>A red seal with an exclamation mark: something is new.</summary>
    public static Sprite Alert { get; } = Draw(nameof(Alert), 48, 48,
        Shadow(48, 48, 24, lift: 2)
        + Box(0, 0, 48, 48, 24, Theme.Paper)
        + Box(3.5f, 3.5f, 41, 41, 20.5f, Theme.Red.Lighter(0.15f), Theme.Red)
        + $"""<path d="M24 13V25M24 34.5V34.6" {Stroke(Color.White, 6.5f)}/>""",
        bleed: new Edges(8));

    /// <summary>
    /// Half the pen's width, 5.5, falls outside the path, and there is no bleed to show what
    /// crosses the edge. The paths keep within 13 and 51, so the ink ends at 7.5 and 56.5.
    /// </summary>
    private static Sprite Sign(string name, string path) => Draw(name, 64, 64, $"""<path d="{path}" {Stroke(Color.White, 11)}/>""");

    private static Sprite DrawRoof()
    {
        // Both outlines are drawn for a width of 384 and are symmetric about 192. Between 168 and
        // 216, the part that repeats, their edges are level lines; a curve there would show as a
        // wave along a wide roof.
        const string Slope = "M112 40C92 62 50 74 6 56C14 84 48 94 96 94H288C336 94 370 84 378 56C334 74 292 62 272 40Z";
        const string Ridge = "M62 3C84 22 110 26 150 26H234C274 26 300 22 322 3C320 14 315 21 308 27L326 22C312 42 286 47 250 47"
            + "H134C98 47 72 42 58 22L76 27C69 21 64 14 62 3Z";
        // Kept apart because the ribs are clipped to the slope, while the tile ends are drawn
        // later, unclipped, and hang over the eave.
        var ribs = "";
        var tileEnds = "";
        // Runs from the middle outwards over the left half: 180, 156, 132, 108, 84, 60, 36.
        // Starting half a tile from the centre puts the mirrored first rib at 204, one full tile
        // away.
        for (var x = RoofWidth / 2 - TileWidth / 2; x > TileWidth; x -= TileWidth)
        {
            // Towards the corner the rows of tiles fan out and the eave sweeps up.
            var sweep = MathF.Max(0, (RoofEnd - TileWidth - x) / RoofEnd);
            // From x = 144 inwards sweep is 0 and the rib is upright, as the repeated middle
            // needs. At x = 36 sweep is 108 / 168, about 0.64, so the rib starts near 87 and its
            // eave rises from 92 to about 82.
            var (top, eave) = (x + 80 * sweep, 92 - 36 * sweep * sweep * sweep);
            var rib = Markup($"M{top} 40Q{top - 10 * sweep} {eave - 16} {x} {eave}");
            // The wide dark stroke goes first, so that 2.5 of it shows on either side of the light
            // one.
            ribs += $"""<path d="{rib}" {Stroke(Color.Lerp(Theme.Orange, Theme.DeepRed, 0.42f), 15)}/>"""
                + $"""<path d="{rib}" {Stroke(Theme.Orange.Lighter(0.22f), 10)}/>""";
            tileEnds += Markup($"""
                <circle cx="{x}" cy="{eave}" r="8.5" fill="{Theme.Gold}" stroke="{Theme.DeepRed}" stroke-width="2.5"/>
                <circle cx="{x}" cy="{eave}" r="3" fill="{Theme.Orange}"/>
                """);
        }

        // Gradient has to run first, as it sets the paint in tiles. After that the order is the
        // stacking: shadow, slope, ribs, outline, tile ends, ridge and its gold line.
        var body = Gradient(Color.Lerp(Theme.Orange, Theme.Red, 0.6f), Theme.Orange, out var tiles) + Markup($"""
            {Blurred(3, $"""<path d="{Slope}" transform="translate(0 12)" fill-opacity="0.35"/>""")}
            <clipPath id="slope"><path d="{Slope}"/></clipPath>
            <path d="{Slope}" {tiles}/>
            <g clip-path="url(#slope)">{Mirrored(RoofWidth, ribs)}</g>
            <path d="{Slope}" {Stroke(Theme.DeepRed, 4)}/>
            {Mirrored(RoofWidth, tileEnds)}
            <path d="{Ridge}" fill="{Theme.Red}" stroke="{Theme.DeepRed}" stroke-width="3.5"/>
            <path d="M84 29C100 35 120 36.5 150 36.5H234C264 36.5 284 35 300 29" {Stroke(Theme.Gold, 4)}/>
            """);
        // Top and bottom borders take up the whole height of 104, which leaves only the 48 in the
        // middle of the width to repeat.
        var border = new Edges(RoofEnd, RoofHeight / 2, RoofEnd, RoofHeight / 2);
        return Draw(nameof(Roof), RoofWidth, RoofHeight, body, border, new Edges(4, 2, 4, 14), repeats: true);
    }
}
