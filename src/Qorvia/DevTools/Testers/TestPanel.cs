/*
 * Passes its two buttons straight to the canvas control, which shows or hides MainMenuPanelV2, and
 * keeps no state.
 */
namespace Qorvia;

/// <summary>Shows and hides the home screen.</summary>
public class TestPanel : Component
{
    public const string SceneName = "HomeTestScene";

    public void OnButtonTestShowClicked() => CanvasControl.Instance.ShowPanel<MainMenuPanelV2>();

    public void OnButtonTestHideClicked() => CanvasControl.Instance.HidePanel<MainMenuPanelV2>();
}
