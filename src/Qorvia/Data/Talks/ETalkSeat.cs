namespace Qorvia;

/// <summary>The sides of a talk scene.</summary>
public enum ETalkSeat
{
    None,
    Left,
    Right,
    Both,
}
