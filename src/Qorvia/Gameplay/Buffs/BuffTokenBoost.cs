/*
 * Keeps its end time under a key of its own and inherits the constant EffectValue of 1, so only
 * IsEffect tells whether the boost runs.
 */
namespace Qorvia;

/// <summary>Makes residents carry tokens sooner and in greater number.</summary>
public class BuffTokenBoost : BaseBuffEffect
{
    public override string EndTimeKey => "BuffTokenBoost_EndTime";

    public override void UpdateEffect()
    {
        var settings = GameDataManager.GameSettting;
        Announce(
            MessageBoardData.Localized(
                nameof(BuffTokenBoost), settings.BuffTokenIcon, "Msg_Board_BuffToken", settings.LocalizeBuffToken),
            inChangesProduction: false);
    }
}
