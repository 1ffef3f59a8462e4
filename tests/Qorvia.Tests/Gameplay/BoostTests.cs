/*
 * Plays the whole game through its screens to check that boosts to income, automatic taps and
 * festival tokens begin and end when they should. A test starts a town, grants a boost, moves the
 * clock and compares Income with the plain value it read at first. Restarts in between show that a
 * boost is restored from the save, with its end time intact. RunOut is the shared way to reach an
 * end time while the game keeps running.
 */
namespace Qorvia.Tests;

/// <summary>Nothing recalculates production on a timer: the town's notices and shows are what start and end a multiplier.</summary>
public sealed class BoostTests : PageTest
{
    private static BigNum Income => ProduceManager.Instance.CoinAuto;

    [Theory]
    [InlineData("in the town")]
    [InlineData("in the menu")]
    [InlineData("in photo mode")]
    [InlineData("at the title")]
    public void ADoublingOutlivesARestartAndEndsOnTime(string where)
    {
        Start(TownProgress.Growing);
        var plain = Income;
        Player.Buffs.BuffProduceDouble.AddSeconds(600);
        Player.Buffs.BuffOracleProduceDouble.AddSeconds(1200);
        Game.Step();
        // Two doublings multiply to four. They end 600 seconds apart, so the income later falls to
        // twice the plain value before it returns to it.
        Assert.Equal(plain * 4, Income);

        Game.Restart();
        Game.Until("LoginPanel/ButtonStart");
        // At the title the town is never entered, yet the income must still be multiplied and must
        // still drop on time.
        if (where != "at the title")
        {
            Game.Enter();
            Assert.Single(UiProbe.Match("Message_BuffProduceDouble"));
            Press(where switch { "in the menu" => ["ButtonMenu"], "in photo mode" => ["ButtonPhoto"], _ => [] });
        }

        Assert.Equal(plain * 4, Income);
        RunOut(Player.Buffs.BuffProduceDouble.EndTime);
        Assert.Equal(plain * 2, Income);
        RunOut(Player.Buffs.BuffOracleProduceDouble.EndTime);
        Assert.Equal(plain, Income);
    }

    [Theory]
    [InlineData("its time")]
    [InlineData("an absence")]
    [InlineData("the reset")]
    public void TheLionDanceMultipliesForAsLongAsItIsShown(string endedBy)
    {
        Start(TownProgress.Full);
        var plain = Income;
        Press("Skill_2/ButtonUseSkill");
        // The skill at index 2 is number 3 in the names of its show and its message, which count
        // from one.
        var boosted = plain * Player.Skills.Infos[2].EffectData.EffectValue;
        AssertDancing(true);

        Game.Restart();
        Game.Enter();
        AssertDancing(true);

        switch (endedBy)
        {
            case "its time": RunOut(Player.Skills.Infos[2].EffectEndTime); break;
            case "an absence": Game.Away(600); break;
            default: Press("ButtonResetSkill"); break;
        }

        // The dance may still be playing when its effect ends, so the wait covers a whole video
        // and a little more.
        Game.Wait(VideoSheet.Seconds + 2);
        AssertDancing(false);

        void AssertDancing(bool isOn)
        {
            // Income, show and message are checked together because the multiplier must not
            // outlast or precede what the player sees.
            Assert.Equal(isOn ? boosted : plain, Income);
            Assert.Equal((isOn, isOn), (SkillShow.Instance!.IsSkill_3_Show, Game.IsVisible("Message_Skill_Effect_3")));
        }
    }

    [Fact]
    public void TheOraclesTapsStopWithItsNotice()
    {
        const int Seconds = 10;
        Start();
        var buff = Player.Buffs.BuffOracleAutoTap5;
        buff.AddSeconds(Seconds);

        Game.Wait(2 * Seconds);

        var taps = MissionManager.Instance.GetRecord(EMissionRecords.Taped, inDaily: true);
        // The wait is twice the length of the boost, so taps that went on too long would break the
        // upper bound. The lower bound allows a fifth to be lost to frame timing.
        Assert.InRange(taps, buff.EffectValue * Seconds * 4 / 5, buff.EffectValue * Seconds);
        Assert.Equal(ProduceManager.Instance.CoinTap * taps, Player.Coin);
        Assert.False(Game.IsVisible("Message_BuffOracleAutoTap"));
    }

    [Fact]
    public void ResidentsCarryFestivalTokensUntilItsLastSecondAndADoublingCountsForThem()
    {
        Start(time: LanternFestival);
        Player.Buffs.BuffProduceDouble.AddSeconds(7200);
        var resident = Assert.Single(ResidentManager.Instance!.ResidentList);
        var camera = CameraController.Instance!;

        Pick();
        Assert.Equal(["2"], Game.Texts("Tokens"));

        // The resident must already be carrying something when the festival ends. The second pick
        // then counts as a tap, but the tokens stay at the 2 that the doubled first pick gave.
        Game.Until(() => resident.Token, seconds: 120);
        RunOut(GameDataManager.Instance.GetCurrentFestival()!.EndTime);
        Pick();
        Assert.Equal((2, 2), (Player.Tokens.Get(LanternToken), MissionManager.Instance.GetRecord(EMissionRecords.ResidentTaped, false)));

        void Pick()
        {
            Game.Until(() => resident.Token, seconds: 120);
            camera.GoAnchor(resident.Anchor, 0);
            // The step lets the camera's move take effect before the world position is turned into
            // a screen point to tap.
            Game.Step();
            Game.Tap(camera.MyCamera.WorldToScreen(resident.SpriteToken.Transform.Position).XY());
            Settle();
        }
    }

    private void RunOut(DateTime end)
    {
        // In steps that are too short to pass for a sleep of the machine.
        while (DateTimeHelper.Now <= end)
        {
            Game.Clock.ShiftWallClock(TimeSpan.FromSeconds(5));
            Game.Step();
        }

        // The loop ends just after the end time, and more than a full second of frames follows so
        // that checks made once a second have run.
        Game.Wait(1.1);
    }
}
