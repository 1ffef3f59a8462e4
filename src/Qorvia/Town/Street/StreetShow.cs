namespace Qorvia;

/// <summary>What the street's scripted shows have in common.</summary>
internal static class StreetShow
{
    public const float MoveSeconds = 1;

    private static SlidingPanel? OpenPanel => CanvasControl.Instance.GetAllInChildren<SlidingPanel>().Find(panel => !panel.IsClosing);

    /// <summary>Slides the main panel or the home screen out of the picture without closing it.</summary>
    public static void PutPanelAway() => OpenPanel?.PlayCloseAni();

    public static void BringPanelBack() => OpenPanel?.PlayOpenAni();
}
