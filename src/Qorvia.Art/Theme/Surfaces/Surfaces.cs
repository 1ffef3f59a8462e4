using System.Collections.Concurrent;
using static Qorvia.Art.SvgKit;

namespace Qorvia.Art;

/// <summary>The sliced sprites that panels are made of. Shadows lie outside the rectangle and take no room in a layout.</summary>
public static class Surfaces
{
    private const float Size = 112;
    private const float Radius = Theme.Radius;
    private const float PillSize = 64;

    private static readonly Edges Border = new(48);
    private static readonly Edges PillBorder = new(31, 32, 31, 32);
    private static readonly ConcurrentDictionary<Tone, Sprite> Pills = [];
    private static readonly ConcurrentDictionary<Tone, Sprite> Knobs = [];

    /// <summary>Paper that floats over the town.</summary>
    public static Sprite Card { get; } = Draw(nameof(Card), Size, Size,
        Shadow(Size, Size, Radius, lift: 8, strength: 0.36f)
        + Box(0, 0, Size, Size, Radius, Color.Lerp(Theme.Tan, Theme.DeepGold, 0.45f))
        + Box(2, 2, Size - 4, Size - 4, Radius - 2, Theme.PaleGold, Theme.Gold)
        + Box(6, 6, Size - 12, Size - 12, Radius - 6, Theme.Paper),
        Border, ShadowReach);

    /// <summary>A lighter card that lies on paper: a list's element.</summary>
    public static Sprite Tile { get; } = TileOf(nameof(Tile), Theme.Paper.Lighter(0.65f), Theme.Tan);

    /// <summary>A hollow in the paper, for lists, pictures and figures.</summary>
    public static Sprite Well { get; } = Draw(nameof(Well), Size, Size,
        Box(0, 0, Size, Size, Radius - 4, Theme.Tan)
        + Box(3, 5, Size - 6, Size - 8, Radius - 7, Color.Lerp(Theme.Plaster, Theme.Tan, 0.2f)),
        new Edges(28));

    /// <summary>The glowing rim of the chosen tile.</summary>
    public static Sprite Selection { get; } = Draw(nameof(Selection), Size, Size,
        Blurred(4, Box(0, 0, Size, Size, Radius - 4, Stroke(Theme.Gold, 12)))
        + Box(1, 2, Size - 2, Size - 4, Radius - 4, Stroke(Theme.Red, 8))
        + Box(6, 7, Size - 12, Size - 14, Radius - 9, Stroke(Theme.Gold, 3)),
        Border, new Edges(16));

    /// <summary>The body of a window: paper in a lacquered frame with fretwork corners.</summary>
    public static Sprite Window { get; } = Draw(nameof(Window), 200, 200,
        Shadow(200, 200, Radius + 6, lift: 8, strength: 0.5f)
        + Box(0, 0, 200, 200, Radius + 6, Theme.DeepRed)
        + Box(3, 3, 194, 194, Radius + 3, Theme.Red)
        + Box(12, 12, 176, 176, Radius - 4, Theme.Gold)
        + Box(16, 16, 168, 168, Radius - 8, Theme.Paper)
        + Mirrored(200, $"""<path d="M27 120V150H50V173H80M27 160V173H40V160ZM36 128V141H59V164H72" {Stroke(Theme.Tan.Lighter(0.3f), 3)}/>"""),
        new Edges(88), ShadowReach);

    /// <summary>Red lacquer with gold trim: headers and the tab bar.</summary>
    public static Sprite Lacquer { get; } = Draw(nameof(Lacquer), Size, Size,
        Shadow(Size, Size, Radius, lift: 4)
        + Box(0, 0, Size, Size, Radius, Theme.DeepRed)
        + Box(2.5f, 2.5f, Size - 5, Size - 5, Radius - 2.5f, Theme.PaleGold, Theme.Gold)
        + Box(6.5f, 6.5f, Size - 13, Size - 13, Radius - 6.5f, Theme.Red.Lighter(0.06f), Color.Lerp(Theme.Red, Theme.DeepRed, 0.3f)),
        new Edges(32), ShadowReach);

    /// <summary>The chosen tab.</summary>
    public static Sprite ChosenTab { get; } = Draw(nameof(ChosenTab), 80, 80,
        Shadow(80, 80, 20, lift: 3, strength: 0.5f)
        + Box(0, 0, 80, 80, 20, Theme.Paper, Theme.Orange)
        + Box(3, 3, 74, 72, 17, Theme.PaleGold, Theme.Gold),
        new Edges(26), new Edges(12));

    /// <summary>Smoked glass with a gold rim, for figures shown over the town.</summary>
    public static Sprite Plate { get; } = Draw(nameof(Plate), PillSize, PillSize,
        Box(1, 1, PillSize - 2, PillSize - 2, 31, Theme.Ink.WithAlpha(0.74f))
        + Box(1.5f, 1.5f, PillSize - 3, PillSize - 3, 30.5f, Stroke(Theme.Gold, 3)),
        PillBorder);

    /// <summary>The groove of a bar, slider or switch.</summary>
    public static Sprite Groove { get; } = Draw(nameof(Groove), PillSize, PillSize,
        Box(0, 0, PillSize, PillSize, 32, Color.Lerp(Theme.SoftInk, Theme.Ink, 0.45f))
        + Box(4, 9, PillSize - 8, PillSize - 13, 27, Theme.SoftInk),
        PillBorder);

    /// <summary>The light round a switch under the pointer.</summary>
    public static Sprite SwitchGlow { get; } = Draw(nameof(SwitchGlow), PillSize, PillSize,
        Blurred(2, Box(-5, -5, PillSize + 10, PillSize + 10, 37, Theme.Gold)), PillBorder, new Edges(12));

    /// <summary>The white face of an input field or drop-down.</summary>
    public static Sprite Field { get; } = FieldOf(nameof(Field), Theme.Tan);

    /// <summary>A field under the pointer or being typed in.</summary>
    public static Sprite ActiveField { get; } = FieldOf(nameof(ActiveField), Theme.Orange);

    /// <summary>A white rounded box, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Draw(nameof(Rounded), 48, 48, Box(0, 0, 48, 48, Theme.RadiusSmall, Color.White), new Edges(18));

    /// <summary>A white capsule, to be tinted.</summary>
    public static Sprite Capsule { get; } =
        Draw(nameof(Capsule), PillSize, PillSize, Box(0, 0, PillSize, PillSize, 32, Color.White), PillBorder);

    /// <summary>A white disc, to be tinted or swept as a cool-down.</summary>
    public static Sprite Disc { get; } = Draw(nameof(Disc), 128, 128, Box(0, 0, 128, 128, 64, Color.White));

    /// <summary>A white ring, to be tinted or swept as a countdown.</summary>
    public static Sprite Ring { get; } = Draw(nameof(Ring), 128, 128, Box(5, 5, 118, 118, 59, Stroke(Color.White, 10)));

    /// <summary>A white light that fades outwards, to be tinted.</summary>
    public static Sprite Glow { get; } = Draw(nameof(Glow), 128, 128, """
        <radialGradient id="g"><stop offset="0.2" stop-color="#fff"/><stop offset="0.6" stop-color="#fff" stop-opacity="0.35"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient><circle cx="64" cy="64" r="64" fill="url(#g)"/>
        """);

    /// <summary>A glossy capsule: chips, badges and the filling of bars.</summary>
    public static Sprite Pill(Tone tone) => Pills.GetOrAdd(tone, _ => Draw($"Pill{tone.Name}", PillSize, PillSize,
        Box(0, 0, PillSize, PillSize, 32, Color.Lerp(tone.Face, tone.Edge, 0.7f))
        + Box(3, 3, PillSize - 6, PillSize - 6, 29, tone.Face.Brighter(1.22f), Color.Lerp(tone.Face, tone.Edge, 0.1f)),
        PillBorder));

    /// <summary>The knob of a switch.</summary>
    public static Sprite Knob(Tone tone) => Knobs.GetOrAdd(tone, _ => Draw($"Knob{tone.Name}", PillSize, PillSize,
        Box(6, 8, 52, 52, 26, Theme.Ink.WithAlpha(0.35f)) + Box(6, 5, 52, 52, 26, tone.Face.Lighter(0.6f), tone.Face)));

    internal static Sprite TileOf(string name, Color face, Color edge) => Draw(name, Size, Size,
        Shadow(Size, Size, Radius - 4, lift: 3, strength: 0.16f)
        + Box(0, 0, Size, Size, Radius - 4, edge)
        + Box(3, 3, Size - 6, Size - 10, Radius - 7, face),
        new Edges(32), new Edges(12));

    private static Sprite FieldOf(string name, Color edge) => Draw(name, PillSize, PillSize,
        Box(0, 0, PillSize, PillSize, Theme.RadiusSmall, edge)
        + Box(3, 3, PillSize - 6, PillSize - 6, Theme.RadiusSmall - 3, Theme.Plaster)
        + Box(3, 7, PillSize - 6, PillSize - 10, Theme.RadiusSmall - 3, Color.White),
        new Edges(22));
}
