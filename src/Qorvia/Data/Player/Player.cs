using System.Text.Json;

namespace Qorvia;

/// <summary>
/// The whole state of the player. Each record writes its own keys as it changes; the player as one JSON text is the form of
/// the cloud copy and of the save slots.
/// </summary>
public class Player
{
    private const int TempleId = 1000;
    private const int DockId = 2000;
    private const int BusStopId = 3000;

    public PlayerData Data = new();
    public PlayerStores Stores = new();
    public PlayerSkills Skills = new();
    public PlayerResidents Residents = new();
    public PlayerMissionRecords MissionRecords = new();
    public PlayerDailyRewards DailyRewards = new();
    public PlayerDailyMissions DailyMissions = new();
    public PlayerAchievements Achievements = new();
    public PlayerADInfo AdInfo = new();
    public PlayerDecorations Decorations = new();
    public PlayerTokens Tokens = new();
    public PlayerBuffs Buffs = new();
    public PlayerTutorial TutorialProgresses = new();
    public PlayerSpecialMissions SpecialMissions = new();

    /// <summary>
    /// The offset from UTC, in minutes east, that the times of a copy are written in; none in a copy from before it was
    /// kept, whose times are taken as they stand.
    /// </summary>
    public int ClockOffset = int.MinValue;

    /// <summary>Whether this is somebody's game. Any JSON object reads as a player, but every real one has a temple.</summary>
    public bool IsGenuine => Stores.TempleInfo.Level > 0;

    public bool IsDataBound => Data.BindUid != "";

    public BigNum ResidentMultiple => Residents.ProduceMultiple;

    public BigNum Coin => Data.Coin;

    /// <summary>Gains go through <see cref="AddDiamond"/>, which cannot overflow.</summary>
    public int Diamond
    {
        get => Data.Diamond;
        set => Data.Diamond = value;
    }

    /// <summary>The player that a text holds; null, with a warning when the text is broken, if it holds none.</summary>
    public static Player? FromJson(string? inJson)
    {
        try
        {
            return RecordJson.FromJson<Player>(inJson) is { IsGenuine: true } player ? player : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"The text holds no player: {error.Message}");
            return null;
        }
    }

    /// <summary>The copy of the live player, whose times are in the game's offset.</summary>
    public string ToJson()
    {
        ClockOffset = DateTimeHelper.OffsetMinutes;
        return RecordJson.ToJson(this);
    }

    /// <summary>A copy without table rows, as it would come back from the cloud.</summary>
    public Player Clone() => RecordJson.FromJson<Player>(RecordJson.ToJson(this))!;

    /// <inheritdoc cref="PlayerData.AddCoin"/>
    public void AddCoin(BigNum inAddCoin) => Data.AddCoin(inAddCoin);

    /// <summary>
    /// Whether the coins cover a price, both as the screen shows them: the coins cut down and the price rounded up to their
    /// shown digits. Every coin price is offered and taken by this one rule.
    /// </summary>
    public bool CanPayCoin(BigNum inPrice) => Coin.ShownHeld >= inPrice.ShownPrice;

    /// <summary>Pays a price as it is shown if the coins shown cover it, and tells whether it did.</summary>
    public bool TrySpendCoin(BigNum inPrice)
    {
        if (!CanPayCoin(inPrice))
        {
            return false;
        }

        Data.PayCoin(inPrice.ShownPrice);
        return true;
    }

    public void SetCoin(BigNum inCoin) => Data.SetCoin(inCoin);

    public void AddDiamond(int inCount) => Diamond = Saturating.Add(Diamond, inCount);

    public bool IsAdFreeUser() =>
        PlayerManager.Player.Data.ShopLimitOneList.Datas.Exists(id => GameDataManager.Instance.GetShopData(id) is { FreeAds: true });

    /// <summary>The state that an unlock condition on that row reads, if the player has any.</summary>
    public IPlayerDataInfo? GetPlayerDataInfo(EGameDatas inDataType, int inDataId) => (inDataType, inDataId) switch
    {
        (EGameDatas.Skill, _) => Skills.GetInfo(inDataId),
        (EGameDatas.Resident, _) => Residents.GetInfo(inDataId),
        (EGameDatas.Building, TempleId) => Stores.TempleInfo,
        (EGameDatas.Building, not (DockId or BusStopId)) => Stores.GetInfo(inDataId),
        _ => null,
    };

    /// <summary>Reads every record from the settings store. The tables must be loaded.</summary>
    public void LoadLocal()
    {
        Data.Load();
        TutorialProgresses.Load();
        Stores.Load();
        Skills.Load();
        Residents.Load();
        MissionRecords.Load();
        DailyRewards.Load();
        DailyMissions.Load();
        Achievements.Load();
        Tokens.LoadAll();
        Decorations.Load();
        AdInfo.Load();
        Buffs.Load();
        SpecialMissions.Load();
    }

    /// <summary>Writes every record and flushes the settings store.</summary>
    public void SaveLocal()
    {
        Data.Save();
        TutorialProgresses.Save();
        Stores.Save();
        Skills.Save();
        Residents.Save();
        MissionRecords.Save();
        DailyRewards.Save();
        DailyMissions.Save();
        Achievements.Save();
        Tokens.SaveAll();
        Decorations.Save();
        AdInfo.Save();
        Buffs.Save();
        SpecialMissions.Save();
        PrefsHelper.IntervalSave(true);
    }
}
