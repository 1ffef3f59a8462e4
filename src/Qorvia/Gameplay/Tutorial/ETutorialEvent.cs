/*
 * Tells the steps of a tutorial apart by what they show, await or do.
 */
namespace Qorvia;

/// <summary>The kinds of tutorial step.</summary>
public enum ETutorialEvent
{
    None,
    Talk,
    Message,
    UI,
    Button,
    GridButton,
    GridButtonChild,
    WaitGameEvent,
    Wait,
    TapProgress,
    Coin,
    TempleLevel,
    InviteResident,
    Finish,
}
