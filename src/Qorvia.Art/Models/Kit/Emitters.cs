namespace Qorvia.Art;

/// <summary>Particles that models carry.</summary>
public static class Emitters
{
    /// <summary>A thread of smoke or steam rising from the point.</summary>
    public static void Smoke(this ModelBuilder m, float x, float y, float z, float size = 1) =>
        m.Attach(x, y, z, () => new SceneObject("Smoke") { Transform = { LocalScale = new Vector3(size) } });
}
