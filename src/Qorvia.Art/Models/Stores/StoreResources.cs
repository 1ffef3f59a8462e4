/*
 * Hands the catalogue a named factory for three growth effects, the empty lot and each size of
 * each store design, so that a house is built when its factory is called and not while
 * registering.
 */
namespace Qorvia.Art;

/// <summary>The empty lot, every store at every size, and the effect with which a store grows.</summary>
internal sealed class StoreResources : IResourceSet
{
    private const string Folder = "Prefabs/House/";

    public void Register(ResourceCatalog catalog)
    {
        catalog.Add("Prefabs/Fx/LevelUpStall", () => LevelUpEffect.Build(stages: 1));
        catalog.Add("Prefabs/Fx/LevelUpShop", () => LevelUpEffect.Build(stages: 2));
        catalog.Add("Prefabs/Fx/LevelUp", () => LevelUpEffect.Build(stages: 3));
        AddHouse(catalog, "Lot", EmptyLot.Lot);
        foreach (var store in StoreDesign.All)
        {
            // Sizes count from 1 in the name, so the first size of the store with Id 2 becomes
            // Store02_1.
            foreach (var (index, model) in store.Sizes.Index())
                AddHouse(catalog, $"Store{store.Id:00}_{index + 1}", model);
        }
    }

    private static void AddHouse(ResourceCatalog catalog, string name, Model model) => catalog.Add(Folder + name, () =>
    {
        var house = model.Create(name);
        house.Add(new BoxCollider { Center = model.Mesh.Bounds.Center, Size = model.Mesh.Bounds.Size });
        return house;
    });
}
