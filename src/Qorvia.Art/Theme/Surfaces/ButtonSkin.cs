/*
 * Draws the sprites a button shows at rest, under the pointer, pressed and disabled, and groups
 * them as one skin. Of and Round make a skin for a tone on first request and keep it in Skins,
 * while Tile, Tab and Option are fixed. Slab and Disc stack SVG shapes from the bottom up, and
 * their sink moves the face down for the pressed look. Tones share one disabled slab and one
 * disabled disc.
 */
using System.Collections.Concurrent;
using static Qorvia.Art.SvgKit;

namespace Qorvia.Art;

/// <summary>The four looks of a button.</summary>
public sealed record ButtonSkin(Sprite Rest, Sprite Hover, Sprite Pressed, Sprite Disabled)
{
    private const float Size = 96;
    private const float RoundSize = Theme.RoundButtonSize;
    private const float Line = 3;
    private const float TopLight = 1.18f;
    private const float HoverLight = 1.17f;

    /// <summary>
    /// Room for a shadow of lift 4: its blur fades out about 12 away and it lies 4 lower, hence 12
    /// at the sides, 8 above and 16 below. This must stand above the disabled sprites, because
    /// static fields are set in written order and Slab and Disc read it.
    /// </summary>
    private static readonly Edges Reach = new(Left: 12, Top: 8, Right: 12, Bottom: 16);
    /// <summary>
    /// Without IsRound in the key, a slab and a disc of the same tone would be taken for each
    /// other.
    /// </summary>
    private static readonly ConcurrentDictionary<(Tone, bool IsRound), ButtonSkin> Skins = [];
    private static readonly Sprite DisabledSlab =
        Slab("Disabled", Tone.Stone with { Edge = Theme.Stone.Brighter(0.8f) }, Theme.Stone.Lighter(0.15f), sink: 0, gloss: 0);

    private static readonly Sprite DisabledDisc = Disc("Disabled", Tone.Stone, Theme.Stone, Tone.Stone, sink: 0);

    /// <summary>A card that can be chosen from a list.</summary>
    public static ButtonSkin Tile { get; } = new(
        Surfaces.Tile,
        Surfaces.TileOf("TileHover", Color.White, Theme.Gold),
        Surfaces.TileOf("TilePressed", Theme.Plaster.Lighter(0.3f), Theme.Orange),
        Surfaces.TileOf("TileDisabled", Color.Lerp(Theme.Paper, Theme.Stone, 0.35f), Theme.Stone));

    /// <summary>A tab that is not the chosen one, on the red tab bar.</summary>
    public static ButtonSkin Tab { get; } = new(
        Recess("Tab", Theme.DeepRed.WithAlpha(0.42f)),
        Recess("TabHover", Theme.Orange.WithAlpha(0.5f)),
        Recess("TabPressed", Theme.DeepRed.WithAlpha(0.85f)),
        Recess("TabDisabled", Theme.DeepStone.WithAlpha(0.8f)));

    /// <summary>A line of a drop-down's list, where the disabled one is the chosen one.</summary>
    public static ButtonSkin Option { get; } = new(
        Recess("Option", Theme.Paper), Recess("OptionHover", Theme.Plaster), Recess("OptionPressed", Theme.Tan),
        Recess("OptionChosen", Theme.PaleGold));

    public static ButtonSkin Of(Tone tone) => Skins.GetOrAdd((tone, false), _ => new ButtonSkin(
        Slab("Rest", tone, tone.Face, sink: 0, gloss: 0.4f),
        Slab("Hover", tone, Lit(tone), sink: 0, gloss: 0.55f),
        Slab("Pressed", tone, Shaded(tone), Theme.ButtonTravel, gloss: 0.1f),
        DisabledSlab));

    /// <summary>A disc in a gold ring.</summary>
    public static ButtonSkin Round(Tone tone) => Skins.GetOrAdd((tone, true), _ => new ButtonSkin(
        Disc("Rest", tone, tone.Face, Tone.Gold, sink: 0),
        Disc("Hover", tone, Lit(tone), Tone.Gold with { Face = Theme.Gold.Lighter(0.35f) }, sink: 0),
        Disc("Pressed", tone, Shaded(tone), Tone.Gold, Theme.ButtonTravel),
        DisabledDisc));

    // Paper cannot get lighter, so under the pointer it warms instead.
    private static Color Lit(Tone tone) => tone == Tone.Paper ? Theme.PaleGold : tone.Face.Brighter(HoverLight);

    private static Color Shaded(Tone tone) => Color.Lerp(tone.Face, tone.Edge, 0.2f);

    /// <summary>
    /// Sinking lowers the top but not the foot: the outer box runs from sink to 96, the inner one
    /// from sink + 3 to 93. The face keeps its height and slides down, so the lip under it shrinks
    /// to ButtonLip - sink, and sink must not exceed ButtonLip.
    /// </summary>
    private static Sprite Slab(string state, Tone tone, Color face, float sink, float gloss)
    {
        const float Radius = Theme.Radius;
        const float Inner = Size - 2 * Line;
        var faceHeight = Inner - Theme.ButtonLip;
        var body = (sink > 0 ? "" : Shadow(Size, Size, Radius, lift: 4))
            + Box(0, sink, Size, Size - sink, Radius, tone.Edge)
            + Box(Line, sink + Line, Inner, Inner - sink, Radius - Line, Color.Lerp(face, tone.Edge, 0.5f))
            + Box(Line, sink + Line, Inner, faceHeight, Radius - Line, face.Brighter(TopLight), Color.Lerp(face, tone.Edge, 0.06f))
            + Gradient(Color.White.WithAlpha(gloss), Color.White.WithAlpha(0), out var shine)
            + Box(9, sink + 7, Size - 18, 26, 17, shine);
        // The borders leave a middle of 36 by 26 to stretch. With no sink the shine ends at 33,
        // inside the top border of 34, so a taller button does not stretch it.
        return Draw($"Button{tone.Name}{state}", Size, Size, body, new Edges(30, 34, 30, 36), Reach);
    }

    /// <summary>
    /// The disc is ButtonTravel smaller than its sprite, which leaves room to sink. At rest the
    /// base shows below it; at a sink of ButtonTravel the ring covers the base exactly.
    /// </summary>
    private static Sprite Disc(string state, Tone tone, Color face, Tone ring, float sink)
    {
        const float Width = RoundSize - Theme.ButtonTravel;
        const float Left = Theme.ButtonTravel / 2;
        // Later shapes cover earlier ones: shadow, base, ring, face, then the glint, whose path
        // follows sink but not RoundSize.
        var body = Blurred(4, Circle(0, Theme.ButtonTravel + 4 - sink / 2, Theme.Ink.WithAlpha(0.35f), Theme.Ink.WithAlpha(0.35f)))
            + Circle(0, Theme.ButtonTravel, ring.Edge, Color.Lerp(ring.Edge, Theme.Ink, 0.4f))
            + Circle(0, sink, ring.Edge, ring.Edge)
            + Circle(2.5f, sink, ring.Face.Lighter(0.5f), Color.Lerp(ring.Face, ring.Edge, 0.15f))
            + Circle(9, sink, tone.Edge, tone.Edge)
            + Circle(11, sink, face.Brighter(TopLight), Color.Lerp(face, tone.Edge, 0.16f))
            + Markup($"""<path d="M24 {44 + sink}A37 37 0 0 1 46 {20 + sink}" {Stroke(Color.White.WithAlpha(0.45f), 4)}/>""");
        return Draw($"Round{tone.Name}{state}", RoundSize, RoundSize, body, bleed: Reach);

        static string Circle(float inset, float drop, Color top, Color bottom) =>
            Box(Left + inset, drop + inset, Width - 2 * inset, Width - 2 * inset, Width / 2 - inset, top, bottom);
    }

    /// <summary>
    /// The rounded corner, RadiusSmall + 4, has to fit in the border of 22; the 20 between the
    /// borders stretches.
    /// </summary>
    private static Sprite Recess(string name, Color color) =>
        Draw(name, 64, 64, Box(0, 0, 64, 64, Theme.RadiusSmall + 4, color), new Edges(22));
}
