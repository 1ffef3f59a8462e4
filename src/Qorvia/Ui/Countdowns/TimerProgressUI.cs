namespace Vorthal;

/// <summary>A fill with a text of the time left, which hides itself at the end.</summary>
public class TimerProgressUI : Countdown
{
    public Image? ImageProgress;
    public Text? TextProgress;
    public EFillType FillType;
    public ETextType TextType;

    private int _maxSeconds = 1;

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
        _maxSeconds = Math.Max(1, inMaxSeconds);
        Aim(inDateTime, inFinishedCallback);
        Owner.SetActive(true);
        Refresh();
    }

    public void Refresh()
    {
        var left = GetLeftSeconds();
        if (left <= 0)
        {
            Owner.SetActive(false);
            ReportFinished();
            return;
        }

        var share = MathX.Clamp01((float)left / _maxSeconds);
        var fill = FillType == EFillType.FillUp ? 1 - share : share;
        UIHelper.SetFillAmount(ImageProgress, fill);
        var text = TextType == ETextType.LeftTime
            ? DateTimeHelper.SecondsToMinuteString(left)
            : fill.ToString("#0%", CultureInfo.InvariantCulture);
        UIHelper.SetText(TextProgress, text);
    }

    protected override void OnEnable() => Repeat(Refresh, delay: 0, interval: 1);

    protected override void OnDisable() => StopAllRoutines();
}
