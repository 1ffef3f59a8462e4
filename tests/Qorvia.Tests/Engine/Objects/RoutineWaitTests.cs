/*
 * Tests what a routine can wait for: fixed steps, frames, game seconds, scene loads and other
 * routines. FixedCounter hosts the routines and counts the fixed updates, so that the two can be
 * compared. The expected counts follow from frames of 0.05 s, multiplied by Time.Scale where game
 * time is meant.
 */
namespace Qorvia.Tests;

public sealed class RoutineWaitTests : EngineTest
{
    [Fact]
    public void AFixedStepWaitKeepsPaceWithTheFixedUpdates()
    {
        var counter = new SceneObject("Counter").Add<FixedCounter>();
        var resumed = 0;
        counter.StartRoutine(EveryFixedStep());

        Step(20);

        // 20 frames make 1 s, which holds 50 fixed steps of 0.02 s, or 51 if one falls on each
        // end.
        Assert.InRange(counter.Steps, 50, 51);
        Assert.Equal(counter.Steps, resumed);

        IEnumerator<Wait> EveryFixedStep()
        {
            while (true)
            {
                yield return Wait.FixedStep;
                resumed++;
            }
        }
    }

    [Fact]
    public void GameSecondsFollowTheTimeScaleAndFramesDoNot()
    {
        var host = new SceneObject("Host").Add<FixedCounter>();
        var (frames, seconds, repeats) = (0, 0, 0);
        host.StartRoutine(Count(Wait.Frame, () => frames++));
        // The same Wait object is yielded each time, so it has to hold a length of time and not a
        // moment at which it ends.
        host.StartRoutine(Count(Wait.Seconds(0.1), () => seconds++));
        host.Repeat(() => repeats++, 0.1f, 0.1f);

        Step(10);
        Time.Scale = 0;
        Step(10);
        Time.Scale = 2;
        Step(10);

        Assert.Equal(30, frames);
        // 10 frames at scale 1 are 0.5 s and give 5, scale 0 gives none, and 10 frames at scale 2
        // are 1 s and give 10.
        Assert.Equal(15, seconds);
        Assert.Equal(15, repeats);

        static IEnumerator<Wait> Count(Wait wait, Action count)
        {
            while (true)
            {
                yield return wait;
                count();
            }
        }
    }

    [Fact]
    public void DeactivationStopsRoutinesAndRepeatsForGood()
    {
        var host = new SceneObject("Host").Add<FixedCounter>();
        var calls = 0;
        var repeat = host.Repeat(() => calls++, 0, 0.1f);
        // Never ends by itself, so IsDone can only come from the deactivation.
        var wait = host.StartRoutine(WaitForever());

        Step(4);
        host.Owner.SetActive(false);
        Step(4);
        host.Owner.SetActive(true);
        Step(4);

        // The calls fell due at 0, 0.1 and 0.2 s. None came while the host was inactive or after
        // it was active again.
        Assert.Equal(3, calls);
        Assert.True(repeat.IsDone && wait.IsDone);

        static IEnumerator<Wait> WaitForever()
        {
            yield return Wait.Seconds(double.PositiveInfinity);
        }
    }

    [Fact]
    public void ARoutineWaitsForALoadAndForAnotherRoutine()
    {
        Catalog.AddScene("Next", () => new SceneObject("Arrived"));
        // Kept across scenes, because the change to Next would otherwise destroy the host and stop
        // its routines.
        var host = new SceneObject("Host") { KeepAcrossScenes = true }.Add<FixedCounter>();
        var notes = new List<string>();
        var slow = host.StartRoutine(Pause(5));
        host.StartRoutine(Follow());

        Step(10);

        // The wait for slow starts one frame late but ends in frame 5, as slow has been running
        // all along.
        Assert.Equal(["loaded Next 1", "followed 5"], notes);

        IEnumerator<Wait> Follow()
        {
            var started = Time.Frame;
            var load = Scenes.Load("Next");
            yield return Wait.For(load);
            notes.Add($"loaded {Scenes.Current} {Time.Frame - started}");
            // If this fails, the exception ends the routine, so "followed" is not noted and the
            // comparison of the notes fails too.
            Assert.NotNull(SceneObject.Find("Arrived"));
            yield return Wait.For(slow);
            notes.Add($"followed {Time.Frame - started}");
        }

        static IEnumerator<Wait> Pause(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                yield return Wait.Frame;
            }
        }
    }

    private sealed class FixedCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnFixedUpdate() => Steps++;
    }
}
