namespace Qorvia.Art;

// Windows, cards and the other things that hold content.
public abstract partial class UiKit
{
    private const float WindowFrame = 16;
    private const float RoofOverhang = 44;
    private const float RoofOverlap = 22;
    private const float WellRim = 5;
    private const float EavesHeight = 36;

    /// <summary>
    /// Dims everything behind it and stops the pointer.
    /// </summary>
    public static Node Dimmer() => new Node(nameof(Dimmer)).Tint(Theme.Dim).Fill(-Overscan);

    /// <summary>A column on paper that floats over the town.</summary>
    public static Node Card(params ReadOnlySpan<Node> children) =>
        Column(children).Named(nameof(Card)).On(Surfaces.Card).Pad(Theme.Gap + 4);

    /// <summary>A column on a lighter card that lies on paper.</summary>
    public static Node Tile(params ReadOnlySpan<Node> children) =>
        Column(children).Named(nameof(Tile)).On(Surfaces.Tile).Gap(Theme.GapTiny).Pad(new Edges(16, 14, 16, 18));

    /// <summary>A column in a hollow of the paper. A scrolling list that is alone in it reaches to its rim.</summary>
    public static Node Well(params ReadOnlySpan<Node> children) => Column(children).Named(nameof(Well)).On(Surfaces.Well)
        .Pad(children is [var only] && only.Owner.Get<ScrollRect>() is not null ? WellRim : Theme.Gap);

    /// <summary>
    /// A column under a temple roof, in the middle of the screen and as high as its content unless it is given a height.
    /// </summary>
    /// <param name="onClose">What its button "ButtonClose" calls; none leaves the button out.</param>
    public static Node Window(Node title, Action? onClose, params ReadOnlySpan<Node> children)
    {
        const float Side = WindowFrame + Theme.GapLarge;
        var header = Row(Cloud(), title.Title().OneLine().Outlined(Theme.PaleGold, Theme.DeepRed), Cloud().Mirrored())
            .Named("Header").On(Surfaces.Lacquer).Gap(Theme.Gap)
            .Pad(new Edges(Theme.GapLarge * 2, RoofOverlap, Theme.GapLarge * 2, 10));
        var roof = Picture(Ornaments.Roof).Named("Roof").Height(Ornaments.RoofHeight);
        var window = Column(
                header.Height(Theme.HeaderHeight + RoofOverlap).Dock(Align.Top, margin: -Theme.GapTiny),
                roof.Dock(Align.Top, margin: -RoofOverhang, inset: RoofOverlap - Ornaments.RoofHeight))
            .Add(children).Named(nameof(Window)).On(Surfaces.Window).Gap(Theme.Gap)
            .Pad(new Edges(Side, Theme.HeaderHeight + RoofOverlap + Theme.Gap + 4, Side, Side))
            .Width(Theme.DialogWidth).At(Align.Center, y: -Theme.GapLarge);
        return onClose is null ? window : window.Add(CloseButton().OnClick(onClose).At(Align.TopRight, -Theme.Gap, RoofOverlap + 4));

        static Node Cloud() => Picture(Ornaments.Cloud).Size(96, 42).Tint(Theme.Gold);
    }

    /// <summary>A column on paper along the bottom of the screen, edged with eave tiles.</summary>
    public static Node Sheet(params ReadOnlySpan<Node> children) =>
        Column(children).Add(Picture(Ornaments.Eaves).Named("Eaves").Height(EavesHeight).Dock(Align.Top, inset: -Theme.GapSmall))
            .Named(nameof(Sheet)).Tint(Theme.Paper)
            .Pad(new Edges(Theme.ScreenMargin, EavesHeight - 4, Theme.ScreenMargin, Theme.GapSmall))
            .Height(Theme.MainPanelHeight).Dock(Align.Bottom);

    /// <summary>A title on a red banner.</summary>
    public static Node Ribbon(Node title) => Row(title.OneLine().Outlined(Theme.PaleGold, Theme.DeepRed))
        .Named(nameof(Ribbon)).On(Ornaments.Ribbon).PassThrough().Pad(new Edges(68, 8, 68, 22)).Height(84)
        .MinWidth(Theme.ButtonWidth).Hug();

    /// <summary>A row of light text on smoked glass, for figures over the town.</summary>
    public static Node Plate(params ReadOnlySpan<Node> children) => Row(children).Named(nameof(Plate)).On(Surfaces.Plate).PassThrough()
        .Toned(Tone.Smoke).Pad(new Edges(Theme.GapSmall, 0, Theme.Gap + 4, 0)).Height(Theme.PlateHeight).Hug();

    /// <summary>A small coloured capsule: a level, a count, a state.</summary>
    public static Node Chip(Tone tone, params ReadOnlySpan<Node> children) => Row(children).Named(nameof(Chip)).On(Surfaces.Pill(tone))
        .PassThrough().Small().Toned(tone).Gap(Theme.GapTiny).Pad(16, 0).Height(Theme.ChipHeight).MinWidth(Theme.ChipHeight).Hug();

    /// <summary>A <see cref="Chip"/> of plain smoked glass, for small light text over the town.</summary>
    public static Node GlassChip(params ReadOnlySpan<Node> children) =>
        Chip(Tone.Paper).Add(children).On(Surfaces.Capsule).Tint(Theme.Glass);

    /// <summary>A red mark on its parent's top right corner.</summary>
    public static Node Badge() => Icon(Ornaments.Alert, Theme.ChipHeight).Named(nameof(Badge))
        .At(Align.TopRight, -Theme.GapTiny, -Theme.GapTiny);

    /// <summary>A line across a column, with a knot in its middle.</summary>
    public static Node Divider()
    {
        return Row(Line(), Picture(Ornaments.Knot).Size(72, 24).Tint(Theme.Tan), Line()).Named(nameof(Divider));

        static Node Line() => Picture(Surfaces.Capsule).Tint(Theme.Tan).Height(3).Grow();
    }

    /// <summary>A bar whose filling follows the image's fill amount. Labels given to it lie over the bar.</summary>
    public static Node ProgressBar(out Image fill, Tone? tone = null, params ReadOnlySpan<Node> labels) =>
        Box(Picture(Surfaces.Pill(tone ?? Tone.Jade)).Named("Fill").Fill(2).As(out fill)).Add(labels)
            .Named(nameof(ProgressBar)).On(Surfaces.Groove).PassThrough().Tiny().Toned(Tone.Smoke).Height(Theme.BarHeight);
}
