/*
 * Works out the size one rectangle asks for, which groups and size fitters then use. A width or
 * height set on its LayoutElement comes first, then the measure of its layout group or else its
 * text; with neither element nor content it keeps its present size.
 */
namespace Qorvia.Engine;

/// <summary>What one rectangle asks of a layout along one axis.</summary>
/// <param name="Stretches">Whether it fills a group across the group's direction.</param>
internal readonly record struct LayoutItem(RectTransform Rect, Extent Extent, float Grow, bool Stretches)
{
    public static LayoutItem Of(RectTransform rect, Axis axis)
    {
        var element = rect.Get<LayoutElement>();
        var content = ContentOf(rect);
        var grow = element?.Grow ?? 0;
        var given = axis == Axis.Horizontal ? element?.Width : element?.Height;
        if (element is null && content is null)
        {
            given = rect.Size[(int)axis];
        }

        // A given size skips the width limits and is not stretched across the group.
        if (given is { } size)
        {
            return new LayoutItem(rect, new Extent(size, size), grow, Stretches: false);
        }

        var extent = content?.Measure(axis) ?? default;
        if (element is not null && axis == Axis.Horizontal)
        {
            extent = new Extent(Limit(extent.Min, element), Limit(extent.Preferred, element));
        }

        return new LayoutItem(rect, extent, grow, Stretches: element is not { Hug: true });
    }

    private static IMeasurable? ContentOf(RectTransform rect) => rect.Get<LayoutGroup>() ?? (IMeasurable?)rect.Get<Text>();

    /// <summary>
    /// The minimum is applied last and so wins: MinWidth 200 with MaxWidth 150 gives 200.
    /// </summary>
    private static float Limit(float width, LayoutElement element) => MathF.Max(element.MinWidth, MathF.Min(width, element.MaxWidth));
}
