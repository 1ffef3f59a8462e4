namespace Qorvia;

/// <summary>The home screen.</summary>
public class MainMenuPanelV2 : BaseUiPanel;
