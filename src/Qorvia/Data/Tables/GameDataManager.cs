/*
 * Keeps one table for each registered EGameDatas kind and serves typed rows from them. The
 * constructor registers the tables empty and Initial fills them, so it has to run before lookups
 * can find anything. The getters mostly go through Rows or Row, which both rest on the typed
 * GetTableData. The stores, the temple and the settings row are cached at first use. Since rows
 * are shared, a change made by one caller is seen by the others.
 */
namespace Qorvia;

/// <summary>Owns the static tables and answers every lookup in them. It hands out the rows themselves, never copies.</summary>
public class GameDataManager : Framework
{
    public const int DefaultTokeId = 1;

    /// <summary>A festival that runs whatever the calendar says; 0 for none. Set by the debug menu.</summary>
    public static int ForceFestivalId;

    /// <summary>
    /// Static, so it outlives an instance. The shutdown handler clears it, and a later start then
    /// takes the row from the new tables.
    /// </summary>
    private static GameSettingTableData? _gameSetting;

    /// <summary>
    /// Filled by Register in the constructor; Initial reads the tables in that order of
    /// registration, which is not quite the order of the enum.
    /// </summary>
    public readonly OrderedDictionary<EGameDatas, BaseTableData> TableDatas = [];

    private List<BuildingTableData>? _allStoreTableDatas;
    private BuildingTableData? _templeTableData;

    static GameDataManager() => App.OnShutdown(() =>
    {
        ForceFestivalId = 0;
        _gameSetting = null;
    });

    public GameDataManager()
    {
        // The row class named here must be the one that lookups name for the same kind, because
        // the typed GetTableData casts to it. Registering a kind twice throws.
        Register<GameSettingTableData>(EGameDatas.GameSetting);
        Register<LocalizeTableData>(EGameDatas.Localize);
        Register<BuildingTableData>(EGameDatas.Building);
        Register<SkillTableData>(EGameDatas.Skill);
        Register<ResidentTableData>(EGameDatas.Resident);
        Register<TutorialTableData>(EGameDatas.Tutorial);
        Register<ConversationTableData>(EGameDatas.Conversation);
        Register<DailyRewardTableData>(EGameDatas.DailyReward);
        Register<OraclesTableData>(EGameDatas.Oracles);
        Register<OracleRewardTableData>(EGameDatas.OracleReward);
        Register<DailyMissionTableData>(EGameDatas.DailyMission);
        Register<AchievementTableData>(EGameDatas.Achievement);
        Register<FestivalTableData>(EGameDatas.Festival);
        Register<DecorationTableData>(EGameDatas.Decoration);
        Register<ShopTableData>(EGameDatas.Shop);
        Register<TokenTableData>(EGameDatas.Token);
        Register<SpecialMissionTableData>(EGameDatas.SpecialMission);
    }

    public static GameDataManager Instance => FrameworkManager.GetFramework<GameDataManager>();

    /// <summary>The game-wide settings: the first row of their table, or a default row when there is none.</summary>
    public static GameSettingTableData GameSettting
    {
        get
        {
            // A missing row is not cached. Each access then searches again, logs the error and
            // returns a fresh default, so values set on that default are lost.
            _gameSetting ??= Instance.Rows<GameSettingTableData>(EGameDatas.GameSetting).FirstOrDefault();
            if (_gameSetting is null)
            {
                Log.Error("GameSetting Data is null");
            }

            return _gameSetting ?? new GameSettingTableData();
        }
    }

    public bool IsInitialized { get; protected set; }

    /// <summary>The stores in display order.</summary>
    public List<BuildingTableData> AllStoreDatas => _allStoreTableDatas ??=
        [.. GetBuildingTableDatas().Where(row => row.BuildingType == EBuildingType.Store).OrderBy(row => row.SortIndex)];

    /// <summary>
    /// A found row is kept, while a search without result leaves the field null and is repeated at
    /// the next access.
    /// </summary>
    public BuildingTableData? TempleData =>
        _templeTableData ??= GetBuildingTableDatas().Find(row => row.BuildingType == EBuildingType.Temple);

    public List<ResidentTableData> AllResidents => Rows<ResidentTableData>(EGameDatas.Resident);

    /// <summary>Reads every table, once, and hands the texts to the localisation service.</summary>
    public void Initial()
    {
        if (IsInitialized)
        {
            return;
        }

        foreach (var table in TableDatas.Values)
        {
            table.ReadData();
        }

        // A lookup made before the read would have cached a list without stores, so it is dropped
        // here and built again at its next use.
        _allStoreTableDatas = null;
        // Has to follow the loop, which fills the text table.
        LocalizeManager.Instance.Initial(Rows<LocalizeTableData>(EGameDatas.Localize));
        // Set last: if a read throws, the flag stays false and the next call reads the tables
        // again.
        IsInitialized = true;
    }

    public BaseTableData GetTableData(EGameDatas inType) => TableDatas[inType];

    /// <summary>
    /// Throws when the kind is not registered, or when T is not the row class it was registered
    /// with.
    /// </summary>
    public TableData<T> GetTableData<T>(EGameDatas inType) where T : class, IEditorData => (TableData<T>)TableDatas[inType];

    public List<BuildingTableData> GetBuildingTableDatas() => Rows<BuildingTableData>(EGameDatas.Building);

    public List<DailyRewardTableData> GetDailyRewardDatas() => Rows<DailyRewardTableData>(EGameDatas.DailyReward);

    public List<OraclesTableData> GetOraclesDatas() => Rows<OraclesTableData>(EGameDatas.Oracles);

    public List<OracleRewardTableData> GetOracleRewardDatas() => Rows<OracleRewardTableData>(EGameDatas.OracleReward);

    public List<DailyMissionTableData> GetDailyMissionDatas() => Rows<DailyMissionTableData>(EGameDatas.DailyMission);

    public List<AchievementTableData> GetAchievementDatas() => Rows<AchievementTableData>(EGameDatas.Achievement);

    public List<FestivalTableData> GetFestivalDatas() => Rows<FestivalTableData>(EGameDatas.Festival);

    public List<DecorationTableData> GetDecorationDatas() => Rows<DecorationTableData>(EGameDatas.Decoration);

    public List<ShopTableData> GetShopDatas() => Rows<ShopTableData>(EGameDatas.Shop);

    public List<TokenTableData> GetTokenDatas() => Rows<TokenTableData>(EGameDatas.Token);

    public List<SpecialMissionTableData> GetSpecialMissionDatas() => Rows<SpecialMissionTableData>(EGameDatas.SpecialMission);

    public BuildingTableData? GetBuildingData(int inId) => Row<BuildingTableData>(EGameDatas.Building, inId);

    public FestivalTableData? GetFestivalData(int inFestivalId) => Row<FestivalTableData>(EGameDatas.Festival, inFestivalId);

    public DecorationTableData? GetDecoration(int inId) => Row<DecorationTableData>(EGameDatas.Decoration, inId);

    public ShopTableData? GetShopData(int inId) => Row<ShopTableData>(EGameDatas.Shop, inId);

    public TokenTableData? GetTokenData(int inTokenId) => Row<TokenTableData>(EGameDatas.Token, inTokenId);

    public OracleRewardTableData? GetOracleRewardData(int inId) => Row<OracleRewardTableData>(EGameDatas.OracleReward, inId);

    public SpecialMissionTableData? GetSpecialMissionData(int inId) => Row<SpecialMissionTableData>(EGameDatas.SpecialMission, inId);

    /// <summary>
    /// Searches the stores only, so the temple's id gives null and a logged error here, though
    /// GetBuildingData can find that row.
    /// </summary>
    public BuildingTableData? GetStroeData(int inId) =>
        AllStoreDatas.Find(row => row.Id == inId) ?? Missing<BuildingTableData>(Log.Error, $"StoreData Id ={inId} not found!!");

    public SkillTableData? GetSkill(int inId) =>
        Row<SkillTableData>(EGameDatas.Skill, inId) ?? Missing<SkillTableData>(Log.Error, $"Get SkillTableData {inId} , not found");

    /// <summary>
    /// An unknown id gives a warning and null, which ShopGoodData turns into an empty name.
    /// </summary>
    public ResidentTableData? GetResidentData(int inId) =>
        Row<ResidentTableData>(EGameDatas.Resident, inId)
        ?? Missing<ResidentTableData>(Log.Warning, $"ResidentTableData Id ={inId} not found!!");

    public ConversationTableData? GetConversation(int inId) =>
        Row<ConversationTableData>(EGameDatas.Conversation, inId)
        ?? Missing<ConversationTableData>(Log.Error, $"ConversationTableData Id ={inId} not found!!");

    /// <summary>
    /// Matches flag and id together, which Row cannot do because it looks up by id alone.
    /// </summary>
    public TutorialTableData? GetTutorial(ETutorialFlag inFlag, int inId) =>
        Rows<TutorialTableData>(EGameDatas.Tutorial).Find(row => row.Flag == inFlag && row.Id == inId);

    /// <summary>
    /// Counts the rows of the flag, whatever their ids; 0 when it has none.
    /// </summary>
    public int GetTutorialCount(ETutorialFlag inFlag)
    {
        var count = 0;
        foreach (var row in Rows<TutorialTableData>(EGameDatas.Tutorial))
        {
            count += row.Flag == inFlag ? 1 : 0;
        }

        return count;
    }

    /// <summary>The forced festival, else the first whose period holds the present moment, both ends included.</summary>
    public FestivalTableData? GetCurrentFestival()
    {
        // A forced id that no row has is ignored, and the calendar decides as usual.
        if (ForceFestivalId > 0 && GetFestivalData(ForceFestivalId) is { } forced)
        {
            return forced;
        }

        // Read once, so that the festivals are all judged by the same moment.
        var now = DateTimeHelper.Now;
        foreach (var festival in GetFestivalDatas())
        {
            // Where periods overlap, the earlier row in the table wins: with a first row for days
            // 1 to 10 and a second for days 5 to 15, day 7 gives the first.
            if (festival.StartTime <= now && now <= festival.EndTime)
            {
                return festival;
            }
        }

        return null;
    }

    /// <summary>
    /// Follows a forced festival too. Null when no festival runs, or when its TokenId has no row.
    /// </summary>
    public TokenTableData? GetCurrentToken() => GetCurrentFestival() is { } festival ? GetTokenData(festival.TokenId) : null;

    private void Register<T>(EGameDatas inType) where T : class, IEditorData => TableDatas.Add(inType, new TableData<T>(inType));

    private List<T> Rows<T>(EGameDatas inType) where T : class, IEditorData => GetTableData<T>(inType).Datas;

    private T? Row<T>(EGameDatas inType, int inId) where T : class, IEditorData => GetTableData<T>(inType).Find(inId);

    /// <summary>
    /// Lets a lookup log its failure and yield null in one expression after ??. The caller passes
    /// the log method and so picks the severity.
    /// </summary>
    private static T? Missing<T>(Action<string> inLog, string inMessage) where T : class
    {
        inLog(inMessage);
        return null;
    }
}
