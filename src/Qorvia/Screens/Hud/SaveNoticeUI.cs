namespace Qorvia;

/// <summary>
/// Tells over every screen but a dialog that the progress is not being kept, and why, until a save succeeds; and for a
/// while after the start, that the game goes on from an older copy than the last save. From the moment it is in a scene,
/// a quit asked for by the window first saves, and asks the player when it cannot.
/// </summary>
public class SaveNoticeUI : Component
{
    public const string OlderCopyKey = "Msg_OlderCopy";

    /// <summary>Long enough to be read at leisure; the notice that a save failed stays for as long as it does.</summary>
    public const double OlderCopyShownFor = 30;

    public SceneObject? Notice;
    public Text? TextMessage;

    private string? _shownText;
    private double? _olderCopyShownSince;

    protected override void OnWake()
    {
        App.QuitRequestHandler = GameHelper.QuitAfterSaving;
        UIHelper.SetActive(Notice, false);
    }

    // A look at the store each frame costs nothing, and catches every flush, whoever made it.
    protected override void OnUpdate()
    {
        GameHelper.ReviewUnsavedQuestion();
        NewerSaveQuestion.Review();
        var failure = Settings.Failure;
        if (failure == SaveFailure.None && !IsOlderCopyDue())
        {
            _shownText = null;
        }
        else if (FrameworkManager.IsAvailable)
        {
            // While the services restart there is no language to speak in; the notice stays as it is.
            SaveFailureTexts.EnsureLoaded();
            if (LocalizeManager.Instance.HasMessages)
            {
                var text = failure == SaveFailure.None ? OlderCopyText() : LocalizeManager.Localize(SaveFailureTexts.NoticeKey(failure));
                if (text != _shownText)
                {
                    _shownText = text;
                    UIHelper.SetText(TextMessage, text);
                }
            }
        }

        UIHelper.SetActive(Notice, _shownText is not null && !IsQuestionOpen());
    }

    // Counted from when it is first shown, in real time, so that a paused game does not hide it unseen.
    private bool IsOlderCopyDue()
    {
        if (Settings.OlderCopySavedAt is null)
        {
            return false;
        }

        if (_olderCopyShownSince is null && _shownText is not null && !IsQuestionOpen())
        {
            _olderCopyShownSince = Time.Real;
        }

        return _olderCopyShownSince is not { } since || Time.Real - since < OlderCopyShownFor;
    }

    private static string OlderCopyText()
    {
        var savedAt = TimeZoneInfo.ConvertTimeFromUtc(Settings.OlderCopySavedAt!.Value, Time.LocalZone);
        return LocalizeManager.Localize(OlderCopyKey).Fill(savedAt.ToText(DateTimeHelper.PresentDateTimeFormate));
    }

    /// <summary>
    /// A dialog or a sheet in the middle of the screen reaches up to the notice. It holds the player until answered, and the
    /// one that a failed save asks tells the same, so the notice waits behind it.
    /// </summary>
    private static bool IsQuestionOpen() =>
        CanvasControl.Instance.OrNull()?.TopPanel is DialogBox or MessageBox or ServiceSheet;
}
