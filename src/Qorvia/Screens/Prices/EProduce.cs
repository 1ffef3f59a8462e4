namespace Qorvia;

/// <summary>The two ways in which coins are earned.</summary>
public enum EProduce
{
    Tap,
    Auto,
}
