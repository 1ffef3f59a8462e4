namespace Qorvia.Tools;

/// <summary>One picture to be made of a model, and the side from which it is taken.</summary>
/// <param name="Yaw">Degrees round from the model's front.</param>
/// <param name="Elevation">Degrees above the horizon.</param>
internal sealed record Sitting(EAtlasType Atlas, string Name, int Pixels, Func<Subject> Pose, float Yaw, float Elevation);
