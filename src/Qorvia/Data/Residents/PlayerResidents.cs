namespace Qorvia;

/// <summary>The player's residents, the price of the next invitation and what the invitations do for production.</summary>
public class PlayerResidents() : InfoList<ResidentInfo, ResidentTableData>(KeyInfo, EGameDatas.Resident), IRecordHooks
{
    public const string KeyInfo = "ResidentInfo_{0}";
    public const string KeyHalfPriceCount = "ResidentHalfPriceCount";
    public const string KeyCost = "ResidentCost";
    public const string DefaultCost = "5000";

    private const string NewListName = "Resident";

    [Stored] private int _halfPriceCount;

    /// <summary>The price of the next common invitation, before half prices.</summary>
    public BigNum Cost = new(DefaultCost);

    /// <summary>The residents that have become available and that the player has not looked at yet.</summary>
    public NewList NewDatas = new(NewListName);

    /// <summary>The half-price rewards received. Each halves every later invitation, for good.</summary>
    public int HalfPriceCount
    {
        get => _halfPriceCount;
        set
        {
            _halfPriceCount = value;
            SaveHalfPriceCount();
        }
    }

    public BigNum InviteCost => HalfPriceCount <= 0 ? Cost : Cost / BigNum.Pow(2, HalfPriceCount);

    /// <summary>Every invitation doubles production, except those of festival residents.</summary>
    public BigNum ProduceMultiple =>
        BigNum.Pow(2, Saturating.Add(GetTotalInvited(EResidentType.Common, true), GetTotalInvited(EResidentType.Special, true)));

    public override void Load()
    {
        LoadAllInfos();
        _halfPriceCount = Math.Max(PrefsHelper.GetInt(KeyHalfPriceCount, 0), 0);
        NewDatas.Load();
        CalculateResidentCost();
    }

    public override void Save()
    {
        SaveAllInfos();
        SaveHalfPriceCount();
        NewDatas.Save();
    }

    public void SaveInfo(ResidentInfo inInfo, bool inCalculateCost)
    {
        SaveInfo(inInfo);
        if (inCalculateCost)
        {
            CalculateResidentCost();
        }
    }

    public override void SaveInfo(ResidentInfo? inInfo)
    {
        inInfo?.Discovery |= inInfo.InviteCount > 0;
        base.SaveInfo(inInfo);
    }

    public void CalculateResidentCost()
    {
        Cost = GetResidentInviteCost(GetTotalInvited(EResidentType.Common, true));
        EGameEvent.CalculateInvateCost.Post();
    }

    /// <summary>The price after that many common invitations. Past the last step of rates, the last rate goes on.</summary>
    public BigNum GetResidentInviteCost(int inCount)
    {
        var cost = new BigNum(DefaultCost);
        var steps = GameDataManager.GameSettting.InviteCostRates;
        var left = inCount;
        for (var i = 0; i < steps.Count && left > 0; i++)
        {
            var count = i == steps.Count - 1 ? left : Math.Min(left, steps[i].Count);
            cost *= BigNum.Pow(steps[i].Rate, count);
            left -= count;
        }

        return cost;
    }

    public int GetResidentCostMultiple(int inCount) => inCount switch
    {
        0 => 1,
        >= 4 and <= 8 => 11,
        >= 9 and <= 58 => 7,
        >= 69 and <= 119 => 6,
        _ => 5,
    };

    public int GetTotalInvited() => Saturating.Sum(Infos, info => info.InviteCount);

    public int GetTotalInvited(EResidentType inType, bool inCheckFestival) =>
        Saturating.Sum(GetInfos(inType, inCheckFestival), info => info.InviteCount);

    public int GetTotalPlaced() => Saturating.Sum(Infos, info => info.PlaceCount);

    public int GetTotalPlaced(EResidentType inType, bool inCheckFestival) =>
        Saturating.Sum(GetInfos(inType, inCheckFestival), info => info.PlaceCount);

    /// <summary>How many different residents have been invited.</summary>
    public int GetInviteKinds() => Saturating.Sum(Infos, info => info.GetUnlocked() ? 1 : 0);

    public int GetInviteKinds(EResidentType inType, bool inCheckFestival) =>
        GetInfos(inType, inCheckFestival).Count(info => info.GetUnlocked());

    /// <summary>The rows of a type. With <paramref name="inCheckFestival"/>, festival residents only during their festival.</summary>
    public List<ResidentTableData> GetDatas(EResidentType inType, bool inCheckFestival) =>
        Rows.FindAll(Filter(inType, inCheckFestival));

    /// <inheritdoc cref="GetDatas"/>
    public List<ResidentInfo> GetInfos(EResidentType inType, bool inCheckFestival)
    {
        var matches = Filter(inType, inCheckFestival);
        return Infos.FindAll(info => matches(info.Data));
    }

    void IRecordHooks.OnBeforeSerialize()
    {
    }

    // The name chooses the key that is written, so it is not for a file to say.
    void IRecordHooks.OnAfterDeserialize() => NewDatas.KeyName = NewListName;

    private static Predicate<ResidentTableData> Filter(EResidentType inType, bool inCheckFestival)
    {
        if (inType != EResidentType.Festival || !inCheckFestival)
        {
            return row => row.ResidentType == inType;
        }

        var festival = GameDataManager.Instance.GetCurrentFestival();
        return row => row.ResidentType == inType && row.FestivalId == festival?.Id;
    }

    private void SaveHalfPriceCount() => PrefsHelper.SetInt(KeyHalfPriceCount, _halfPriceCount);
}
