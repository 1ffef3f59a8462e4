namespace Qorvia;

/// <summary>The card shown in place of a rewarded video. Waiting it out earns the reward.</summary>
public sealed class VideoSheet : ServiceSheet
{
    public const int Seconds = 5;

    public Text TextSeconds = null!;
    public Image ProgressFill = null!;

    private double _startTime;
    private int _secondsShown;

    /// <summary>Answers whether the player stayed to the end.</summary>
    public static void Play(Action<bool> inCallback)
    {
        if (Open<VideoSheet>((_, isWatched) => inCallback(isWatched)) is { } sheet)
        {
            sheet._startTime = Time.Real;
            sheet.Show(0);
        }
    }

    protected override void OnUpdate()
    {
        double elapsed = Time.Real - _startTime;
        if (elapsed >= Seconds)
        {
            Finish(true);
        }
        else
        {
            Show(elapsed);
        }
    }

    private void Show(double inElapsed)
    {
        ProgressFill.FillAmount = (float)(inElapsed / Seconds);
        int secondsLeft = Seconds - (int)inElapsed;
        if (secondsLeft != _secondsShown)
        {
            _secondsShown = secondsLeft;
            UIHelper.SetText(TextSeconds, secondsLeft.ToText());
        }
    }
}
