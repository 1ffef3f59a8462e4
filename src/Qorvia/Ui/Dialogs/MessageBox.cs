/*
 * Runs one question at a time on a reusable panel. Every show method goes through Present, which
 * resets the parts, stores the answer callback, activates the buttons it is given and opens the
 * panel; input and count boxes then activate their extra parts. The button handlers end in Answer,
 * which consumes the callback, runs it, closes the panel and returns the box to the pool. In a
 * count box the step buttons and the slider both change Count through SetCount, which keeps it
 * within the limits.
 */
namespace Vorthal;

/// <summary>A pooled panel that shows a message, or asks for a yes or no, a text or a number.</summary>
public partial class MessageBox : BaseUiPanel
{
    public new const string Name = "UGuiPrefabs/MessageBox";

    public Text? TextTitle;
    public Text? TextMessage;
    public InputField? Input;
    public Text? TextInput;
    public Text? InputPlaceholderText;
    public Button? ButtonClose;
    public Text? TextClose;
    public Button? ButtonOk;
    public Text? TextOk;
    public Button? ButtonCancel;
    public Text? TextCancel;
    public SceneObject? CountRoot;
    public Slider? SbCount;
    public Text? TextCount;
    public Button? ButtonDecrease;
    public Button? ButtonIncrease;

    /// <summary>Takes the answer, true for yes. It is gone once the box has been answered.</summary>
    private Action<bool>? _answer;
    private Action? _onCloseCallback;

    public int Count { get; private set; }

    public int CountMin { get; private set; }

    public int CountMax { get; private set; }

    /// <summary>
    /// At least 1, because StepTo divides by it even when both limits are equal. The long keeps the
    /// difference of two distant int limits from overflowing.
    /// </summary>
    public long CountRange => Math.Max(1, (long)CountMax - CountMin);

    public void Show(string inTitle, string inMessage, Action? inCallback = null) =>
        Present(inTitle, inMessage, _ => inCallback?.Invoke(), ButtonClose);

    /// <summary>An empty label keeps the usual one.</summary>
    public void ShowConfirm(string inTitle, string inMessage, string? inConfirmText, string? inCancelText, Action<bool>? inCallback)
    {
        Present(inTitle, inMessage, yes => inCallback?.Invoke(yes), ButtonOk, ButtonCancel);
        Relabel(TextOk, inConfirmText);
        Relabel(TextCancel, inCancelText);
    }

    public void ShowConfirm(string inTitle, string inMessage, Action<bool>? inCallback) =>
        ShowConfirm(inTitle, inMessage, null, null, inCallback);

    public void ShowInput(string inTitle, string inMessage, Action<string>? inCallback, string inputplaceholdertext = "")
    {
        // The field is read when the box is answered, not now, and before the closing starts.
        Present(inTitle, inMessage, _ => inCallback?.Invoke(UIHelper.GetText(Input)), ButtonClose);
        // Must follow Present, whose reset hides the field and empties it.
        UIHelper.SetActive(Input, true);
        UIHelper.SetText(InputPlaceholderText, inputplaceholdertext);
    }

    public void ShowCount(string inTitle, string inMessage, int inMin, int inMax, int inDefault, Action<bool, int>? inCallback)
    {
        // No passes 0 whatever the slider shows; yes reads Count at the moment of the answer.
        Present(inTitle, inMessage, yes => inCallback?.Invoke(yes, yes ? Count : 0), ButtonOk, ButtonCancel);
        UIHelper.SetActive(CountRoot, true);
        (CountMin, CountMax) = (inMin, Math.Max(inMin, inMax));
        // The limits must be in place first, as the default is clamped to them.
        StepTo(inDefault);
    }

    public void OnOk() => Answer(true);

    public void OnClose() => Answer(false);

    /// <summary>
    /// The long literal keeps a step past the largest int from wrapping round; the clamp then holds
    /// the count at its maximum.
    /// </summary>
    public void OnButtonIncreaseClicked() => StepTo(Count + 1L);

    public void OnButtonDecreaseClicked() => StepTo(Count - 1L);

    /// <summary>
    /// For limits 1 and 10 the range is 9, so a slider at 0.5 gives 4 after rounding down, and a
    /// count of 5.
    /// </summary>
    public void OnScrollBarCountChanged(float inValue) => SetCount((long)MathF.Floor(CountRange * inValue) + CountMin);

    /// <summary>The callback runs after every close of this box.</summary>
    public void SetOnCloseCallback(Action? inCallback) => _onCloseCallback = inCallback;

    /// <summary>
    /// Acts as a press of the visible cancel button, or else of the close button; with neither
    /// active nothing happens.
    /// </summary>
    public override void OnBackButtonClicked() => Array.Find([ButtonCancel, ButtonClose], UIHelper.GetActive)?.Clicked.Invoke();

    public override void AfterClose() => _onCloseCallback?.Invoke();

    private static void Relabel(Text? inLabel, string? inText)
    {
        if (!string.IsNullOrEmpty(inText))
        {
            UIHelper.SetText(inLabel, inText);
        }
    }

    private void Present(string inTitle, string inMessage, Action<bool> inAnswer, params Button?[] inButtons)
    {
        CanvasControl.Instance.PlaceOnTop(this);
        // Clears what the last use of this pooled box left behind, and hides all the buttons, so
        // it must run before the loop that activates the wanted ones.
        Reset();
        TextTitle?.Value = inTitle;
        UIHelper.SetText(TextMessage, inMessage);
        _answer = inAnswer;
        foreach (var button in inButtons)
        {
            UIHelper.SetActive(button, true);
            UIHelper.SetInteractable(button, true);
        }

        OpenPanel();
    }

    private void Reset()
    {
        UIHelper.SetText(TextOk, "Ok");
        UIHelper.SetText(TextClose, "Ok");
        UIHelper.SetText(TextCancel, "Cancel");
        UIHelper.SetText(Input, "");
        UIHelper.SetText(TextInput, "");
        Array.ForEach<EngineObject?>([ButtonOk, ButtonClose, ButtonCancel, Input, CountRoot], part => UIHelper.SetActive(part, false));
    }

    private void Answer(bool inYes)
    {
        if (_answer is not { } answer)
        {
            return;
        }

        // Cleared before the callback runs, so a second press, even one made from within the
        // callback, finds nothing to answer.
        _answer = null;
        Guard.Run(() => answer(inYes));
        // Recycled only once the panel has closed, so the pool does not hand out a box that is
        // still closing.
        ClosePanel(() => Cache?.Recycle(this));
    }

    private void SetCount(long inCount)
    {
        // Clamped as a long before the cast, so the result fits an int.
        Count = (int)Math.Clamp(inCount, CountMin, CountMax);
        UIHelper.SetText(TextCount, $"{Count}");
    }

    private void StepTo(long inCount)
    {
        SetCount(inCount);

        // The bar's value is rounded, so it must not be read back as a count.
        SbCount?.SetWithoutNotify((float)((long)Count - CountMin) / CountRange);
    }
}
