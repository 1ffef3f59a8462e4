/*
 * Names the main panel's pages, whose values serve as indexes into MainGamePanelV2's lists, so
 * their order must match those lists.
 */
namespace Qorvia;

public enum EMainPage
{
    None,
    Temple,
    Store,
    Residents,
    Shop,
    Decoration,
}
