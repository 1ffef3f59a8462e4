namespace Vorthal;

/// <summary>A panel of the debug menu. Closing it leads back to the menu.</summary>
public class BaseDebugUiPanel : BaseUiPanel
{
    /// <summary>Where the panels' layouts lie, each under the name of its class.</summary>
    public const string Folder = "DebugUiPrefabs/";

    public DebugUiData? Data { get; protected set; }

    public override void AfterClose() => DebugUiManager.Instance?.OnDebugUiClose(this);

    /// <summary>Called each time the menu has opened the panel.</summary>
    public virtual void Refresh(DebugUiData inData, object[] inObjects) => Data = inData;

    public virtual void OnButtonCloseClicked() => ClosePanel();
}
