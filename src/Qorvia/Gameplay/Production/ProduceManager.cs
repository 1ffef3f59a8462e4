namespace Qorvia;

/// <summary>The coin economy: what a tap and a second are worth, and paying them out.</summary>
public partial class ProduceManager : Framework
{
    public const double AutoCoinInterval = 1;
    public const string CoinTapChannel = "Renew_ProduceCoinTap";
    public const string CoinAutoChannel = "Renew_ProduceCoinAuto";

    /// <summary>Receives the floating text of every tap.</summary>
    public Action<FloatShowParam>? ShowTapAction;

    /// <summary>Receives the amount of every automatic payment.</summary>
    public Action<BigNum>? AutoAction;

    public static ProduceManager Instance => FrameworkManager.GetFramework<ProduceManager>();

    public bool IsInitialized { get; private set; }

    /// <summary>While set, the skills are not checked.</summary>
    public bool IsGameReset { get; set; }

    /// <summary>True until the player has gone past the title.</summary>
    public bool IsFirstTimeEntry { get; set; } = true;

    /// <summary>The stores pay every second.</summary>
    public bool StartAutoCoin { get; set; }

    /// <summary>The real time at which the next automatic payment is due.</summary>
    public double NextAutoCoinTime { get; private set; }

    /// <summary>The player bound by <see cref="Initial"/>; before that, the current one.</summary>
    public Player Player
    {
        get => field ?? PlayerManager.Player;
        private set;
    }

    public PlayerData PlayerData => Player.Data;

    public BigNum FinalTapMultiple { get; private set; }

    public BigNum FinalAutoMultiple { get; private set; }

    /// <summary>The coins of one tap.</summary>
    public BigNum CoinTap
    {
        get;
        set
        {
            field = value;
            GameChannels.Send(CoinTapChannel, GameChannels.Amount(value));
        }
    }

    /// <summary>The coins of one second.</summary>
    public BigNum CoinAuto
    {
        get;
        set
        {
            field = value;
            GameChannels.Send(CoinAutoChannel, GameChannels.Amount(value));
        }
    }

    public int SKill3Effect => Player.Skills.GetSkill3Effect();

    /// <summary>What the third skill and the two doubling buffs multiply coins and tokens by.</summary>
    private double Boost =>
        (double)SKill3Effect * Player.Buffs.BuffProduceDouble.EffectValue * Player.Buffs.BuffOracleProduceDouble.EffectValue;

    public static BigNum CalculateAchievementTap(Player inPlayer) =>
        inPlayer.Achievements.Infos.Aggregate(BigNum.One, (product, info) => product * info.ProduceTapMultiple());

    public static BigNum CalculateAchievementAuto(Player inPlayer) =>
        inPlayer.Achievements.Infos.Aggregate(BigNum.One, (product, info) => product * info.ProduceAutoMultiple());

    public BigNum CalculateAchievementTap() => CalculateAchievementTap(Player);

    public BigNum CalculateAchievementAuto() => CalculateAchievementAuto(Player);

    public double CalculateSkill3Effect() => Player.Skills.GetSkill3Value();

    public void Initial(Player inPlayer)
    {
        Player = inPlayer;
        CalculateProduce();
        if (IsFirstTimeEntry)
        {
            _isAbsenceUnpaid = EarnsOffline;
        }

        IsInitialized = true;
    }

    /// <summary>Production is never recalculated on a timer: whatever changes a level or a multiplier asks for it.</summary>
    public void CalculateProduce()
    {
        CalculateProduceTap();
        CalculateProduceAuto();
    }

    public void CalculateProduceTap()
    {
        FinalTapMultiple = CalculateAchievementTap() * Boost * Player.ResidentMultiple;
        CoinTap = Player.Stores.TempleInfo.FinalProduce;
        PlayerData.ProduceTap = CoinTap;
        PlayerData.SaveProduceTap();
        AnnounceProduce();
    }

    public void CalculateProduceAuto()
    {
        FinalAutoMultiple = CalculateAchievementAuto() * Boost * Player.ResidentMultiple;
        CoinAuto = Player.Stores.Infos.Where(store => !store.Locked).Aggregate(BigNum.Zero, (sum, store) => sum + store.FinalProduce);
        PlayerData.ProduceAuto = CoinAuto;
        PlayerData.SaveProduceAuto();
        AnnounceProduce();
    }

    /// <summary>That many times the coins of one second and one tap.</summary>
    public BigNum GetCoinWeighted(int inMultiple) => (CoinAuto + CoinTap) * inMultiple;

    protected override void OnUpdate()
    {
        if (IsInitialized)
        {
            DoUpdatePlayTime();
            AutoCoin();
        }
    }

    private static void AnnounceProduce()
    {
        GameChannels.Send(nameof(EGameEvent.CalculateProduce), null);
        EGameEvent.CalculateProduce.Post();
    }

    private void AutoCoin()
    {
        if (!StartAutoCoin || Time.Real <= NextAutoCoinTime || CoinAuto == BigNum.Zero || !FrameworkManager.IsAvailable)
        {
            return;
        }

        NextAutoCoinTime = Time.Real + AutoCoinInterval;
        _secondsPaidSinceStamp++;
        Player.AddCoin(CoinAuto);
        AutoAction?.Invoke(CoinAuto);
    }
}
