namespace Qorvia.Tools;

/// <summary>Which of the game's panels and dialogs the pictures show, so that none is left without one.</summary>
internal sealed class ScreenRoll
{
    private readonly SortedSet<string> _all = new(StringComparer.Ordinal);
    private readonly HashSet<string> _shown = [];

    /// <summary>A line for each panel or dialog in the interface's layouts that no picture showed.</summary>
    public IEnumerable<string> Missed => _all.Where(name => !_shown.Contains(name)).Select(name => $"{name} is in no picture");

    /// <summary>Notes the panels and dialogs that are open in the running game.</summary>
    public void Note()
    {
        if (_all.Count == 0)
        {
            _all.UnionWith(Layouts().SelectMany(layout => layout.GetAllInChildren<Component>(includeInactive: true))
                .Where(IsScreen).Select(screen => screen.GetType().Name));
        }

        _shown.UnionWith(SceneObject.FindAll<Component>().Where(IsScreen).Select(screen => screen.GetType().Name));
    }

    private static IEnumerable<SceneObject> Layouts() =>
        App.Host.Catalog.Paths.Where(path => path.StartsWith("UIPrefabs/", StringComparison.Ordinal))
            .Select(path => Resources.Load<BaseUiPanel>(path)?.Owner).OfType<SceneObject>();

    private static bool IsScreen(Component component) => component is BaseUiPanel or BaseDialogUI;
}
