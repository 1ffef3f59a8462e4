/*
 * Resizes its rectangle to the preferred extent that LayoutItem finds, one axis at a time; Layouts
 * fits and arranges the width before it fits the height, because the height of content can depend
 * on the width.
 */
namespace Qorvia.Engine;

/// <summary>Gives its rectangle the size that its text or layout group asks for.</summary>
public sealed class ContentSizeFitter : Component
{
    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    internal void Fit(Axis axis)
    {
        if (axis == Axis.Horizontal ? FitWidth : FitHeight)
        {
            var rect = (RectTransform)Transform;
            rect.SetSizeAlong(axis, LayoutItem.Of(rect, axis).Extent.Preferred);
        }
    }

    protected override void OnEnable() => Layouts.Invalidate(this);

    private void Change(ref bool slot, bool value)
    {
        slot = value;
        Layouts.Invalidate(this);
    }
}
