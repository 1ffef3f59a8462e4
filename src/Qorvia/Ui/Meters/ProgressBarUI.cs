namespace Vorthal;

/// <summary>A value out of a maximum, as a bar seen through a mask and as a text such as "3/10".</summary>
public class ProgressBarUI : Component
{
    public Image? Background;

    /// <summary>Its width shows the ratio.</summary>
    public Image? Mask;

    /// <summary>Its width is that of a full bar.</summary>
    public Image? Bar;
    public Text? ProgressText;
    public bool AllowOverMaxValue;
    public bool AutoProgressText = true;
    public string ProgressFormat = "{0}/{1}";

    private const float WidthWithoutBar = 100;

    private int _value;
    private int _maxValue;
    private float _defaultWidth = -1;

    public int Value
    {
        get => _value;
        set => SetProgress(value, _maxValue);
    }

    public int MaxValue
    {
        get => _maxValue;
        set => SetProgress(_value, value);
    }

    public bool ShowProgeressText
    {
        get => UIHelper.GetActive(ProgressText);
        set => UIHelper.SetActive(ProgressText, value);
    }

    private float FullWidth => Bar?.RectTransform.GetWidth() ?? WidthWithoutBar;

    public void SetProgress(float inValue, float inMaxValue) => SetProgress((int)inValue, (int)inMaxValue);

    /// <summary>A maximum of 0 empties the bar and leaves the text as it is.</summary>
    public void SetProgress(int inValue, int inMaxValue)
    {
        _maxValue = inMaxValue;
        _value = AllowOverMaxValue ? inValue : Math.Clamp(inValue, 0, Math.Max(0, inMaxValue));
        FitMask();
        if (AutoProgressText && _maxValue != 0)
        {
            UIHelper.SetText(ProgressText, string.Format(CultureInfo.InvariantCulture, ProgressFormat, _value, _maxValue));
        }
    }

    // A list is filled before it is laid out, and the window may be resized, so the bar's width can change after a value is set.
    protected override void OnLateUpdate()
    {
        if (FullWidth != _defaultWidth)
        {
            FitMask();
        }
    }

    private void FitMask()
    {
        _defaultWidth = FullWidth;
        Mask?.RectTransform.SetWidth(_maxValue == 0 ? 0 : MathX.Clamp01((float)_value / _maxValue) * _defaultWidth);
    }
}
