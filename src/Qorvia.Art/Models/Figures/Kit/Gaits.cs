using static Qorvia.Art.Motion;

namespace Qorvia.Art;

/// <summary>
/// How the parts of a figure move: each is a pair of motions, idle and walking. A side is 1 for the right, -1 for the left.
/// </summary>
internal static class Gaits
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const float IdleSeconds = 6;

    public static readonly Motion[] Body =
    [
        new(t => new(0, 5 * Wave(t), 2.5f * Wave(t, 2)), t => new(-0.02f * Wave(t, 2), 0.008f * Wave(t, 4), 0)),
        new(t => new(4, 7 * Wave(t), 3 * Wave(t, 1, 0.25f)), Bob),
    ];

    /// <summary>For those who are too round to stride.</summary>
    public static readonly Motion[] Waddle =
    [
        new(t => new(0, 14 * Glance(t), 3 * Wave(t, 2)), Scale: t => Squash(0.02f * Wave(t, 4))),
        new(t => new(2, 6 * Wave(t), 8 * Wave(t, 1, 0.25f)), Bob, t => Squash(0.03f * Wave(t, 2, 0.25f))),
    ];

    public static readonly Motion[] Head =
    [
        new(t => new(-3 - 6 * During(t, 0.5f, 0.76f), 26 * Glance(t), 6 * During(t, 0.78f, 0.98f))),
        new(t => new(-7 + 2 * Wave(t, 2), -5 * Wave(t), -3 * Wave(t, 1, 0.3f))),
    ];

    public static readonly Motion[] Blink =
    [
        new(Scale: t => new(1, 1 - 0.9f * (During(t, 0.1f, 0.135f, 0.014f) + During(t, 0.73f, 0.765f, 0.014f)), 1)),
        Still,
    ];

    /// <summary>For what hangs or sticks up loosely: plaits, tails, lanterns, ears.</summary>
    public static readonly Motion[] Dangle =
    [
        new(t => new(4 * Wave(t, 2), 0, 8 * Wave(t, 3))),
        new(t => new(7 * Wave(t, 2, 0.2f), 0, 13 * Wave(t, 1, 0.4f))),
    ];

    /// <summary>A figure that idles and takes two steps in so many seconds.</summary>
    public static Puppet Figure(Action<ModelBuilder> draw, float strideSeconds = 0.76f) =>
        new(draw, (Idle, IdleSeconds), (Walk, strideSeconds));

    /// <summary>A vehicle or a marcher, which nothing tells to start and which therefore moves from the first.</summary>
    public static Puppet Underway(Action<ModelBuilder> draw, float strideSeconds) =>
        new(draw, (Idle, IdleSeconds), (Walk, strideSeconds)) { OpeningClip = Walk };

    public static Motion[] Leg(int side, float degrees = 29) =>
    [
        Still,
        new(t => new(-side * degrees * Wave(t), 0, 0), t => new(0, 0.05f * MathF.Max(0, side * Wave(t, 1, -0.25f)), 0)),
    ];

    public static Motion[] Swing(int side, float degrees) =>
    [
        new(t => new(degrees * 0.12f * Wave(t, 2, side * 0.2f), 0, side * degrees * 0.08f * Wave(t, 4))),
        new(t => new(side * degrees * Wave(t), 0, 0)),
    ];

    /// <summary>Shows off what the hand holds now and then.</summary>
    public static Motion[] Flourish(int side) =>
    [
        new(t => new Vector3(-12, 0, side * 9 * (Wave(t, 10) - 0.6f)) * During(t, 0.04f, 0.42f)),
        new(t => new(side * 10 * Wave(t), 0, 0)),
    ];

    /// <summary>Drums or strums.</summary>
    public static Motion[] Beat(int side, float degrees) =>
    [
        new(t => new(-degrees * Hop(t, 10, side * 0.25f), 0, 0)),
        new(t => new(-degrees * Hop(t, 1, side * 0.25f), 0, 0)),
    ];

    public static Motion[] Wheel(int turns = 1) => [Still, new(t => new(360 * turns * t, 0, 0))];

    public static string Named(string part, int side) => part + (side > 0 ? "Right" : "Left");

    /// <summary>Draws for the right side, then mirrored for the left.</summary>
    public static void Sides(this ModelBuilder m, Action<int> draw)
    {
        draw(1);
        using (m.Stretched(-1, 1, 1))
            draw(-1);
    }

    private static Vector3 Bob(float t) => new(0, 0.055f * Hop(t, 2, 0.5f), 0);

    private static float Glance(float t) => During(t, 0.1f, 0.4f) - During(t, 0.46f, 0.76f);

    private static Vector3 Squash(float stretch) => new(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
}
