/*
 * Writes the time left into a text and raises an event with each redraw. Setting a countdown opens
 * the gate AllowUpdate, clears the redraw time and aims the base class, and the per-frame update
 * then goes through the same refresh. That refresh returns early unless the half second has passed
 * or the seconds have changed. At zero it closes the gate, hides the text and reports the end, so
 * the widget rests until the next countdown is set.
 */
namespace Vorthal;

/// <summary>A text of the time left, coloured by its largest unit and hidden at the end.</summary>
public class TimerUi : Countdown
{
    public const string TimeFormat = "{0:00}:{1:00}:{2:00}";
    /// <summary>
    /// Skips argument 0, so both formats take the same hours, minutes and seconds.
    /// </summary>
    public const string TimeFormatNoHour = "{1:00}:{2:00}";
    public const string DayFormat = "{0}{1}";
    public const float UpdateInterval = 0.5f;

    public Text? TextTimer;
    public string StrTimer = "";

    /// <summary>Below one hour, shows only minutes and seconds.</summary>
    public bool HideHour;

    [TextColorMenu]
    public int ColorDayIndex, ColorHourIndex, ColorMinuteIndex, ColorSecondIndex;

    public TimerUiEvent OnTimerEvent = new();

    private double _nextUpdateTime;

    /// <summary>The seconds that the text shows, so that it is drawn again in the frame in which they change.</summary>
    private int _shownSeconds = -1;

    public bool AllowUpdate { get; private set; }

    public Color ColorDay => ColorSetting.Instance.GetTextColor(ColorDayIndex);

    public Color ColorHour => ColorSetting.Instance.GetTextColor(ColorHourIndex);

    public Color ColorMinute => ColorSetting.Instance.GetTextColor(ColorMinuteIndex);

    public Color ColorSecond => ColorSetting.Instance.GetTextColor(ColorSecondIndex);

    public string StringDay => LocalizeManager.Localize("Label_Day") is { Length: > 0 } label ? label : "d";

    public void SetCountdownSeconds(float inSecond, Action? inFinishedCallback = null) =>
        SetCountdownDateTime(DateTimeHelper.Now.AddSeconds(inSecond), inFinishedCallback);

    public void SetCountdownDateTime(string inDateTime, Action? inFinishedCallback = null) =>
        SetCountdownDateTime(DateTimeHelper.GetDateTime(inDateTime), inFinishedCallback);

    public void SetCountdownDateTime(DateTime inDateTime, Action? inFinishedCallback = null)
    {
        (AllowUpdate, _nextUpdateTime) = (true, 0);
        Aim(inDateTime, inFinishedCallback);
        // Relies on the gate and the zero redraw time set above; after an ended countdown it would
        // otherwise return at once.
        Refresh();
    }

    public void Refresh()
    {
        if (!AllowUpdate || (Time.Game < _nextUpdateTime && GetLeftSeconds() == _shownSeconds))
        {
            return;
        }

        _nextUpdateTime = Time.Game + UpdateInterval;
        _shownSeconds = GetLeftSeconds();
        var left = TimeSpan.FromSeconds(_shownSeconds);
        // Closed before the report below, so that a countdown started by the callback can open it
        // again and stay open.
        AllowUpdate = left > TimeSpan.Zero;
        UIHelper.SetActive(TextTimer, AllowUpdate);
        if (!AllowUpdate)
        {
            UpdateTimerString("", Color.White);
            ReportFinished();
        }
        else if (left.Days > 0)
        {
            // Hours are dropped here: 90000 seconds are one day and one hour, and show as 1 with
            // the day label.
            UpdateTimerString(string.Format(CultureInfo.InvariantCulture, DayFormat, left.Days, StringDay), ColorDay);
        }
        else
        {
            // 3545 seconds give 59:05 with HideHour and 00:59:05 without it.
            var format = HideHour && left.Hours == 0 ? TimeFormatNoHour : TimeFormat;
            var color = left.Hours > 0 ? ColorHour : left.Minutes > 0 ? ColorMinute : ColorSecond;
            UpdateTimerString(string.Format(CultureInfo.InvariantCulture, format, left.Hours, left.Minutes, left.Seconds), color);
        }
    }

    protected override void OnUpdate() => Refresh();

    private void UpdateTimerString(string inString, Color inColor)
    {
        StrTimer = inString;
        UIHelper.SetColor(TextTimer, inColor);
        UIHelper.SetText(TextTimer, inString);
        // Listeners also hear of the end, with an empty string inside the colour tag.
        OnTimerEvent.Invoke(GetLeftSeconds(), ColorSetting.ColorString(inString, inColor));
    }
}

/// <summary>Raised at each redraw, with the seconds left and the text in its colour tag.</summary>
public class TimerUiEvent : Signal<int, string>;
