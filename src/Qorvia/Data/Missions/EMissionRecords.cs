namespace Qorvia;

/// <summary>The actions that are counted. A member's name is part of its keys in the save.</summary>
public enum EMissionRecords
{
    None,
    Taped,
    PhotoTaked,
    PhotoShared,
    SkillUsed,
    AdWatched,
    PlayTime,
    ResidentTaped,
    Oracle,
    SignIn,
}
