namespace Qorvia.Engine;

/// <summary>Runs the layout groups and size fitters whose content or size has changed, once before each frame is drawn.</summary>
public static class Layouts
{
    private static readonly Queue<RectTransform> Pending = [];
    private static readonly HashSet<RectTransform> Queued = [];

    static Layouts() => App.OnShutdown(() =>
    {
        Pending.Clear();
        Queued.Clear();
    });

    internal static List<LayoutItem> Scratch { get; } = [];

    /// <summary>Lays out everything that is waiting, for code that needs the result within the frame.</summary>
    public static void Flush()
    {
        while (Pending.TryDequeue(out var root))
        {
            // The root stays marked while it is arranged, so that resizing its members does not queue it again.
            if (root.IsAlive() && root.Owner.IsActiveInHierarchy)
            {
                // Only the root fits itself: below it the groups give the sizes.
                FitterOf(root)?.Fit(Axis.Horizontal);
                Arrange(root, Axis.Horizontal);
                FitterOf(root)?.Fit(Axis.Vertical);
                Arrange(root, Axis.Vertical);
            }

            Queued.Remove(root);
        }
    }

    /// <summary>Notes that the size or content of an object has changed.</summary>
    internal static void Invalidate(Component? changed)
    {
        // A component that is still being filled in has no object yet.
        if (changed?.Owner?.Transform is not RectTransform { Owner.IsActiveInHierarchy: true } root)
        {
            return;
        }

        while (root.Parent is RectTransform parent && GroupOf(parent) is not null && !IsIgnored(root))
        {
            root = parent;
        }

        if ((GroupOf(root) is not null || FitterOf(root) is not null) && Queued.Add(root))
        {
            Pending.Enqueue(root);
        }
    }

    internal static bool IsIgnored(RectTransform rect) => rect.Get<LayoutElement>() is { IgnoreLayout: true };

    private static LayoutGroup? GroupOf(RectTransform rect) => rect.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    private static ContentSizeFitter? FitterOf(RectTransform rect) =>
        rect.Get<ContentSizeFitter>() is { Enabled: true } fitter ? fitter : null;

    private static void Arrange(RectTransform rect, Axis axis)
    {
        if (GroupOf(rect) is not { } group)
        {
            return;
        }

        group.Arrange(axis);
        for (var index = 0; index < rect.ChildCount; index++)
        {
            if (rect.GetChild(index) is RectTransform { Owner.IsActiveSelf: true } child && !IsIgnored(child))
            {
                Arrange(child, axis);
            }
        }
    }
}
