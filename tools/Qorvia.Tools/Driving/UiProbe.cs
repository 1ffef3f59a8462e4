using System.Text;

namespace Qorvia.Tools;

/// <summary>The interface as a player sees it: what is in sight, and where a finger would reach it.</summary>
public static class UiProbe
{
    private const float FaintestSeen = 0.02f;

    // The middle first; a badge or the edge of a mask may cover it and leave the rest free.
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>The graphics in sight, back to front. What lies behind other things counts; what is faded or cut away does not.</summary>
    public static List<Graphic> VisibleGraphics()
    {
        UiScene.Collect();
        return [.. UiScene.Shown.ToArray().Where(IsInSight).Select(shown => shown.Graphic)];
    }

    /// <summary>
    /// The active interface objects of that name or, when there are none, with that text.
    /// "Panel/Close" is a "Close" anywhere below a "Panel".
    /// </summary>
    public static List<RectTransform> Match(string path)
    {
        var names = path.Split('/');
        var all = SceneObject.FindAll<RectTransform>();
        var named = all.FindAll(rect => rect.Name == names[^1] && IsBelow(rect, names.AsSpan(..^1)));
        return named.Count > 0 ? named : all.FindAll(rect => rect.Get<Text>()?.Value is { } text
            && (text == path || (text == names[^1] && IsBelow(rect, names.AsSpan(..^1)))));
    }

    public static bool IsVisible(Transform target) => VisibleGraphics().Exists(graphic => graphic.Transform.IsChildOf(target));

    /// <summary>A place where a press goes to the object, or to the control that it is a part of; null when it is covered.</summary>
    public static Vector2? ReachOf(RectTransform target)
    {
        UiScene.Collect();
        var area = target.WorldRect.Intersect(new Rect(0, 0, Screen.Width, Screen.Height));
        var control = target.GetInParent<Selectable>()?.Transform ?? target;
        return Aims.Select(Vector2? (aim) => area.Min + (area.Size * aim))
            .FirstOrDefault(point => !area.IsEmpty && UiPointer.HitAt(point!.Value)?.Transform.IsChildOf(control) == true);
    }

    /// <summary>The objects in sight, indented by depth, with their rectangles (left, bottom, size), texts and pictures.</summary>
    public static string Tree()
    {
        var visible = new HashSet<Transform>();
        foreach (var graphic in VisibleGraphics())
        {
            for (Transform? above = graphic.Transform; above is not null; above = above.Parent)
            {
                visible.Add(above);
            }
        }

        var lines = new StringBuilder();
        Describe(World.Roots.Select(root => root.Transform), 0);
        return lines.ToString();

        void Describe(IEnumerable<Transform> siblings, int depth)
        {
            foreach (var transform in siblings.Where(visible.Contains))
            {
                lines.Append(' ', 2 * depth).AppendJoin(' ', Facts(transform).OfType<string>()).Append('\n');
                Describe(transform.Children, depth + 1);
            }
        }
    }

    private static string?[] Facts(Transform transform) =>
    [
        transform.Name,
        transform is RectTransform { WorldRect: var area } ? $"({area.X:0},{area.Y:0} {area.Width:0}x{area.Height:0})" : null,
        transform.Get<Selectable>() is { } control ? $"[{control.GetType().Name}{(control.IsUsable ? "" : ", disabled")}]" : null,
        transform.Get<Image>()?.Sprite?.Name is { Length: > 0 } picture ? $"<{picture}>" : null,
        transform.Get<Text>() is { } text ? $"\"{text.Value.ReplaceLineEndings("\\n")}\"" : null,
    ];

    private static bool IsInSight(ShownGraphic shown) =>
        shown.Context.Alpha * (shown.Graphic.RaycastTarget && shown.Graphic is not Text ? 1 : shown.Graphic.Color.a) >= FaintestSeen
        && shown.Graphic.RectTransform.WorldRect.Overlaps(shown.Context.Clip);

    private static bool IsBelow(Transform transform, ReadOnlySpan<string> ancestors) => ancestors.IsEmpty
        || (transform.Parent is { } parent && IsBelow(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors));
}
