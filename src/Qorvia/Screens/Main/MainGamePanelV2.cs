namespace Qorvia;

/// <summary>The main panel with its five pages.</summary>
public class MainGamePanelV2 : BaseUiPanel
{
    public EMainPage DefaultPage;

    public EMainPage CurrentPage { get; private set; }

    public BaseMainPageUIV2? ActivePage { get; private set; }

    public void ShowPage(EMainPage inPage) => CurrentPage = inPage;
}
