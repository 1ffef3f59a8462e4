namespace Qorvia.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger, or the left mouse button, in this frame.</summary>
/// <param name="JustBegan">It came down in this frame. A very short click has this set and has also ended.</param>
/// <param name="Taps">
/// How many clicks it stands for: more than one only for the mouse, when clicks came faster than the frames at one
/// place. They all came down and went up in this frame, one after another.
/// </param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta, Vector2 StartPosition, bool JustBegan, int Taps = 1);
