/*
 * Binds one row to each common resident by position; GetRows makes as many rows as there are
 * infos. MyParent lets a row report an invitation to the whole page.
 */
namespace Qorvia;

/// <summary>A row for every common resident.</summary>
public class MainPageResident : RowPage<ResidentElementUI>
{
    public List<ResidentElementUI> ResidentUIs { get; private set; } = [];

    public List<ResidentInfo> Infos { get; private set; } = [];

    public override void Refresh()
    {
        Infos = PlayerManager.Player.Residents.GetInfos(EResidentType.Common, inCheckFestival: false);
        ResidentUIs = GetRows(Infos.Count);
        foreach (var (row, info) in ResidentUIs.Zip(Infos))
        {
            row.MyParent = this;
            row.Refresh(info);
        }
    }

    public void OnResidentInvited()
    {
        // An invitation can change the shared price and the conditions, so those are redrawn in
        // each row.
        foreach (var row in ResidentUIs)
        {
            row.RefreshButton();
            row.RefreshConditions();
        }
    }
}
