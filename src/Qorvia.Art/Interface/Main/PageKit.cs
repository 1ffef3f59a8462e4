namespace Qorvia.Art;

/// <summary>
/// What the main panel's pages are made of. A page has its cards at the left and the detail at the right; its sub-page
/// buttons and its speaker stand on the sheet's eaves.
/// </summary>
internal abstract partial class PageKit : UiKit
{
    protected const float ActionHeight = 112;
    protected const float PriceIcon = 42;

    /// <summary>From the top of a page to the ridge of the eaves.</summary>
    protected const float Ridge = 44;

    private const float SubTabHeight = 76;
    private const float SpeakerSize = 250;
    private const float PortraitSize = 230;

    // Three movements follow one another before a page takes a press, so each is short.
    private const float StepSeconds = 0.18f;

    /// <summary>The content of a panel that rises from the bottom of the screen.</summary>
    protected static Node Sliding(SlidingPanel panel, params ReadOnlySpan<Node> children)
    {
        panel.UseDoTweenAnimation = true;
        (panel.DurationShow, panel.EaseShow) = (Theme.OpenSeconds, Ease.OutCubic);
        (panel.DurationHide, panel.EaseHide) = (StepSeconds, Ease.InQuad);
        panel.PositionHide = new Vector2(0, -Theme.MainPanelHeight);
        return Box(children).Named("Content").With(new DotweenUI(), out panel.DotweenRoot);
    }

    protected static T Page<T>(Func<T, Node[]> layout) where T : BaseMainPageUIV2, new() => Template<T>(page =>
    {
        page.DurationShow = StepSeconds;
        return Box(layout(page)).Add(Cover().Fill(new Edges(0, -Ridge - SubTabHeight, 0, 0)).As(out page.FrontMask))
            .With(new DotweenUI(), out page.InfoRoot);
    });

    /// <summary>The parts of a page that lists rows, wired to it.</summary>
    protected static Node[] Listing<TButton, TElement, TRow>(
        ListPage<TButton, TElement, TRow> page, Node[] subTabs, string cardName, Func<TElement, Node> card, Node detail)
        where TButton : BasePageButton
        where TElement : PageElement<TRow>, new()
    {
        // Within the page, so that a copy of the page gets a template whose presses reach that copy.
        var template = PageWidget<TElement>(element => card(element).OnClick(page.OnElementClicked, element))
            .Named(cardName).Hidden().As(out page.ElementTemplate);
        var tabs = Row(subTabs).Named("SubPages").Left().Gap(Theme.GapTiny).Height(SubTabHeight)
            .Dock(Align.Top, inset: -Ridge - SubTabHeight - 2).With(QuickPop(subTabs), out page.Popup);
        return [Halves(Cards(out page.SlideIn), detail), tabs, template];
    }

    protected static Node Halves(Node cards, params ReadOnlySpan<Node> details) =>
        Row(cards.Grow(), Box(details).Grow()).Gap(Theme.Gap + Theme.GapTiny);

    protected static Node SubTab<TButton, TElement, TRow>(
        ListPage<TButton, TElement, TRow> page, string icon, Action<TButton> setUp, params Node[] labels)
        where TButton : BasePageButton, new()
        where TElement : PageElement<TRow> => PageWidget<TButton>(tab =>
        {
            setUp(tab);
            page.SubPageButtons.Add(tab);
            return RowButton([Icon(icon, Theme.IconSmall - 4), .. labels.Select(label => label.Small().OneLine())])
                .Named("SubTab" + icon).Gap(Theme.GapTiny).OnClick(page.OnPageButtonClicked, tab);
        });

    /// <summary>A detail area that follows the balances and the production. Its parts pop in one after another.</summary>
    protected static Node Detail<T>(Func<T, Node> layout) where T : PageDetail, new() => Widget<T>(detail =>
        layout(detail).Named(typeof(T).Name).Add(Cover().Fill().As(out detail.FrontMask)).Hidden()
            .With(OnChannel((int)ECurrency.Coin, detail.OnCoinRenew))
            .With(OnChannel((int)ECurrency.Diamond, detail.OnCoinRenew))
            .With(OnChannel(nameof(EGameEvent.CalculateProduce), detail.OnCalculateProduceRenew)));

    /// <summary>What a detail tells, above the row of what can be done.</summary>
    protected static Node Body(PageDetail detail, Node facts, Node actions) =>
        Column(facts.Grow(), actions.Height(ActionHeight)).With(QuickPop(facts, actions), out detail.Popup);

    /// <summary>A <see cref="Body"/> beside a large picture.</summary>
    protected static Node Illustrated(out Image? picture, Node body) =>
        Row(Box(Halo(PortraitSize * 1.25f), Picture().As(out picture)).Width(PortraitSize), body.Grow()).Gap(Theme.Gap);

    protected static Node Facts(params ReadOnlySpan<Node> lines) => Column(lines).Named(nameof(Facts)).Left().Gap(2);

    protected static Node Headline() => Label().Heading().Left().OneLine().Tint(Theme.DeepRed);

    /// <summary>A jade button that shares the row of actions with the others.</summary>
    protected static Node Action(Node caption, Node price) => PriceButton(caption, price).Height(ActionHeight).MinWidth(0).Grow()
        .Pad(new Edges(Theme.GapSmall, 2, Theme.GapSmall, 2 + Theme.ButtonLip));

    /// <summary>Someone who stands on the eaves at the right, and what they have to say.</summary>
    protected static Node Speaker(Node picture, Node speech, float speechWidth) => Row(
            Column(speech.Pad(Theme.Gap + 4, Theme.Gap).MaxWidth(speechWidth).Hug()).Aligned(Align.BottomRight).Pad(0, Theme.GapLarge),
            picture.Size(SpeakerSize))
        .Named(nameof(Speaker)).Gap(0).Right().Height(SpeakerSize)
        .At(Align.TopRight, y: -SpeakerSize - Ridge + Theme.GapSmall).PassThrough();

    protected static PopupObjects QuickPop(params Node[] parts) => new()
    {
        Objects = [.. parts.Select(part => part.Owner)],
        Duration = StepSeconds,
        Delay = MathF.Min(Theme.PopInterval, StepSeconds / parts.Length),
    };

    private static Node Cover() => Box().Named("FrontMask").Blocking().Hidden();
}
