namespace Qorvia.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>Runs the first step at once and the rest across frames, until it ends or its object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (_isDying || !Owner.IsActiveInHierarchy)
        {
            Log.Warning($"{this} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        RoutineScheduler.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Calls an action after a delay and then at an interval, on game time, until it is stopped like a routine.</summary>
    public Routine Repeat(Action action, float delay, float interval)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            for (var due = Time.Game + delay; ; due = Math.Max(due + interval, Time.Game))
            {
                yield return Wait.Seconds(due - Time.Game);
                Guard.Run(action);
            }
        }
    }

    public void StopAllRoutines()
    {
        while (_routines is { Count: > 0 })
        {
            _routines[^1].Stop();
        }
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
