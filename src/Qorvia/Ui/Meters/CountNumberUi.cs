/*
 * Counts an integer label from its present number to a target through the shared Count routine.
 * Each step goes through Show, which keeps CurrentNumber equal to the text, so a new count starts
 * from the number on screen. SetNumber jumps without counting.
 */
namespace Vorthal;

/// <summary>A whole number that counts to each new value.</summary>
public class CountNumberUi : Component
{
    public float FinishSeconds;
    public Text? TextNumber;
    public int CurrentNumber;
    public int TargetNumber;
    public bool UseComma;

    public void SetNumber(int inNumber)
    {
        StopAllRoutines();
        TargetNumber = inNumber;
        Show(inNumber);
    }

    public void UpdateNumber(int inNumber, Action? inCallback = null) => UpdateNumber(inNumber, FinishSeconds, inCallback);

    public void UpdateNumber(int inNumber, float inFinishSeconds, Action? inCallback = null)
    {
        TargetNumber = inNumber;
        DoUpdate(inFinishSeconds, inCallback);
    }

    /// <summary>Drops a running count. With nothing to count the callback is not called; a hidden counter jumps.</summary>
    public void DoUpdate(float inFinishSeconds, Action? inCallback = null)
    {
        StopAllRoutines();
        // The distance is a double because an int could overflow: from -2,000,000,000 to
        // 2,000,000,000 is 4,000,000,000.
        var (start, distance) = (CurrentNumber, (double)TargetNumber - CurrentNumber);
        if (distance != 0)
        {
            this.Count(inFinishSeconds, share => Show((int)(start + distance * share)), () =>
            {
                // Steps report shares below 1 and the cast drops fractions, so the exact target is
                // set here.
                Show(TargetNumber);
                inCallback?.Invoke();
            });
        }
    }

    public void DoTest(Action? inCallback = null) => DoUpdate(FinishSeconds, inCallback);

    public void RefreshText(int inNumber) => UIHelper.SetText(TextNumber, UIHelper.NumberText(inNumber, UseComma));

    protected override void OnDisable()
    {
        if (CurrentNumber != TargetNumber)
        {
            // Disabling in mid-count lands on the target and drops the callback.
            SetNumber(TargetNumber);
        }
    }

    private void Show(int inNumber)
    {
        CurrentNumber = inNumber;
        RefreshText(inNumber);
    }
}
