namespace Qorvia.Engine;

/// <summary>Draws a sprite in the world, on its object's x-y plane or turned towards the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool IsBillboard { get; set; }

    public override Bounds LocalBounds => Sprite?.Bounds ?? default;
}
