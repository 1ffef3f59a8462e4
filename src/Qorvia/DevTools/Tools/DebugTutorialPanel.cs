namespace Qorvia;

/// <summary>Follows the state of every tutorial as it runs.</summary>
public class DebugTutorialPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugTutorialPanel);

    public DebugTutorialUI ElementTemplate = null!;
    public SceneObject ContentRoot = null!;

    /// <summary>A line for each flag, at the index of its value.</summary>
    public List<DebugTutorialUI> UIs { get; private set; } = [];

    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        UIs = ContentRoot.ShowLines(ElementTemplate, Enum.GetValues<ETutorialFlag>(), (line, flag) => line.Refresh(flag));
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < UIs.Count; i++)
        {
            UIs[i].Refresh((ETutorialFlag)i);
        }
    }
}
