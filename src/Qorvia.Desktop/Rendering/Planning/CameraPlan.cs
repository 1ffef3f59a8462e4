namespace Qorvia.Desktop;

/// <summary>What one camera sees in a frame, culled and sorted.</summary>
internal sealed class CameraPlan
{
    public Camera Camera { get; private set; } = null!;

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Figures first and then the rest from near to far, so that hidden pixels are not shaded.</summary>
    public List<DrawItem> Opaque { get; } = [];

    /// <summary>By sorting order and then from far to near.</summary>
    public List<DrawItem> Blended { get; } = [];

    public WorldQuadList Quads { get; } = new();

    public ShadowPlan Shadows { get; } = new();

    public bool IsBlank => Camera.Backdrop == Backdrop.Keep && Opaque.Count == 0 && Blended.Count == 0;

    public void Gather(Camera camera, FramePlan frame)
    {
        Camera = camera;
        ViewProjection = camera.View * camera.Projection;
        Opaque.Clear();
        Blended.Clear();
        Quads.Begin(camera);
        var frustum = new Frustum(ViewProjection);
        GatherMeshes(frame.Meshes, frustum);
        GatherQuads(frame.QuadRenderers, frustum);
        GatherHalos(frame);
        Opaque.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        Blended.Sort(static (a, b) => (a.Order, b.Depth, a.Index).CompareTo((b.Order, a.Depth, b.Index)));
        Shadows.Gather(this, frame);
    }

    public bool Shows(Renderer renderer) => Layers.Contains(Camera.CullingMask, renderer.Owner.Layer);

    private void GatherMeshes(ReadOnlySpan<MeshDraw> meshes, in Frustum frustum)
    {
        var eye = Camera.Transform.Position;
        for (var i = 0; i < meshes.Length; i++)
        {
            ref readonly var draw = ref meshes[i];
            if (!Shows(draw.Source) || !frustum.Touches(draw.Bounds))
            {
                continue;
            }

            var distance = Vector3.Distance(eye, draw.Bounds.Center);
            if (draw.Shading == Shading.Lit)
            {
                // Measured to its far side, the ground comes after all that stands on it.
                Opaque.Add(new DrawItem(draw.Source, draw.HasBones ? 0 : distance + (draw.Bounds.Size.Length() / 2), i));
            }
            else
            {
                Blended.Add(new DrawItem(draw.Source, distance, i));
            }
        }
    }

    private void GatherHalos(FramePlan frame)
    {
        if (frame.Lighting.Night == 0)
        {
            return;
        }

        var first = Quads.Count;
        foreach (var item in Opaque)
        {
            ref readonly var draw = ref frame.Meshes[item.Index];
            Halos.Add(draw, frame.MatricesOf(draw), Camera.Transform.Position, frame.Lighting.Night, Quads);
        }

        if (Quads.Count > first)
        {
            Blended.Add(new DrawItem(Halos.Material, Order: 0, Depth: float.MaxValue, first, Quads.Count - first));
        }
    }

    private void GatherQuads(ReadOnlySpan<QuadRenderer> renderers, in Frustum frustum)
    {
        var eye = Camera.Transform.Position;
        foreach (var renderer in renderers)
        {
            // Quads may turn towards the camera, so their box is taken as large as any turn could make it.
            var bounds = renderer.WorldBounds;
            var reach = bounds.Size.Length();
            if (!Shows(renderer) || (reach > 0 && !frustum.Touches(bounds with { Size = new Vector3(reach) })))
            {
                continue;
            }

            var first = Quads.Count;
            renderer.AddQuads(Quads);
            if (Quads.Count > first)
            {
                Blended.Add(new DrawItem(renderer, Vector3.Distance(eye, bounds.Center), first, Quads.Count - first));
            }
        }
    }
}
