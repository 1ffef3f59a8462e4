/*
 * Registers factories for the temple and for each look in StreetPart.All, under the paths by which
 * StreetScene.Build loads them.
 */
namespace Qorvia.Art;

/// <summary>The temple and every decoration.</summary>
internal sealed class StreetResources : IResourceSet
{
    public const string TemplePath = "Prefabs/House/Temple";

    public void Register(ResourceCatalog catalog)
    {
        catalog.Add(TemplePath, () =>
        {
            var temple = TempleModel.Temple.Create("Temple");
            // The collider is sized from the mesh's own bounds, so it follows the temple when the
            // model changes shape.
            var bounds = TempleModel.Temple.Mesh.Bounds;
            temple.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
            return temple;
        });
        foreach (var part in StreetPart.All)
        {
            foreach (var look in part.Looks)
                catalog.Add(part.PathOf(look), () => look.Model.Create(look.Name, castsShadows: part.Part != EDecorationPart.Road));
        }
    }
}
