/*
 * Checks how long two skill shows last: the first with its night, across a restart, and the second
 * when it is triggered again while running.
 */
namespace Qorvia.Tests;

public sealed class SkillShowTests : WindowTest
{
    private static SkillShow Show => SkillShow.Instance!;

    private static bool IsNight => Atmosphere.Current!.Night > 0.5f;

    [Fact]
    public void TheProcessionBringsTheNightForAsLongAsItsSkillRuns()
    {
        Press("Skill_0/ButtonUseSkill");
        Game.Wait(3);
        Assert.True(Show.IsSkill_1_Show && IsNight);

        Game.Restart();
        Game.Enter();
        Assert.True(Show.IsSkill_1_Show && IsNight);

        Player.Skills.Infos[0].ResetSkill();
        Game.Wait(4);
        Assert.False(Show.IsSkill_1_Show || IsNight);
    }

    [Fact]
    public void ASecondShowerStartsTheTimeAgain()
    {
        for (var i = 0; i < 2; i++)
        {
            EGameEvent.SkillShow2.Post(new SkillShowEventData { OnOff = true });
            Game.Wait(Show.Skill_2_ShowTime - 1);
            // Were the show 10 seconds long, the second start would fall at 9; it would still run
            // at 18 and be over at 20.
            Assert.True(Show.IsSkill_2_Show);
        }

        Game.Wait(2);
        Assert.False(Show.IsSkill_2_Show);
    }
}
