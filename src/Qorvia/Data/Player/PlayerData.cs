namespace Qorvia;

/// <summary>The player's purse, account and times.</summary>
public class PlayerData : IRecordHooks, IEndTimes
{
    public const string KeyCoin = "Coin";
    public const string KeyDiamond = "Diamond";
    public const string KeyProduceTap = "ProduceTap";
    public const string KeyProduceAuto = "ProduceAuto";
    public const string KeyLastPlayTime = "LastPlayTime";
    public const string KeyLastBackupTime = "LastBackUpTime";
    public const string KeyBindUid = "BindUid";
    public const float AutoCoinSyncInterval = 10;

    private const string ShopListName = "ShopLimitOne";

    // The order of these fields is the order of the keys in the JSON.
    [Stored] private BigNum _coin;
    [Stored] private int _diamond;
    [Stored] private string _bindUid = "";
    public BigNum ProduceTap;

    /// <summary>The coins per second, which is also the least that the balance can be.</summary>
    public BigNum ProduceAuto;

    /// <summary>The shop rows that the player has bought.</summary>
    public NewList ShopLimitOneList = new(ShopListName);

    [Stored] private string _lastBackupTime = "";
    [Stored] private string _lastPlayTime = "";

    static PlayerData() => App.OnShutdown(() => Instance = null);

    public PlayerData() => Instance = this;

    /// <summary>The record that was made last, which need not be the live player's.</summary>
    public static PlayerData? Instance { get; private set; }

    public float NextCoinSyncTime { get; set; }

    public BigNum Coin => _coin;

    public int Diamond
    {
        get => _diamond;
        set
        {
            var old = _diamond;
            _diamond = Math.Max(value, 0);
            RenewDiamond(_diamond - old);
            SaveDiamond();
        }
    }

    /// <summary>The cloud account that the player is bound to; empty for none.</summary>
    public string BindUid
    {
        get => _bindUid;
        set
        {
            _bindUid = value;
            SaveBindUid();
        }
    }

    public DateTime LastBackUpTime
    {
        get => DateTimeHelper.GetDateTime(_lastBackupTime);
        set
        {
            _lastBackupTime = value.ToText();
            SaveLastBackupTime();
        }
    }

    /// <summary>The moment from which offline earnings are counted.</summary>
    public DateTime LastPlayTime
    {
        get => DateTimeHelper.GetDateTime(_lastPlayTime);
        set
        {
            _lastPlayTime = value.ToText();
            SaveLastPlayTime();
        }
    }

    public void MoveEndTimes(Func<string, string> inMove)
    {
    }

    // The backup time stays as it is: it names the cloud's copy, whose summary holds the same text and is compared with it.
    public void MoveStamps(Func<string, string> inMove)
    {
        _lastPlayTime = inMove(_lastPlayTime);
        SaveLastPlayTime();
    }

    /// <summary>Earns or, with a negative amount, spends. The balance never falls below one second's production.</summary>
    public void AddCoin(BigNum inAddCoin) => ChangeCoin(_coin + inAddCoin, inAddCoin);

    /// <summary>
    /// Takes a price that the coins were seen to cover. Coins are shown settled on the digits that the letters trust, so
    /// they may hold a drift less than they show; what is left is then nothing, and never less, before the floor applies.
    /// </summary>
    public void PayCoin(BigNum inPrice)
    {
        var left = _coin - inPrice;
        ChangeCoin(left < BigNum.Zero ? BigNum.Zero : left, -inPrice);
    }

    public void SetCoin(BigNum inCoin)
    {
        _coin = Balance(inCoin);
        RenewCoin(BigNum.Zero);
        SaveCoin();
    }

    private void ChangeCoin(BigNum inSum, BigNum inDiff)
    {
        var sum = inSum;
        if (sum < ProduceAuto)
        {
            Log.Warning(sum == BigNum.Zero ? "[**]Add Coin To Zero" : "[*] Add Coin too less than Auto");
            Log.Info($"{_coin} - {inDiff} = {sum} ,Set to:{ProduceAuto}");
            sum = ProduceAuto;
        }

        _coin = Balance(sum);
        RenewCoin(inDiff);
        SaveCoin();
    }

    public void RenewCoin(BigNum inDiff) => GameChannels.Send(ECurrency.Coin, GameChannels.Amount(_coin, inDiff));

    public void RenewDiamond(int inDiff) => GameChannels.Send(ECurrency.Diamond, GameChannels.Amount(_diamond, inDiff));

    /// <summary>Reads everything but the production, which is worked out afresh at every start.</summary>
    public void Load()
    {
        LoadBindUid();
        LoadLastBackupTime();
        LoadCoin();
        LoadDiamond();
        LoadLastPlayTime();
        ShopLimitOneList.Load();
    }

    public void Save()
    {
        SaveBindUid();
        SaveLastBackupTime();
        SaveCoin();
        SaveDiamond();
        SaveLastPlayTime();
        ShopLimitOneList.Save();
    }

    public void SaveBindUid() => PrefsHelper.SetString(KeyBindUid, _bindUid);

    public void SaveLastBackupTime() => PrefsHelper.SetString(KeyLastBackupTime, _lastBackupTime);

    public void SaveCoin() => PrefsHelper.SetData(KeyCoin, _coin);

    public void SaveDiamond() => PrefsHelper.SetInt(KeyDiamond, _diamond);

    public void SaveLastPlayTime() => PrefsHelper.SetString(KeyLastPlayTime, _lastPlayTime);

    public void SaveProduceTap() => PrefsHelper.SetData(KeyProduceTap, ProduceTap);

    public void SaveProduceAuto() => PrefsHelper.SetData(KeyProduceAuto, ProduceAuto);

    public void LoadBindUid() => _bindUid = PrefsHelper.GetString(KeyBindUid, "");

    public void LoadLastBackupTime() => _lastBackupTime = StoredTimeOrNow(KeyLastBackupTime);

    public void LoadLastPlayTime() => _lastPlayTime = StoredTimeOrNow(KeyLastPlayTime);

    public void LoadCoin()
    {
        _coin = Balance(PrefsHelper.GetData(KeyCoin, BigNum.Zero));
        RenewCoin(BigNum.Zero);
    }

    public void LoadDiamond()
    {
        _diamond = Math.Max(PrefsHelper.GetInt(KeyDiamond, 0), 0);
        RenewDiamond(0);
    }

    public void LoadProduceTap() => ProduceTap = PrefsHelper.GetData(KeyProduceTap, BigNum.Zero);

    public void LoadProduceAuto() => ProduceAuto = PrefsHelper.GetData(KeyProduceAuto, BigNum.Zero);

    void IRecordHooks.OnBeforeSerialize()
    {
    }

    // The name chooses the key that is written, so it is not for a file to say.
    void IRecordHooks.OnAfterDeserialize() => ShopLimitOneList.KeyName = ShopListName;

    /// <summary>Never negative. A zero that kept a large exponent would swallow the small sums added to it next.</summary>
    private static BigNum Balance(BigNum inCoin) => inCoin.NumPart > 0 ? inCoin : BigNum.Zero;

    private static string StoredTimeOrNow(string inKey) =>
        PrefsHelper.GetString(inKey, "") is { Length: > 0 } text ? text : DateTimeHelper.Now.ToText();
}
