/*
 * Gives a production factor that follows the end time kept by the base class, and announces the
 * countdown as one that changes production.
 */
namespace Qorvia;

/// <summary>Doubles all production. Given by rewards and the shop.</summary>
public class BuffProduceDouble : BaseBuffEffect
{
    public override string EndTimeKey => "BuffProduceDouble_EndTime";

    /// <summary>
    /// An ended buff gives 1, which leaves a product unchanged.
    /// </summary>
    public override int EffectValue => IsEffect ? 2 : 1;

    public override void UpdateEffect()
    {
        var settings = GameDataManager.GameSettting;
        Announce(
            MessageBoardData.Localized(
                nameof(BuffProduceDouble), settings.BuffProduceIcon, "Msg_Board_BuffProduce", settings.LocalizeBuffProduce),
            inChangesProduction: true);
    }
}
