/*
 * Registers two panels in the resource catalog, as functions that build the panel when the catalog
 * calls them. The home screen is a single row of buttons that fades in, while the main panel is a
 * sheet that slides up from the bottom with its pages, tabs, title and token count. The pages come
 * from FirstPageLayouts, and the tabs choose among them by EMainPage value. The token count is
 * built by HudLayout, so both panels and the town view show it in the same way.
 */
namespace Qorvia.Art;

/// <summary>The first-generation home screen and main panel.</summary>
internal sealed class FirstPanelLayouts : PageKit, IResourceSet
{
    private const float SheetHeight = 630;
    private const float BarHeight = 96;
    private const float MenuSize = 176;

    public void Register(ResourceCatalog catalog)
    {
        catalog.Add(MainMenuPanel.Name, () => Panel<MainMenuPanel>(Home));
        catalog.Add(MainGamePanel.Name, () => Panel<MainGamePanel>(Main));
    }

    /// <summary>
    /// The row starts fully transparent and is shown by its own DotweenUI, so this panel does not
    /// use Sliding, which would move it in from below.
    /// </summary>
    private static Node[] Home(MainMenuPanel home)
    {
        home.UseDoTweenAnimation = true;
        var buttons = Row(
            Tokens().As(out home.InspectUI),
            RoundButton("AR").Named("ButtonAR").OnClick(home.OnButtonARClicked).As(out home.ButtonAR),
            RoundButton("Camera").Named("ButtonPhoto").OnClick(home.OnButtonPhotoClicked),
            RoundButton("Menu", Tone.Red, MenuSize).Named("ButtonMenu").OnClick(home.OnButtonMenuClicked));
        return
        [
            buttons.Gap(Theme.Gap).At(Align.BottomRight, Theme.ScreenMargin, Theme.ScreenMargin).Faded(0).As(out home.PanelRoot)
                .With(new DotweenUI { DurationShow = Theme.OpenSeconds, DurationHide = Theme.OpenSeconds }, out home.DotweenUi),
        ];
    }

    private static Node[] Main(MainGamePanel panel)
    {
        // The position in this list is the page's enum value, so the list has to stay in step with
        // the tabs below and with CurrentPage.
        panel.PageTemplates = FirstPageLayouts.BuildAll();
        panel.CurrentPage = EMainPage.Temple;

        var pages = Box().Named("Pages").With(new PageRootUI(), out panel.PageRootUi);
        var punch = new PageContentsUI { Root = pages.Rect, Scale = new Vector3(0.03f), Duration = Theme.OpenSeconds };
        var tabs = TabBar(
            PageTab(panel, EMainPage.Temple, "TabTemple"),
            PageTab(panel, EMainPage.Store, "TabStore"),
            PageTab(panel, EMainPage.Residents, "TabResident"),
            PageTab(panel, EMainPage.Shop, "TabShop"),
            PageTab(panel, EMainPage.None, "Calendar"));
        // The page box lies in a second box on purpose: the punch scales the inner one through its
        // Root, while the page's DotweenUI sits on the outer one, so the two effects have separate
        // objects.
        var sheet = Sheet(
            Box(pages).Grow().With(punch, out panel.PageContentsUi).With(new DotweenUI(), out panel.DotweenPage),
            Row(
                tabs.Height(BarHeight).Grow().With(new PageMenuUI(), out panel.PageMenuUi),
                RoundButton(Icon(Ornaments.ArrowDown), Tone.Red, BarHeight).Named("ButtonClose").OnClick(panel.OnButtonCloseClicked)));
        var content = Sliding(
            panel,
            sheet.Height(SheetHeight).Dock(Align.Bottom),
            Ribbon(Label().As(out panel.TextTitle)).At(Align.Bottom, y: SheetHeight - Theme.Gap),
            Row(
                Tokens().As(out panel.InspectorUi).With(new PlayerValuesUI(), out panel.PlayerValuesUi),
                RoundButton("ResidentManager", Tone.Gold).Named("ButtonManagerResident").OnClick(panel.OnButtonManagerResidentClicked)
                    .As(out panel.ButtonManagerResident))
                .At(Align.BottomRight, Theme.ScreenMargin, SheetHeight + Theme.Gap));
        // Must come after Sliding, which sets PositionHide to the height of the other main panel.
        // The ribbon and the buttons stand above the sheet's 630 units, so the panel has to sink
        // by more than that height to take them out of sight.
        panel.PositionHide = new Vector2(0, -SheetHeight - Theme.IconHuge);
        return [content];
    }

    /// <summary>
    /// The enum value gives both the object's name and the key of its text: Store becomes
    /// "PageStore" and "PageTitle_Store". The press passes the button, whose PageType tells the
    /// panel which page is wanted.
    /// </summary>
    private static Node PageTab(MainGamePanel panel, EMainPage page, string icon) => Widget<MainPageButton>(button =>
    {
        button.PageType = page;
        return Tab(Icon(icon, Theme.IconSmall), Label($"PageTitle_{page}").OneLine()).Named($"Page{page}")
            .OnClick(panel.OnButtonMainPageClicked, button);
    });

    private static Node Tokens() => Widget<InspectorUI>(inspector => Row(
        Plate(Icon(Theme.IconSmall).As(out inspector.ImageTokenIcon), HudLayout.TokenCount(inspector)).As(out inspector.TokenUi)));
}
