namespace Qorvia;

/// <summary>Doubles all production. Given by the oracle, and stacks with <see cref="BuffProduceDouble"/>.</summary>
public class BuffOracleProduceDouble : BaseBuffEffect
{
    public const int ProduceDoubleBuffId = 4;

    public override string EndTimeKey => "BuffOracleProduceDouble_EndTime";

    public override int EffectValue => IsEffect ? 2 : 1;

    public override void UpdateEffect() =>
        Announce(OracleNotice(nameof(BuffOracleProduceDouble), ProduceDoubleBuffId), inChangesProduction: true);
}
