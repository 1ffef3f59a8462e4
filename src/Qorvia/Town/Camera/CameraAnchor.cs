namespace Qorvia;

/// <summary>A point of interest. The camera looks at it from a distance along its forward axis.</summary>
public class CameraAnchor : Component
{
    public float Distance;
    public bool AlwaysShow;

    public Vector3 Position => Transform.Position;

    public Vector3 FinalVector => Transform.Forward;

    public Vector3 CameraPosition => Position + (FinalVector * Distance);

    public Quaternion CameraRotation => MathX.LookRotation(-FinalVector);
}
