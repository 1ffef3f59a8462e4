namespace Qorvia;

/// <summary>The login calendar: the next of its rewards can be taken once on each calendar day.</summary>
public class DailyRewardManager : Framework
{
    public static DailyRewardManager Instance => FrameworkManager.GetFramework<DailyRewardManager>();

    public List<DailyRewardTableData> Datas { get; private set; } = [];

    /// <summary>The number of rewards taken. Setting it does not save.</summary>
    public int Days
    {
        get => Record.Days;
        set => Record.Days = value;
    }

    public DateTime LastTime
    {
        get => Record.RewardTime;
        set => Record.RewardTime = value;
    }

    public bool CanGetReward => Days < DailyRewardTableData.TotalDays && DateTimeHelper.Now.Date > LastTime.Date;

    private static PlayerDailyRewards Record => PlayerManager.Player.DailyRewards;

    public void Init() => Datas = GameDataManager.Instance.GetDailyRewardDatas();

    /// <summary>Opens the calendar when a reward is due. The callback runs once that is taken, or at once.</summary>
    public void Check(Action? inCallback = null)
    {
        if (CanGetReward && CanvasControl.Instance.OrNull()?.ShowPanel<DailyRewardPanel>() is { } panel)
        {
            panel.Refresh(inCallback);
        }
        else
        {
            inCallback?.Invoke();
        }
    }

    /// <summary>Pays today's reward, if it is due.</summary>
    public void GetReward()
    {
        if (!CanGetReward || Days >= Datas.Count)
        {
            return;
        }

        var player = PlayerManager.Player;
        var reward = Datas[Days].Reward;
        RewardHelper.PayReward(reward);
        if (reward.Type == ERewardType.Diamond)
        {
            AnalyticsHelper.LogDiamondAdd(EDiamondAdd.DialyReward, reward.Count, player.Diamond);
        }
        else if (reward.Type == ERewardType.Token && GameDataManager.Instance.GetTokenData(reward.Id) is { } token)
        {
            AnalyticsHelper.LogTokenAdd(token, ETokenAdd.DailyReward, reward.Count, player.Tokens.Get(token.Id));
        }

        Days++;
        LastTime = DateTimeHelper.Now;
        Record.Save();
    }
}
