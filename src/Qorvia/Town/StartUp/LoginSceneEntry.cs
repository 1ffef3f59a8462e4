namespace Qorvia;

/// <summary>The entry of a scene that shows only the title.</summary>
public class LoginSceneEntry : SceneEntry
{
    public const string SceneName = "LoginScene";

    private const string Music = "Music00四季紅";

    protected override void OnStart() => StartRoutine(ProcessStart());

    private static IEnumerator<Wait> ProcessStart()
    {
        yield return Wait.For(ProcessResetFramework());


        // The title's texts went with the old services.
        GameDataManager.Instance.Initial();
        AudioManager.Instance.PlayMusic(Music, false, true, MusicBlendSeconds);
        ShowTitle();
        AnalyticsHelper.LogOpenUI(EPlayerScreen.Logo, "");
    }
}
