namespace Qorvia.Engine;

/// <summary>
/// Tells a layout group how to size this object. Without a width or height it takes that of its text or its own group.
/// </summary>
public sealed class LayoutElement : Component
{
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    /// <summary>The most that the content may ask for; longer text wraps or shrinks.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public float MinWidth { get; set => Change(ref field, value); }

    /// <summary>Above 0, the object takes this share of the room that its siblings leave along the group.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Keeps the size of the content across the group, where it would otherwise be stretched.</summary>
    public bool Hug { get; set => Change(ref field, value); }

    /// <summary>Leaves the object to its own anchors.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    private void Change<T>(ref T slot, T value)
    {
        slot = value;
        Layouts.Invalidate(this);
        Layouts.Invalidate(Owner?.Transform.Parent);
    }
}
