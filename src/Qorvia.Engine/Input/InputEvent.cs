namespace Qorvia.Engine;

/// <summary>The keys that the game and its input fields answer to.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}

public enum InputEventKind
{
    FingerDown,

    /// <summary>A finger, or the mouse with or without a button held, moved.</summary>
    FingerMove,
    FingerUp,
    RightButtonDown,
    RightButtonUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>One thing that the player did, as the host reports it.</summary>
/// <param name="IsRepeat">A key down that the system repeats while the key is held.</param>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Position = default,
    int FingerId = Input.MouseFinger,
    float Wheel = 0,
    Key Key = default,
    string Text = "",
    bool IsRepeat = false);
