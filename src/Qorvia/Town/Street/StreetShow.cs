namespace Qorvia;

/// <summary>What the street's scripted shows have in common.</summary>
internal static class StreetShow
{
    public const float MoveSeconds = 1;

    private static MainGamePanelV2? OpenPanel =>
        CanvasControl.Instance.FindPanel<MainGamePanelV2>() is { Owner.IsActiveInHierarchy: true } panel ? panel : null;

    /// <summary>Slides the main panel out of the picture without closing it.</summary>
    public static void PutPanelAway() => OpenPanel?.PlayCloseAni();

    public static void BringPanelBack() => OpenPanel?.PlayOpenAni();
}
