namespace Qorvia;

/// <summary>
/// A sheet that stands where an outside service would show its own interface. It answers once for each opening: with a
/// refusal when the back key, another request or the end of the scene takes it away.
/// </summary>
public abstract class ServiceSheet : BaseUiPanel
{
    private Action<bool>? _onAnswer;

    public static string PathOf<T>()
        where T : ServiceSheet => $"UIPrefabs/{typeof(T).Name}";

    public void OnButtonAccept()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        Finish(true);
    }

    public void OnButtonDecline()
    {
        UIAudioHelper.Play(eAudioType.ButtonCancel);
        Finish(false);
    }

    public override void OnBackButtonClicked() => OnButtonDecline();

    /// <summary>Shows the sheet. Where the scene has no panel stack it refuses at once and returns none.</summary>
    protected static T? Open<T>(Action<T?, bool> inOnAnswer)
        where T : ServiceSheet
    {
        var sheet = CanvasControl.Instance.OrNull()?.ShowPanel<T>(PathOf<T>());
        if (sheet is null)
        {
            inOnAnswer(null, false);
            return null;
        }

        PendingAnswer.Give(ref sheet._onAnswer, false);
        sheet._onAnswer = isAccepted => inOnAnswer(sheet, isAccepted);
        return sheet;
    }

    protected void Finish(bool inIsAccepted)
    {
        if (_onAnswer is not null)
        {
            ClosePanel();
            PendingAnswer.Give(ref _onAnswer, inIsAccepted);
        }
    }

    protected override void OnDestroy()
    {
        PendingAnswer.Give(ref _onAnswer, false);
        base.OnDestroy();
    }
}
