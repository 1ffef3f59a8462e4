namespace Qorvia.Tools;

/// <summary>The engine on show, without the game: a lit model, a figure that walks round it, and a panel of every widget.</summary>
internal static class DemoScene
{
    public const string Name = "Demo";

    private static readonly Model Shrine = new(m =>
    {
        m.Slab(Palette.PaleStone, 0, 0, 0, 3.4f, 0.3f, 3.4f);
        m.Walls(Palette.Plaster, 0, 0.3f, 0, 2.6f, 2.2f, 2.4f);
        m.Panel(Palette.Pane, 0, 1, 1.22f, 0.9f, 0.9f);
        m.GableRoof(Palette.Orange, Palette.Plaster, Palette.Jade, 0, 2.4f, 0, 3.8f, 3.6f, 1.1f);
        m.Mirror(() => m.Lantern(Palette.LanternRed, 1.3f, 2.3f, 1.6f));
        m.Tree(Palette.Leaves, -4.6f, 0, -4, 4);
        m.Smoke(0, 3.6f, 0);
    });

    private static readonly Model Lawn = new(m =>
    {
        m.Tile(Palette.Leaves, 0, -0.1f, 0, 600, 600);
        m.Cylinder(Palette.Sand, 0, -0.1f, 0, 4.6f, 0.1f, sides: 32);
    });

    private static readonly Model Figure = new(m =>
    {
        m.Cone(Palette.Blue, 0, 0, 0, 0.36f, 0.85f, topRadius: 0.18f);
        m.Ball(Palette.Skin, 0, 1.1f, 0, 0.32f);
        m.Cone(Palette.Straw, 0, 1.28f, 0, 0.55f, 0.3f);
        m.Mirror(() => m.Ball(Palette.Ink, 0.11f, 1.12f, 0.28f, 0.04f));
    });

    public static void Register(ResourceCatalog catalog) => catalog.AddScene(Name, Build);

    private static void Build()
    {
        var shrine = Shrine.Create("Shrine");
        Lawn.Create("Lawn", castsShadows: false);
        new SceneObject("Path").Add<NavSurface>().Mesh = NavMesh.FromRectangles(
            (new Rect(-3.2f, -3.2f, 6.4f, 1), 0), (new Rect(-3.2f, 2.2f, 6.4f, 1), 0),
            (new Rect(-3.2f, -2.2f, 1, 4.4f), 0), (new Rect(2.2f, -2.2f, 1, 4.4f), 0));

        var walker = Figure.Create("Walker");
        walker.Transform.Position = new Vector3(0, 0, 2.7f);
        var agent = walker.Add(new NavAgent { Speed = 1.2f });
        walker.Add<Rounds>();

        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true });
        var sun = new SceneObject("Sun").Add(new Light { Color = Color.Hex(0xFFEFD2) });
        sun.Transform.Euler = new Vector3(42, 245, 0);

        var panel = DemoPanel.Build(sun, sun.Owner.Add(new Atmosphere { HazeStart = 25, HazeEnd = 160 }), agent);
        camera.Owner.Add(new Framing(shrine, panel));
    }

    /// <summary>Keeps the shrine in the middle of the room that the panel leaves, and far enough away to fit in it.</summary>
    private sealed class Framing(SceneObject subject, RectTransform panel) : Component
    {
        private const float NearestDistance = 17;
        private const float LeastRoom = 0.25f;

        private static readonly Vector3 Direction = Vector3.Normalize(new Vector3(-7, -3, -18));

        private Bounds _bounds;

        protected override void OnStart() => _bounds = SubjectBounds(subject);

        protected override void OnLateUpdate()
        {
            // Before the panel's first layout its rectangle is empty, and the room is taken to be the least.
            var room = Math.Max(panel.WorldRect.Min.X / Screen.Width, LeastRoom);
            var camera = Get<Camera>()!;
            var tanHalfHeight = MathF.Tan(camera.FieldOfView * MathX.DegToRad / 2);
            var tanHalfWidth = tanHalfHeight * camera.Aspect;
            var tanHalfRoom = MathF.Min(tanHalfHeight, room * tanHalfWidth);
            var distance = MathF.Max(NearestDistance, _bounds.Size.Length() / 2 / MathF.Sin(MathF.Atan(tanHalfRoom)));
            var turn = MathF.Atan((1 - room) * tanHalfWidth) * MathX.RadToDeg;
            Transform.Position = _bounds.Center - (Direction * distance);
            Transform.Rotation = MathX.LookRotation(MathX.Euler(0, turn, 0).Rotate(Direction));
        }
    }

    /// <summary>The shrine, its tree and its lanterns, without the smoke that rises from it.</summary>
    public static Bounds SubjectBounds(SceneObject shrine) =>
        shrine.GetAllInChildren<MeshRenderer>().Select(part => part.WorldBounds).Aggregate((all, part) => all.Including(part));

    /// <summary>Sends its agent to places beyond the shrine, so that each walk has to go round a corner.</summary>
    private sealed class Rounds : Component
    {
        private const float Turn = 130;
        private const float Radius = 2.8f;

        private float _bearing;

        protected override void OnUpdate()
        {
            if (Get<NavAgent>() is { } agent && (!agent.HasPath || agent.RemainingDistance < agent.Radius))
            {
                _bearing += Turn;
                agent.SetDestination(MathX.Euler(0, _bearing, 0).Rotate(Vector3.UnitZ) * Radius);
            }
        }
    }
}
