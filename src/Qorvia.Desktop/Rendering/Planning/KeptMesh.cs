namespace Qorvia.Desktop;

/// <summary>
/// What a frame plan keeps on a mesh renderer from one frame to the next: whether it has moved lately, and, while it
/// stands still, its box and its halos as last worked out.
/// </summary>
internal sealed class KeptMesh
{
    private const int FramesToSettle = 60;

    private FramePlan? _plan;
    private int _frame;
    private Matrix4x4 _matrix;
    private int _framesLeft;
    private Mesh? _boundsMesh;
    private Bounds _bounds;
    private Mesh? _halosMesh;
    private Halos.Halo[] _halos = [];

    // The halo quads last made, and the view and the night they were made for.
    private WorldVertex[] _haloCorners = [];
    private int _haloCornerCount = -1;
    private (Vector3 Eye, Vector3 Right, Vector3 Up, float Night) _haloView;

    public static KeptMesh Of(MeshRenderer renderer) => renderer.Kept as KeptMesh ?? (KeptMesh)(renderer.Kept = new KeptMesh());

    /// <summary>Ask once a frame, for a mesh without bones. What has only just appeared counts as still.</summary>
    public bool HasMoved(FramePlan plan, int frame, in Matrix4x4 matrix)
    {
        _framesLeft = _plan != plan || _frame != frame - 1 ? 0
            : _matrix == matrix ? Math.Max(_framesLeft - 1, 0)
            : FramesToSettle;
        (_plan, _frame) = (plan, frame);
        if (_matrix != matrix)
        {
            (_matrix, _boundsMesh, _haloCornerCount) = (matrix, null, -1);
        }

        return _framesLeft > 0;
    }

    /// <summary>The mesh's box in the world, with room round it, at the matrix last told to <see cref="HasMoved"/>.</summary>
    public Bounds BoundsOf(Mesh mesh, Vector3 margin)
    {
        if (_boundsMesh != mesh)
        {
            var bounds = mesh.Bounds.Transformed(_matrix);
            (_bounds, _boundsMesh) = (bounds with { Size = bounds.Size + margin }, mesh);
        }

        return _bounds;
    }

    public ReadOnlySpan<Halos.Halo> HalosOf(Mesh mesh, Func<Mesh, Halos.Halo[]> find)
    {
        if (_halosMesh != mesh)
        {
            (_halos, _halosMesh, _haloCornerCount) = (find(mesh), mesh, -1);
        }

        return _halos;
    }

    /// <summary>The corners of the halo quads last kept, if they were made at this matrix for this view and night.</summary>
    public bool TryGetHaloCorners(Vector3 eye, WorldQuadList quads, float night, out ReadOnlySpan<WorldVertex> corners)
    {
        var fits = _haloCornerCount >= 0 && _haloView == (eye, quads.Right, quads.Up, night);
        corners = fits ? _haloCorners.AsSpan(0, _haloCornerCount) : default;
        return fits;
    }

    public void KeepHaloCorners(Vector3 eye, WorldQuadList quads, float night, ReadOnlySpan<WorldVertex> corners)
    {
        if (_haloCorners.Length < corners.Length)
        {
            _haloCorners = new WorldVertex[corners.Length];
        }

        corners.CopyTo(_haloCorners);
        (_haloCornerCount, _haloView) = (corners.Length, (eye, quads.Right, quads.Up, night));
    }
}
