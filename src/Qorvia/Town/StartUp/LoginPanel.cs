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

    public override void AfterOpen()
    {
        DebugUiHelper.Log(OpenMessage);
        AnalyticsHelper.LogOpenUI(EPlayerScreen.QorviaLogo, "");

        // The largest layout is built while the player looks at the title, which halves the work of its first opening.
        Resources.LoadAsync<BaseUiPanel>(CanvasControl.PathOf<MainGamePanelV2>());
    }

    public override void AfterClose() => AnalyticsHelper.TrackScreenClose();
}
