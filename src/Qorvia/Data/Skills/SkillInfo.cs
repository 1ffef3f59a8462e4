namespace Qorvia;

/// <summary>A skill's level and the times of its effect and cool-down.</summary>
public class SkillInfo : RowInfo<SkillTableData>, IPlayerDataInfo, IEndTimes
{
    /// <summary>0 while the skill is locked.</summary>
    public int Level;

    [Stored] private string _effectEndtime = "";
    [Stored] private string _coolEndTime = "";
    [Stored] private SkillLevelData _effectData = new();
    private StoredTime _effectEnd;
    private StoredTime _coolEnd;

    public int LevelMax => Data.LevelDatas.Count;

    public bool IsMaxLevel => Level >= LevelMax;

    public bool Unlocked => Level > 0;

    public bool Locked => Level == 0;

    public SkillLevelData LevelData => GetLevelData(Level);

    /// <summary>The diamonds that the next level costs; 0 at the last.</summary>
    public int LevelUpCost => IsMaxLevel ? 0 : GetLevelData(Level + 1).LevelUpCost;

    /// <summary>The level at which the skill was last used. A running effect keeps it when the skill is raised.</summary>
    public SkillLevelData EffectData => _effectData;

    public DateTime EffectEndTime
    {
        get => _effectEnd.Read(_effectEndtime);
        set => _effectEndtime = value.ToText();
    }

    public DateTime CoolEndTime
    {
        get => _coolEnd.Read(_coolEndTime);
        set => _coolEndTime = value.ToText();
    }

    public bool IsEffect => GetLeftEffectTime() > TimeSpan.Zero;

    /// <summary>The effect is over and the cool-down is not.</summary>
    public bool IsCooling => !IsEffect && GetLeftCoolTime() > TimeSpan.Zero;

    public bool IsUseable => Unlocked && !IsEffect && !IsCooling;

    /// <summary>The id of the board notice that shows while the effect lasts.</summary>
    public string EffectMessageId => $"Skill_Effect_{Id}";

    /// <summary>The nearest level that the row has; one without any effect when it has none.</summary>
    public SkillLevelData GetLevelData(int inLevel) =>
        Data is { LevelDatas: [_, ..] levels } ? levels[Math.Clamp(inLevel, 1, levels.Count) - 1] : new SkillLevelData();

    /// <summary>Negative once the effect is over. More than a whole effect means that the clock was put back, and is cut.</summary>
    public TimeSpan GetLeftEffectTime()
    {
        var now = DateTimeHelper.Now;
        var left = EffectEndTime - now;
        var whole = TimeSpan.FromMinutes(LevelData.EffectTimeMin);
        if (left <= whole)
        {
            return left;
        }

        Log.Info("Correct Effect Time");
        StartTimes(now);
        Save();
        return whole;
    }

    public void MoveEndTimes(Func<string, string> inMove)
    {
        (_effectEndtime, _coolEndTime) = (inMove(_effectEndtime), inMove(_coolEndTime));
        Save();
    }

    public TimeSpan GetLeftCoolTime() => CoolEndTime - DateTimeHelper.Now;

    /// <summary>What the skill still waits for. The conditions that are met already are not named.</summary>
    public string GetConditionDesc(bool inShort) => ConditionHelper.GetMissingDesc(Data.UnlockConditions, inShort);

    /// <summary>Unlocks a locked skill whose conditions are met, and tells whether it did.</summary>
    public bool CheckUnlock()
    {
        if (!Locked || !ConditionHelper.GetConditions(Data.UnlockConditions).IsMeet)
        {
            return false;
        }

        AddLevel();
        return true;
    }

    public void AddLevel()
    {
        Level++;
        Save();
    }

    /// <summary>Starts the effect's time. <see cref="SkillManager.UseSkill"/> then makes it act.</summary>
    public void UseSkill()
    {
        StartTimes(DateTimeHelper.Now);
        _effectData = LevelData;
        Save();
        MissionManager.Instance.AddRecord(EMissionRecords.SkillUsed, 1);
        AnalyticsHelper.LogSkillUse(this);
    }

    /// <summary>Ends the effect and the cool-down.</summary>
    public void ResetSkill()
    {
        EffectEndTime = CoolEndTime = DateTimeHelper.Now;
        _effectData = LevelData;
        Save();
    }

    public void Save() => PlayerManager.Player.Skills.SaveInfo(this);

    public int GetNumber() => 1;

    public int GetLevel() => Level;

    public bool GetUnlocked() => Unlocked;

    /// <summary>Announces the coins that the one-time skill paid, or the running effect of another.</summary>
    public void SendEffectMessage(BigNum inReward)
    {
        var key = $"Msg_Board_SkillEffect_{Id}";
        MessageBoardHelper.Send(Id == SkillManager.Skill_2_id
            ? MessageBoardData.Localized(EffectMessageId, Data.Icon, key, inReward)
            : MessageBoardData.Localized(EffectMessageId, Data.Icon, key, EffectData.EffectValue).CountingDownTo(EffectEndTime));
    }

    public void SendUseMessage() =>
        MessageBoardHelper.Send(MessageBoardData.Localized($"UseSkill{Id}", Data.Icon, "Msg_Board_UseSkill", Data.LocalizeName));

    public void SendUseableMessage() =>
        MessageBoardHelper.Send(
            MessageBoardData.Localized($"SkillUseable{Id}", Data.Icon, "Msg_Board_SkillUseable", Data.LocalizeName));

    protected override void Repair() => Level = Math.Max(Level, 0);

    private void StartTimes(DateTime inNow)
    {
        EffectEndTime = inNow.AddMinutes(LevelData.EffectTimeMin);
        CoolEndTime = EffectEndTime.AddMinutes(LevelData.CoolTimeMin);
    }
}
