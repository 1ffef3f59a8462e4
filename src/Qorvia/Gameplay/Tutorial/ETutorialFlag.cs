namespace Qorvia;

/// <summary>The tutorials. A member's name is part of its key in the save.</summary>
public enum ETutorialFlag
{
    None,
    Opening,
    Temple,
    Store,
    Resident,
    Skill1,
}
