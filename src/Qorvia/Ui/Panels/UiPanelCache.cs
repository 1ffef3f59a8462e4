using System.Diagnostics.CodeAnalysis;

namespace Vorthal;

/// <summary>Parks detached panels, one of each type.</summary>
public class UiPanelCache : Framework
{
    private readonly Dictionary<Type, BaseUiPanel> _panelMap = [];

    public static UiPanelCache Instance => FrameworkManager.GetFramework<UiPanelCache>();

    /// <summary>Parks the panel, unless another of its type is parked and may not be replaced.</summary>
    public void CachePanel(BaseUiPanel inPanel, bool inForceReplace = false)
    {
        if (_panelMap.GetValueOrDefault(inPanel.GetType()).OrNull() is { } parked && parked != inPanel)
        {
            if (!inForceReplace)
            {
                return;
            }

            parked.Owner.Destroy();
        }

        _panelMap[inPanel.GetType()] = inPanel;
        inPanel.Transform.SetParent(Transform);
        inPanel.Owner.SetActive(false);
    }

    /// <summary>Takes the parked panel of that type out of the cache.</summary>
    public bool GetPanel<T>([NotNullWhen(true)] out BaseUiPanel? outPanel)
        where T : BaseUiPanel => _panelMap.Remove(typeof(T), out outPanel) && outPanel.IsAlive();
}
