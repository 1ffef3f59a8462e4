/*
 * Shows the time left as a fill and a text. Setting a countdown aims the base class, activates the
 * owner and draws once; from then on the per-frame update draws again when the whole seconds left
 * differ from those shown. At zero the refresh hides the owner and reports the end.
 */
namespace Vorthal;

/// <summary>A fill with a text of the time left, which hides itself at the end.</summary>
public class TimerProgressUI : Countdown
{
    public Image? ImageProgress;
    public Text? TextProgress;
    public EFillType FillType;
    public ETextType TextType;

    private int _maxSeconds = 1;

    /// <summary>The seconds that the fill shows, so that it is drawn again in the frame in which they change.</summary>
    private int _shownSeconds = -1;

    public enum EFillType
    {
        FillUp,
        Countdwon,
    }

    public enum ETextType
    {
        Percentage,
        LeftTime,
    }

    public void SetCountdownSeconds(float inSecond, int inMaxSeconds, Action? inFinishedCallback = null) =>
        SetCountdownDateTime(DateTimeHelper.Now.AddSeconds(inSecond), inMaxSeconds, inFinishedCallback);

    public void SetCountdownDateTime(DateTime inDateTime, int inMaxSeconds, Action? inFinishedCallback = null)
    {
        // At least 1, because the refresh divides by it.
        _maxSeconds = Math.Max(1, inMaxSeconds);
        Aim(inDateTime, inFinishedCallback);
        Owner.SetActive(true);
        Refresh();
    }

    public void Refresh()
    {
        var left = _shownSeconds = GetLeftSeconds();
        if (left <= 0)
        {
            // Hidden before the report, since the callback may start a new countdown here, which
            // activates the owner again.
            Owner.SetActive(false);
            ReportFinished();
            return;
        }

        var share = MathX.Clamp01((float)left / _maxSeconds);
        // With 15 of 60 seconds left the share is 0.25, so FillUp draws 0.75 and a percentage text
        // reads 75%.
        var fill = FillType == EFillType.FillUp ? 1 - share : share;
        UIHelper.SetFillAmount(ImageProgress, fill);
        var text = TextType == ETextType.LeftTime
            ? DateTimeHelper.SecondsToMinuteString(left)
            : fill.ToString("#0%", CultureInfo.InvariantCulture);
        UIHelper.SetText(TextProgress, text);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (GetLeftSeconds() != _shownSeconds)
        {
            Refresh();
        }
    }
}
