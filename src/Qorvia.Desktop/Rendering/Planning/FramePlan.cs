/*
 * Collects the frame's lighting, drawable meshes with their matrices, world quads and cameras,
 * then has one CameraPlan per camera cull and sort them. The lists are refilled on each Gather,
 * and mesh draws refer to their matrices by position in one shared list. What outlasts a frame for
 * a mesh sits in the KeptMesh on its renderer.
 */
using System.Runtime.InteropServices;

namespace Qorvia.Desktop;

/// <summary>What one frame has to draw, worked out from the world without a single graphics call.</summary>
internal sealed class FramePlan
{
    // Room for what the vertex shader sways and lifts.
    private static readonly Vector3 DriftMargin = new(0.5f);

    private readonly List<MeshDraw> _meshes = [];
    private readonly List<Matrix4x4> _matrices = [];
    private readonly List<QuadRenderer> _quadRenderers = [];
    private readonly List<Camera> _cameras = [];
    /// <summary>
    /// Only grows, so that plans and their lists are reused. After a frame with fewer cameras the
    /// tail is stale, which is why Views stops at the camera count.
    /// </summary>
    private readonly List<CameraPlan> _views = [];
    private int _frame;

    /// <summary>
    /// A view straight into the list's storage, to be used only until the next Gather refills it.
    /// </summary>
    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(_meshes);

    public ReadOnlySpan<QuadRenderer> QuadRenderers => CollectionsMarshal.AsSpan(_quadRenderers);

    /// <summary>In drawing order.</summary>
    public ReadOnlySpan<CameraPlan> Views => CollectionsMarshal.AsSpan(_views)[.._cameras.Count];

    public Lighting Lighting { get; private set; }

    public ReadOnlySpan<Matrix4x4> MatricesOf(in MeshDraw draw) =>
        CollectionsMarshal.AsSpan(_matrices).Slice(draw.FirstMatrix, draw.MatrixCount);

    public void Gather()
    {
        // Lighting and renderers come before the camera plans, which read both for halos, culling
        // and shadows.
        Lighting = Lighting.OfWorld();
        GatherRenderers();
        GatherCameras();
        for (var i = 0; i < _cameras.Count; i++)
        {
            if (i == _views.Count)
            {
                _views.Add(new CameraPlan());
            }

            _views[i].Gather(_cameras[i], this);
        }
    }

    private void GatherRenderers()
    {
        // KeptMesh compares this number with the one it last saw: a renderer left out for a frame
        // shows a gap and counts as still on its return.
        _frame++;
        _meshes.Clear();
        _matrices.Clear();
        _quadRenderers.Clear();
        foreach (var renderer in Renderer.All)
        {
            if (renderer is MeshRenderer { Mesh: { TriangleCount: > 0, IsDestroyed: false } mesh } meshRenderer)
            {
                AddMesh(meshRenderer, mesh);
            }
            else if (renderer is QuadRenderer { IsInInterface: false } quads)
            {
                _quadRenderers.Add(quads);
            }
        }
    }

    private void AddMesh(MeshRenderer renderer, Mesh mesh)
    {
        var kept = KeptMesh.Of(renderer);
        var first = _matrices.Count;
        ref readonly var matrix = ref renderer.Transform.WorldMatrix;
        _matrices.Add(matrix);
        if (renderer.Bones.Length == 0)
        {
            // Must run before BoundsOf, which uses the matrix stored here and works out a new box
            // only if the matrix or the mesh has changed.
            var hasMoved = kept.HasMoved(this, _frame, matrix);
            _meshes.Add(new MeshDraw(renderer, mesh, kept.BoundsOf(mesh, DriftMargin), first, 1, hasMoved, kept));
            return;
        }

        var bounds = mesh.Bounds.Transformed(matrix);
        for (var i = 0; i < renderer.Bones.Length; i++)
        {
            // BindPoses and Bones run in parallel, and bone i ends up at first + 1 + i, after the
            // renderer's own matrix.
            var pose = renderer.BindPoses[i] * renderer.Bones[i].WorldMatrix;
            _matrices.Add(pose);
            // Any vertex might follow any bone, so the whole mesh box is taken through each pose
            // and the box grows to hold them all.
            bounds = bounds.Including(mesh.Bounds.Transformed(pose));
        }

        bounds = bounds with { Size = bounds.Size + DriftMargin };
        _meshes.Add(new MeshDraw(renderer, mesh, bounds, first, _matrices.Count - first, IsMoving: true, kept));
    }

    private void GatherCameras()
    {
        _cameras.Clear();
        foreach (var camera in Camera.All)
        {
            if (camera.PixelRect is not { Width: >= 1, Height: >= 1 })
            {
                continue;
            }

            var place = _cameras.Count;
            // Steps back only past higher orders, so cameras of equal order keep the order of
            // Camera.All: after 0 and 2, a 1 goes in between.
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
            {
                place--;
            }

            _cameras.Insert(place, camera);
        }
    }
}
