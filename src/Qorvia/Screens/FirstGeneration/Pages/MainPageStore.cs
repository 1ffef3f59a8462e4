namespace Qorvia;

/// <summary>A row for every store.</summary>
public class MainPageStore : RowPage<StoreElementUI>
{
    public List<StoreElementUI> StoreUIs { get; private set; } = [];

    public List<StoreInfo> Infos { get; private set; } = [];

    public override void Refresh()
    {
        Infos = PlayerManager.Player.Stores.Infos;
        StoreUIs = GetRows(Infos.Count);
        foreach (var (row, info) in StoreUIs.Zip(Infos))
        {
            row.MyParent = this;
            row.Refresh(info);
        }
    }

    /// <summary>Puts away the slide-out buttons of every row but that one.</summary>
    public void OnSlideOutShowEvent(StoreElementUI? inRow)
    {
        foreach (var row in StoreUIs.Where(row => row != inRow))
        {
            row.SlideoutButtons.Hide();
        }
    }
}
