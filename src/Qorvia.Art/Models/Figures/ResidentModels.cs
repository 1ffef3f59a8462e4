/*
 * Maps resident names to puppets and registers a factory for each, plus one for the shadow blob,
 * in the resource catalog. People become puppets through the implicit conversion of Person, while
 * creatures and vehicles are wrapped by Gaits directly. When a factory runs, it creates the model,
 * attaches a finer puppet for close-ups and, for a puppet that opens with the walk clip, an
 * obstacle sized from its mesh.
 */
namespace Qorvia.Art;

/// <summary>The model of every resident, and the blob that stands in for a shadow.</summary>
public sealed class ResidentModels : IResourceSet
{
    private const float CloseUpFineness = 2;
    private const float CartWarning = 3;

    private static readonly Model Blob = new(m =>
    {
        Color core = Color.Hex(0x1E1830, 0.38f), rim = core.WithAlpha(0);
        // Both circles need the same number of points, as the loop below pairs them by index. They
        // lie 0.06 up so that they do not coincide with ground at height 0.
        Vector3[] inner = ModelBuilder.Circle(new(0, 0.06f, 0), 0.28f, 10), outer = ModelBuilder.Circle(new(0, 0.06f, 0), 0.6f, 10);
        m.Face(core, inner);
        for (int i = 0; i < inner.Length; i++)
        {
            // The remainder joins the last point to the first (9 to 0), closing the ring. Each
            // quad fades from alpha 0.38 at the inner edge to 0 at the outer.
            int next = (i + 1) % inner.Length;
            m.Face(core, [outer[i], outer[next], inner[next], inner[i]], [rim, rim, core, core]);
        }
    });

    /// <summary>By the name that the resident table gives them.</summary>
    public static IReadOnlyDictionary<string, Puppet> All { get; } = new Dictionary<string, Puppet>
    {
        ["Role_101"] = Townsfolk.Pilgrim,
        ["Role_102"] = Townsfolk.TeaPicker,
        ["Role_103"] = Townsfolk.Schoolkid,
        ["Role_104"] = Townsfolk.Fisherman,
        ["Role_105"] = Townsfolk.MarketGranny,
        ["Role_106"] = Gaits.Underway(Vehicles.Pedicab, 0.9f),
        ["Role_107"] = Townsfolk.Postie,
        ["Role_108"] = Townsfolk.Sightseer,
        ["Role_109"] = Townsfolk.Scholar,
        ["Role_110"] = Townsfolk.Busker,
        ["Role_111"] = Townsfolk.OperaStar,
        ["Role_112"] = Townsfolk.SeaCaptain,
        ["Role_701"] = Gaits.Figure(Creatures.Cat, 0.56f),
        ["Role_702"] = Visitors.Caretaker,
        ["Role_703"] = Gaits.Figure(Creatures.Guardian, 0.9f),
        ["Role_704"] = Visitors.FortuneTeller,
        ["Role_801"] = Visitors.LanternChild,
        ["Role_802"] = Gaits.Underway(Vehicles.LanternFloat, 1.1f),
        ["Role_803"] = Visitors.BoatDrummer,
        ["Role_804"] = Gaits.Figure(Creatures.DumplingMascot, 0.66f),
        ["Role_805"] = Gaits.Figure(Creatures.MoonRabbit, 0.6f),
        ["Role_806"] = Visitors.PomeloKid,
        ["Role_807"] = Visitors.RiceBallCook,
        ["Role_808"] = Gaits.Figure(Creatures.SnowFriend),
    };

    public void Register(ResourceCatalog catalog)
    {
        foreach (var (name, puppet) in All)
        {
            catalog.Add(ModelSlot.RolePath + name, () =>
            {
                var model = puppet.Create(name).Add(new CloseUp { Fine = puppet.WithFineness(CloseUpFineness) }).Owner;
                if (puppet.OpeningClip == Gaits.Walk)
                {
                    // Radius and half length add up to half the depth: a mesh 1 wide and 3 long
                    // gives 0.5 and 1. One that is wider than long gets a half length of 0 instead
                    // of a negative one.
                    var half = puppet.Mesh.Bounds.Size / 2;
                    model.Add(new NavObstacle { Radius = half.X, HalfLength = MathF.Max(0, half.Z - half.X), Warning = CartWarning });
                }

                return model;
            });
        }

        catalog.Add("Prefabs/Shadow", () =>
        {
            // The blob stands in for a shadow, so it must not cast one itself.
            var shadow = Blob.Create("Shadow", castsShadows: false);
            shadow.Get<MeshRenderer>()!.Material = TownMaterials.Veil;
            return shadow;
        });
    }
}
