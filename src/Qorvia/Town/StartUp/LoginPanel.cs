namespace Qorvia;

/// <summary>The title, shown over the town until the player starts.</summary>
public class LoginPanel : BaseUiPanel
{
    public new const string Name = "UIPrefabs/LoginPanel";
    public const string OpenMessage = "LoginPanel Open";

    public Text? TextVersion;

    public void Refresh() => UIHelper.SetText(TextVersion, App.Version);

    public void OnButtonStartClicked()
    {
        var entry = SceneObject.FindFirst<MainGameSceneEntry>();
        ClosePanel(() => entry.OrNull()?.OnLoginClose());
    }

    public override void OnBackButtonClicked() => GameHelper.QuitGame();

    // The largest layout is built with the town, before the title shows: its first opening then takes half the work,
    // and the title does not stall while it fades in.
    public override void BeforeOpen() => Resources.Load<BaseUiPanel>(CanvasControl.PathOf<MainGamePanelV2>());

    public override void AfterOpen()
    {
        DebugUiHelper.Log(OpenMessage);
        AnalyticsHelper.LogOpenUI(EPlayerScreen.QorviaLogo, "");
    }

    public override void AfterClose() => AnalyticsHelper.TrackScreenClose();
}
