/*
 * Fills an empty world with a grid of gizmos and captions them. Build places the camera, the
 * sampler and one GizmosAid for each draw type, and hands the aids to the sampler. OnDrawGizmos
 * then draws the entries of Shapes itself and only adds names to the aids. PlaceOf numbers the
 * places for both: shapes first, aids after them, and the character sample last.
 */
namespace Qorvia.Tools;

/// <summary>Draws each gizmo shape once, over its name.</summary>
internal sealed class GizmoSampler : Component
{
    private const int Columns = 5;
    private const float Spacing = 4;

    private static readonly Vector3 Across = new(1.5f, 0, 0);

    /// <summary>
    /// The position in this table decides the place in the grid, so a new entry moves the aids and
    /// the character sample along.
    /// </summary>
    private static readonly (string Name, Action<Vector3, Color> Draw)[] Shapes =
    [
        ("rect", (at, color) => GizmosHelper.DrawRect(at, Vector3.UnitZ, new Vector2(2, 1), color)),
        ("wirecube", (at, color) => GizmosHelper.DrawWireCube(at, new Vector3(1, 0, 2), new Vector3(0.8f, 0.4f, 0.6f), color)),
        ("wirerect", (at, color) => GizmosHelper.DrawWireRect(at, 1, 1.5f, Vector3.UnitX, Vector3.UnitZ, color)),
        ("triangle", (at, color) => GizmosHelper.DrawTriangle(at, Vector3.UnitZ, 1, color)),
        ("narrow", (at, color) => GizmosHelper.DrawTriangle(at, Vector3.UnitZ, 1, 155, color)),
        ("tilted", (at, color) => GizmosHelper.DrawTriangle(at, 1, Vector3.One, color)),
        ("vector", (at, color) => GizmosHelper.DrawVector(at, Vector3.One, 2, color)),
        ("arrow", (at, color) => GizmosHelper.DrawArrow(at - Across, at + Across, 4, color)),
        ("moving", (at, color) => GizmosHelper.DrawArowAnimation(at - Across, at + Across, 4, color)),
    ];

    private readonly List<GizmosAid> _aids = [];

    /// <summary>Fills an empty world with a camera and the shapes.</summary>
    public static void Build()
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true, Backdrop = Backdrop.Color, BackdropColor = Theme.Night });
        camera.Transform.Position = new Vector3(0, 15, -12);
        camera.Transform.LookAt(Vector3.Zero);

        var sampler = new SceneObject(nameof(GizmoSampler)).Add<GizmoSampler>();
        foreach (var (index, type) in Enum.GetValues<GizmosAid.EDrawType>().Index())
        {
            var aid = new SceneObject(type.ToString()).Add(new GizmosAid { Type = type, Size = new(3, 2), WidthGrid = 3, HeightGrid = 2 });
            // With nine shapes, the first aid gets place 9.
            aid.Transform.Position = PlaceOf(Shapes.Length + index);
            sampler._aids.Add(aid);
        }
    }

    protected override void OnDrawGizmos()
    {
        foreach (var (index, (name, draw)) in Shapes.Index())
        {
            draw(PlaceOf(index), Theme.Gold);
            Caption(PlaceOf(index), name);
        }

        _aids.ForEach(aid => Caption(aid.Transform.Position, aid.Name));
        GizmosHelper.DrawTextPlus(PlaceOf(Shapes.Length + _aids.Count) - Across, GizmosHelper.Characters);
    }

    /// <summary>
    /// Places run along x in rows of five, and later rows come nearer to the camera. Index 0 lies
    /// at (-8, 0, 4) and index 9 at (8, 0, 0).
    /// </summary>
    private static Vector3 PlaceOf(int index) => new Vector3((index % Columns) - 2, 0, 1 - (index / Columns)) * Spacing;

    private static void Caption(Vector3 at, string name)
    {
        // DrawText takes no colour of its own here, so the shared gizmo colour is set before each
        // caption.
        Gizmos.Color = Theme.Water;
        // The shift towards negative z, where the camera stands, puts the name below its shape.
        GizmosHelper.DrawText(at - new Vector3(0.5f, 0, 1.5f), name);
    }
}
