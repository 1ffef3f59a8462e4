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

        if (IsFocused && (!IsUsable || Input.WasPressed(Key.Escape) || IsTouchedElsewhere()))
        {
            Unfocus();
        }

        ShowCaret();
    }

    private void ReadKeyboard()
    {
        var before = _caret - (_caret > 1 && char.IsLowSurrogate(_value[_caret - 1]) ? 2 : Math.Min(1, _caret));
        var after = _caret + StringInfo.GetNextTextElementLength(_value.AsSpan(_caret));
        if (Input.TypedText.Length > 0)
        {
            Replace(_caret, _caret, string.Concat(Input.TypedText.Where(typed => !char.IsControl(typed))));
        }
        else if (Input.WasPressed(Key.Backspace))
        {
            Replace(before, _caret, "");
        }
        else if (Input.WasPressed(Key.Delete))
        {
            Replace(_caret, after, "");
        }
        else if (Input.WasPressed(Key.Enter) && IsMultiline)
        {
            Replace(_caret, _caret, "\n");
        }
        else if (Input.WasPressed(Key.Enter))
        {
            Unfocus();
        }
        else if (Input.WasPressed(Key.Left) || Input.WasPressed(Key.Right))
        {
            Edit(_value, Input.WasPressed(Key.Left) ? before : after);
        }
        else if (Input.WasPressed(Key.Home) || Input.WasPressed(Key.End))
        {
            Edit(_value, Input.WasPressed(Key.Home) ? 0 : _value.Length);
        }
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
