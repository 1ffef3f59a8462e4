/*
 * Starts loading the main scene before the logo opens, but holds back its activation until the
 * panel has opened, so that the scene change cannot cut the opening short.
 */
namespace Qorvia;

/// <summary>Shows the logo while the town loads.</summary>
public class LogoPanel : BaseUiPanel
{
    public SceneLoad? LoadSceneOperation { get; private set; }

    public override void BeforeOpen()
    {
        DebugUiHelper.Log("LogoPanel Open");
        LoadSceneOperation = Scenes.Load(MainGameSceneEntry.SceneName);
        LoadSceneOperation.AllowActivation = false;
    }

    public override void AfterOpen()
    {
        DebugUiHelper.Log("Go MainGameScene");
        LoadSceneOperation?.AllowActivation = true;
    }
}
