using System.Text.RegularExpressions;

namespace Qorvia.Tests;

/// <summary>What is left of a buff and a skill follows the clock forward, and does not grow when the clock is set back.</summary>
public sealed partial class ClockTests : PageTest
{
    private const string SkillButton = "Skill_0/ButtonUseSkill";
    private const int Year = 365 * 24 * 3600;

    // Setting the clock back an hour once made a buff with 597 s left run for 4,192 s.
    [Theory]
    [InlineData("in play", -3600)]
    [InlineData("minimised", -3600)]
    [InlineData("closed", -3600)]
    [InlineData("in play", -30)]
    [InlineData("in play", 300)]
    [InlineData("minimised", 300)]
    [InlineData("closed", 7200)]
    public void WhatIsLeftFollowsTheClockForwardAndNeverGrows(string when, int seconds)
    {
        Start(player => player.Skills.Infos[0].Level = 1);
        var plain = ProduceManager.Instance.CoinTap;
        Press(SkillButton);
        RunOut(Player.Skills.Infos[0].EffectEndTime);
        Player.Buffs.BuffProduceDouble.AddSeconds(597);
        Settle();
        var (buff, skill) = (Left("Message_BuffProduceDouble"), Left("Skill_0"));
        Assert.InRange(buff, 590, 597);

        Jump(when, seconds);

        // Only a clock that goes forward takes time off; then each ends when its countdown says.
        var forward = Math.Max(seconds, 0);
        var (buffNow, skillNow) = (Left("Message_BuffProduceDouble"), Left("Skill_0"));
        Assert.InRange(buffNow, Math.Max(buff - forward - 10, 0), Math.Max(buff - forward, 0));
        Assert.InRange(skillNow, Math.Max(skill - forward - 10, 0), Math.Max(skill - forward, 0));

        RunFor(Math.Min(buffNow, skillNow) - 10);
        Assert.Equal((buffNow > 0, buffNow > 0, skillNow == 0), (Player.Buffs.BuffProduceDouble.IsEffect, ProduceManager.Instance.CoinTap == plain * 2, Game.CanClick(SkillButton)));
        RunFor(Math.Max(buffNow, skillNow) + 10 - Math.Min(buffNow, skillNow));
        Assert.Equal((false, plain, true), (Player.Buffs.BuffProduceDouble.IsEffect, ProduceManager.Instance.CoinTap, Game.CanClick(SkillButton)));
        Assert.False(Game.IsVisible("Message_BuffProduceDouble"));

        // Nor does an hour given back start either of them again.
        Game.Clock.ShiftWallClock(TimeSpan.FromHours(-1));
        Settle();
        Assert.Equal((false, plain, true), (Player.Buffs.BuffProduceDouble.IsEffect, ProduceManager.Instance.CoinTap, Game.CanClick(SkillButton)));
    }

    [Theory]
    [InlineData("shop", "in play", -3600)]
    [InlineData("shop", "closed", -3600)]
    [InlineData("shop", "minimised", 60)]
    [InlineData("reset", "in play", -3600)]
    [InlineData("reset", "closed", -3600)]
    [InlineData("reset", "in play", 300)]
    public void AVideosCoolDownDoesNotGrowEither(string video, string when, int seconds)
    {
        var (countdown, type) = video == "shop" ? ("ButtonBuy", EAdType.ShopDiamond) : ("SkillReset", EAdType.SkillReset);
        Start(player => player.Skills.Infos[0].Level = 1);
        var diamonds = Player.Diamond;
        Press(video == "shop" ? ["ButtonDiamondBuy", "ShopElement_0", "ButtonBuy"] : [SkillButton, "ButtonResetSkill"]);
        Game.Until(() => video == "shop" ? Player.Diamond > diamonds : Player.Skills.ResetInfo.IsCooling);
        Settle();
        var left = Left(countdown);
        Assert.InRange(left, 1, GameDataManager.GameSettting.GetAdCdSec(type));

        Jump(when, seconds);
        if (when == "closed" && video == "shop")
        {
            Press("ButtonDiamondBuy", "ShopElement_0");
        }

        var forward = Math.Max(seconds, 0);
        var leftNow = Left(countdown);
        Assert.InRange(leftNow, Math.Max(left - forward - 10, 0), Math.Max(left - forward, 0));

        // The reset has nothing to do once the skill is ready again, so its own cool-down is what tells.
        bool IsReady() => video == "shop" ? Game.CanClick("ButtonBuy") : !Player.Skills.ResetInfo.IsCooling;
        RunFor(leftNow - 15);
        Assert.False(IsReady());
        RunFor(20);
        Assert.True(IsReady());
        Assert.Equal(0, Left(countdown));
    }

    // 4,000 steps of 0.9 s were counted as 3,467 s, and not at all with the clock creeping on between them, so that a buff
    // ran ten times its length; and each step that was counted cut up to a second more off it, as end times are whole
    // seconds, until the stored cool-down disagreed with the one on screen.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SmallStepsBackAddUpAndTakeNoMoreThanThemselves(bool isCreeping)
    {
        Start(player => player.Skills.Infos[0].Level = 1);
        Press(SkillButton);
        var buff = Player.Buffs.BuffProduceDouble;
        buff.AddSeconds(585);
        var (moved, start, skill) = (DateTimeHelper.Moved, Game.Clock.GetTimestamp(), Player.Skills.Infos[0]);
        var (buffEnd, coolEnd) = (buff.EndTime, skill.CoolEndTime);
        var frame = TimeSpan.FromSeconds(Game.Options.FrameSeconds);
        var step = TimeSpan.FromSeconds(0.9) + (isCreeping ? TimeSpan.Zero : frame);

        for (var i = 0; i < 4000; i++)
        {
            Game.Clock.ShiftWallClock(-step);
            Game.Step();
        }

        var back = TimeSpan.FromSeconds(Math.Floor((step * 4000).TotalSeconds));
        Assert.Equal(isCreeping ? TimeSpan.FromSeconds(3600) : back, moved - DateTimeHelper.Moved);
        Assert.Equal((buffEnd - back, coolEnd - back), (buff.EndTime, skill.CoolEndTime));
        var played = Game.Clock.GetElapsedTime(start).TotalSeconds;
        Assert.InRange((buff.EndTime - DateTimeHelper.Now).TotalSeconds, 584 - played, 585 - played);
        Assert.Equal(DateTimeHelper.SecondsLeft(skill.CoolEndTime), Left("Skill_0"));

        var left = (buff.EndTime - DateTimeHelper.Now).TotalSeconds;
        Game.Wait(left - 0.5);
        Assert.True(buff.IsEffect);
        Game.Wait(1);
        Assert.False(buff.IsEffect);
    }

    [Theory]
    [InlineData("in play")]
    [InlineData("closed")]
    public void AYearAheadEndsEveryTimeAndAYearBackStartsNoneAgain(string when)
    {
        Start(player => player.Skills.Infos[0].Level = 1);
        Press(SkillButton);
        Player.Buffs.BuffProduceDouble.AddSeconds(597);
        Player.AdInfo.SetCD(EAdType.ShopDiamond);
        (bool, bool, bool) State() =>
            (Player.Buffs.BuffProduceDouble.IsEffect, Player.Skills.Infos[0].IsUseable, Player.AdInfo.GetCD(EAdType.ShopDiamond) > DateTimeHelper.Now);
        Assert.Equal((true, false, true), State());

        Jump(when, Year);
        Assert.Equal((false, true, false), State());
        Jump(when, -Year);
        Assert.Equal((false, true, false), State());

        // And what starts now runs for its length on the clock as it is.
        Player.Buffs.BuffProduceDouble.AddSeconds(60);
        RunFor(55);
        Assert.True(Player.Buffs.BuffProduceDouble.IsEffect);
        RunFor(5);
        Assert.False(Player.Buffs.BuffProduceDouble.IsEffect);
    }

    // The card of the coin video counted 29:42 while its button counted 29:43: each drew twice a second, each on its own beat.
    [Fact]
    public void TwoCountdownsOfOneEndShowTheSameSecondInEveryFrame()
    {
        Start(player => player.Stores.Infos[0].DoLevelUp(1, inPlayAni: false));
        Press("ButtonMenu", "TabShop", "ShopElement_0", "ButtonBuy");
        Game.Until(() => Player.AdInfo.GetCD(EAdType.ShopCoin) > DateTimeHelper.Now);
        Settle();
        Press("ShopElement_1");
        Game.Wait(0.3);
        Game.Click("ShopElement_0");
        Game.Until(() => Left("ButtonBuy") > 0, seconds: 1);

        for (var frame = 0; frame < 60; frame++)
        {
            Game.Step();
            Assert.Equal(Left("ShopElement_0"), Left("ButtonBuy"));
        }

        Assert.InRange(Left("ButtonBuy"), 1, GameDataManager.GameSettting.GetAdCdSec(EAdType.ShopCoin) - 3);
    }

    [GeneratedRegex(@"(?:(\d+)h|(?:(\d+):)?(\d+):(\d\d))$")]
    private static partial Regex TimeLeft();

    /// <summary>The time left that a countdown under that name shows, in seconds; 0 when none shows.</summary>
    private int Left(string name)
    {
        var shown = Game.Texts(name).Select(text => TimeLeft().Match(text)).Where(match => match.Success).ToList();
        if (shown.Count == 0)
        {
            return 0;
        }

        var groups = Assert.Single(shown).Groups;
        int Part(int group) => groups[group].Success ? int.Parse(groups[group].Value, CultureInfo.InvariantCulture) : 0;
        return ((Part(1) + Part(2)) * 3600) + (Part(3) * 60) + Part(4);
    }

    private void Jump(string when, int seconds)
    {
        switch (when)
        {
            case "in play":
                Game.Clock.ShiftWallClock(TimeSpan.FromSeconds(seconds));
                Settle();
                break;
            case "minimised":
                Game.Away(seconds);
                Settle();
                break;
            default:
                Game.Restart(seconds);
                Game.Enter();
                break;
        }
    }

    private void RunOut(DateTime end) => RunFor((int)Math.Ceiling((end - DateTimeHelper.Now).TotalSeconds) + 1);

    // In steps that are too short to pass for a sleep of the machine.
    private void RunFor(int seconds)
    {
        var step = TimeSpan.FromSeconds(Game.Options.FrameSeconds);
        for (var left = seconds; left > 0; left -= 5)
        {
            Game.Clock.ShiftWallClock(TimeSpan.FromSeconds(Math.Min(left, 5)) - step);
            Game.Step();
        }

        Game.Wait(1.1);
    }
}
