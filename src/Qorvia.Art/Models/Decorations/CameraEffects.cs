/*
 * Defines three particle looks that hang in front of the camera. Effect wraps a method that
 * creates a particle system, gives the system the shared area and prewarming, and attaches it at a
 * fixed distance. The sprites are not loaded but computed pixel by pixel in Draw, from a function
 * that gives the colour at a point.
 */
namespace Qorvia.Art;

/// <summary>Particles that drift through the air just in front of the camera.</summary>
public static class CameraEffects
{
    /// <summary>
    /// Static fields are set in textual order, so Petal and Spark are still unset here. The methods
    /// are therefore passed uncalled; calling SunMotes() in this list would read Spark too early.
    /// </summary>
    public static readonly Decoration[] All =
    [
        Effect("SunMotes", SunMotes),
        Effect("Petals", Petals),
        Effect("Fireflies", Fireflies),
    ];

    private const float Distance = 9;
    private const int SpriteSize = 48;

    private static readonly Sprite Petal = Draw(point =>
    {
        // Half the petal's width at this height: 0.51 in the middle and 0 at both ends, fuller
        // towards the top.
        float width = 0.6f * MathF.Sqrt(MathF.Max(0, 1 - point.Y * point.Y)) * (0.85f + 0.35f * point.Y);
        // Cuts a V into the top: on the axis the petal ends at y = 0.68, at |x| = 0.2 only at 1.
        // The factor 16 below softens the edge over 1/16, or 1.5 pixels.
        float notch = 0.68f + 1.6f * MathF.Abs(point.X) - point.Y;
        return Color.White.Shade(0.93f + 0.07f * point.Y).WithAlpha(MathF.Min(width - MathF.Abs(point.X), notch) * 16);
    });

    /// <summary>
    /// A faint halo plus a bright core, solid to a radius of about 0.13 and gone at 0.24. The sum
    /// reaches 1.55 in the centre, which Draw clamps.
    /// </summary>
    private static readonly Sprite Spark = Draw(point =>
        Color.White.WithAlpha(0.55f * MathF.Pow(MathF.Max(0, 1 - point.Length()), 2) + MathX.Clamp01((0.24f - point.Length()) * 9)));

    private static Decoration Effect(string name, Func<ParticleSystem> create) => new(name, m => m.Attach(0, 0, Distance, () =>
    {
        var particles = new SceneObject("Particles").Add(create());
        particles.Prewarm = true;
        particles.Area = new Vector3(17, 9, 7);
        return particles.Owner;
    }));

    private static ParticleSystem SunMotes() => new()
    {
        Sprite = Spark,
        Rate = 4,
        Lifetime = (5, 8),
        Velocity = new Vector3(0.08f, 0.05f, 0),
        Flutter = 0.08f,
        Size = (0.07f, 0.15f),
        Colors = [Color.Hex(0xFFF0B4, 0.75f), Color.Hex(0xFFE08A, 0.5f)],
    };

    /// <summary>
    /// At 24 a second and a life of at most 7 seconds, up to 168 petals live at once, just under
    /// the cap of 170. Raise the cap along with the rate.
    /// </summary>
    private static ParticleSystem Petals() => new()
    {
        Sprite = Petal,
        MaxParticles = 170,
        Rate = 24,
        Lifetime = (5, 7),
        Velocity = new Vector3(-0.4f, -0.45f, 0),
        Scatter = new Vector3(0.2f),
        Flutter = 0.25f,
        Size = (0.11f, 0.2f),
        StartAngle = (0, 360),
        Spin = (-120, 120),
        Colors = [Color.Hex(0xFFB7C9), Color.Hex(0xFF9DB6), Color.Hex(0xFFDDE5)],
    };

    private static ParticleSystem Fireflies() => new()
    {
        Sprite = Spark,
        MaxParticles = 140,
        Rate = 19,
        Lifetime = (5, 7),
        Velocity = new Vector3(0, 0.08f, 0),
        Scatter = new Vector3(0.2f),
        Flutter = 0.22f,
        Size = (0.2f, 0.38f),
        Colors = [Color.Hex(0xE4FF6A), Color.Hex(0xFFF27A), Color.Hex(0xBDFF8A)],
        AlphaOverLife = Curve.Smooth((0, 0), (0.2f, 1), (0.38f, 0.3f), (0.55f, 1), (0.7f, 0.4f), (0.85f, 1), (1, 0)),
    };

    /// <summary>A sprite from its colour at each point from (-1, -1) to (1, 1).</summary>
    private static Sprite Draw(Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(SpriteSize, SpriteSize);
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            // Samples pixel centres: column 0 lies at x = -0.98 and column 47 at 0.98. The integer
            // division i / SpriteSize gives the row.
            var color = colorAt(new Vector2(i % SpriteSize + 0.5f, i / SpriteSize + 0.5f) * 2 / SpriteSize - Vector2.One);
            float alpha = MathX.Clamp01(color.a);
            // The colour is multiplied by its alpha, so transparent pixels turn black rather than
            // white. Alpha is clamped first because the shapes return values outside 0 to 1.
            texture.Pixels[i] = color.Shade(alpha).WithAlpha(alpha);
        }

        texture.Apply();
        return Sprite.FromTexture(texture);
    }
}
