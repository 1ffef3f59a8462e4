namespace Qorvia.Tests;

public sealed class SkillShowTests : WindowTest
{
    private readonly SkillShow _show;

    public SkillShowTests()
    {
        SkillShow.Instance?.DestroyNow();
        _show = new SceneObject(nameof(SkillShow)).Add(
            new SkillShow { Skill_1_Root = Effect(), Skill_2_Root = Effect(), Skill_3_Root = Effect(), Skill_2_ShowTime = 4 });
    }

    [Fact]
    public void TheProcessionBringsTheNightForAsLongAsItsSkillRuns()
    {
        var skill = Player.Skills.Infos[0];
        skill.UseSkill();
        SkillManager.Instance.UseSkill(skill);
        Game.Wait(4);
        Assert.True(_show.IsSkill_1_Show && Atmosphere.Current!.Night > 0.5f);

        skill.ResetSkill();
        Game.Wait(4);
        Assert.False(_show.IsSkill_1_Show || Atmosphere.Current!.Night > 0.5f);
    }

    [Fact]
    public void ASecondShowerStartsTheTimeAgain()
    {
        for (var i = 0; i < 2; i++)
        {
            EGameEvent.SkillShow2.Post(new SkillShowEventData { OnOff = true });
            Game.Wait(3);
            Assert.True(_show.IsSkill_2_Show);
        }

        Game.Wait(2);
        Assert.False(_show.IsSkill_2_Show);
    }

    private static SceneObject Effect()
    {
        var effect = new SceneObject(nameof(Effect));
        effect.SetActive(false);
        return effect;
    }
}
