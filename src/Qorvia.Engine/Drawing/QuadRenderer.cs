namespace Qorvia.Engine;

/// <summary>A renderer made of blended quads, which it lays out afresh for each camera. Without a material they are transparent.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Empty bounds are never culled.</summary>
    public override Bounds LocalBounds => default;

    internal sealed override UiPart UiPart => UiPart.Effect;

    private (int Shape, bool IsIn) _inInterface = (-1, false);

    /// <summary>Whether it lies under a canvas, and so is drawn among the interface's graphics rather than by cameras.</summary>
    public bool IsInInterface
    {
        get
        {
            if (_inInterface.Shape != World.Shape)
            {
                _inInterface = (World.Shape, GetInParent<Canvas>() is not null);
            }

            return _inInterface.IsIn;
        }
    }

    public abstract void AddQuads(WorldQuadList quads);
}
