namespace Qorvia;

/// <summary>The player's festival tokens. Each count is stored, and sent on a value channel, under the same name.</summary>
public class PlayerTokens : IRecordHooks
{
    public const string KeyToken = "Token_{0}";

    /// <summary>The count by token id.</summary>
    [NotStored] public Dictionary<int, int> Datas = [];

    [Stored] private List<int> _keys = [];
    [Stored] private List<int> _values = [];

    public int Get(int inTokenId) => Datas.GetValueOrDefault(inTokenId);

    public void Set(int inTokenId, int inCount)
    {
        var old = Get(inTokenId);
        Datas[inTokenId] = inCount;
        Save(inTokenId);
        RenewToken(inTokenId, inCount - old);
    }

    /// <summary>Earns or, with a negative count, spends, down to 0. Gives the new count.</summary>
    public int Add(int inTokenId, int inCount)
    {
        var count = Math.Max(Saturating.Add(Get(inTokenId), inCount), 0);
        Set(inTokenId, count);
        return count;
    }

    public void Load(int inTokenId)
    {
        Datas[inTokenId] = Math.Max(PrefsHelper.GetInt(KeyToken.Fill(inTokenId), 0), 0);
        RenewToken(inTokenId, 0);
    }

    public void Save(int inTokenId) => PrefsHelper.SetInt(KeyToken.Fill(inTokenId), Get(inTokenId));

    public void LoadAll() => GameDataManager.Instance.GetTokenDatas().ForEach(token => Load(token.Id));

    public void SaveAll() => GameDataManager.Instance.GetTokenDatas().ForEach(token => Save(token.Id));

    public void RenewToken(int inTokenId, int inDiff) =>
        GameChannels.Send(KeyToken.Fill(inTokenId), GameChannels.Amount(Get(inTokenId), inDiff));

    public void OnBeforeSerialize() => (_keys, _values) = StoredMap.Split(Datas);

    public void OnAfterDeserialize() => Datas = StoredMap.Join(_keys, _values);
}
