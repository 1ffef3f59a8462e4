namespace Qorvia;

/// <summary>Makes the town tap itself. Given by the oracle.</summary>
public class BuffOracleAutoTap : BaseBuffEffect
{
    public const int AutoTapBuffId = 3;

    public override string EndTimeKey => "BuffOracleAutoTap_EndTime";

    /// <summary>Taps a second, whether the buff runs or not.</summary>
    public override int EffectValue => 5;

    public override void UpdateEffect() =>
        Announce(OracleNotice(nameof(BuffOracleAutoTap), AutoTapBuffId), inChangesProduction: false);
}
