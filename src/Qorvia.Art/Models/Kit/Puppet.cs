namespace Qorvia.Art;

/// <summary>A softly shaded model with joints and looping clips. It is drawn once, and each instance is one draw call.</summary>
/// <param name="clips">In the order of each joint's motions.</param>
public sealed class Puppet(Action<ModelBuilder> draw, params (string Name, float Seconds)[] clips)
{
    private const float BlendTime = 0.18f;

    /// <summary>Faces that meet at under 74 degrees are shaded as one curve.</summary>
    private const float CreaseCosine = 0.28f;

    /// <summary>Tilting the normals towards the sky keeps chins and bellies out of the gloom.</summary>
    private const float SkyLean = 0.3f;

    /// <summary>Figures carry the street's lamplight with them, or they would be dark blue shapes at night.</summary>
    private const float StreetLight = 0.33f;

    private const float WeldsPerMetre = 2000;

    /// <inheritdoc cref="ModelBuilder.Fineness"/>
    public float Fineness { get; init; } = 1;

    /// <summary>The clip that plays until another is asked for; null is the first.</summary>
    public string? OpeningClip { get; init; }

    public Mesh Mesh => Drawn.Mesh;

    private Drawing Drawn => field ??= Draw();

    public Puppet WithFineness(float fineness) => new(draw, clips) { Fineness = fineness, OpeningClip = OpeningClip };

    public SceneObject Create(string name, SceneObject? parent = null, bool castsShadows = true)
    {
        var root = new SceneObject(name);
        List<Transform> bones = [root.Transform];
        foreach (var joint in Drawn.Joints)
        {
            var bone = new SceneObject(joint.Name).Transform;
            bone.SetParent(bones[joint.Parent]);
            bone.Position = joint.Pivot;
            bones.Add(bone);
        }

        root.Add(new MeshRenderer { Mesh = Mesh, Material = TownMaterials.Solid, CastsShadows = castsShadows })
            .BindBones([.. bones.Skip(1)]);
        root.Add(new Animator { Clips = [.. Drawn.Clips], BlendTime = clips.Length > 1 ? BlendTime : 0 });
        foreach (var attach in Drawn.Attachments)
            attach(root);
        root.Transform.SetParent(parent?.Transform);
        return root;
    }

    private Drawing Draw()
    {
        var builder = new ModelBuilder { Grounded = false, Fineness = Fineness, Lamplight = _ => StreetLight };
        draw(builder);
        var made = clips.Select((spec, index) =>
        {
            var clip = new AnimationClip(spec.Name, spec.Seconds, loops: true);
            foreach (var joint in builder.Joints)
                joint.Motions[index].AddTo(clip, joint.Path);
            return clip;
        });
        return new Drawing(Soften(builder.ToMesh()), builder.Joints, [.. made.OrderBy(clip => clip.Name != OpeningClip)],
            builder.Attachments);
    }

    private static Mesh Soften(Mesh flat)
    {
        static (Vector3, byte) Corner(Vertex vertex) => (Vector3.Round(vertex.Position * WeldsPerMetre) + Vector3.One, vertex.Bone);
        var normals = flat.Vertices.ToLookup(Corner, vertex => vertex.Normal);
        return new Mesh([.. flat.Vertices.Select(vertex =>
        {
            var sum = normals[Corner(vertex)].Where(other => Vector3.Dot(other, vertex.Normal) > CreaseCosine)
                .Aggregate(Vector3.Add);
            return vertex with { Normal = (sum.Normalized() + Vector3.UnitY * SkyLean).Normalized() };
        })], flat.Indices);
    }

    private sealed record Drawing(Mesh Mesh, IReadOnlyList<ModelJoint> Joints, AnimationClip[] Clips,
        IReadOnlyList<Action<SceneObject>> Attachments);
}
