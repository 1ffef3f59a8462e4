namespace Qorvia.Desktop;

/// <summary>A mesh as it stands in this frame.</summary>
/// <param name="FirstMatrix">Where its own matrix, and after it those of its bones, lie in the frame's list.</param>
internal readonly record struct MeshDraw(MeshRenderer Source, Mesh Mesh, Bounds Bounds, int FirstMatrix, int MatrixCount, bool IsMoving, KeptMesh Kept)
{
    public Shading Shading => Source.Material?.Shading ?? Shading.Lit;

    public bool HasBones => MatrixCount > 1;
}

/// <summary>One draw call of a camera: a mesh of the frame or, when there are quads, a run of the camera's quads.</summary>
internal readonly record struct DrawItem(Material? Material, int Order, float Depth, int Index, int QuadCount = 0)
{
    public DrawItem(Renderer source, float depth, int index, int quadCount = 0)
        : this(source.Material, source.SortingOrder, depth, index, quadCount)
    {
    }
}
