namespace Qorvia;

/// <summary>The effects that the town shows while a skill runs.</summary>
public class SkillShow : Component
{
    static SkillShow() => App.OnShutdown(() => Instance = null!);

    /// <summary>Missing outside the town's scene.</summary>
    public static SkillShow Instance { get; private set; } = null!;

    public bool IsSkill_1_Show { get; private set; }

    public bool IsSkill_3_Show { get; private set; }

    protected override void OnWake()
    {
        Instance = this;
        var events = FrameworkManager.Instance;
        events.RegisterEvent(nameof(EGameEvent.SkillShow1), this, (_, data) => IsSkill_1_Show = data is SkillShowEventData { OnOff: true });
        events.RegisterEvent(nameof(EGameEvent.SkillShow3), this, (_, data) => IsSkill_3_Show = data is SkillShowEventData { OnOff: true });
    }
}
