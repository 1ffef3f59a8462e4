namespace Vorthal;

/// <summary>The routine behind everything that moves evenly over a stretch of game time.</summary>
internal static class Counting
{
    /// <summary>
    /// Replaces the component's routines by one that reports the share of the time that has passed, once a frame, and then finishes.
    /// A hidden component finishes at once.
    /// </summary>
    public static void Count(this Component inHost, float inSeconds, Action<float> inStep, Action inFinish)
    {
        inHost.StopAllRoutines();
        if (inHost.Owner.IsActiveInHierarchy)
        {
            inHost.StartRoutine(Steps(inSeconds, inStep, inFinish));
        }
        else
        {
            inFinish();
        }
    }

    private static IEnumerator<Wait> Steps(float inSeconds, Action<float> inStep, Action inFinish)
    {
        for (var start = Time.Game; Time.Game < start + inSeconds;)
        {
            inStep((float)((Time.Game - start) / inSeconds));
            yield return Wait.Frame;
        }

        inFinish();
    }
}
