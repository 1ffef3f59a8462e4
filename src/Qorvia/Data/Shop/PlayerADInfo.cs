namespace Qorvia;

/// <summary>The cool-downs of the rewarded videos.</summary>
public class PlayerADInfo : IEndTimes
{
    public const string KeyCd = "AdCd_{0}";

    private static readonly EAdType[] Types = Enum.GetValues<EAdType>();

    /// <summary>The end of each cool-down, by <see cref="EAdType"/> number; empty for none.</summary>
    public List<string> CDStrings = [];

    private readonly StoredTime[] _ends = new StoredTime[Types.Length];

    public void Load() => CDStrings = [.. Types.Select(LoadCD)];

    public void Save()
    {
        foreach (var (type, end) in Types.Zip(CDStrings))
        {
            SaveCD((int)type, end);
        }
    }

    public string LoadCD(EAdType inType) => PrefsHelper.GetString(KeyCd.Fill((int)inType), "");

    public void SaveCD(int inId, string inStrTime) => PrefsHelper.SetString(KeyCd.Fill(inId), inStrTime);

    /// <summary>Starts the cool-down of a use.</summary>
    public void SetCD(EAdType inType)
    {
        var end = DateTimeHelper.Now.AddSeconds(GameDataManager.GameSettting.GetAdCdSec(inType)).ToText();
        if (HasEntry(inType))
        {
            CDStrings[(int)inType] = end;
        }

        SaveCD((int)inType, end);
    }

    /// <summary>The end of the cool-down, or now when none runs.</summary>
    public DateTime GetCD(EAdType inType)
    {
        var now = DateTimeHelper.Now;
        var end = HasEntry(inType) ? _ends[(int)inType].Read(CDStrings[(int)inType]) : now;
        return end > now ? end : now;
    }

    /// <summary>Ends every cool-down.</summary>
    public void ResetAll()
    {
        CDStrings = CDStrings.ConvertAll(_ => DateTimeHelper.Now.ToText());
        Save();
    }

    public void MoveEndTimes(Func<string, string> inMove)
    {
        CDStrings = CDStrings.ConvertAll(end => inMove(end ?? ""));
        Save();
    }

    private bool HasEntry(EAdType inType) => (uint)inType < Math.Min(CDStrings.Count, Types.Length);
}
