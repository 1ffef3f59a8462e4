namespace Qorvia;

/// <summary>Makes the temple's skills act: the first taps, the second pays once, the third multiplies production.</summary>
public class SkillManager : Framework
{
    public const int Skill_1_id = 1;
    public const int Skill_2_id = 2;
    public const int Skill_3_id = 3;
    public const double SkillCheckInterval = 1;

    /// <summary>Receives the floating text of every automatic tap.</summary>
    public Action<FloatShowParam>? ShowSkillTapAction;

    private double _nextSkill1EffectTime;
    private double _nextSkill1CheckTime;
    private double _nextSkill3CheckTime;

    public static SkillManager Instance => FrameworkManager.GetFramework<SkillManager>();

    /// <summary>The skills are checked every frame, and their shows change with an animation.</summary>
    public bool IsInitialzed { get; private set; }

    /// <summary>The seconds between two taps of the first skill.</summary>
    public float Skill1Interval =>
        GetSkill1() is { IsEffect: true, EffectData.EffectValue: > 0 and var tapsPerSecond } ? 1 / tapsPerSecond : 1;

    public SkillInfo? GetSkill1() => PlayerManager.Player.Skills.GetInfo(Skill_1_id);

    public SkillInfo? GetSkill2() => PlayerManager.Player.Skills.GetInfo(Skill_2_id);

    public SkillInfo? GetSkill3() => PlayerManager.Player.Skills.GetInfo(Skill_3_id);

    /// <summary>Takes up the skills that were running when the game was closed.</summary>
    public void Initial()
    {
        CheckSkill1(false);
        CheckSkill3(false);
        IsInitialzed = true;
    }

    public void StopSkills() => IsInitialzed = false;

    /// <summary>Applies a skill whose <see cref="SkillInfo.UseSkill"/> has just run.</summary>
    public void UseSkill(SkillInfo inInfo)
    {
        inInfo.SendUseMessage();
        switch (inInfo.Id)
        {
            case Skill_1_id:
                CheckSkill1(false);
                SpecialMissionHelper.AddRecord(ESpecialMissionRecords.UseSkill1, 1);
                break;
            case Skill_2_id:
                var coins = ProduceManager.Instance.CoinTap * inInfo.LevelData.EffectValue;
                PlayerManager.Player.AddCoin(coins);
                inInfo.SendEffectMessage(coins);
                PostShow(EGameEvent.SkillShow2, true);
                SpecialMissionHelper.AddRecord(ESpecialMissionRecords.UseSkill2, 1);
                break;
            case Skill_3_id:
                CheckSkill3(false);
                SpecialMissionHelper.AddRecord(ESpecialMissionRecords.UseSkill3, 1);
                break;
        }
    }

    /// <summary>Ends every effect and cool-down.</summary>
    public void ResetAllSkill()
    {
        foreach (var skill in PlayerManager.Player.Skills.Infos)
        {
            skill.ResetSkill();
            MessageBoardHelper.Remove(skill.EffectMessageId);
        }

        CheckSkill1(false);
        PostShow(EGameEvent.SkillShow2, false);
        CheckSkill3(false);
        SpecialMissionHelper.AddRecord(ESpecialMissionRecords.ResetSkill, 1);
    }

    /// <summary>One automatic tap. The caller counts it for the missions.</summary>
    public void DoSkillClick()
    {
        var coins = ProduceManager.Instance.CoinTap;
        PlayerManager.Player.AddCoin(coins);
        ShowSkillTapAction?.Invoke(ProduceManager.CoinText(coins));
    }

    /// <summary>Taps when a tap is due; once a second, or at once when not on the timer, counts the taps and updates the show.</summary>
    public void CheckSkill1(bool inOnTimer)
    {
        if (GetSkill1() is not { } skill)
        {
            return;
        }

        if (IsDue(inOnTimer, ref _nextSkill1CheckTime))
        {
            UpdateShow(skill, EGameEvent.SkillShow1, SkillShow.Instance.OrNull()?.IsSkill_1_Show);
            if (skill.IsEffect)
            {
                MissionManager.Instance.AddRecord(EMissionRecords.Taped, (int)skill.EffectData.EffectValue);
            }
        }

        if (Time.Real > _nextSkill1EffectTime && skill.IsEffect)
        {
            DoSkillClick();
            _nextSkill1EffectTime = Time.Real + Skill1Interval;
        }
    }

    /// <summary>Updates the third skill's show, and recalculates production when that switches.</summary>
    public void CheckSkill3(bool inOnTimer)
    {
        if (IsDue(inOnTimer, ref _nextSkill3CheckTime)
            && GetSkill3() is { } skill
            && UpdateShow(skill, EGameEvent.SkillShow3, SkillShow.Instance.OrNull()?.IsSkill_3_Show))
        {
            ProduceManager.Instance.CalculateProduce();
        }
    }

    protected override void OnUpdate()
    {
        if (IsInitialzed && !ProduceManager.Instance.IsGameReset)
        {
            CheckSkill1(true);
            CheckSkill3(true);
        }
    }

    private static bool IsDue(bool inOnTimer, ref double inNextTime)
    {
        if (inOnTimer && Time.Real <= inNextTime)
        {
            return false;
        }

        inNextTime = Time.Real + SkillCheckInterval;
        return true;
    }

    /// <summary>Switches a show that does not match its skill, and tells whether it did. A scene may have no show.</summary>
    private bool UpdateShow(SkillInfo inSkill, EGameEvent inEvent, bool? inIsShown)
    {
        var isEffect = inSkill.IsEffect;
        if (inIsShown is null || inIsShown == isEffect)
        {
            return false;
        }

        if (isEffect)
        {
            inSkill.SendEffectMessage(BigNum.Zero);
        }

        PostShow(inEvent, isEffect);
        return true;
    }

    private void PostShow(EGameEvent inEvent, bool inOnOff) =>
        inEvent.Post(new SkillShowEventData { OnOff = inOnOff, Ani = IsInitialzed });
}
