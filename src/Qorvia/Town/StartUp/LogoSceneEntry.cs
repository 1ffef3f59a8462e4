namespace Qorvia;

/// <summary>
/// Starts the app: fresh services, a question when the saved game cannot be read, the language choice on the very first
/// run, and then the logo.
/// </summary>
public class LogoSceneEntry : SceneEntry
{
    public const string SceneName = "LogoScene";

    /// <summary>The harbour, shown behind a question that comes before any panel that has a picture of its own.</summary>
    public SceneObject? Backdrop;

    protected override void OnWake() => EffectSetting.Initialize();

    protected override void OnStart() => StartRoutine(ProcessStart());

    private IEnumerator<Wait> ProcessStart()
    {
        DebugUiHelper.LogReset();
        yield return Wait.For(ProcessResetFramework());
        if (App.Host.Settings.Unreadable is { } unreadable)
        {
            AskAboutUnreadableSave(unreadable);
            yield break;
        }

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

    // Nothing else starts until the player has answered, so that a quit leaves every file as it was. The texts speak the
    // system's language, since no language has been chosen in a game that cannot be read.
    private void AskAboutUnreadableSave(UnreadableSave inSave)
    {
        GameDataManager.Instance.Initial();
        UIHelper.SetActive(Backdrop, true);
        LocalizeManager.Instance.SpeakSystemLanguage();
        UnreadableSaveQuestion.Show(inSave, () => StartOver(inSave), App.Quit);
    }

    // The scene starts again on an empty store, and so as the very first run, with the services made afresh. Where the
    // disk will not let the files be renamed, nothing has changed, and the player is told why and asked again.
    private static void StartOver(UnreadableSave inSave)
    {
        if (App.Host.Settings.StartOver() is not SaveFailure.None and var failure)
        {
            UnreadableSaveQuestion.ShowRefused(inSave, failure, () => StartOver(inSave), App.Quit);
            return;
        }

        Scenes.Load(SceneName);
    }

    private static void ShowLogo() => CanvasControl.Instance.ShowPanel<LogoPanel>();
}
