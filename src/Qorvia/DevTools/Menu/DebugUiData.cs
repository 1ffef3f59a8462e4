namespace Vorthal;

/// <summary>A panel's entry in the debug menu.</summary>
public class DebugUiData(string inTitle, Type inUiType, string inUiLayoutPath)
{
    public string Title = inTitle;
    public Type UiType = inUiType;
    public string UiLayoutPath = inUiLayoutPath;

    /// <summary>Whether what the panel works on is there now. Its button is disabled while it is not.</summary>
    public Func<bool>? CanOpen;
}
