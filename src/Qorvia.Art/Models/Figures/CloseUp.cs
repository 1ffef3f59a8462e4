namespace Qorvia.Art;

/// <summary>Gives a resident's model a finer mesh, on the same bones, when it stands alone in the viewer.</summary>
internal sealed class CloseUp : Component
{
    public Puppet Fine = null!;

    // The viewer sets the layer after it has made its copy, which is too late for waking.
    protected override void OnStart()
    {
        if (Owner.Layer == TownLayers.ModelViewer)
            Owner.Get<MeshRenderer>()!.Mesh = Fine.Mesh;
    }
}
