namespace Vorthal;

/// <summary>A slider and an input field that show the same number.</summary>
public class SliderValueUI : Component
{
    public Slider? Slider;
    public InputField? InputField;
    public SliderValueEvent EventValueChanged = new();

    public float Value
    {
        get => Slider?.Value ?? Parse(UIHelper.GetText(InputField)) ?? 0;
        set => Sync(value, inToField: true);
    }

    /// <summary>A text that is not a number, such as one half typed, changes nothing.</summary>
    public void OnInputFieldValueChagned(string inValue)
    {
        if (Parse(inValue) is { } value)
        {
            EventValueChanged.Invoke(Sync(value, inToField: false));
        }
    }

    public void OnSliderValueChanged(float inValue) => EventValueChanged.Invoke(Sync(inValue, inToField: true));

    private static float? Parse(string inText) =>
        float.TryParse(inText, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    private float Sync(float inValue, bool inToField)
    {
        var value = Slider is null ? inValue : Math.Clamp(inValue, Slider.MinValue, Slider.MaxValue);
        Slider?.SetWithoutNotify(value);
        if (inToField)
        {
            InputField?.SetWithoutNotify(value.ToString(CultureInfo.InvariantCulture));
        }

        return value;
    }
}

/// <summary>Raised with each number that the player slides to or types.</summary>
public class SliderValueEvent : Signal<float>;
