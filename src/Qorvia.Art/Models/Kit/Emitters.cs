/*
 * Attaches a drifting smoke particle system to a model at a given point, built by a callback that
 * is handed to the ModelBuilder.
 */
namespace Qorvia.Art;

/// <summary>Particles that models carry.</summary>
public static class Emitters
{
    /// <summary>A thread of smoke or steam rising from the point.</summary>
    public static void Smoke(this ModelBuilder m, float x, float y, float z, float size = 1) => m.Attach(x, y, z, () =>
    {
        var smoke = new SceneObject("Smoke") { Transform = { LocalScale = new Vector3(size) } };
        // At 3.5 particles a second that live 3 to 4 seconds, about 10 to 14 are alive at once,
        // which stays under the cap of 16. Raising the rate or the lifetime needs a higher cap.
        smoke.Add(new ParticleSystem
        {
            Prewarm = true,
            MaxParticles = 16,
            Rate = 3.5f,
            Lifetime = (3, 4),
            Velocity = new Vector3(0, 0.7f, 0),
            Scatter = new Vector3(0.08f),
            Gravity = new Vector3(0.07f, 0, 0),
            Flutter = 0.14f,
            Size = (1, 1.4f),
            Colors = [Color.Hex(0xFFFFFF, 0.55f), Color.Hex(0xF2EEF4, 0.45f)],
            SizeOverLife = Curve.Linear((0, 0.2f), (1, 1)),
            AlphaOverLife = Curve.Linear((0, 0), (0.1f, 1), (0.45f, 0.8f), (1, 0)),
        });
        return smoke;
    });
}
