namespace Qorvia;

/// <summary>The title, shown over the town until the player starts.</summary>
public class LoginPanel : BaseUiPanel
{
    public new const string Name = "UIPrefabs/LoginPanel";

    public Text? TextVersion;

    public void Refresh() => UIHelper.SetText(TextVersion, App.Version);

    public void OnButtonStartClicked()
    {
        var entry = SceneObject.FindFirst<MainGameSceneEntry>();
        ClosePanel(() => entry.OrNull()?.OnLoginClose());
    }

    public override void OnBackButtonClicked() => GameHelper.QuitGame();

    public override void AfterOpen() => AnalyticsHelper.LogOpenUI(EPlayerScreen.QorviaLogo, "");

    public override void AfterClose() => AnalyticsHelper.TrackScreenClose();
}
