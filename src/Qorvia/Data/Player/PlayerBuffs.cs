/*
 * Groups the buffs and runs loading and saving over All, which is built anew at each read and so
 * follows a field that was replaced.
 */
namespace Qorvia;

/// <summary>The four timed buffs.</summary>
public class PlayerBuffs
{
    public BuffProduceDouble BuffProduceDouble = new();
    public BuffTokenBoost BuffTokenBoost = new();
    public BuffOracleProduceDouble BuffOracleProduceDouble = new();
    public BuffOracleAutoTap BuffOracleAutoTap5 = new();

    public BaseBuffEffect[] All => [BuffProduceDouble, BuffTokenBoost, BuffOracleProduceDouble, BuffOracleAutoTap5];

    public void Load() => Array.ForEach(All, buff => buff.Load());

    public void Save() => Array.ForEach(All, buff => buff.Save());
}
