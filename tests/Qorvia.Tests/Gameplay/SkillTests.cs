/*
 * Checks the three temple skills and the timed production buffs, mostly by moving the game's
 * clock. Use gives a skill known figures, raises it a level and starts it; the tests then read its
 * state, the player's coins or CoinTap. Times depend on the wall clock, which ShiftWallClock moves
 * without playing frames, while Game.Wait plays the frames in which a running skill does its work.
 */
namespace Qorvia.Tests;

/// <summary>The temple's skills and the timed buffs.</summary>
public sealed class SkillTests : RulesTest
{
    [Fact]
    public void ASkillRunsThenCoolsAndAClockPutBackDoesNotLengthenIt()
    {
        var skill = Use(3, 2);
        var left = skill.GetLeftEffectTime();
        // Putting the clock back an hour must not add an hour to the effect: after one step only
        // that frame's time is gone.
        Game.Clock.ShiftWallClock(TimeSpan.FromHours(-1));
        Game.Step();
        Assert.Equal(left - TimeSpan.FromSeconds(Game.Options.FrameSeconds), skill.GetLeftEffectTime());

        (int Minutes, bool Effect, bool Cooling)[] phases = [(9, true, false), (1, false, true), (29, false, true), (1, false, false)];
        foreach (var (minutes, effect, cooling) in phases)
        {
            Game.Clock.ShiftWallClock(TimeSpan.FromMinutes(minutes));
            Assert.Equal((effect, cooling, !effect && !cooling), (skill.IsEffect, skill.IsCooling, skill.IsUseable));
        }
    }

    [Fact]
    public void TheFirstSkillTapsAndCountsUntilItIsReset()
    {
        Use(1, 2.5f);
        Game.Wait(10);
        SkillManager.Instance.ResetAllSkill();
        // At 2.5 taps a second these five seconds would add about 12 taps, so the ranges below
        // also prove that the reset stopped the skill.
        Game.Wait(5);

        Assert.InRange(Value(Player.Coin) / Value(Produce.CoinTap), 23, 26);
        // The coins are worth about 25 taps, but the mission record stays near 20, two whole taps
        // a second.
        Assert.InRange(Missions.GetRecord(EMissionRecords.Taped, true), 20, 22);
    }

    [Fact]
    public void TheSecondSkillPaysAtOnce()
    {
        Use(2, 300.5f);
        AssertNear(Value(Produce.CoinTap) * 300.5, Player.Coin);
    }

    [Fact]
    public void TheThirdSkillMultipliesByTheLevelAtWhichItWasUsed()
    {
        var plain = Value(Produce.CoinTap);
        var skill = Use(3, 3.9f);
        // Level 2 carries a value of 50, yet the running effect keeps the value of level 1, and
        // only its whole part: 3.9 multiplies by 3.
        skill.AddLevel();
        Produce.CalculateProduce();

        AssertNear(plain * 3, Produce.CoinTap);
    }

    [Fact]
    public void ATempleLevelUnlocksTheSkillsWhoseConditionsItMeets()
    {
        foreach (var skill in Player.Skills.Infos)
        {
            skill.Data.UnlockConditions = [new() { DataType = EGameDatas.Building, DataId = Temple.Id, Value = 5 * skill.Id }];
        }

        // The skills ask for temple levels 5, 10 and 15. The temple goes from 1 to 10, which
        // unlocks two at once, and then to 11, which must not raise them again.
        Temple.DoLevelUp(9);
        Temple.DoLevelUp(1);

        Assert.Equal([1, 1, 0], Player.Skills.Infos.Select(skill => skill.Level));
    }

    [Fact]
    public void ABuffStacksOnWhatIsLeftAndSurvivesARestart()
    {
        Player.Buffs.BuffProduceDouble.AddSeconds(600);
        Game.Away(300);
        // 300 seconds are left here, so 600 more make 900, and 10 remain after the restart.
        // Clearing before Load keeps only the notice that the reloaded buff posts.
        RewardHelper.PayReward(new RewardData { Type = ERewardType.AllCoinX2Seconds, Count = 600 });
        Game.Restart(890);
        Notices.Clear();
        Load();
        Game.Step();
        Assert.True(Assert.Single(Notices, notice => notice.Id == "BuffProduceDouble") is { CalculateProduce: true, TickTime: true });

        var buff = Player.Buffs.BuffProduceDouble;
        Game.Away(60);
        Assert.Equal(1, buff.EffectValue);
        // The buff has run out by now, so the new time counts from now and not from the old end.
        buff.AddSeconds(600);
        Assert.InRange((buff.EndTime - DateTimeHelper.Now).TotalSeconds, 599, 600);
    }

    private static SkillInfo Use(int id, float value)
    {
        // The rows must be set before AddLevel brings the skill to its first level. The second
        // row, with 50, matters only to a test that levels up during the effect.
        var skill = Player.Skills.GetInfo(id)!;
        skill.Data.LevelDatas =
            [new() { EffectValue = value, EffectTimeMin = 10, CoolTimeMin = 30 }, new() { EffectValue = 50, EffectTimeMin = 10 }];
        skill.AddLevel();
        skill.UseSkill();
        SkillManager.Instance.UseSkill(skill);
        return skill;
    }
}
