namespace Qorvia;

/// <summary>Starts the app: fresh services, the language choice on the very first run, and then the logo.</summary>
public class LogoSceneEntry : SceneEntry
{
    public const string SceneName = "LogoScene";

    protected override void OnWake() => EffectSetting.Initialize();

    protected override void OnStart() => StartRoutine(ProcessStart());

    private static IEnumerator<Wait> ProcessStart()
    {
        DebugUiHelper.LogReset();
        yield return Wait.For(ProcessResetFramework());

        AdsManager.Instance.Initialize();
        PrefsHelper.NextSaveTime = Time.Real + PrefsHelper.SaveIntervalSec;
        var isFirstRun = !PrefsHelper.HasKey(LocalizeManager.LanguageSettingKey);
        FirebaseManager.Instance.Initialize();
        DebugUiHelper.Log("Game Start");
        LoadAtlases();
        DebugUiHelper.Log("SpriteAtlasManager Initial done.");

        var options = OptionData.Load();
        AudioManager.Instance.SetAudioMuted(!options.SoundEffect);
        AudioManager.Instance.SetMusicMuted(!options.SoundMusic);
        if (isFirstRun)
        {
            GameDataManager.Instance.Initial();
            DebugUiHelper.Log("GameDataManger Initial done");
            CanvasControl.Instance.ShowPanel<LanguagePanel>()?.Refresh(ShowLogo);
        }
        else
        {
            ShowLogo();
        }
    }

    private static void ShowLogo() => CanvasControl.Instance.ShowPanel<LogoPanel>();
}
