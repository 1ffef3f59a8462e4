namespace Qorvia.Engine;

/// <summary>Draws a mesh in one call, moving parts included.</summary>
public sealed class MeshRenderer : Renderer
{
    public const int MaxBones = 15;

    public Mesh? Mesh { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>The objects that carry the mesh's moving parts; see <see cref="Vertex.Bone"/>.</summary>
    [field: Cloned]
    public Transform[] Bones { get; private set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's as it stood when it was bound.</summary>
    [field: Cloned]
    public Matrix4x4[] BindPoses { get; private set; } = [];

    /// <summary>What the renderer keeps of this mesh from one frame to the next, so that what stands still is not worked out anew.</summary>
    [NotCloned]
    public object? Kept { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    /// <summary>Binds the bones as they stand now, which must be the pose in which the mesh was modelled.</summary>
    public void BindBones(params Transform[] bones) =>
        BindBones(bones, [.. bones.Select(bone => Matrix4x4.Invert(bone.WorldMatrix, out var toBone) ? Transform.WorldMatrix * toBone : default)]);

    /// <summary>Binds the bones in poses worked out before, which all the figures of one model may share.</summary>
    public void BindBones(Transform[] bones, Matrix4x4[] bindPoses)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        ArgumentOutOfRangeException.ThrowIfNotEqual(bindPoses.Length, bones.Length);
        (Bones, BindPoses) = (bones, bindPoses);
    }
}
