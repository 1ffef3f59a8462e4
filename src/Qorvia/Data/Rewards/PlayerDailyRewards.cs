namespace Qorvia;

/// <summary>How far the player is in the login calendar.</summary>
public class PlayerDailyRewards
{
    public const string KeyDays = "DailyRewardDays";
    public const string KeyRewardTime = "DailyRewardTime";

    /// <summary>The number of rewards taken.</summary>
    public int Days;

    [Stored] private string _strRewardTime = "";
    private StoredTime _rewardTime;

    /// <summary>When the last reward was taken. Setting it does not save.</summary>
    public DateTime RewardTime
    {
        get => _rewardTime.Read(_strRewardTime);
        set => _strRewardTime = value.ToText();
    }

    public void Load()
    {
        Days = Math.Max(PrefsHelper.GetInt(KeyDays, 0), 0);
        _strRewardTime = PrefsHelper.GetString(KeyRewardTime, "");
    }

    public void Save()
    {
        PrefsHelper.SetInt(KeyDays, Days);
        PrefsHelper.SetString(KeyRewardTime, _strRewardTime);
    }
}
