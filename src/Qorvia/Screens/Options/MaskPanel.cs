namespace Qorvia;

/// <summary>Covers the screen and takes every touch while a show plays in the street.</summary>
public class MaskPanel : BaseUiPanel
{
    public static void Show() => CanvasControl.Instance.ShowPanel<MaskPanel>();

    public static void Hide() => CanvasControl.Instance.HidePanel<MaskPanel>();
}
