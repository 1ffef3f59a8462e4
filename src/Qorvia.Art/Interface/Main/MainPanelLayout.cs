/*
 * Builds the main panel, with six page places and five tabs, and slides it up as one sheet. Pages
 * and tab buttons are two lists with the same numbering, that of EMainPage, and place 0 is empty
 * in both. A new page therefore needs its template, its tab and its enum value at the same
 * position.
 */
namespace Qorvia.Art;

/// <summary>The main panel: a sheet with the page above its tabs.</summary>
internal sealed class MainPanelLayout : PageKit, IResourceSet
{
    private const float BarHeight = 96;
    private const float TabIcon = 62;

    public void Register(ResourceCatalog catalog) => catalog.Add(MainGamePanelV2.Name, () => Panel<MainGamePanelV2>(panel =>
    {
        panel.PageTemplates =
        [
            null, TemplePageLayout.Build(), StorePageLayout.Build(), ResidentPageLayout.Build(), ShopPageLayout.Build(),
            DecorationPageLayout.Build(),
        ];
        // Has to run before the tabs are made, because PageTab appends to this list. The empty
        // entry takes index 0, so that Temple lands on 1 and Decoration on 5, like their
        // templates.
        panel.PageButtons.Add(null);
        var tabs = TabBar(
            PageTab(panel, EMainPage.Temple, "TabTemple", "Label_Temple"),
            PageTab(panel, EMainPage.Store, "TabStore", "Label_Stores"),
            PageTab(panel, EMainPage.Residents, "TabResident", "Label_Residents"),
            PageTab(panel, EMainPage.Shop, "TabShop", "Label_Shop"),
            PageTab(panel, EMainPage.Decoration, "TabDecoration", "Label_Decorations"));
        var close = RoundButton(Icon(Ornaments.ArrowDown), Tone.Red, BarHeight).Named("ButtonMenuOff")
            .OnClick(panel.OnButtonCloseClicked).As(out panel.ButtonMenuOff);
        return [Sliding(panel, Sheet(Box().Named("Pages").Grow().As(out panel.ChildPageRoot), Row(tabs.Height(BarHeight).Grow(), close)))];
    }));

    /// <summary>The tab is named like its icon. It lies in a box that keeps its place until the tutorial has opened it.</summary>
    private static Node PageTab(MainGamePanelV2 panel, EMainPage page, string icon, string key) => Box(Widget<MainPageButton>(button =>
    {
        // The mark is looked up in the finished tab, so Tab must contain a child named
        // SelectedMark with an image; without it this line fails when the panel is built.
        var tab = Tab(Icon(icon, TabIcon), Label(key).OneLine()).Named(icon).OnClick(panel.OnButtonMainPageClicked, button);
        (button.PageType, button.ImageSelected) = (page, tab.Rect.Find(SelectedMark)!.Get<Image>());
        panel.PageButtons.Add(button);
        return tab;
    })).Grow();
}
