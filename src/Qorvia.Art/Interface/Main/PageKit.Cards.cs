namespace Qorvia.Art;

// The row of cards.
internal abstract partial class PageKit
{
    // Such that part of one more card shows at the usual window shapes, which tells that the row goes on.
    private const float CardWidth = 208;
    private const float CardNameHeight = 56;
    private const float CardTagHeight = 40;
    private const float SlideSeconds = 0.22f;

    protected static Node Cards(out HSlideInLayoutGroup slide, params ReadOnlySpan<Node> cards)
    {
        // The empty first item is followed by a gap, which the padding takes back.
        var start = Box().Named("Start").Width(0);
        var row = Row(start).Add(cards).Named(nameof(Cards)).Pad(new Edges(10 - Theme.GapSmall, 10, 10, 16));
        var scroll = ScrollRow(row);
        slide = new HSlideInLayoutGroup
        {
            ScrollRect = scroll.Find<ScrollRect>(),
            LayoutGroup = row.Find<HorizontalLayoutGroup>(),
            EmptyObject = start.Owner,
            Duration = SlideSeconds,
            EaseMode = Ease.OutCubic,
        };
        return Well(scroll.With(slide));
    }

    /// <summary>A picture over a name, and under them whichever of the tags is shown. Only the picture turns grey.</summary>
    protected static Node ListCard(PageElement card, params ReadOnlySpan<Node> tags) => TileButton(
            Picture().Grow().As(out card.Image).Greyable(out card.BwEffect),
            Label().Small().Height(CardNameHeight).As(out card.TextName),
            Row(Icon("Lock", CardTagHeight).Hidden().As(out card.ImageLocked)).Add(tags).Named("Tags").Small().Height(CardTagHeight))
        .Gap(0).Pad(new Edges(10, Theme.GapSmall, 10, 18)).Width(CardWidth);

    protected static Node Tag(Tone tone, params ReadOnlySpan<Node> content) => Chip(tone, content).Height(CardTagHeight);

    protected static Node LevelTag() => Widget<LevelTagUI>(tag => Tag(Tone.Jade, Label().OneLine().As(out tag.TextLevel)));

    protected static Node PriceTag() => Currency(Theme.IconTiny);

    protected static Node OfferCard(OfferElement card, params ReadOnlySpan<Node> tags) => ListCard(
        card, [PriceTag().As(out card.CostUi), Tag(Tone.Paper, Label("Label_Owned").OneLine()).As(out card.LabelOwned), .. tags]);
}
