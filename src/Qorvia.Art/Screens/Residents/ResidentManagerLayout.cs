/*
 * Builds the resident manager from two views in one panel: the album with its tabs, grid and
 * totals, and a detail window that starts hidden. A hidden portrait serves as the template for the
 * album's cards, and the grid itself starts empty. Clicks on tabs and cards go to the panel with
 * the clicked widget as argument, while the detail's own buttons for showing and hiding go to
 * ResidentDetailUI. Kind, Portrait and Count build the repeated pieces and fill the fields that
 * those handlers work with.
 */
using static Qorvia.Art.Celebration;

namespace Qorvia.Art;

/// <summary>The resident manager: the album of each kind, and one resident on a stage.</summary>
internal sealed class ResidentManagerLayout : UiKit, IResourceSet
{
    private const int Columns = 6;
    private const float CardHeight = 232;
    private const float PictureSize = 176;
    /// <summary>
    /// The stage takes half of this for its content and the full size for itself.
    /// </summary>
    private const float ViewerSize = 600;
    private const float WindowHeight = 920;

    /// <summary>
    /// The detail follows the album so that it lies over it when shown; both roots go to the panel,
    /// which can switch between them.
    /// </summary>
    public void Register(ResourceCatalog catalog) =>
        catalog.Add(CanvasControl.PathOf<ResidentManagerPanel>(), () => PopupPanel<ResidentManagerPanel>(panel =>
        [
            Dimmer(),
            Widget<ResidentElementIcon>(icon => Portrait(panel, icon)).As(out panel.IconTemplate).Hidden(),
            Album(panel).Named("List").As(out panel.ListRoot),
            Widget<ResidentDetailUI>(detail => Detail(panel, detail)).Named("Detail").As(out panel.DetailUi).Hidden(),
        ]));

    private static Node Album(ResidentManagerPanel panel)
    {
        // Building a tab also puts it into PageButtons and its count into TextResidentCounts. Both
        // therefore run in the order written here, and place 1 is the special kind in either.
        Node[] tabs =
        [
            Kind(panel, EResidentType.Common, "Label_Kind_Common"),
            Kind(panel, EResidentType.Special, "Label_Kind_Special"),
            Kind(panel, EResidentType.Festival, "Label_Kind_Festival"),
        ];
        return Window(
                "Label_ResidentManager",
                panel.OnButtonCloseClicked,
                TabBar(tabs).With(PopIn([.. tabs.Select(tab => tab.Owner)]), out panel.PopupSubPage),
                Well(ScrollColumn(Grid(Columns, CardHeight).As(out panel.ContentRoot))).Grow(),
                Row(
                    Column(
                        Row(Label("Label_Met").Soft().OneLine(), Label().Small().OneLine().As(out panel.TextTypeCollected)),
                        ProgressBar(out panel.ImageTypeProgress!, Tone.Jade, Label().OneLine().As(out panel.TextTypeCollectedPercent)))
                        .Gap(0).Grow(),
                    Figure(GameDataHelper.IconResidentHalfPrice, "Label_HalfPrices", Label().As(out panel.TextHalfPriceCount)),
                    Figure("TabResident", "Label_InStreet", Label().As(out panel.TextTotalPlaced)),
                    SmallButton(Tone.Paper, "Label_AllHome").Named("ButtonStoreAll").OnClick(panel.OnButtonStoreAllResdientsClicked))
                    .Gap(Theme.GapLarge).Pad(Theme.GapLarge, 0))
            .Size(Theme.WideWindowWidth, WindowHeight);

        // The value is made by the caller, who needs its out argument, and only gets its one line
        // and left alignment here.
        static Node Figure(string icon, string key, Node value) =>
            Row(Icon(icon, Theme.IconSmall + Theme.GapSmall),
                Column(Label(key).Soft().Tiny().OneLine().Left(), value.OneLine().Left()).Gap(0));
    }

    /// <summary>
    /// The enum member's name is part of the icon and node names: Festival gives ResidentFestival
    /// and TabFestival. Renaming a member therefore calls for a picture of the new name.
    /// </summary>
    private static Node Kind(ResidentManagerPanel panel, EResidentType kind, string key) => PageWidget<ResidentPageButton>(tab =>
    {
        tab.Type = kind;
        var count = Label().Small().OneLine().Into(panel.TextResidentCounts);
        return Tab(Icon($"Resident{kind}", Theme.IconSmall + Theme.GapSmall), Label(key).OneLine(), Chip(Tone.Smoke, count))
            .OnClick(panel.OnPageButtonClicked, tab);
    }).Named("Tab" + kind).Into(panel.PageButtons);

    /// <summary>
    /// The image colour is multiplied into the picture, so index 0, black at a fifth of full
    /// strength, leaves a faint silhouette, and index 1, white, shows the picture as drawn. The
    /// lock and the count chip sit at nearly the same spot at the bottom, so they are meant to be
    /// shown one at a time, through LockMark and CountRoot.
    /// </summary>
    private static Node Portrait(ResidentManagerPanel panel, ResidentElementIcon icon) => TileButton(
            Icon(PictureSize).As(out icon.ImageIcon).Greyable(out icon.ConditionsEffect!).At(Align.Top, y: Theme.GapSmall)
                .With(new EnumColor { Colors = [Color.Black.WithAlpha(0.2f), Color.White] }, out icon.ColorInvited),
            Icon("Lock", Theme.IconSmall).As(out icon.LockMark).At(Align.Bottom, y: Theme.GapSmall + 2),
            Chip(Tone.Jade, Label().OneLine().As(out icon.TextCount)).As(out icon.CountRoot).At(Align.Bottom, y: Theme.GapSmall))
        .Named(nameof(ResidentElementIcon)).OnClick(panel.OnButtonResidentClicked, icon);

    /// <summary>
    /// There is no close handler; the arrow at the top left leads back through the panel instead.
    /// The stage is given an empty box because the resident appears in the Photo added on top, and
    /// the whole stage is a button. Only the last count can be changed, so the first two rows pass
    /// empty boxes for minus and plus.
    /// </summary>
    private static Node Detail(ResidentManagerPanel panel, ResidentDetailUI detail) => Window(
            Label().As(out detail.TextName),
            onClose: null,
            SignButton(Ornaments.ArrowLeft).Named("ButtonBack").OnClick(panel.OnButtonDetailUiCloseClicked)
                .At(Align.TopLeft, -Theme.Gap, Theme.Gap + Theme.GapTiny),
            Row(
                Stage(JadeStage, Box(), ViewerSize / 2)
                    .Add(Photo().Fill(Theme.GapSmall).As(out detail.ImageModel))
                    .Named("ButtonResident").OnClick(detail.OnButtonResidentClicked).Size(ViewerSize),
                Column(
                    Well(Label().Heading().As(out detail.TextDesc), Label().Soft().As(out detail.TextConditions)).Grow(),
                    Count("ResidentManager", "Label_Invited", Label().As(out detail.TextHave), Box(), Box()),
                    Count("OracleFamily", "Label_AtHome", Label().As(out detail.TextHide), Box(), Box()),
                    Count(
                        "TabResident",
                        "Label_InStreet",
                        Label().As(out detail.TextShow),
                        SignButton(Ornaments.Minus).Named("ButtonHide").OnClick(detail.OnButtonHideClicked),
                        SignButton(Ornaments.Plus, Tone.Jade).Named("ButtonShow").OnClick(detail.OnButtonShowClciked))).Grow())
                .Gap(Theme.Gap))
        .Width(Theme.WideWindowWidth).With(PoppingUp());

    /// <summary>
    /// Both end pieces get the size of a small round button even when they are empty boxes, so the
    /// numbers of all three rows stand in one column.
    /// </summary>
    private static Node Count(string icon, string key, Node count, Node fewer, Node more) => Row(
            Icon(icon, Theme.IconSmall + Theme.GapSmall),
            Label(key).Left().OneLine().Grow(),
            fewer.Size(Theme.SmallRoundButtonSize),
            count.Heading().OneLine().Width(Theme.RoundButtonSize),
            more.Size(Theme.SmallRoundButtonSize))
        .On(Surfaces.Tile).Pad(new Edges(Theme.Gap, 8, Theme.GapSmall, 10));
}
