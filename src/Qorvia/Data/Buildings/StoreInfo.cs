namespace Qorvia;

/// <summary>A store, which earns coins every second once it has a level.</summary>
public class StoreInfo : ProducerInfo
{
    /// <summary>What the store will make when it opens.</summary>
    public BigNum FinalBase => Data.BaseValue * FinalMultiple;

    public bool Locked => Level == 0;

    public bool Unlocked => Level > 0;

    protected override BigNum FinalMultiple => ProduceManager.Instance.FinalAutoMultiple;

    protected override int FirstLevel => 0;

    public static StoreInfo CreateNew(int inId)
    {
        var info = new StoreInfo();
        info.Attach(GameDataManager.Instance.GetStroeData(inId) ?? throw new ArgumentOutOfRangeException(nameof(inId)));
        return info;
    }

    /// <summary>Adds levels that have been paid for, and shows the store's new model if it reaches one.</summary>
    public void DoLevelUp(int inLevel, bool inPlayAni)
    {
        var residents = ConditionHelper.GetResidentConditionStates();
        var oldModel = Data.GetModelIndexByLevel(Level);
        AddLevels(inLevel);
        AnalyticsHelper.LogStoreLevelUp(this, inLevel);
        ConditionHelper.UpdateResidentNewList(residents);

        var model = Data.GetModelIndexByLevel(Level);
        if (model == oldModel || StreetManager.Instance.OrNull() is not { } street)
        {
            return;
        }

        if (inPlayAni)
        {
            street.PlayBuildingLevelUp(Id, model);
        }
        else
        {
            street.GetBuilding(Id)?.ShowModelByLevel(null);
        }
    }

    public override void Save() => PlayerManager.Player.Stores.SaveInfo(this);
}
