namespace Qorvia;

/// <summary>The player's stores and temple.</summary>
public class PlayerStores() : InfoList<StoreInfo, BuildingTableData>(KeyInfo, EGameDatas.Building)
{
    public const string KeyInfo = "StoreInfo_{0}";
    public const string KeyTempleInfo = "TempleInfo";

    /// <summary>At level 0 until it is loaded.</summary>
    public TempleInfo TempleInfo = new();

    protected override List<BuildingTableData> Rows => GameDataManager.Instance.AllStoreDatas;

    public override void Load()
    {
        LoadTempleInfo();
        LoadAllInfos();
    }

    public override void Save()
    {
        SaveTempleInfo();
        SaveAllInfos();
    }

    public void LoadTempleInfo() => TempleInfo = TempleInfo.Attached(PrefsHelper.GetData(KeyTempleInfo, new TempleInfo()));

    public void SaveTempleInfo() => PrefsHelper.SetData(KeyTempleInfo, TempleInfo);

    /// <summary>The levels of all stores together, without the temple's.</summary>
    public int GetTotalStoreLevel() => Saturating.Sum(Infos, info => info.Level);
}
