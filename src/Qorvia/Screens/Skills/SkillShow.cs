namespace Qorvia;

/// <summary>The effects that the town shows while a skill runs.</summary>
public class SkillShow : SceneSingleton<SkillShow>
{
    public SceneObject? Skill_1_Root;
    public SceneObject? Skill_2_Root;
    public SceneObject? Skill_3_Root;

    /// <summary>The second skill acts at once, so its show ends by itself after this many seconds.</summary>
    public float Skill_2_ShowTime;

    private Routine? _skill2Hide;

    public bool IsSkill_1_Show => UIHelper.GetActive(Skill_1_Root);

    public bool IsSkill_2_Show => UIHelper.GetActive(Skill_2_Root);

    public bool IsSkill_3_Show => UIHelper.GetActive(Skill_3_Root);

    /// <summary>Brings the night with the procession, and the day back without it.</summary>
    public void Skill_1_Show(bool inOnOff, bool inAni)
    {
        if (LightController.Instance is not { } lights)
        {
            return;
        }

        UIHelper.SetActive(Skill_1_Root, inOnOff);
        switch (inOnOff, inAni)
        {
            case (true, true): lights.ToNight(); break;
            case (true, false): lights.LoadNight(); break;
            case (false, true): lights.ToDay(); break;
            case (false, false): lights.LoadDay(); break;
        }
    }

    public void Skill_2_Show(bool inOnOff)
    {
        UIHelper.SetActive(Skill_2_Root, inOnOff);
        _skill2Hide?.Stop();
        _skill2Hide = inOnOff ? Repeat(() => Skill_2_Show(false), Skill_2_ShowTime, Skill_2_ShowTime) : null;
    }

    public void Skill_3_Show(bool inOnOff) => UIHelper.SetActive(Skill_3_Root, inOnOff);

    // On waking, because the town's start asks for the shows of the skills that are still running.
    protected override void OnWake()
    {
        base.OnWake();
        Follow(EGameEvent.SkillShow1, show => Skill_1_Show(show.OnOff, show.Ani));
        Follow(EGameEvent.SkillShow2, show => Skill_2_Show(show.OnOff));
        Follow(EGameEvent.SkillShow3, show => Skill_3_Show(show.OnOff));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.StopListening(nameof(EGameEvent.SkillShow1));
        this.StopListening(nameof(EGameEvent.SkillShow2));
        this.StopListening(nameof(EGameEvent.SkillShow3));
    }

    private void Follow(EGameEvent inEvent, Action<SkillShowEventData> inShow) =>
        this.Listen(inEvent.ToString(), (_, data) => inShow((SkillShowEventData)data!));
}
