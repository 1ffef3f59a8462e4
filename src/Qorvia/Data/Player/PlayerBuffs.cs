namespace Qorvia;

/// <summary>The four timed buffs.</summary>
public class PlayerBuffs
{
    public BuffProduceDouble BuffProduceDouble = new();
    public BuffTokenBoost BuffTokenBoost = new();
    public BuffOracleProduceDouble BuffOracleProduceDouble = new();
    public BuffOracleAutoTap BuffOracleAutoTap5 = new();

    private BaseBuffEffect[] All => [BuffProduceDouble, BuffTokenBoost, BuffOracleProduceDouble, BuffOracleAutoTap5];

    public void Load() => Array.ForEach(All, buff => buff.Load());

    public void Save() => Array.ForEach(All, buff => buff.Save());

    /// <inheritdoc cref="BaseBuffEffect.MoveBack"/>
    public void MoveBack(TimeSpan inBack) => Array.ForEach(All, buff => buff.MoveBack(inBack));
}
