/*
 * Turns a finished goal into its payment. Each collect method checks that the reward is due, marks
 * it as taken and saves that mark, and only then pays, through CollectReward or, for the day's
 * bonus, through RewardHelper. Analytics hear of it afterwards, and achievements and daily
 * missions also put a notice on the message board.
 */
namespace Qorvia;

// Collecting the rewards of achievements and daily missions.
public partial class MissionManager
{
    /// <summary>
    /// One open mission makes this false; an empty list counts as complete.
    /// </summary>
    public bool IsAllDialyMissionCompleted => Player.DailyMissions.Infos.TrueForAll(static info => info.IsComplete);

    public bool IsAllDailyMissionCollected => Player.DailyMissions.Infos.TrueForAll(static info => info.Collected);

    /// <summary>Today's bonus for finishing every daily mission has been taken.</summary>
    public bool DailyMissionFinal
    {
        get => Records.DailyMissionFinal;
        // Saves at once, so CollectDailyFinal has the mark stored before it pays.
        set
        {
            Records.DailyMissionFinal = value;
            Records.SaveDailyFinal();
        }
    }

    /// <summary>Pays the level that has been reached and moves on to the next.</summary>
    public void CollectAchievement(AchievementInfo inInfo)
    {
        if (!inInfo.IsAllowCollect)
        {
            return;
        }

        // The text and the reward are taken before the levels change, as they belong to the level
        // being paid.
        var message = CollectMessage(inInfo);
        var reward = inInfo.GetRewardValue();
        inInfo.LevelCollected++;
        // Level stops at the last index while LevelCollected still rises. With three levels,
        // collecting at Level 1 moves it to 2, and collecting at 2 leaves it there.
        if (inInfo.Level < inInfo.Data.LevelDatas.Count - 1)
        {
            inInfo.Level++;
        }

        Player.Achievements.Save(inInfo);
        // Must follow the rise of LevelCollected, since the recalculated multiples are read from
        // the collected levels.
        CollectReward(inInfo.Data.RewardType, reward);
        AnalyticsHelper.LogAchievementCollect(inInfo);
        LogDiamonds(EDiamondAdd.Achievement, inInfo.Data.RewardType, reward);
        MessageBoardHelper.Send(
            new MessageBoardData { Id = $"Achieveemnt_Reward_{inInfo.Id}_{inInfo.Level}", Message = message, Icon = inInfo.Data.Icon });
    }

    public void CollectDailyMission(DailyMissionInfo inInfo)
    {
        if (!inInfo.IsAllowCollect)
        {
            return;
        }

        var row = inInfo.Data;
        // Marked and saved ahead of the payment, so a payment that throws leaves the mission
        // collected, not open to be paid again.
        inInfo.Collected = true;
        Player.DailyMissions.SaveMission(inInfo);
        CollectReward(row.RewardType, row.RewardValue);
        AnalyticsHelper.LogDialyMissionCollect(inInfo);
        LogDiamonds(EDiamondAdd.DialyMission, row.RewardType, row.RewardValue);
        MessageBoardHelper.Send(
            new() { Id = $"DailyMission_Reward_{row.Id}", Message = CollectMessage(inInfo), Icon = row.Icon, IsUnique = true });
    }

    /// <summary>Pays the day's bonus, once, when every daily mission is complete.</summary>
    public void CollectDailyFinal()
    {
        if (IsAllDialyMissionCompleted && !DailyMissionFinal)
        {
            DailyMissionFinal = true;
            RewardHelper.PayReward(GameDataManager.GameSettting.DailyMissionFinalReward);
            AnalyticsHelper.LogDialyMissionFinal();
        }
    }

    /// <summary>Applies a reward. The multiples are read from the collected levels, so they only need a recalculation.</summary>
    public void CollectReward(EMissionReward inType, MissionValue inValue)
    {
        var produce = ProduceManager.Instance;
        // A type without a case here changes nothing.
        switch (inType)
        {
            case EMissionReward.Coin:
                Player.AddCoin(inValue.BigNumValue);
                break;
            case EMissionReward.Diamond:
                Player.AddDiamond(inValue.IntValue);
                break;
            case EMissionReward.CoinWeighted:
                Player.AddCoin(produce.GetCoinWeighted(inValue.IntValue));
                break;
            case EMissionReward.TapCoinMultiple:
                produce.CalculateProduceTap();
                break;
            case EMissionReward.AllCoinMultiple:
                produce.CalculateProduce();
                break;
            case EMissionReward.BusinessOpportunities:
                // The value is in minutes: 5 becomes 300 seconds, added to the time left if the
                // boost is running.
                Player.Buffs.BuffTokenBoost.AddSeconds(inValue.IntValue * SecondsPerMinute);
                break;
            case EMissionReward.TempleLevelUp:
                Player.Stores.TempleInfo.DoLevelUp(inValue.IntValue);
                produce.CalculateProduceTap();
                break;
            case EMissionReward.AllStroeLevelUp:
                // Locked stores gain no levels, and one recalculation after the loop takes in all
                // the raised ones.
                Player.Stores.Infos.FindAll(store => store.Unlocked)
                    .ForEach(store => store.DoLevelUp(inValue.IntValue, inPlayAni: false));
                produce.CalculateProduceAuto();
                break;
        }
    }

    private static string CollectMessage<TRow>(MissionInfo<TRow> inInfo) where TRow : class, IMissionRow =>
        $"{inInfo.Name} {inInfo.RewardString}{inInfo.CollectString}";

    private static void LogDiamonds(EDiamondAdd inSource, EMissionReward inType, MissionValue inValue)
    {
        // Runs after CollectReward, so the balance logged already holds the payment; other reward
        // types log nothing.
        if (inType == EMissionReward.Diamond)
        {
            AnalyticsHelper.LogDiamondAdd(inSource, inValue.IntValue, Player.Diamond);
        }
    }
}
