namespace Qorvia.Engine;

/// <summary>A renderer made of blended quads, which it lays out afresh for each camera. Without a material they are transparent.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Empty bounds are never culled.</summary>
    public override Bounds LocalBounds => default;

    public abstract void AddQuads(WorldQuadList quads);
}
