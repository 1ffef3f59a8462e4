/*
 * Fills a dropdown from SceneList on waking and loads the scene at the chosen index. The index is
 * static, so a panel opened after the switch selects the same entry again.
 */
namespace Qorvia;

/// <summary>Loads a scene chosen from a list.</summary>
public class DebugSwitchScenePanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugSwitchScenePanel);

    public List<string> SceneList = [];
    public Dropdown DropdownScene = null!;
    public Button ButtonSwitch = null!;

    /// <summary>
    /// Registered once per run of the type's initialiser; the reset keeps a choice from lasting
    /// past a shutdown.
    /// </summary>
    static DebugSwitchScenePanel() => App.OnShutdown(() => OptionIndex = 0);

    /// <summary>The scene last switched to, which outlives the panel.</summary>
    public static int OptionIndex { get; set; }

    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        DropdownScene.Value = OptionIndex;
    }

    public void OnButtonSwitchClicked()
    {
        // Stored before the load, which may take this panel away. The options come from SceneList,
        // so the index fits both.
        OptionIndex = DropdownScene.Value;
        Scenes.Load(SceneList[OptionIndex]);
    }

    protected override void OnWake()
    {
        DropdownScene.SetOptions(SceneList);
        DropdownScene.Value = OptionIndex;
    }
}
