/*
 * Stands in for a person at play, one second per call of PlaySecond. Each call taps and, after the
 * tutorial, picks tokens, runs errands at intervals and brings the produce up to date with the
 * boosts; spending coins comes last, so that it sees all that the second brought. The game's state
 * lives in the managers, while this class keeps only its clock, the fractions of taps and tokens
 * still due and the last boost.
 */
namespace Qorvia.Tools;

/// <summary>
/// Taps steadily, picks most tokens, takes whatever is free and spends no money. What the town and its screens would do for the
/// rules (the tutorial's gift, placing tokens, the oracle, ending boosts) is done here, from the same rows.
/// </summary>
internal sealed class ReferencePlayer
{
    private const double TapsPerSecond = 1.5;
    private const double PickedShare = 0.8;
    private const int TutorialSeconds = 3 * 60;
    private const int SecondsBetweenErrands = 10;
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// Carries the fraction over to the next second: at 1.5 taps a second, the first second makes
    /// one tap and keeps 0.5, and the second makes two.
    /// </summary>
    private double _tapsDue;
    private double _tokensDue;
    /// <summary>
    /// The product of boosts at the last recalculation; 1 means none.
    /// </summary>
    private int _boost = 1;

    public int SecondsPlayed { get; private set; }

    /// <summary>What the hand earns in a second, tokens included, counted in taps.</summary>
    public static double TapWorthPerSecond =>
        TapsPerSecond + (HasFinishedTutorial ? PickedShare * Settings.MultipleCollectCoin / Settings.TokenSec : 0);

    private static Player Player => PlayerManager.Player;

    private static ProduceManager Produce => ProduceManager.Instance;

    private static MissionManager Missions => MissionManager.Instance;

    private static GameSettingTableData Settings => GameDataManager.GameSettting;

    private static bool HasFinishedTutorial => Player.TutorialProgresses.AllTutorialByPass;

    /// <summary>Does a second's worth of playing, and tells how many levels that bought.</summary>
    public int PlaySecond()
    {
        // Equality makes the gift happen once, in second 180. As the tutorial is then over and 180
        // divides by ten, the first errands run in that same second.
        if (++SecondsPlayed == TutorialSeconds)
        {
            Produce.InviteResident(Player.Residents.Infos[0], inPayCost: false);
            Player.TutorialProgresses.AllTutorialByPass = true;
        }

        Tap();
        if (HasFinishedTutorial)
        {
            PickTokens();
            if (SecondsPlayed % SecondsBetweenErrands == 0)
            {
                CollectRewards();
                UseSkills();
                DrawFreeFortune();
                Shopper.SpendDiamonds();
            }

            // Checked each second, since a boost may also run out between errands, and before the
            // spending, which weighs purchases by the current income.
            FollowBoosts();
        }

        return Shopper.SpendCoins(TapWorthPerSecond);
    }

    private static void CollectRewards()
    {
        // Adds a photo only while the day's count is zero, and before the missions are collected,
        // so that it can count in the same round.
        if (Missions.GetRecord(EMissionRecords.PhotoTaked, inDaily: true) == 0)
        {
            Missions.AddRecord(EMissionRecords.PhotoTaked, 1);
        }

        DailyRewardManager.Instance.GetReward();
        Player.Achievements.Infos.ForEach(Missions.CollectAchievement);
        Player.DailyMissions.Infos.ForEach(Missions.CollectDailyMission);
        Missions.CollectDailyFinal();
    }

    // The multiplier first, so that the other two gain from it.
    private static void UseSkills()
    {
        // Reverse reads the whole filtered list first, so the set of usable skills is settled
        // before the first is used.
        foreach (var skill in Player.Skills.Infos.Where(skill => skill.IsUseable).Reverse())
        {
            skill.UseSkill();
            SkillManager.Instance.UseSkill(skill);
            Produce.CalculateProduce();
        }
    }

    private static void DrawFreeFortune()
    {
        if (Player.AdInfo.GetCD(EAdType.Oracel) > DateTimeHelper.Now)
        {
            return;
        }

        Player.AdInfo.SetCD(EAdType.Oracel);
        Missions.AddRecord(EMissionRecords.Oracle, 1);
        SpecialMissionHelper.AddRecord(ESpecialMissionRecords.Oracle, 1);
        var reward = Pick(GameDataManager.Instance.GetOracleRewardDatas());
        // The upper bound is exclusive, hence the 1: a row of 5 to 10 can give 10 as well.
        var amount = Rng.Range(reward.RndMin, reward.RndMax + 1);
        switch (reward.RewardType)
        {
            case EOracleReward.TapCoinMultiple:
                Player.AddCoin(Produce.CoinTap * amount);
                break;
            case EOracleReward.AutoCoinMultiple:
                Player.AddCoin(Produce.CoinAuto * amount);
                break;
            case EOracleReward.AutoTap5:
                // For the two buffs the amount is in minutes, so 3 adds 180 seconds.
                Player.Buffs.BuffOracleAutoTap5.AddSeconds(amount * SecondsPerMinute);
                break;
            case EOracleReward.DoubleProduce:
                Player.Buffs.BuffOracleProduceDouble.AddSeconds(amount * SecondsPerMinute);
                break;
        }
    }

    /// <summary>
    /// Gives each item the same chance. The list must not be empty, as there would be nothing to
    /// index.
    /// </summary>
    private static T Pick<T>(List<T> items) => items[Rng.Range(0, items.Count)];

    private void Tap()
    {
        var autoTap = Player.Buffs.BuffOracleAutoTap5;
        for (_tapsDue += TapsPerSecond + (autoTap.IsEffect ? autoTap.EffectValue : 0); _tapsDue >= 1; _tapsDue--)
        {
            Produce.DoCoinClick(default);
        }
    }

    private void PickTokens()
    {
        // The spacing is looked up each second, so a token boost changes the rate at once while
        // the fraction due is kept. At 4 seconds apart, 0.2 is added a second, about one token in
        // five seconds.
        var secondsApart = Player.Buffs.BuffTokenBoost.IsEffect ? Settings.BuffTokenSec : Settings.TokenSec;
        for (_tokensDue += PickedShare / secondsApart; _tokensDue >= 1; _tokensDue--)
        {
            Produce.PayTokenPick(Pick(Player.Residents.Infos.FindAll(resident => resident.PlaceCount > 0)).Data, default);
        }
    }

    private void FollowBoosts()
    {
        var boost = Produce.SKill3Effect * Player.Buffs.BuffProduceDouble.EffectValue * Player.Buffs.BuffOracleProduceDouble.EffectValue;
        // Only the product matters: if one doubling ends as another begins, it stays 2 and nothing
        // is recalculated.
        if (boost != _boost)
        {
            _boost = boost;
            Produce.CalculateProduce();
        }
    }
}
