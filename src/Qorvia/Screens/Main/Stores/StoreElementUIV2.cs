namespace Qorvia;

/// <summary>A store's card: grey with its price until it opens, then with its level, and marked while a reward waits.</summary>
public class StoreElementUIV2 : PageElement<StoreInfo>
{
    public LevelTagUI? LevelUi;
    public CurrencyUI? CostUnlock;

    public StoreInfo? Info { get; private set; }

    public override void Refresh(StoreInfo inRow)
    {
        Info = inRow;
        Refresh();
    }

    public override void Refresh()
    {
        if (Info is null)
        {
            return;
        }

        ShowFace(Info.Data.Name, Info.Data.Icon);
        BwEffect?.Active = Info.Locked;
        IsNew = Info.IsRewardable;
        LevelUi?.Refresh(Info.Level);
        UIHelper.SetActive(CostUnlock, Info.Locked);
        CostUnlock?.RefreshCoinPrice(Info.Cost);
    }
}
