using System.Runtime.CompilerServices;

namespace Qorvia.Tools;

/// <summary>Which panels were seen and which controls pressed. The rows of a list count as one kind of control.</summary>
public sealed class Coverage
{
    private readonly ConditionalWeakTable<Selectable, string> _names = [];
    private readonly Dictionary<string, int> _presses = [];
    private readonly HashSet<string> _panelsSeen = [];

    /// <summary>Every panel and dialog content that the game has, and whether it was seen.</summary>
    public SortedDictionary<string, bool> Panels => new(
        Templates().SelectMany(template => template.GetAllInChildren<Component>(includeInactive: true)).Where(IsPanel)
            .Select(panel => panel.GetType().Name).Distinct().ToDictionary(name => name, _panelsSeen.Contains),
        StringComparer.Ordinal);

    /// <summary>Every kind of control in the panels' layouts or met on the way, and how often it was pressed.</summary>
    public SortedDictionary<string, int> Controls => new(
        Templates().SelectMany(template => template.GetAllInChildren<Selectable>(includeInactive: true)).Select(NameOf)
            .Union(_presses.Keys).ToDictionary(name => name, PressesOf),
        StringComparer.Ordinal);

    public int PressesOf(string name) => _presses.GetValueOrDefault(name);

    /// <summary>Takes note of what is open below the root, and answers the controls that are usable there, by kind.</summary>
    public List<(string Name, List<Selectable> Controls)> Look(Component? root)
    {
        var shown = root.OrNull()?.GetAllInChildren<Component>() ?? [];
        _panelsSeen.UnionWith(shown.Where(IsPanel).Select(panel => panel.GetType().Name));
        var kinds = shown.OfType<Selectable>().Where(control => control.IsUsable).GroupBy(NameOf).ToList();
        kinds.ForEach(kind => _presses.TryAdd(kind.Key, 0));
        return kinds.ConvertAll(kind => (kind.Key, kind.ToList()));
    }

    public string CountPress(Selectable control)
    {
        var name = NameOf(control);
        _presses[name] = PressesOf(name) + 1;
        return name;
    }

    private static bool IsPanel(Component component) => component is BaseUiPanel or BaseDialogUI;

    private static IEnumerable<SceneObject> Templates() =>
        App.Host.Catalog.Paths.Where(path => path.StartsWith("UIPrefabs/", StringComparison.Ordinal))
            .Select(path => Resources.Load<BaseUiPanel>(path)?.Owner).OfType<SceneObject>();

    private static string ScreenOf(Transform place) =>
        place.Owner.Components.FirstOrDefault(part => IsPanel(part) || part.GetType().Namespace == nameof(Qorvia))?.GetType().Name
        ?? (place.Parent is { } parent ? ScreenOf(parent) : "");

    private string NameOf(Selectable control) =>
        _names.GetValue(control, key => $"{ScreenOf(key.Transform)}/{key.Name.Split('_')[0]}");
}
