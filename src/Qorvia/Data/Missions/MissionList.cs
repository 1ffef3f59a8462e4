namespace Qorvia;

/// <summary>The player's achievements or daily missions.</summary>
public abstract class MissionList<TInfo, TRow>(string inKeyFormat, EGameDatas inTable) : InfoList<TInfo, TRow>(inKeyFormat, inTable)
    where TInfo : MissionInfo<TRow>, new()
    where TRow : class, IMissionRow
{
    /// <summary>The missions that watch a quantity.</summary>
    public List<TInfo> GetInfos(EMissionMonitor inType) => Infos.FindAll(info => info.Data.Monitor == inType);

    public int GetAllowCollectCount() => Saturating.Sum(Infos, info => info.IsAllowCollect ? 1 : 0);
}
