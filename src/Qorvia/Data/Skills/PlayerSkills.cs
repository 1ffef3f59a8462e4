namespace Qorvia;

/// <summary>The player's skills and the cool-down of their reset.</summary>
public class PlayerSkills() : InfoList<SkillInfo, SkillTableData>(KeyInfo, EGameDatas.Skill)
{
    public const string KeyResetInfo = "SkillResetInfo";
    public const string KeyInfo = "SkillInfo_{0}";

    /// <summary>Stays on the device: a restored player starts without this cool-down.</summary>
    [NotStored] public SkillResetInfo ResetInfo = new();

    public override void Load()
    {
        LoadAllInfos();
        LoadResetInfo();
    }

    public override void Save()
    {
        SaveAllInfos();
        SaveResetInfo();
    }

    public void LoadResetInfo() => ResetInfo = PrefsHelper.GetData(KeyResetInfo, new SkillResetInfo());

    public void SaveResetInfo() => PrefsHelper.SetData(KeyResetInfo, ResetInfo);

    /// <summary>
    /// Unlocks each locked skill whose conditions are met, and announces it. A temple level and an invitation can each
    /// meet the last condition.
    /// </summary>
    public void UnlockMet()
    {
        foreach (var skill in Infos.FindAll(skill => skill.CheckUnlock()))
        {
            DialogBox.Show(EDialogType.UnlockSkill, skill, OnSkillAnnounced);
        }
    }

    /// <summary>Every effect and cool-down.</summary>
    public IEnumerable<IEndTimes> EndTimes => [.. Infos, ResetInfo];

    /// <summary>The whole factor by which the third skill multiplies production now.</summary>
    public int GetSkill3Effect() => (int)GetSkill3Value();

    /// <summary>The same factor, uncut. Never below 1, or a damaged record would stop all production.</summary>
    public float GetSkill3Value() =>
        GetInfo(SkillManager.Skill_3_id) is { IsEffect: true } skill ? Math.Max(skill.EffectData.EffectValue, 1) : 1;

    private static void OnSkillAnnounced()
    {
        TutorialHelper.StartSkillTutorial();
        EGameEvent.UnlockSkillDone.Post();
    }
}
