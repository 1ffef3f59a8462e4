namespace Qorvia;

/// <summary>Counts what the player does, announces the goals that this completes, and keeps the day's clock.</summary>
public partial class MissionManager : Framework
{
    /// <summary>The cloud copy is written after each this many minutes played in a day.</summary>
    public const int AutoSaveMins = 60;

    private const float _checkInterval = 60;
    private const int SecondsPerMinute = 60;

    private static readonly Dictionary<EMissionRecords, EMissionMonitor> MonitorOfRecord = new()
    {
        [EMissionRecords.Taped] = EMissionMonitor.Taped,
        [EMissionRecords.PhotoTaked] = EMissionMonitor.PhotoTaked,
        [EMissionRecords.PhotoShared] = EMissionMonitor.PhotoShared,
        [EMissionRecords.SkillUsed] = EMissionMonitor.SkillUsed,
        [EMissionRecords.AdWatched] = EMissionMonitor.AdWatched,
        [EMissionRecords.PlayTime] = EMissionMonitor.PlayTime,
        [EMissionRecords.ResidentTaped] = EMissionMonitor.ResidentCoinTaped,
        [EMissionRecords.Oracle] = EMissionMonitor.Oracle,
        [EMissionRecords.SignIn] = EMissionMonitor.SignIn,
    };

    private static readonly Dictionary<EMissionMonitor, EMissionRecords> RecordOfMonitor =
        MonitorOfRecord.ToDictionary(pair => pair.Value, pair => pair.Key);

    private double _nextCheckTime;
    private bool _isTicking;

    public static MissionManager Instance => FrameworkManager.GetFramework<MissionManager>();

    public PlayerMissionRecords Records => Player.MissionRecords;

    /// <summary>The whole seconds until the daily missions are reset; negative when that is overdue.</summary>
    public int DailyResetCountdown => (int)(Records.DailyResetTime - DateTimeHelper.Now).TotalSeconds;

    private static Player Player => PlayerManager.Player;

    public static EMissionMonitor RecordToMonitorType(EMissionRecords inType) => MonitorOfRecord.GetValueOrDefault(inType);

    public static EMissionRecords MonitorToRecordType(EMissionMonitor inType) => RecordOfMonitor.GetValueOrDefault(inType);

    /// <summary>Counts the day's sign-in, resets an old day and starts counting minutes. Runs at each start of the town.</summary>
    public void Initial()
    {
        CheckSignIn();
        CheckDailyReset();
        if (!_isTicking)
        {
            _isTicking = true;
            Repeat(TimerTick, 0, SecondsPerMinute);
        }
    }

    public void AddRecord(EMissionRecords inType, int inCount)
    {
        var monitor = RecordToMonitorType(inType);
        var achievements = GetAchievementStates(monitor);
        var dailyMissions = GetDailyMissionStates(monitor);
        Records.AddRecord(inType, inCount);
        UpdateAchievementNewList(achievements);
        UpdateDailyMissionNewList(dailyMissions);
    }

    public int GetRecord(EMissionRecords inType, bool inDaily) => Records.GetRecord(inType, inDaily);

    public MissionValue GetMonitorValue(EMissionMonitor inMonitor, bool inDaily) => GetMonitorValue(Player, inMonitor, inDaily);

    public MissionValue GetMonitorValue(Player inPlayer, EMissionMonitor inMonitor, bool inDaily)
    {
        if (inMonitor == EMissionMonitor.CoinEarned)
        {
            return new MissionValue { BigNumValue = inPlayer.Coin, ValueType = EValueType.BigNum };
        }

        var value = (inMonitor, MonitorToRecordType(inMonitor)) switch
        {
            (EMissionMonitor.TempleLevel, _) => inPlayer.Stores.TempleInfo.Level,
            (EMissionMonitor.AllStoreLevel, _) => inPlayer.Stores.GetTotalStoreLevel(),
            (EMissionMonitor.ResidentCollected, _) => inPlayer.Residents.GetInviteKinds(),
            (_, EMissionRecords.None) => 0,

            // The day's sign-in is counted before the day's counters are reset, so only the all-time count is of use.
            (_, var record) => inPlayer.MissionRecords.GetRecord(record, inDaily && record != EMissionRecords.SignIn),
        };
        return new MissionValue { IntValue = value };
    }

    /// <summary>Take this before an action, and hand it to <see cref="UpdateAchievementNewList"/> afterwards.</summary>
    public List<ConditionState> GetAchievementStates(EMissionMonitor inMonitor) => GetStates(Player.Achievements, inMonitor);

    public List<ConditionState> GetDailyMissionStates(EMissionMonitor inMonitor) => GetStates(Player.DailyMissions, inMonitor);

    public void UpdateAchievementNewList(List<ConditionState> inStates) =>
        AnnounceCompleted(Player.Achievements, inStates, "NewAchievement_", "Msg_Board_Achievement_Complete");

    public void UpdateDailyMissionNewList(List<ConditionState> inStates) =>
        AnnounceCompleted(Player.DailyMissions, inStates, "NewDailyMission_", "Msg_Board_DailyMission_Complete");

    /// <summary>Starts a new day of missions when its time has come, and tells whether it did.</summary>
    public bool CheckDailyReset()
    {
        _nextCheckTime = Time.Real + _checkInterval;
        if (DateTimeHelper.Now <= Records.DailyResetTime)
        {
            return false;
        }

        Player.DailyMissions.ResetAll();
        Records.ResetRecords(inDailyOnly: true);
        return true;
    }

    protected override void OnUpdate()
    {
        // Before the start the player may not be loaded, and a reset would write its empty counters over the save.
        if (_isTicking && Time.Real > _nextCheckTime)
        {
            CheckDailyReset();
        }
    }

    private static List<ConditionState> GetStates<TInfo, TRow>(MissionList<TInfo, TRow> inMissions, EMissionMonitor inMonitor)
        where TInfo : MissionInfo<TRow>, new()
        where TRow : class, IMissionRow =>
        inMissions.GetInfos(inMonitor).ConvertAll(info => new ConditionState { Id = info.Id, OldMeet = info.IsComplete });

    private static void AnnounceCompleted<TInfo, TRow>(
        MissionList<TInfo, TRow> inMissions, List<ConditionState> inStates, string inIdPrefix, string inKey)
        where TInfo : MissionInfo<TRow>, new()
        where TRow : class, IMissionRow
    {
        foreach (var state in inStates)
        {
            if (inMissions.GetInfo(state.Id) is not { } info)
            {
                continue;
            }

            state.NewMeet = info.IsComplete;
            if (state.IsNew)
            {
                MessageBoardHelper.Send(
                    MessageBoardData.Localized($"{inIdPrefix}{info.Id}", info.Data.GetIcon(), inKey, info.Data.Title));
            }
        }

        if (inStates.Exists(state => state.IsNew))
        {
            EGameEvent.MissionCompleted.Post();
        }
    }

    private void CheckSignIn()
    {
        var today = DateTimeHelper.Now.Date;
        if (today != Records.SignInDate)
        {
            Records.SignInDate = today;
            AddRecord(EMissionRecords.SignIn, 1);
        }
    }

    private void TimerTick()
    {
        // A player who has just been replaced must not reach the cloud either.
        if (PrefsHelper.IsReadOnly)
        {
            return;
        }

        AddRecord(EMissionRecords.PlayTime, 1);
        if (GetRecord(EMissionRecords.PlayTime, inDaily: true) % AutoSaveMins == 0)
        {
            DatabaseHelper.CheckCloudSave();
        }
    }
}
