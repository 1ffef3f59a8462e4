namespace Qorvia.Art;

/// <summary>
/// How an arm is held, told for the right side, and what is drawn at its hand, where +x points away from the body.
/// </summary>
internal sealed record Arm(Vector3 Hand, Func<int, Motion[]> Gait, Action<ModelBuilder>? Holds = null)
{
    public static readonly Arm Hanging = new(new(0.4f, 0.57f, 0.04f), side => Gaits.Swing(side, 38));

    /// <summary>Round something that is carried before the belly.</summary>
    public static readonly Arm Cradling = new(new(0.21f, 0.68f, 0.36f), side => Gaits.Swing(side, 0));

    public static readonly Arm Waving = Raising(null);

    public static Arm Dangling(Action<ModelBuilder> holds) => new(new(0.46f, 0.62f, 0.08f), side => Gaits.Swing(side, 16), holds);

    public static Arm Carrying(Action<ModelBuilder> holds) => new(new(0.43f, 0.74f, 0.27f), side => Gaits.Swing(side, 9), holds);

    public static Arm Raising(Action<ModelBuilder>? holds) => new(new(0.53f, 0.98f, 0.2f), Gaits.Flourish, holds);
}
