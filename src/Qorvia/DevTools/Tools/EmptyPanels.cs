namespace Qorvia;

/// <summary>An empty panel, for trying out a function.</summary>
public class DebugFunctionPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugFunctionPanel);
}

/// <summary>An empty panel, for trying out the storage.</summary>
public class DebugStoragePanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugStoragePanel);
}

/// <summary>An empty panel, for trying out the menu itself.</summary>
public class DebugTestPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugTestPanel);
}

/// <summary>A second empty panel, which has a close handler of its own.</summary>
public class DebugTest2Panel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugTest2Panel);

    public override void OnButtonCloseClicked() => ClosePanel();
}
