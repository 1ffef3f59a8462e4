namespace Qorvia.Engine;

/// <summary>Draws a sprite in the world, on its object's x-y plane or turned towards the camera.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool IsBillboard { get; set; }

    public override Bounds LocalBounds => Sprite?.Bounds ?? default;

    public override void AddQuads(WorldQuadList quads)
    {
        if (Sprite is null || Color.a <= 0)
        {
            return;
        }

        var size = Sprite.Bounds.Size.XY() * Transform.WorldScale.XY();
        var region = quads.Resolve(Sprite, Transform.Position, size.X);
        var (right, up) = IsBillboard ? (quads.Right, quads.Up) : (Transform.Right, Transform.Up);
        quads.Add(Transform.Position, right * size.X, up * size.Y, Color, region);
    }
}
