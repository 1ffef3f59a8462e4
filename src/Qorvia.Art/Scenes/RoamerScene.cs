/*
 * Builds a small park for trying out both kinds of roamer. Green supplies the ground, and a
 * navigation surface over Lawn alone bounds where agents can walk. Roamer builds the solid figures
 * for RoleAIManager, and Flat the template of the picture figures for RoleSpawner. RoamerTester
 * holds both managers, and must exist before the card whose commands call it.
 */
namespace Qorvia.Art;

/// <summary>A green on which both kinds of roamer walk: the flat ones along a path in front, the others behind.</summary>
internal sealed class RoamerScene : DebugKit, IResourceSet
{
    private const int CrowdSize = 15;
    private const float FlatHeight = 2.4f;

    /// <summary>
    /// In x and z: from -18 to 18 across and from 9 to 27 in depth, its middle at z 18. The ground,
    /// the navigation surface and the crowds' places all follow from it.
    /// </summary>
    private static readonly Rect Lawn = new(-18, 9, 36, 18);

    private static readonly Model Green = new(m =>
    {
        m.Tile(Palette.Leaves, 0, -0.04f, 0, 600, 600);
        // One metre wider than the lawn on every side, so that an agent at the very edge still
        // stands on the green.
        m.Tile(Palette.Lime, Lawn.Center.X, 0, Lawn.Center.Y, Lawn.Width + 2, Lawn.Height + 2);
        // The path covers z 0 to 7 and so stays clear of the lawn.
        m.Row(19, 2, _ => m.Slab(Palette.PaleStone.Mottled(0.04f), 0, -0.1f, 3.5f, 2, 0.1f, 7));
        // Holds to the end of the lambda, so whatever is added below this line lands in the row of
        // trees, 5 m behind the lawn.
        using var back = m.At(0, 0, Lawn.Max.Y + 5);
        m.Row(15, 5, i =>
        {
            m.Cone(Palette.DarkWood, 0, 0, 0, 0.4f, 3);
            m.Blob(i % 4 == 1 ? Palette.Pink : Palette.DarkLeaves, 0, 3.4f, 0, m.Roll(1.8f, 2.5f));
        });
    });

    public void Register(ResourceCatalog catalog) => catalog.AddScene(RoamerTester.SceneName, Build);

    private static void Build()
    {
        TownLighting.Build();
        Green.Create("Green").Add(new NavSurface { Mesh = NavMesh.FromRectangles((Lawn, 0)) });
        var camera = new SceneObject("MainCamera").Add(new Camera { IsMain = true }).Transform;
        camera.Position = new Vector3(0, 15, -22);
        camera.LookAt(new Vector3(0, 2, 14));

        var tester = new SceneObject(nameof(RoamerTester)).Add(new RoamerTester
        {
            Manager = new SceneObject(nameof(RoleAIManager)).Add(new RoleAIManager
            {
                DemeRoleCount = CrowdSize,
                ElementReferencs = [Roamer(Townsfolk.Pilgrim, -6), Roamer(Townsfolk.Schoolkid, 6)],
            }),
            Spawner = new SceneObject(nameof(RoleSpawner))
                .Add(new RoleSpawner { InitalRoleCount = 8, ElementRef = Templates.Build(Flat) }),
        });
        RootCanvas.Build(TesterCard(
            "Roamers: click one on the lawn to see its way",
            Line(Command("Add a flat one", tester.OnButtonAddClicked, Tone.Jade), Command("Gather", tester.OnButtonGatherClicked),
                BackToTown())));
    }

    /// <summary>
    /// The crowd object marks the place, on the lawn so that the agent starts on the navigation
    /// surface. The figure below it carries the agent, collider and anchor, and the model hangs
    /// under the figure, so all of them move together. The collider takes its size from the
    /// puppet's mesh.
    /// </summary>
    private static RoleAI Roamer(Puppet puppet, float x)
    {
        var crowd = new SceneObject("Crowd") { Transform = { LocalPosition = new Vector3(x, 0, Lawn.Center.Y) } };
        var figure = new SceneObject("Role", crowd.Transform);
        var model = puppet.Create("Model");
        model.Transform.SetParent(figure.Transform);
        figure.Add(new NavAgent { Speed = 1.6f, Radius = 0.4f });
        return figure.Add(new RoleAI
        {
            RoleAni = model.Get<Animator>(),
            RoleCollider = figure.Add(new BoxCollider { Center = puppet.Mesh.Bounds.Center, Size = puppet.Mesh.Bounds.Size }),
            Anchor = figure.Add(new CameraAnchor { Distance = 9 }),
        });
    }

    private static RoleController Flat()
    {
        var figure = new SceneObject("FlatRole");
        var sprite = RoleSprite("Role_102");
        // Scaled evenly to FlatHeight whatever the sprite's size: one 4.8 tall gets 0.5. Raising
        // it by half that height puts a centred sprite's feet on the ground.
        var picture = new SceneObject("Picture", figure.Transform).Add(new SpriteRenderer { Sprite = sprite }).Transform;
        (picture.LocalPosition, picture.LocalScale) =
            (new Vector3(0, FlatHeight / 2, 0), new Vector3(FlatHeight / sprite.Bounds.Size.Y));
        return figure.Add<RoleController>();
    }
}
