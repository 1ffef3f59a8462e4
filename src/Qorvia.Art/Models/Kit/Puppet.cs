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

    private Drawing? _drawn;
    private object? _gate;

    // Every figure is bound as it was modelled, so all share one set of poses; each of their frames reads it.
    private Matrix4x4[]? _bindPoses;

    /// <inheritdoc cref="ModelBuilder.Fineness"/>
    public float Fineness { get; init; } = 1;

    /// <summary>The clip that plays until another is asked for; null is the first.</summary>
    public string? OpeningClip { get; init; }

    public Mesh Mesh => Drawn.Mesh;

    private Drawing Drawn => LazyInitializer.EnsureInitialized(ref _drawn, ref _gate, Draw);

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

        var renderer = root.Add(new MeshRenderer { Mesh = Mesh, Material = TownMaterials.Solid, CastsShadows = castsShadows });
        if (_bindPoses is { } poses)
        {
            renderer.BindBones([.. bones.Skip(1)], poses);
        }
        else
        {
            renderer.BindBones([.. bones.Skip(1)]);
            _bindPoses = renderer.BindPoses;
        }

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
        var vertices = flat.Vertices;
        var corners = Array.ConvertAll(vertices, CornerOf);
        int[] order = [.. Enumerable.Range(0, vertices.Length)];
        Array.Sort(corners, order);
        Vertex[] soft = [.. vertices];
        for (int first = 0, end = 0; first < order.Length; first = end)
        {
            while (end < order.Length && corners[end] == corners[first])
                end++;
            var meeting = order.AsSpan(first..end);
            foreach (var index in meeting)
            {
                var (normal, sum) = (vertices[index].Normal, Vector3.Zero);
                foreach (var other in meeting)
                    sum += Vector3.Dot(vertices[other].Normal, normal) > CreaseCosine ? vertices[other].Normal : Vector3.Zero;
                soft[index] = vertices[index] with { Normal = (sum.Normalized() + Vector3.UnitY * SkyLean).Normalized() };
            }
        }

        return new Mesh(soft, flat.Indices);
    }

    /// <summary>One number for all the vertices of a bone that lie in one place: 18 bits to an axis.</summary>
    private static long CornerOf(Vertex vertex)
    {
        const int bits = 18;
        var place = Vector3.Round(vertex.Position * WeldsPerMetre);
        return ((((((long)vertex.Bone << bits) + (long)place.X) << bits) + (long)place.Y) << bits) + (long)place.Z;
    }

    private sealed record Drawing(Mesh Mesh, IReadOnlyList<ModelJoint> Joints, AnimationClip[] Clips,
        IReadOnlyList<Action<SceneObject>> Attachments);
}
