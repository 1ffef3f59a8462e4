using System.Diagnostics.CodeAnalysis;

namespace Qorvia.Engine;

/// <summary>A text that is typed into. A click gives it the keyboard; Enter, Escape or a click elsewhere takes it away.</summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private const char PasswordDot = '•';
    private const double BlinkSeconds = 0.5;

    private static InputField? _focused;

    [Cloned]
    private string _value = "";
    private int _caret;
    private double _lastEdit;

    /// <summary>Shows the value. It fills its parent, which should be masked, and slides sideways to keep the caret in view.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the value is empty.</summary>
    public Text? Placeholder { get; set; }

    /// <summary>A child of the text, anchored at its top left.</summary>
    public RectTransform? Caret { get; set; }

    public bool IsPassword { get; set; }

    public bool IsMultiline { get; set; }

    /// <summary>Raised by typing, and also when code changes <see cref="Value"/>.</summary>
    public Signal<string> ValueChanged { get; } = new();

    public Signal<string> EditEnded { get; } = new();

    [AllowNull]
    public string Value { get => _value; set => Edit(value ?? "", int.MaxValue); }

    public bool IsFocused => _focused == this;

    public void SetWithoutNotify(string value)
    {
        _value = value;
        _caret = Math.Min(_caret, value.Length);
        TextComponent?.Value = IsPassword ? new string(PasswordDot, value.Length) : value;
        Placeholder?.Owner.SetActive(value.Length == 0);
    }

    public void Focus()
    {
        if (!IsFocused && IsUsable)
        {
            _focused?.Unfocus();
            (_focused, IsEngaged, Input.WantsText) = (this, true, true);
            Edit(_value, _value.Length);
        }
    }

    public void Unfocus()
    {
        if (IsFocused)
        {
            (_focused, IsEngaged, Input.WantsText) = (null, false, false);
            EditEnded.Invoke(_value);
        }
    }

    public void OnPointerClick(PointerEvent pointer) => Focus();

    protected override void OnStart() => SetWithoutNotify(_value);

    protected override void OnDisable()
    {
        Unfocus();
        base.OnDisable();
    }

    protected override void OnUpdate()
    {
        if (IsFocused)
        {
            ReadKeyboard();
        }

        if (IsFocused && (!IsUsable || IsTouchedElsewhere()))
        {
            Unfocus();
        }

        ShowCaret();
    }

    // Each stroke acts on what those before it left, so a backspace between two letters takes the first of them.
    // Once the field lets the keyboard go, what follows in the frame is not for it.
    private void ReadKeyboard()
    {
        foreach (var stroke in Input.Strokes)
        {
            if (stroke.Kind == InputEventKind.Text)
            {
                Replace(_caret, _caret, string.Concat(stroke.Text.Where(typed => !char.IsControl(typed))));
            }
            else if (!Press(stroke.Key))
            {
                Unfocus();
                return;
            }
        }
    }

    /// <summary>Acts on a key; false for one that ends the editing.</summary>
    private bool Press(Key key)
    {
        var before = _caret - (_caret > 1 && char.IsLowSurrogate(_value[_caret - 1]) ? 2 : Math.Min(1, _caret));
        var after = _caret + StringInfo.GetNextTextElementLength(_value.AsSpan(_caret));
        switch (key)
        {
            case Key.Backspace:
                Replace(before, _caret, "");
                break;
            case Key.Delete:
                Replace(_caret, after, "");
                break;
            case Key.Enter when IsMultiline:
                Replace(_caret, _caret, "\n");
                break;
            case Key.Enter or Key.Escape:
                return false;
            case Key.Left or Key.Right:
                Edit(_value, key == Key.Left ? before : after);
                break;
            case Key.Home or Key.End:
                Edit(_value, key == Key.Home ? 0 : _value.Length);
                break;
        }

        return true;
    }

    private void Replace(int from, int to, string text) => Edit(_value[..from] + text + _value[to..], from + text.Length);

    private void Edit(string value, int caret)
    {
        var hasChanged = value != _value;
        (_caret, _lastEdit) = (caret, Time.Real);
        SetWithoutNotify(value);
        if (hasChanged)
        {
            ValueChanged.Invoke(value);
        }
    }

    private bool IsTouchedElsewhere()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.JustBegan && !Owner.RectTransform.Contains(touch.StartPosition))
            {
                return true;
            }
        }

        return false;
    }

    private void ShowCaret()
    {
        Caret?.Owner.SetActive(IsFocused && (Time.Real - _lastEdit) % (2 * BlinkSeconds) < BlinkSeconds);
        if (TextComponent is { RectTransform: var area } text && Caret is not null)
        {
            var position = IsFocused ? text.CaretPosition(_caret) : default;
            var beyond = Vector2.Max(Vector2.Zero, position + Caret.Size / 2 - area.Size);
            Caret.AnchoredPosition = position with { Y = -position.Y };
            area.AnchoredPosition = beyond with { X = -beyond.X };
        }
    }
}
