namespace Qorvia.Desktop;

/// <summary>Fits the sun's shadow map round what a camera sees, and picks the meshes that cast into it.</summary>
internal sealed class ShadowPlan
{
    public const int MapSize = 2048;

    // The map grows and moves in coarse steps of whole texels. Shadow edges so hold still while the camera moves.
    private const float SizeStep = 1.25f;
    private const int PlacesAcross = 16;
    private const float DepthStep = 32;

    // A finer map would give shadows hard edges.
    private const float MinSide = 32;

    private const float MinReach = 45;
    private const float MaxReach = 220;

    // How far below the lowest caster there can still be ground or water to receive its shadow.
    private const float FloorMargin = 2;

    private readonly List<int> _candidates = [];

    /// <summary>Indices of the frame's meshes.</summary>
    public List<int> StillCasters { get; } = [];

    /// <inheritdoc cref="StillCasters"/>
    public List<int> MovingCasters { get; } = [];

    public bool IsEmpty => StillCasters.Count + MovingCasters.Count == 0;

    /// <summary>From the world into the map, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The width of a texel in the world.</summary>
    public float TexelSize { get; private set; }

    /// <summary>The distance from the camera at which shadows have faded away.</summary>
    public float Reach { get; private set; }

    public void Gather(CameraPlan view, FramePlan frame)
    {
        StillCasters.Clear();
        MovingCasters.Clear();
        if (!frame.Lighting.HasShadows || view.Opaque.Count == 0)
        {
            return;
        }

        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(MathX.LookRotation(-frame.Lighting.ToSun)));
        if (FindCandidates(view, frame.Meshes, toLight, out var floor) is not { } cast)
        {
            return;
        }

        Reach = ReachOf(view.Camera, floor);
        var seen = SeenFromLight(view.Camera, floor - FloorMargin, toLight);
        var area = Rect.FromCorners(cast.Min.XY(), cast.Max.XY()).Intersect(seen);
        if (area.IsEmpty)
        {
            return;
        }

        ViewProjection = toLight * Project(area, cast.Min.Z, cast.Max.Z);
        var frustum = new Frustum(ViewProjection);
        foreach (var index in _candidates)
        {
            if (frustum.Touches(frame.Meshes[index].Bounds))
            {
                (frame.Meshes[index].IsMoving ? MovingCasters : StillCasters).Add(index);
            }
        }
    }

    /// <summary>About twice as far as the ground that the camera looks at: close-ups get a small, sharp map.</summary>
    private static float ReachOf(Camera camera, float floor)
    {
        if (camera.OrthographicSize > 0)
        {
            return camera.Far;
        }

        var toGround = (camera.Transform.Position.Y - floor) / MathF.Max(-camera.Transform.Forward.Y, 0.25f);
        return Math.Clamp((1.7f * toGround) + 22, MinReach, MaxReach);
    }

    private static float SideFor(float length) =>
        MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(length, MinSide) * PlacesAcross / (PlacesAcross - 1), SizeStep)));

    private Bounds? FindCandidates(CameraPlan view, ReadOnlySpan<MeshDraw> meshes, in Matrix4x4 toLight, out float floor)
    {
        _candidates.Clear();
        Bounds? all = null;
        floor = 0;
        for (var i = 0; i < meshes.Length; i++)
        {
            ref readonly var draw = ref meshes[i];
            if (draw.Source.CastsShadows && draw.Shading == Shading.Lit && view.Shows(draw.Source))
            {
                var bounds = draw.Bounds.Transformed(toLight);
                all = all?.Including(bounds) ?? bounds;
                floor = MathF.Min(floor, draw.Bounds.Min.Y);
                _candidates.Add(i);
            }
        }

        return all;
    }

    /// <summary>The outline, as the sun sees it, of the part of the camera's view that is within reach and above the floor.</summary>
    private Rect SeenFromLight(Camera camera, float floor, in Matrix4x4 toLight)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        var screen = camera.PixelRect;
        for (var i = 0; i < corners.Length; i++)
        {
            var pixel = screen.Min + (screen.Size * new Vector2(i & 1, (i >> 1) & 1));
            corners[i] = camera.ScreenToWorld(pixel, i < 4 ? camera.Near : Reach);
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            // Each edge that leaves a corner above the floor counts as far as the floor.
            for (var axis = 1; axis < corners.Length && corners[i].Y >= floor; axis *= 2)
            {
                var (from, to) = (corners[i], corners[i ^ axis]);
                var end = to.Y >= floor ? to : Vector3.Lerp(from, to, (from.Y - floor) / (from.Y - to.Y));
                var (a, b) = (Vector3.Transform(from, toLight).XY(), Vector3.Transform(end, toLight).XY());
                (min, max) = (Vector2.Min(min, Vector2.Min(a, b)), Vector2.Max(max, Vector2.Max(a, b)));
            }
        }

        return Rect.FromCorners(min, max);
    }

    private Matrix4x4 Project(Rect area, float near, float far)
    {
        var size = new Vector2(SideFor(area.Width), SideFor(area.Height));
        var stride = size / PlacesAcross;
        var min = (Vector2.Round(area.Center / stride) * stride) - (size / 2);
        TexelSize = MathF.Max(size.X, size.Y) / MapSize;
        return Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            min.X, min.X + size.X, min.Y, min.Y + size.Y,
            MathF.Floor(near / DepthStep) * DepthStep, (MathF.Floor(far / DepthStep) + 1) * DepthStep);
    }
}
