namespace Qorvia.Engine;

/// <summary>Something drawn in a rectangle under a canvas. Its quads are rebuilt only when its look or size has changed.</summary>
public abstract class Graphic : Component
{
    private UiGeometry? _geometry;
    private BuildKey _builtFor;

    public Color Color { get; set; } = Color.White;

    /// <summary>None draws it plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops at this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => Owner.RectTransform;

    internal sealed override UiPart UiPart => UiPart.Graphic;

    /// <param name="density">Screen pixels to a canvas unit.</param>
    internal UiGeometry GeometryFor(Vector2 size, float density)
    {
        _geometry ??= new UiGeometry();
        var key = new BuildKey(size, density, UiAtlas.Generation, Fonts.Script);
        if (key != _builtFor)
        {
            _builtFor = key;
            _geometry.Clear();
            Build(_geometry, Vector2.Round(size * density), density);
        }

        return _geometry;
    }

    internal void Invalidate() => _builtFor = default;

    private protected abstract void Build(UiGeometry geometry, Vector2 pixels, float density);

    /// <summary>Stores a value that the quads depend on, and tells whether it differs from the old one.</summary>
    private protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
        {
            return false;
        }

        slot = value;
        Invalidate();
        return true;
    }

    private readonly record struct BuildKey(Vector2 Size, float Density, int AtlasGeneration, FontScript Script);
}
