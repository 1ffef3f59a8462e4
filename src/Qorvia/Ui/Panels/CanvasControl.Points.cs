namespace Vorthal;

// Conversions between the world, the screen and the canvas, and particles among the panels.
public partial class CanvasControl
{
    private Camera? UiCamera => Canvas.Camera.OrNull();

    /// <summary>Draws the particles under an object with a canvas, or that many orders above it.</summary>
    public static void ParticleRendererResort(SceneObject? inObject, Canvas? inCanvas, int inOffset = 0)
    {
        if (inObject.IsAlive() && inCanvas.IsAlive())
        {
            ParticleRendererResort(inObject, inObject.Layer, inCanvas.SortingOrder + inOffset);
        }
    }

    public static void ParticleRendererResort(SceneObject? inObject, int inLayer, int inSortOrder)
    {
        foreach (var particles in inObject.OrNull()?.GetAllInChildren<ParticleSystem>(includeInactive: true) ?? [])
        {
            particles.Owner.Layer = inLayer;
            particles.SortingOrder = inSortOrder;
        }
    }

    /// <summary>The point of the canvas that covers a point in the UI camera's world.</summary>
    public Vector2 WorldToCanvasPoint(Vector3 inWorldPos) => WorldToCanvasPoint(UiCamera, inWorldPos);

    /// <summary>The point of the canvas, counted from its pivot, at which a camera shows a point.</summary>
    public Vector2 WorldToCanvasPoint(Camera? inCamera, Vector3 inWorldPos) =>
        inCamera.IsAlive() ? PixelToCanvas(inCamera, inCamera.WorldToScreen(inWorldPos).XY()) : Vector2.Zero;

    public Vector3 ScreenToCanvasPosition(Vector3 inScreenPos) => ScreenToCanvasPosition(inScreenPos.XY());

    public Vector3 ScreenToCanvasPosition(Vector2 inScreenPos) =>
        UiCamera is { } camera ? new Vector3(PixelToCanvas(camera, inScreenPos), 0) : Vector3.Zero;

    /// <summary>The point in the main camera's world that lies behind a point in the UI camera's.</summary>
    public Vector3 CanvasPointToWorld(Vector3 inCanvasPoint) => CanvasPointToWorld(UiCamera, inCanvasPoint);

    public Vector3 CanvasPointToWorld(Camera? inCamera, Vector3 inCanvasPoint)
    {
        if (inCamera.IsMissing() || Camera.Main is not { } main)
        {
            return Vector3.Zero;
        }

        var pixel = inCamera.WorldToScreen(inCanvasPoint);
        return main.ScreenToWorld(pixel.XY(), pixel.Z);
    }

    /// <summary>Plays an effect at the pointer, above the panels.</summary>
    public SceneObject? PlayHitVfx(SceneObject? inHitVfx, Transform? inParent, int inSortOrderOffset = 0)
    {
        if (inHitVfx.IsMissing())
        {
            return null;
        }

        var effect = VisualEffectManager.Instance.Play(inHitVfx, ScreenToCanvasPosition(Input.PointerPosition), Vector3.Zero);
        ParticleRendererResort(effect, Owner.Layer, LastSortOrder + inSortOrderOffset);
        effect?.Transform.SetParent(inParent);
        return effect;
    }

    private Vector2 PixelToCanvas(Camera inCamera, Vector2 inPixel)
    {
        var share = (inPixel - inCamera.PixelRect.Min) / inCamera.PixelRect.Size;
        return (share - CanvasRect.Pivot) * CanvasRect.GetSize();
    }
}
