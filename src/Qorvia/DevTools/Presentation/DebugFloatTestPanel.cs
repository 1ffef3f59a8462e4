/*
 * Shows random numbers as floating texts where the pointer is, once or in a timed series. The
 * buttons for 10 and 100 run a routine that repeats the single click, and _repeat holds it so that
 * a new series can stop the old one.
 */
namespace Qorvia;

/// <summary>Throws floating numbers at the pointer.</summary>
public class DebugFloatTestPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugFloatTestPanel);

    private const float RepeatSeconds = 0.05f;

    public FloatTextCache FloatText = null!;

    private Routine? _repeat;

    /// <summary>
    /// The pointer is read at each throw, so a running series follows it.
    /// </summary>
    public void OnButtonClicked() => FloatText.ShowText(new FloatShowParam
    {
        ShowText = Rng.Range(100, 1000).ToText(),
        UsePos = true,
        ShowPos = CanvasControl.Instance.ScreenToCanvasPosition(Input.PointerPosition),
    });

    public void OnButton1() => OnButtonClicked();

    public void OnButton10() => RepeatClick(10);

    public void OnButton100() => RepeatClick(100);

    /// <summary>Takes the place of a series that is still running.</summary>
    public void RepeatClick(int inCount)
    {
        _repeat?.Stop();
        _repeat = StartRoutine(ProcessRepeatClick(inCount));
    }

    private IEnumerator<Wait> ProcessRepeatClick(int inCount)
    {
        for (var i = 0; i < inCount; i++)
        {
            OnButtonClicked();
            // With 0.05 seconds between throws, a series of 100 lasts about 5 seconds.
            yield return Wait.Seconds(RepeatSeconds);
        }
    }
}
