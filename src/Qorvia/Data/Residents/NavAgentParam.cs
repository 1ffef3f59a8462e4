namespace Qorvia;

/// <summary>How a resident walks.</summary>
public class NavAgentParam : DataRecord<NavAgentParam>
{
    public float Speed = 2;
    public float AngularSpeed = 360;
    public float Acceleration = 8;
    public float StoppingDistance = 0.01f;
    public bool AutoBraking = true;
    public float Radius = 0.3f;

    /// <summary>Also the height at which the resident's token floats.</summary>
    public float Height = 2;
}
