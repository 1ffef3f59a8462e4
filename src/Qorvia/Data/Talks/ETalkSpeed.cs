namespace Qorvia;

/// <summary>The pace of a line, for the table's authors.</summary>
public enum ETalkSpeed
{
    Slow,
    Fast,
    SuperSlow,
    SuperFast,
}
