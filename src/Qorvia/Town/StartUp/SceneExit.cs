namespace Qorvia;

/// <summary>The way back to the town from any other scene.</summary>
public class SceneExit : Component
{
    public static void GoToTown()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        Scenes.Load(MainGameSceneEntry.SceneName);
    }

    public void OnButtonExitClicked() => GoToTown();
}
