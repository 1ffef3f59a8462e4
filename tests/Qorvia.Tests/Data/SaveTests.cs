/*
 * Puts a player through shutdowns, crashes, restores and broken saves, and compares what the next
 * start loads with what was there before. MakeProgress fills many parts of the save, and
 * Player.ToJson turns the whole player into one text that can be compared. Damage is done either
 * by writing bad values under single keys or by restoring from a bad text with ResetGame. The
 * order matters in most tests: the copy or the expected values are taken first, then the state
 * changes, then the game starts again and loads.
 */
using System.Text.Json.Nodes;

namespace Qorvia.Tests;

/// <summary>The player's progress through quits, crashes, restores and damaged saves.</summary>
public sealed class SaveTests : RulesTest
{
    [Fact]
    public void EveryChangeIsStoredAsItHappensAndQuittingFlushesIt()
    {
        MakeProgress();
        var before = Player.ToJson();

        // Nothing here asks for a save: what is loaded after the crash was stored by the changes
        // themselves and flushed by the shutdown.
        App.Shutdown();
        Game.Crash();
        Load();

        Assert.Equal(before, Player.ToJson());
    }

    [Fact]
    public void TheWholePlayerKeepsItsKeys()
    {
        var json = JsonNode.Parse(Player.ToJson())!;
        // Joins the names in their order, so a renamed, missing, added or moved key fails. Texts
        // that players have already saved are read by these names.
        string Keys(JsonNode? node) => string.Join(' ', node!.AsObject().Select(pair => pair.Key));
        // Leaves out ClockOffset, which is a plain number and is checked on its own.
        var records = json.AsObject().Where(pair => pair.Value is JsonObject).ToList();
        Assert.Equal(DateTimeHelper.OffsetMinutes, (int)json["ClockOffset"]!);

        Assert.Equal(
            "Data Stores Skills Residents MissionRecords DailyRewards DailyMissions Achievements AdInfo Decorations Tokens Buffs "
            + "TutorialProgresses SpecialMissions ClockOffset",
            Keys(json));
        Assert.Equal(
            [
                "_coin _diamond _bindUid ProduceTap ProduceAuto ShopLimitOneList _lastBackupTime _lastPlayTime",
                "Infos TempleInfo", "Infos", "Infos _halfPriceCount Cost NewDatas",
                "Records DailyRecords DailyMissionFinal _strDailyDate _strSignInDate", "Days _strRewardTime", "Infos", "Infos",
                "CDStrings", "Owns _keys _values", "_keys _values",
                "BuffProduceDouble BuffTokenBoost BuffOracleProduceDouble BuffOracleAutoTap5", "_keys _values _allTutorialByPass", "Infos",
            ],
            records.Select(record => Keys(record.Value)));
        // Looks at the first entry of each Infos list; records without such a list drop out
        // through OfType.
        Assert.Equal(
            [
                "Id Level RewardCount Produce Cost Cost10Total Cost100Total", "Id Level _effectEndtime _coolEndTime _effectData",
                "Id InviteCount PlaceCount Discovery", "Id Collected", "Id Level LevelCollected", "Id Collected RecordCount",
            ],
            records.Select(record => record.Value!["Infos"]).OfType<JsonNode>().Select(infos => Keys(infos[0])));
    }

    [Fact]
    public void ARestoreReplacesTheSaveAndTheOldPlayerWritesNoMore()
    {
        MakeProgress();
        // Taken as text before the changes below, none of which may come back after the restore.
        var copy = Player.ToJson();
        OpenStore(40);
        Player.AddDiamond(500);
        PrefsHelper.SetInt("NotShowAgain", 1);
        PlayerManager.OptionData.SoundMusic = false;
        LocalizeManager.Instance.SetLanguage(ELanguage.German);

        Assert.True(GameHelper.ResetGame(Player.FromJson(copy), true));
        // The old player still earns after the restore, but neither change may reach the save that
        // now belongs to the copy.
        Produce.DoCoinClick(default);
        Player.AddDiamond(1);
        Game.Restart();
        Load();

        Assert.Equal(copy, Player.ToJson());
        // A restore clears other stored keys too, but the language and the sound option keep their
        // present values.
        Assert.False(PrefsHelper.HasKey("NotShowAgain"));
        Assert.Equal((ELanguage.German, false), (LocalizeManager.Instance.CurrentLanguage, PlayerManager.OptionData.SoundMusic));
    }

    [Fact]
    public void ARestoreReachesTheDiskInOneFlushAndTheNextPlayerSavesAgain()
    {
        var copy = Player.Clone();
        var disk = new RecordingStore();
        var host = App.Host;
        // The settings store is given at the start, so the app is shut down and started again with
        // the same host values and a store that records its flushes.
        App.Shutdown();
        App.Start(
            new AppHost { Catalog = host.Catalog, ContentFolder = host.ContentFolder, DataFolder = "", Settings = disk, Services = host.Services });
        Load();
        // Forgets the flushes made while loading, so only those of the restore are counted.
        disk.Flushed.Clear();
        PrefsHelper.NextSaveTime = 0;

        GameHelper.ResetGame(copy, true);

        // Exactly one flush, and it already holds keys of the new player: a crash can never find
        // the old save erased and the new one not yet written.
        Assert.Contains("SpecialMission_1", Assert.Single(disk.Flushed));
        FrameworkManager.Instance.Owner.DestroyNow();
        // Once the framework's object is gone, a setting is stored again.
        PrefsHelper.SetInt("Diamond", 7);
        Assert.Equal(7, disk.Get("Diamond"));
    }

    /// <summary>
    /// The cases run from no text at all, through valid JSON of the wrong shape and a player
    /// without stores, to a text that is cut off.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("""{"Stores":null,"Data":{"_diamond":5}}""")]
    [InlineData("""{"Stores":{"TempleInfo":{"Level":3""")]
    public void ATextWithoutAPlayerRestoresNothing(string text)
    {
        OpenStore(7);

        Assert.Null(Player.FromJson(text));
        // A blank player is refused as well, so the store opened above keeps its level.
        Assert.False(GameHelper.ResetGame(new Player(), true));

        Restart();
        Assert.Equal(7, Store.Level);
    }

    [Fact]
    public void AHostileCopyChoosesNoKeysAndStillGivesAPlayableGame()
    {
        // Valid JSON with values that normal play does not make: negative levels, null entries,
        // repeated keys, huge counts and dates at the end of the calendar.
        const string Hostile = """
            {"Data":{"_coin":{"NumPart":-5,"KcimalPart":9},"_diamond":12,"ShopLimitOneList":{"KeyName":"Resident","Datas":[205]}},
             "Stores":{"TempleInfo":{"Level":30,"RewardCount":-4},"Infos":[null,{"Id":1,"Level":-3}]},
             "Skills":{"Infos":[{"Id":3,"Level":99,"_effectEndtime":"9999/12/31 23:59:59","_effectData":null}]},
             "Residents":{"NewDatas":{"KeyName":"Elsewhere"},"Infos":[{"Id":101,"InviteCount":1,"PlaceCount":2000000000}]},
             "MissionRecords":{"Records":[0,9],"DailyRecords":[0,0,0,0,0,0,0,0,0,0,0,0],"_strDailyDate":"9999/12/31"},
             "DailyRewards":{"Days":-1},"Achievements":{"Infos":[{"Id":1,"Level":500,"LevelCollected":-9}]},
             "Tokens":{"_keys":[1,1,2],"_values":[3,4]},"Decorations":{"_keys":[1,1],"_values":[null,{"Id":5}]},
             "Buffs":{"BuffTokenBoost":{"_endTime":"9999/12/31 23:59:59"}},"TutorialProgresses":{"_keys":[1,1],"_values":[2,999]}}
            """;

        GameHelper.ResetGame(Player.FromJson(Hostile), true);
        Restart();
        // The buff already ends in the last second that DateTime can hold, so adding a minute must
        // not overflow.
        Player.Buffs.BuffTokenBoost.AddSeconds(60);
        DailyRewardManager.Instance.GetReward();

        // The key name inside the copy is ignored; otherwise a copy could choose which setting is
        // written.
        Assert.False(PrefsHelper.HasKey("NewList_Elsewhere"));
        Assert.Equal([205], Player.Data.ShopLimitOneList.Datas);
        // Token 1 is listed twice, with 3 and 4, and the later value counts. Two billion placed
        // residents shrink to 1, the number invited.
        Assert.Equal(
            (4, 9, 1), (Player.Tokens.Get(1), Missions.GetRecord(EMissionRecords.Taped, false), Player.Residents.GetTotalPlaced()));
        Assert.True(Store.Locked && Produce.CoinTap > BigNum.One && Temple.Cost > Temple.Data.BaseCost && Player.Coin >= BigNum.Zero);
        Assert.False(Player.Achievements.GetInfo(1)!.IsAllowCollect);
    }

    [Fact]
    public void AValueThatDoesNotParseGivesItsDefaultAndHarmsNoOther()
    {
        MakeProgress();
        var diamonds = Player.Diamond;
        // Covers different kinds of value, among them a number, records, a date and a token count,
        // each replaced by JSON that is cut off.
        foreach (var key in new[] { "Coin", "TempleInfo", "SkillInfo_1", "Option", "AppliedDecorations", "Token_1", "Mission_DailyDate" })
        {
            PrefsHelper.SetString(key, """{"Level":"x""");
        }

        Game.Restart();
        Load();

        Assert.Equal((BigNum.Zero, 1, 0, 0), (Player.Coin, Temple.Level, Player.Skills.GetInfo(1)!.Level, Player.Tokens.Get(1)));
        // The default for the road is a real decoration, not 0.
        Assert.NotEqual(0, Player.Decorations.Applied(EDecorationPart.Road));
        Assert.Equal((30, diamonds), (Store.Level, Player.Diamond));
    }

    [Fact]
    public void ServicesThatAreBeingDestroyedDoNotWriteAnEmptyPlayer()
    {
        Missions.AddRecord(EMissionRecords.PlayTime, 50);
        // Waits for the count to reach 51, and then until just before a full minute has passed
        // since.
        Game.Until(() => Missions.GetRecord(EMissionRecords.PlayTime, false) > 50);
        Game.Wait(59.9);

        FrameworkManager.Destroy();
        // The next count falls due only after Destroy, in the very frame in which the services go,
        // and must not be stored.
        Game.Clock.Advance(TimeSpan.FromSeconds(5));
        Game.Step();

        Assert.Equal(51, PrefsHelper.GetInt("Mission_PlayTime"));
    }

    [Fact]
    public void ErasingLeavesNothingBehind()
    {
        MakeProgress();
        Enter();

        GameHelper.EraseGame();
        // A click after the erasing must not bring any key back.
        Produce.DoCoinClick(default);
        // Fetched before the shutdown, so the keys can still be looked at afterwards.
        var store = App.Host.Settings;
        App.Shutdown();

        Assert.Empty(store.Keys);
    }

    [Fact]
    public void CountsStopAtTheLargestInt()
    {
        // The second round adds to a count that is already full, where plain int addition would
        // wrap: int.MaxValue + int.MaxValue is -2.
        for (var i = 0; i < 2; i++)
        {
            RewardHelper.PayReward(new RewardData { Type = ERewardType.Diamond, Count = int.MaxValue });
            RewardHelper.PayReward(new RewardData { Type = ERewardType.Token, Id = 1, Count = int.MaxValue });
            Missions.AddRecord(EMissionRecords.Taped, int.MaxValue);
        }

        Assert.All(
            [Player.Diamond, Player.Tokens.Get(1), Missions.GetRecord(EMissionRecords.Taped, true)], count => Assert.Equal(int.MaxValue, count));
    }

    /// <summary>
    /// Gives many parts of the save a value that a new player does not have, so a part that is not
    /// stored shows up in a comparison. The photos are recorded before the achievement and the
    /// daily mission that count them are collected.
    /// </summary>
    private static void MakeProgress()
    {
        OpenStore(30);
        Produce.StoreRewardUp(Store);
        Temple.DoLevelUp(3);
        Produce.InviteResident(Player.Residents.GetInfo(101)!, false);
        Player.SetCoin(Big(1e9));
        Player.Skills.GetInfo(1)!.AddLevel();
        Player.Skills.GetInfo(2)!.AddLevel();
        Player.Skills.GetInfo(2)!.UseSkill();
        Player.Data.ShopLimitOneList.AddNew(301);
        Player.Data.BindUid = "someone";
        Player.Data.LastBackUpTime = Player.Data.LastPlayTime = DateTimeHelper.Now;
        Player.Tokens.Add(1, 5);
        Player.Residents.HalfPriceCount = 1;
        Player.Decorations.AddOwn(1002);
        Player.Decorations.Apply(EDecorationPart.Trees, 0, false);
        Player.AdInfo.SetCD(EAdType.Oracel);
        Player.Buffs.BuffTokenBoost.AddSeconds(600);
        Player.TutorialProgresses.SetProgress(ETutorialFlag.Store, 3);
        DailyRewardManager.Instance.GetReward();
        Missions.AddRecord(EMissionRecords.PhotoTaked, 2);
        Missions.CollectAchievement(Player.Achievements.GetInfos(EMissionMonitor.PhotoTaked)[0]);
        Missions.CollectDailyMission(Player.DailyMissions.GetInfos(EMissionMonitor.PhotoTaked)[0]);
        Produce.CalculateProduce();
    }

    /// <summary>
    /// Keeps the key names present at each flush, so a test can tell how often data went to the
    /// disk and what was there.
    /// </summary>
    private sealed class RecordingStore : MemorySettingsStore
    {
        public List<string[]> Flushed { get; } = [];

        protected override bool Write()
        {
            // Copies the keys, so later changes to the store do not alter what was recorded.
            Flushed.Add([.. Keys]);
            return true;
        }
    }
}
