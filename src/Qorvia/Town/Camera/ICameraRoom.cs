namespace Qorvia;

/// <summary>The room that a scene leaves for the orbiting camera.</summary>
public interface ICameraRoom
{
    /// <summary>The position itself when it is in the open, otherwise one near it that is. It changes without jumps.</summary>
    /// <param name="inStaysInStreet">Whether the camera follows someone, whom it must not lose behind a roof.</param>
    Vector3 Admit(Vector3 inPosition, bool inStaysInStreet);
}
