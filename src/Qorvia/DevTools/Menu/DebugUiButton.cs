namespace Qorvia;

/// <summary>The button that opens one debug panel.</summary>
public class DebugUiButton : Component
{
    public Button ButtonMenu = null!;
    public Text TextMenu = null!;

    public DebugUiData? Data { get; private set; }

    public void Refresh(DebugUiData? inData)
    {
        Data = inData;
        if (inData is not null)
        {
            TextMenu.Value = inData.Title;
            ButtonMenu.Interactable = inData.CanOpen?.Invoke() ?? true;
        }
    }

    /// <summary>The main panel takes the click.</summary>
    public void OnButtonMenuClicked()
    {
    }
}
