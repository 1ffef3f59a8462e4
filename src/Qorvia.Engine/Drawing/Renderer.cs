namespace Qorvia.Engine;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Listed<Renderer>
{
    /// <summary>Shared with its clones. Null is the usual look of the kind.</summary>
    public Material? Material { get; set; }

    /// <summary>Among blended things, a higher order is drawn later. Under a canvas, an order above the canvas's own sorts like one.</summary>
    public int SortingOrder { get; set; }

    public abstract Bounds LocalBounds { get; }

    public Bounds WorldBounds => LocalBounds.Transformed(Transform.WorldMatrix);
}
