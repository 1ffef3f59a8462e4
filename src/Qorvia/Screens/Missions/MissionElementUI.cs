/*
 * Draws one mission row, for either a daily mission or an achievement, and collects its reward.
 * The two Refresh overloads set one of the two and clear the other, and that choice steers the
 * redraws and the collect button. Both kinds pass through Draw, which fills the shared parts and
 * then calls RefreshProgress and RefreshCollect. While it lives, the row also listens for record
 * updates and redraws when its own record type changes.
 */
namespace Qorvia;

/// <summary>A row of the missions screen: a daily mission or an achievement, with its progress and its reward.</summary>
public class MissionElementUI : Component
{
    private const int Percent = 100;

    /// <summary>The part that pops in.</summary>
    public SceneObject UIRoot = null!;

    public Image? ImageIcon;
    public Text? TextName;
    public Text? TextDesc;
    public ProgressBarUI? Progress;
    public AchievementLevelUI? LevelUi;
    public Button? ButtonCollect;
    public Text? TextReward;
    public Text? TextCollect;

    /// <summary>The reward's currency, by <see cref="ECurrency"/> number.</summary>
    public EnumIcon? EnumCollect;

    /// <summary>Stands in place of the button once there is nothing left to collect.</summary>
    public SceneObject? DoneMark;

    public MissionPanel? ParentPanel;

    public DailyMissionInfo? DailyMission { get; private set; }

    public AchievementInfo? Achievement { get; private set; }

    /// <summary>
    /// A row that holds neither kind yet counts as a daily mission.
    /// </summary>
    public EMissionType MissionType => Achievement is null ? EMissionType.DailyMission : EMissionType.Achievement;

    public void Refresh(DailyMissionInfo inInfo)
    {
        (DailyMission, Achievement) = (inInfo, null);
        RefreshDailyMission();
    }

    public void Refresh(AchievementInfo inInfo)
    {
        (DailyMission, Achievement) = (null, inInfo);
        RefreshAchievement();
    }

    public void RefreshDailyMission()
    {
        if (DailyMission is { } mission)
        {
            UIHelper.SetActive(LevelUi, false);
            Draw(mission, mission.Name, mission.Collected);
        }
    }

    public void RefreshAchievement()
    {
        if (Achievement is not { } achievement)
        {
            return;
        }

        // Ranks count from 0 and the first goes unnamed: rank 2 appends the text of key RomaNum3
        // in brackets.
        var rank = achievement.Rank > 0 ? $"({LocalizeManager.Localize($"RomaNum{achievement.Rank + 1}")})" : "";
        var isPastLastLevel = achievement.GetLevelData() is null;
        UIHelper.SetActive(LevelUi, true);
        LevelUi?.Refresh(achievement);
        Draw(achievement, achievement.Name + rank, achievement.Collected || isPastLastLevel);
        // Past the last level there is no goal to describe, so a full bar without text replaces
        // what Draw wrote. This has to come after Draw.
        if (isPastLastLevel)
        {
            Log.Info($"Achievement level {achievement.Level} Data is null");
            UIHelper.SetText(TextDesc, "");
            Progress?.SetProgress(Percent, Percent);
            UIHelper.SetText(Progress?.ProgressText, "");
        }
    }

    public void RefreshProgress(MissionValue inMonitorValue, MissionValue inGoalValue)
    {
        if (Progress is null)
        {
            return;
        }

        // The bar writes its own text for whole numbers only; for big numbers the text is set at
        // the end of this method.
        Progress.AutoProgressText = inGoalValue.IsIntValue;
        if (inGoalValue.IsIntValue)
        {
            Progress.SetProgress(inMonitorValue.IntValue, inGoalValue.IntValue);
            return;
        }

        var (value, goal) = (inMonitorValue.BigNumValue, inGoalValue.BigNumValue);
        // Big numbers reach the bar as a percentage, so a rate of 0.25 is shown as 25 out of 100.
        Progress.SetProgress(BigNum.ProgressRate(value, goal) * Percent, Percent);
        // The shown value is capped at the goal: 150 towards a goal of 120 reads as 120/120.
        UIHelper.SetText(Progress.ProgressText, "{0}/{1}".Fill(value < goal ? value : goal, goal));
    }

    public void RefreshCollect(EMissionReward inRewardType, bool inCompleted, bool inReceived)
    {
        var isCoin = inRewardType is EMissionReward.Coin or EMissionReward.CoinWeighted;
        // Rewards other than coins and diamonds hide the icon, so the diamond that the next line
        // sets for them is not seen.
        UIHelper.SetActive(EnumCollect, isCoin || inRewardType == EMissionReward.Diamond);
        UIHelper.SetEnum(EnumCollect, (int)(isCoin ? ECurrency.Coin : ECurrency.Diamond));
        UIHelper.SetActive(ButtonCollect, !inReceived);
        // An unfinished mission keeps its button in view, but it cannot be pressed.
        UIHelper.SetInteractable(ButtonCollect, inCompleted);
        UIHelper.SetActive(DoneMark, inReceived);
    }

    public void OnButtonCollectClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        if (Achievement is not null)
        {
            MissionManager.Instance.CollectAchievement(Achievement);
            RefreshAchievement();
        }
        else if (DailyMission is not null)
        {
            MissionManager.Instance.CollectDailyMission(DailyMission);
            RefreshDailyMission();
            // The bonus button depends on whether all daily missions are collected, which this
            // collection may just have settled.
            ParentPanel?.RefreshFinalButton();
        }
    }

    /// <summary>
    /// OnDestroy ends this subscription under the same event name.
    /// </summary>
    protected override void OnStart() => this.Listen(nameof(EGameEvent.MissionRecordUpdated), OnRecordUpdated);

    protected override void OnDestroy() => this.StopListening(nameof(EGameEvent.MissionRecordUpdated));

    private void OnRecordUpdated(string inEvent, object? inRecord)
    {
        // The record type comes from whichever mission is set. Both redraws can be called, since
        // the one without a mission returns at once.
        if (Owner.IsActiveInHierarchy && Equals(inRecord, DailyMission?.GetRecordType() ?? Achievement?.GetRecordType()))
        {
            RefreshDailyMission();
            RefreshAchievement();
        }
    }

    private void Draw<TRow>(MissionInfo<TRow> inMission, string inName, bool inIsDone) where TRow : class, IMissionRow
    {
        SpriteAtlasManager.SetAtlasSprite(ImageIcon, EAtlasType.IconAtlas, inMission.Data.GetIcon());
        UIHelper.SetText(TextName, inName);
        UIHelper.SetText(TextDesc, inMission.Description);
        UIHelper.SetText(TextReward, inMission.RewardString);
        UIHelper.SetText(TextCollect, inMission.CollectString);

        // A balance can sink below a goal that it once reached.
        RefreshProgress(inIsDone ? inMission.GetGoalValue() : inMission.GetMonitorValue(), inMission.GetGoalValue());
        // Being done is wider than being collected: an achievement past its last level also shows
        // the mark instead of the button.
        RefreshCollect(inMission.Data.Reward, inMission.IsComplete, inIsDone);
    }
}
