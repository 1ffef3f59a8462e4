namespace Qorvia.Art;

/// <summary>A model that is drawn once, when it is first needed, and whose instances all share the one mesh.</summary>
public sealed class Model(Action<ModelBuilder> draw)
{
    private readonly Lazy<(Mesh Mesh, Action<SceneObject>[] Attachments)> _drawn = new(() =>
    {
        var builder = new ModelBuilder();
        draw(builder);
        return (builder.ToMesh(), [.. builder.Attachments]);
    });

    public Mesh Mesh => _drawn.Value.Mesh;

    public SceneObject Create(string name, Transform? parent = null, bool castsShadows = true)
    {
        var instance = new SceneObject(name, parent);
        if (Mesh.TriangleCount > 0)
            instance.Add(new MeshRenderer { Mesh = Mesh, Material = TownMaterials.Solid, CastsShadows = castsShadows });
        foreach (var attach in _drawn.Value.Attachments)
            attach(instance);
        return instance;
    }
}
