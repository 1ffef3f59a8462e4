namespace Qorvia;

/// <summary>How often a resident has been invited, and how many of its figures walk the street.</summary>
public class ResidentInfo : RowInfo<ResidentTableData>, IPlayerDataInfo
{
    public int InviteCount;
    public int PlaceCount;

    /// <summary>Only discovered residents are listed.</summary>
    public bool Discovery;

    public void Save(bool inCalculateCost) => PlayerManager.Player.Residents.SaveInfo(this, inCalculateCost);

    public int GetNumber() => InviteCount;

    public int GetLevel() => 0;

    public bool GetUnlocked() => InviteCount > 0;

    protected override void Repair()
    {
        InviteCount = Math.Max(InviteCount, 0);
        PlaceCount = Math.Clamp(PlaceCount, 0, InviteCount);
        Discovery |= Data.Discovery || InviteCount > 0;
    }
}
