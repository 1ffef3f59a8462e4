namespace Qorvia.Tests;

/// <summary>A change of the zone's offset, by summer time or a journey, while playing or closed, changes no real length.</summary>
public sealed partial class ClockTests
{
    private static readonly TimeZoneInfo Paris = TimeZoneInfo.FindSystemTimeZoneById("Europe/Paris");

    /// <summary>Where each change starts from, in UTC, and the zone that the device is in after it.</summary>
    private static (DateTime Start, TimeZoneInfo After) Change(string change) => change switch
    {
        // 02:40 summer time, 20 minutes before 03:00 becomes 02:00.
        "end of summer" => (new(2027, 10, 31, 0, 40, 0), Paris),

        // 01:40, 20 minutes before 02:00 becomes 03:00.
        "start of summer" => (new(2027, 3, 28, 0, 40, 0), Paris),
        "travel east" => (new(2027, 4, 14, 10, 0, 0), TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo")),
        _ => (new(2027, 4, 14, 10, 0, 0), TimeZoneInfo.FindSystemTimeZoneById("America/New_York")),
    };

    // After 03:00 summer time became 02:00, a buff with 1,720 s due held 5,320 s, and reopened after 22 minutes across it,
    // 1,761 s where 460 were due.
    [Theory]
    [InlineData("end of summer", "in play")]
    [InlineData("end of summer", "minimised")]
    [InlineData("end of summer", "closed")]
    [InlineData("start of summer", "in play")]
    [InlineData("start of summer", "closed")]
    [InlineData("travel east", "in play")]
    [InlineData("travel east", "closed")]
    [InlineData("travel west", "in play")]
    [InlineData("travel west", "minimised")]
    public void WhatIsLeftKeepsItsRealLengthAcrossAChangeOfTheZonesOffset(string change, string when)
    {
        var (start, after) = Change(change);
        Start(player => player.Skills.Infos[0].Level = 1, start, zone: Paris);
        var plain = ProduceManager.Instance.CoinTap;
        Press(SkillButton);
        Player.Buffs.BuffProduceDouble.AddSeconds(1800);
        Player.AdInfo.SetCD(EAdType.ShopDiamond);
        Settle();
        double[] Stored() =>
            [.. new[] { Player.Buffs.BuffProduceDouble.EndTime, Player.Skills.Infos[0].CoolEndTime, Player.AdInfo.GetCD(EAdType.ShopDiamond) }
                .Select(end => Math.Max((end - DateTimeHelper.Now).TotalSeconds, 0))];
        var (before, since, shown) = (Stored(), Game.Clock.GetUtcNow(), Left("Message_BuffProduceDouble"));
        Assert.InRange(before[0], 1790, 1800);

        // Past the change, well before the buff ends.
        var seconds = change.EndsWith("summer", StringComparison.Ordinal) ? 1500 : 600;
        Cross(when, after, seconds);
        if (when == "minimised")
        {
            Settle();
        }

        var local = TimeZoneInfo.ConvertTimeFromUtc(Game.Clock.GetUtcNow().UtcDateTime, after);
        Assert.NotEqual(Paris.GetUtcOffset(start), after.GetUtcOffset(local));
        Assert.InRange((DateTimeHelper.Now - local).TotalSeconds, -1, 1);

        var elapsed = (Game.Clock.GetUtcNow() - since).TotalSeconds;
        var due = before.Select(left => Math.Max(left - elapsed, 0)).ToArray();
        var now = Stored();
        for (var i = 0; i < due.Length; i++)
        {
            Assert.InRange(now[i], due[i] - 1, due[i] + 1);
        }

        var buffLeft = Left("Message_BuffProduceDouble");
        Assert.InRange(buffLeft, shown - elapsed - 2, shown - elapsed + 1);

        // And the buff ends when its countdown says, once.
        RunFor(buffLeft - 10);
        Assert.Equal((true, plain * 2), (Player.Buffs.BuffProduceDouble.IsEffect, ProduceManager.Instance.CoinTap));
        RunFor(20);
        Assert.Equal((false, plain), (Player.Buffs.BuffProduceDouble.IsEffect, ProduceManager.Instance.CoinTap));
        Assert.False(Game.IsVisible("Message_BuffProduceDouble"));
    }

    // 1,804 s away across the end of summer time were paid 2 s, as if the clock had been set back, and across its start
    // 5,405 s. A save from before the offset was kept has the zone's rules to go by.
    [Theory]
    [InlineData("end of summer", "closed", 1320)]
    [InlineData("end of summer", "closed", 1804)]
    [InlineData("end of summer", "closed from an older save", 1804)]
    [InlineData("end of summer", "minimised", 1804)]
    [InlineData("start of summer", "closed", 1804)]
    [InlineData("start of summer", "closed from an older save", 1804)]
    [InlineData("start of summer", "minimised", 1804)]
    [InlineData("travel east", "closed", 1804)]
    [InlineData("travel west", "closed", 600)]
    [InlineData("end of summer", "in play", 1500)]
    [InlineData("start of summer", "in play", 1500)]
    [InlineData("travel east", "in play", 600)]
    public void AnAbsenceAcrossAChangeOfTheZonesOffsetIsPaidItsLengthOnce(string change, string when, int away)
    {
        var (start, after) = Change(change);
        Start(player => player.Stores.Infos[0].DoLevelUp(1, inPlayAni: false), start.AddMinutes(8), zone: Paris);
        Settle();
        var (coins, since) = (Player.Coin, Game.Clock.GetUtcNow());
        if (when == "closed from an older save")
        {
            // As a save from before the offset was kept: flushed without it.
            PrefsHelper.IntervalSave(true);
            var settings = App.Host.Settings;
            var kept = settings.Keys.Where(key => key != PrefsHelper.KeyClockOffset).Select(key => (key, settings.Get(key)!)).ToList();
            settings.Clear();
            kept.ForEach(pair => settings.Set(pair.key, pair.Item2));
            Assert.True(settings.Flush());
            Game.Crash(away);
            Game.Enter();
        }
        else
        {
            // Played through, production pays as it goes; what tells is the absence after it.
            Cross(when, after, away);
        }

        double Taken()
        {
            if (CanvasControl.Instance.IsPanelShow<OfflineCoinPanel>())
            {
                Game.Until("OfflineCoinPanel/ButtonGet");
                Game.Click("OfflineCoinPanel/ButtonGet");
                Game.Until(() => !CanvasControl.Instance.IsPanelShow<OfflineCoinPanel>());
            }

            var gained = Seconds(Player.Coin - coins);
            coins = Player.Coin;
            return gained;
        }

        var elapsed = (Game.Clock.GetUtcNow() - since).TotalSeconds;
        var taken = Taken();
        if (when != "in play")
        {
            Assert.InRange(taken, elapsed - 2, elapsed + 20);
        }

        // Once: the next absence, longer than the change, pays only itself.
        Game.Restart(5400);
        Game.Enter();
        Assert.InRange(Taken(), 5398, 5420);
    }

    /// <summary>Lets the seconds pass across the change into the other zone: playing, minimised, or closed.</summary>
    private void Cross(string when, TimeZoneInfo after, int seconds)
    {
        switch (when)
        {
            case "in play":
                RunFor(seconds / 2);
                Game.Clock.Zone = after;
                RunFor(seconds / 2);
                break;
            case "minimised":
                Game.Clock.Zone = after;
                Game.Away(seconds);
                break;
            default:
                Game.Restart(seconds, after);
                Game.Enter();
                break;
        }
    }

    /// <summary>The seconds of production that the coins are.</summary>
    private static double Seconds(BigNum coins)
    {
        var paid = coins / ProduceManager.Instance.CoinAuto;
        return paid.NumPart * Math.Pow(1000, paid.KcimalPart);
    }
}
