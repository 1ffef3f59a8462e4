namespace Qorvia.Engine;

/// <summary>Places the active children of its object. While it is disabled they stay where they are.</summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    public Edges Padding { get; set => Change(ref field, value); }

    public Align ChildAlignment { get; set => Change(ref field, value); }

    protected RectTransform Rect => (RectTransform)Transform;

    public abstract Extent Measure(Axis axis);

    internal abstract void Arrange(Axis axis);

    protected override void OnEnable() => Layouts.Invalidate(this);

    /// <summary>The child at an index, or none when it takes no part in the layout.</summary>
    protected RectTransform? Member(int index) =>
        Transform.GetChild(index) is RectTransform { Owner.IsActiveSelf: true } child && !Layouts.IsIgnored(child) ? child : null;

    protected float InnerSize(Axis axis) => Rect.Size[(int)axis] - Padding.Along(axis);

    protected void Change<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            Layouts.Invalidate(this);
        }
    }
}
