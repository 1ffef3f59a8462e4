namespace Qorvia;

/// <summary>Tells the town to show or hide a skill's effect.</summary>
public class SkillShowEventData
{
    public bool OnOff;

    /// <summary>False while the first state is being set up.</summary>
    public bool Ani;
}
