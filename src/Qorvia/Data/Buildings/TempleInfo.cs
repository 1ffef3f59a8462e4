namespace Qorvia;

/// <summary>The temple, whose production is the coins of one tap.</summary>
public class TempleInfo : ProducerInfo
{
    protected override BigNum FinalMultiple => ProduceManager.Instance.FinalTapMultiple;

    protected override int FirstLevel => 1;

    private static BuildingTableData Row =>
        GameDataManager.Instance.TempleData ?? throw new FatalException("The building table has no temple.");

    public static TempleInfo CreateNew() => Attached(new TempleInfo());

    /// <summary>Adds levels that have been paid for, and announces each skill that they unlock.</summary>
    public void DoLevelUp(int inLevel)
    {
        AddLevels(inLevel);
        AnalyticsHelper.LogTempleLevelUp(inLevel, Level);
        PlayerManager.Player.Skills.UnlockMet();
    }

    public override void Save() => PlayerManager.Player.Stores.SaveTempleInfo();

    internal static TempleInfo Attached(TempleInfo inInfo)
    {
        inInfo.Attach(Row);
        return inInfo;
    }
}
