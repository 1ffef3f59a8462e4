namespace Vorthal;

/// <summary>A bar that shows the fraction of a value, counts to each new one, and reports the whole units gained.</summary>
public class CountBarUi : Component
{
    public const float MinDiff = 0.0001f;

    /// <summary>Units a second.</summary>
    public float Speed = 1;
    public float MaxSeconds;
    public Image? ImageBar;
    public float CurrentValue;
    public float TargetValue;
    public float CurrentBarValue;
    public float OriginalValue;

    /// <summary>Whether a whole value shows an empty bar rather than a full one.</summary>
    public bool AutoCarry;

    private const float SmallestCount = 0.01f;

    private int UnitsGained => (int)(MathF.Floor(CurrentValue) - MathF.Floor(OriginalValue));

    public void SetValue(float inValue)
    {
        StopAllRoutines();
        OriginalValue = TargetValue = inValue;
        Show(inValue);
    }

    public void UpdateValue(float inTargetValue, Action<int>? inOnOverflow, Action? inOnFinished) =>
        UpdateValue(inTargetValue, Speed, MaxSeconds, inOnOverflow, inOnFinished);

    public void UpdateValue(float inTargetValue, float inSpeed, float inMaxSeconds, Action<int>? inOnOverflow, Action? inOnFinished)
    {
        TargetValue = inTargetValue;
        DoUpdate(inSpeed, inMaxSeconds, inOnOverflow, inOnFinished);
    }

    /// <summary>The overflow callback gets the units gained since <see cref="SetValue"/>, at each whole number and at the end.</summary>
    public void DoUpdate(float inSpeed, float inMaxSeconds, Action<int>? inOnOverflow, Action? inOnFinished)
    {
        var (start, distance) = (CurrentValue, MathF.Abs(TargetValue - CurrentValue));
        var isWorthCounting = distance > SmallestCount;
        this.Count(isWorthCounting ? MathF.Min(distance / inSpeed, inMaxSeconds) : 0, Step, Finish);

        void Step(float inShare)
        {
            var before = UnitsGained;
            Show(MathX.Lerp(start, TargetValue, inShare));
            if (UnitsGained != before)
            {
                inOnOverflow?.Invoke(UnitsGained);
            }
        }

        void Finish()
        {
            Show(TargetValue);
            if (isWorthCounting)
            {
                inOnOverflow?.Invoke(UnitsGained);
            }

            inOnFinished?.Invoke();
        }
    }

    public void DoTest(Action<int>? inOnOverflow, Action? inOnFinished) => DoUpdate(Speed, MaxSeconds, inOnOverflow, inOnFinished);

    public void RefreshBar(float inValue)
    {
        var fraction = inValue - MathF.Floor(inValue);
        CurrentBarValue = fraction < MinDiff && inValue >= 1 && !AutoCarry ? 1 : fraction;
        UIHelper.SetFillAmount(ImageBar, CurrentBarValue);
    }

    protected override void OnDisable() => Show(TargetValue);

    private void Show(float inValue)
    {
        CurrentValue = inValue;
        RefreshBar(inValue);
    }
}
