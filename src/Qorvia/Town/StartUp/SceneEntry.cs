namespace Qorvia;

/// <summary>The component that runs the start-up steps of its scene.</summary>
public abstract class SceneEntry : Component
{
    protected const float MusicBlendSeconds = 2;

    /// <summary>Destroys every service and lets them be made afresh, which is how a reset or a restore starts the game anew.</summary>
    protected static IEnumerator<Wait> ProcessResetFramework()
    {
        AnalyticsHelper.LastScreen = EPlayerScreen.None;
        DialogBox.ReleaseCache();
        FrameworkManager.Destroy();
        yield return Wait.EndOfFrame;
        FrameworkManager.WasDestroy = false;
        DebugUiHelper.Inital();
    }

    protected static void LoadAtlases() => SpriteAtlasManager.Instance.Initial(Enum.GetNames<EAtlasType>());

    protected static void ShowTitle() => CanvasControl.Instance.ShowPanel<LoginPanel>(LoginPanel.Name)?.Refresh();
}
