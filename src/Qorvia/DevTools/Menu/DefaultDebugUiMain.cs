/*
 * Draws one button per entry of DebugUiManager.Datas at each Refresh and asks each entry's
 * condition again, so a button is enabled or disabled as of that moment; a click goes on to
 * DebugUiManager, which swaps this panel for the chosen one.
 */
namespace Qorvia;

/// <summary>The debug menu's main panel: a button for each registered panel.</summary>
public class DefaultDebugUiMain : BaseDebugUiPanel
{
    public new const string Name = "UIPrefabs/DefaultDebugUiMain";

    public DebugUiButton ElementSource = null!;
    public SceneObject Container = null!;

    public List<DebugUiButton> UiButtons { get; private set; } = [];

    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        UiButtons = Container.ShowLines(ElementSource, DebugUiManager.Instance.Datas, (button, data) => button.Refresh(data));
    }

    public void OnUiButtonClicked(DebugUiButton inButton) => DebugUiManager.Instance.OnButtonMenuClicked(inButton);
}
