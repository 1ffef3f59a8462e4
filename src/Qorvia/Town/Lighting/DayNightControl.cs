namespace Qorvia;

/// <summary>Turns its object steadily about its x axis, like the sun.</summary>
public class DayNightControl : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed;

    // Composed as a rotation: Euler angles that are read back flip over at the zenith, where the turn would stick.
    protected override void OnUpdate() => Transform.Rotation = Quaternion.Normalize(Transform.Rotation * MathX.Euler(-Speed * Time.Delta, 0, 0));
}
