namespace Qorvia;

/// <summary>The language choice of the very first start.</summary>
public class LanguagePanel : BaseUiPanel
{
    public void Refresh(Action? inCloseCallback) => ClosePanel(inCloseCallback);
}
