namespace Qorvia.Engine;

/// <summary>Children side by side, from the left.</summary>
public sealed class HorizontalLayoutGroup() : LinearLayoutGroup(Axis.Horizontal);

/// <summary>Children one below the other, from the top.</summary>
public sealed class VerticalLayoutGroup() : LinearLayoutGroup(Axis.Vertical);

/// <summary>
/// Children in a line. Along it each gets what it asks for, growing ones share the rest, and content gives way when room is short.
/// Across it those without a size of their own are stretched.
/// </summary>
public abstract class LinearLayoutGroup(Axis direction) : LayoutGroup
{
    private const float Tolerance = 1;

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether the children need more room than the group has, even at their smallest.</summary>
    public bool Overflows =>
        Measure(Axis.Horizontal).Min > Rect.Size.X + Tolerance || Measure(Axis.Vertical).Min > Rect.Size.Y + Tolerance;

    public override Extent Measure(Axis axis)
    {
        float min = 0, preferred = 0, gap = 0;
        for (var index = 0; index < Transform.ChildCount; index++)
        {
            if (Member(index) is not { } child)
            {
                continue;
            }

            var extent = LayoutItem.Of(child, axis).Extent;
            min = axis == direction ? min + gap + extent.Min : MathF.Max(min, extent.Min);
            preferred = axis == direction ? preferred + gap + extent.Preferred : MathF.Max(preferred, extent.Preferred);
            gap = Spacing;
        }

        return new Extent(min + Padding.Along(axis), preferred + Padding.Along(axis));
    }

    internal override void Arrange(Axis axis)
    {
        var items = Layouts.Scratch;
        items.Clear();
        for (var index = 0; index < Transform.ChildCount; index++)
        {
            if (Member(index) is { } child)
            {
                items.Add(LayoutItem.Of(child, axis));
            }
        }

        if (axis == direction)
        {
            ArrangeAlong(items, axis);
        }
        else
        {
            ArrangeAcross(items, axis);
        }
    }

    private void ArrangeAlong(List<LayoutItem> items, Axis axis)
    {
        var room = InnerSize(axis) - Spacing * (items.Count - 1);
        float min = 0, preferred = 0, growerMin = 0, shares = 0;
        foreach (var item in items)
        {
            shares += item.Grow;
            growerMin += item.Grow > 0 ? item.Extent.Min : 0;
            min += item.Grow > 0 ? 0 : item.Extent.Min;
            preferred += item.Grow > 0 ? 0 : item.Extent.Preferred;
        }

        var comfort = preferred > min ? Math.Clamp((room - growerMin - min) / (preferred - min), 0, 1) : 1;
        var spare = MathF.Max(0, room - float.Lerp(min, preferred, comfort));
        var pen = Padding.Leading(axis) + (shares > 0 ? 0 : spare * ChildAlignment.Share(axis));
        foreach (var item in items)
        {
            var size = item.Grow > 0 ? spare * item.Grow / shares : float.Lerp(item.Extent.Min, item.Extent.Preferred, comfort);
            item.Rect.Place(axis, pen, size);
            pen += size + Spacing;
        }
    }

    private void ArrangeAcross(List<LayoutItem> items, Axis axis)
    {
        var room = MathF.Max(0, InnerSize(axis));
        foreach (var item in items)
        {
            var size = item.Stretches ? room : MathF.Max(item.Extent.Min, MathF.Min(item.Extent.Preferred, room));
            item.Rect.Place(axis, Padding.Leading(axis) + (room - size) * ChildAlignment.Share(axis), size);
        }
    }
}
