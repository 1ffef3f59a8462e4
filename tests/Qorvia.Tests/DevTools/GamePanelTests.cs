/*
 * Checks the game panel of the debug menu by typing into its fields and pressing its buttons, then
 * comparing the player's data, the managers and the panel's own texts. xUnit builds a new instance
 * for each test, so the constructor has the panel open in a debug run before a test body begins.
 * Fields keep what was typed into them, so a later Do without entries still works with the earlier
 * values. Tests that call Restart also show that a change was saved.
 */
namespace Qorvia.Tests;

public class GamePanelTests : DebugTest
{
    private readonly DebugGamePanel _panel;

    public GamePanelTests() => _panel = Open<DebugGamePanel>();

    /// <summary>
    /// The sixth store starts at level 0, which lets a test tell the open stores from all of them.
    /// </summary>
    private static int[] StoreLevels => [.. Player.Stores.Infos.Take(6).Select(store => store.Level)];

    /// <summary>
    /// Amounts out of range move to the nearest allowed value: -5 diamonds and -3 days become 0,
    /// and 40 days become 34. Text that is no number, such as "lots", ends as 0.
    /// </summary>
    [Fact]
    public void TypedAmountsAreSetWithinTheirRangesAndSaved()
    {
        Do("Set diamonds", (_panel.InputDiamond, -5));
        Do("Set coins", (_panel.InputCoin, "lots"));
        Do("Set days", (_panel.InputDailyDays, -3));
        Assert.Equal((0, 0, 0), (Player.Diamond, Coins, Player.DailyRewards.Days));

        Do("Set diamonds", (_panel.InputDiamond, 77));
        Do("Set coins", (_panel.InputCoin, "1.5AA"));
        Do("Set tokens", (_panel.InputTokenId, 2), (_panel.InputToken, 9));
        Do("Set days", (_panel.InputDailyDays, 40));
        // Setting the days also dates the last reward to yesterday, so the next one is due and its
        // panel is open after the restart below.
        Assert.Equal((34, DateTimeHelper.Now.Date.AddDays(-1)), (Player.DailyRewards.Days, Player.DailyRewards.RewardTime.Date));

        Restart();
        Assert.Equal((77, "1.500AA", 9), (Player.Diamond, Player.Coin.ToString(), Player.Tokens.Get(2)));
        Assert.True(IsOpen<DailyRewardPanel>());
    }

    [Fact]
    public void LevelsGoToTheNamedStoreOrToAllOpenOnesAndRaiseTheIncome()
    {
        var (tap, auto) = (ProduceManager.Instance.CoinTap, ProduceManager.Instance.CoinAuto);
        // No store is named yet, so the five open stores gain a level each and the sixth stays at
        // 0.
        Do("Store +1");
        Assert.Equal([121, 85, 61, 32, 8, 0], StoreLevels);
        Assert.True(ProduceManager.Instance.CoinAuto > auto);

        // The id stays in its field for the next two presses, so only the second store changes: 85
        // + 10 + 2 = 97. The -500 takes nothing away.
        Do("Store +10", (_panel.InputStoreId, Player.Stores.Infos[1].Id));
        Do("Store +n", (_panel.InputStoreLevel, 2));
        Do("Store +n", (_panel.InputStoreLevel, -500));
        Assert.Equal([121, 97, 61, 32, 8, 0], StoreLevels);

        Do("Temple +1");
        Do("Temple +10");
        Assert.True(ProduceManager.Instance.CoinTap > tap);
        AssertReads($"Tap:{ProduceManager.Instance.CoinTap}", $"Auto:{ProduceManager.Instance.CoinAuto}");

        Do("Store +100");
        Game.Wait(8);
        // This button passes over the typed id and reaches the closed store too: the second store
        // goes 97 + 100 + 60 = 257, the sixth 0 + 60 = 60.
        Do("Every store +n", (_panel.InputStoreLevel, 60));
        Game.Wait(30);
        Do("Temple +100");
        Restart();
        Assert.Equal([181, 257, 121, 92, 68, 60], StoreLevels);
        Assert.Equal((221, 2), (Player.Stores.TempleInfo.Level, Player.Stores.Infos[5].RewardCount));
    }

    /// <summary>
    /// An unknown id invites nobody and leaves the count at 7, while a count of -4 still invites
    /// one resident.
    /// </summary>
    [Fact]
    public void InvitedResidentsWalkInOnlyWhileThereIsRoom()
    {
        var resident = Player.Residents.Infos[0];
        var room = GameDataManager.GameSettting.ResidentActiveMax;
        Do("Invite", (_panel.InputResidentId, "nobody"));
        AssertReads("Common Count:7");

        Do("Invite", (_panel.InputResidentId, resident.Id), (_panel.InputResidentCount, -4));
        AssertReads("Common Count:8", $"Cost:{Player.Residents.InviteCost}");

        // The typed count stays for the second press, so 8 + 2 * room are invited in all, but only
        // room of them get a place and a figure. The wait grows with room to give them time to
        // walk in.
        Do("Invite", (_panel.InputResidentCount, room));
        Do("Invite");
        Game.Wait(room);
        Assert.Equal(
            (8 + (2 * room), room, room),
            (Player.Residents.GetTotalInvited(), Player.Residents.GetTotalPlaced(), ResidentManager.Instance!.ResidentList.Count));
    }

    [Fact]
    public void AForcedFestivalShowsItsTokenUntilItIsTakenBack()
    {
        Do("Force festival", (_panel.InputFestivalId, 2));
        Assert.Equal(2, GameDataManager.Instance.GetCurrentFestival()?.Id);
        Assert.True(Game.IsVisible("Tokens"));

        // Id 0 stands for no festival and lifts the forced one.
        Do("Force festival", (_panel.InputFestivalId, 0));
        Assert.False(Game.IsVisible("Tokens"));
    }

    [Fact]
    public void BoostsAreGivenAndWaitsEnded()
    {
        var skill = SkillManager.Instance.GetSkill1()!;
        // Starts the skill's and the videos' waits first, so that the two buttons further down
        // have something to end.
        SkillManager.Instance.UseSkill(skill);
        Array.ForEach(Enum.GetValues<EAdType>(), Player.AdInfo.SetCD);
        Do("Coins +2 min");
        Assert.Equal((true, false), (Player.Buffs.BuffOracleProduceDouble.IsEffect, Player.Buffs.BuffTokenBoost.IsEffect));
        Do("Tokens +2 min");
        // The tolerance covers the time that passes while Do steps the game.
        Assert.Equal(120, (Player.Buffs.BuffTokenBoost.EndTime - DateTimeHelper.Now).TotalSeconds, tolerance: 2);

        Do("Recharge skills");
        Do("End video waits");
        Assert.True(skill.IsUseable);
        Assert.All(Enum.GetValues<EAdType>(), type => Assert.True(Player.AdInfo.GetCD(type) <= DateTimeHelper.Now));

        Do("Oracle's gift");
        Game.Until(nameof(DialogOracleRewardUI));
    }

    [Fact]
    public void TheServiceButtonsReachTheirServices()
    {
        // The order matters: "Any video" keeps the network chosen before it, so it expects false
        // only because "Network 2" came first.
        foreach (var (caption, isFirstNetwork) in new[] { ("Network 2", false), ("Any video", false), ("Network 1", true) })
        {
            Do(caption);
            Game.Until(nameof(VideoSheet), seconds: 3);
            Assert.Equal(isFirstNetwork, AdsManager.Instance.IsStrovaAdsPriority);
            // Lets the video run out, so that the next round can't find the old sheet.
            Game.Wait(VideoSeconds);
        }

        Do("Game services");
        Assert.True(GameCenterManager.Instance.IsInitialized);
    }

    [Fact]
    public void OnlyWebAddressesReachTheBrowser()
    {
        var browser = new RecordingBrowser();
        // Addresses that get through land in this list, so the comparison below also proves that
        // the other two were dropped.
        App.Services.Add<IBrowser>(browser);
        foreach (var address in new[] { "/bin/sh", "file:///bin/sh", "https://example.org/a" })
        {
            Do("Open", (_panel.InputFieldUrl, address));
        }

        Assert.Equal([new Uri("https://example.org/a")], browser);
    }

    [Fact]
    public void ResetsTakeBackDecorationsOrTheWholeGameAndTheMenuSurvives()
    {
        // Takes a decoration not yet owned, because owning it again would leave nothing for the
        // reset to take back.
        var bought = GameDataManager.Instance.GetDecorationDatas().Find(row => !Player.Decorations.IsOwn(row.Id))!;
        var (owned, applied) = (Player.Decorations.Owns.Count, Player.Decorations.Applied(bought.Part));
        Player.Decorations.AddOwn(bought.Id);
        StreetManager.Instance!.Decorations.ApplyEquip(bought.Part, bought.Id, true, true);
        Do("Reset decorations");
        Assert.Equal((owned, applied), (Player.Decorations.Owns.Count, Player.Decorations.Applied(bought.Part)));

        Do("Slots");
        Game.Until("SaveLoadUI/ButtonSave");
        Open<DebugGamePanel>();
        Assert.False(Game.IsVisible(nameof(SaveLoadUI)));

        Do("Erase game");
        // An erased game asks for the language before it shows the start button.
        Press("LanguagePanel/ButtonClose");
        Game.Until("ButtonStart");
        Assert.Equal((1, 0), (Player.Stores.TempleInfo.Level, Player.Residents.GetTotalInvited()));
        Open<DebugGamePanel>();
        AssertReads("Common Count:0");
    }

    /// <summary>
    /// Is itself the list of opened addresses, so it can be compared directly with the expected
    /// ones.
    /// </summary>
    private sealed class RecordingBrowser : List<Uri>, IBrowser
    {
        public void Open(Uri address) => Add(address);
    }
}
