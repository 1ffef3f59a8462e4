namespace Qorvia.Engine;

/// <summary>Work that ends in some later frame, such as a load or a web request.</summary>
public interface IOperation
{
    bool IsDone { get; }
}

/// <summary>The point in a frame at which a waiting routine is looked at.</summary>
internal enum RoutinePhase
{
    Update,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a routine yields: the thing that it waits for.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until the frame has been drawn and its destroyed objects are gone.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    public static Wait FixedStep => new() { Phase = RoutinePhase.FixedStep };

    internal RoutinePhase Phase { get; private init; }

    internal double Duration { get; private init; }

    internal IOperation? Operation { get; private init; }

    internal IEnumerator<Wait>? Nested { get; private init; }

    /// <summary>For that much game time, and at least until the next frame.</summary>
    public static Wait Seconds(double seconds) => new() { Duration = seconds };

    public static Wait For(IOperation operation) => new() { Operation = operation };

    /// <summary>Runs the steps as part of the waiting routine, starting at once. They stop when it stops.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new() { Nested = nested };
}
