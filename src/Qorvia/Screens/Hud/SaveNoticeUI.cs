namespace Qorvia;

/// <summary>
/// Tells over every screen but a dialog that the progress is not being kept, and why, until a save succeeds. From the moment
/// it is in a scene, a quit asked for by the window first saves, and asks the player when it cannot.
/// </summary>
public class SaveNoticeUI : Component
{
    public SceneObject? Notice;
    public Text? TextMessage;

    private SaveFailure _shownFailure;
    private ELanguage _shownLanguage;

    protected override void OnWake()
    {
        App.QuitRequestHandler = GameHelper.QuitAfterSaving;
        UIHelper.SetActive(Notice, false);
    }

    // A look at the store each frame costs nothing, and catches every flush, whoever made it.
    protected override void OnUpdate()
    {
        var failure = Settings.Failure;
        if (failure == SaveFailure.None || !FrameworkManager.IsAvailable)
        {
            // While the services restart there is no language to speak in; the notice stays as it is.
            if (failure == SaveFailure.None)
            {
                _shownFailure = failure;
            }
        }
        else
        {
            SaveFailureTexts.EnsureLoaded();
            var language = LocalizeManager.Instance.CurrentLanguage;
            if ((failure, language) != (_shownFailure, _shownLanguage) && LocalizeManager.Instance.HasMessages)
            {
                (_shownFailure, _shownLanguage) = (failure, language);
                UIHelper.SetText(TextMessage, LocalizeManager.Localize(SaveFailureTexts.NoticeKey(failure)));
            }
        }

        UIHelper.SetActive(Notice, _shownFailure != SaveFailure.None && !IsQuestionOpen());
    }

    /// <summary>
    /// A dialog or a sheet in the middle of the screen reaches up to the notice. It holds the player until answered, and the
    /// one that a failed save asks tells the same, so the notice waits behind it.
    /// </summary>
    private static bool IsQuestionOpen() =>
        CanvasControl.Instance.OrNull()?.TopPanel is DialogBox or MessageBox or ServiceSheet;
}
