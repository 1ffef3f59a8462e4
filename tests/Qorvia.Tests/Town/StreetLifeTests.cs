/*
 * Watches the moving town through many short samples, since faults of motion show only over time.
 * The walkers are judged by shares of all samples, which allows a few bad moments; the camera is
 * checked after every step, where one bad step fails the test. The tests share one driver field,
 * made anew with a full town for each test, and start skills or set the orbit turning before they
 * measure.
 */
using Qorvia.Art;

namespace Qorvia.Tests;

/// <summary>The full town in motion.</summary>
public sealed class StreetLifeTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 400);

    private readonly GameDriver _game = GameDriver.InTown(TownProgress.Full);

    private static CameraController Orbit => CameraController.Instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WalkersKeepOutOfCartsAndShowsAndTheirLegsFollowTheGround()
    {
        _game.Click("Skill_0/ButtonUseSkill");
        _game.Click("Skill_2/ButtonUseSkill");
        _game.Wait(3);
        var walkers = ResidentManager.Instance!.ResidentList.FindAll(resident => resident.Agent is not null);
        // The sample count is a float so that the shares below are not cut to whole numbers by
        // integer division.
        var (samples, inside, gliding, treading, stepping) = (0f, 0, 0, 0, 0);
        // 300 rounds of 0.2 seconds make one minute of game time.
        for (var i = 0; i < 300; i++)
        {
            var before = walkers.ConvertAll(walker => walker.Transform.Position);
            _game.Wait(0.2);
            foreach (var (walker, from) in walkers.Zip(before))
            {
                var speed = Vector3.Distance(walker.Transform.Position, from) / 0.2f;
                var steps = walker.Animator!.CurrentState == ResidentAI.WalkState;
                samples++;
                stepping += steps ? 1 : 0;
                // Gliding is moving faster than 0.5 without the walk animation, and treading is
                // walking on the spot below 0.05. A walker that covers 0.02 in 0.2 seconds has
                // speed 0.1 and is neither while its legs move.
                gliding += !steps && speed > 0.5f ? 1 : 0;
                treading += steps && speed < 0.05f ? 1 : 0;
                // Height is ignored, and only the inner three quarters of the radius count: with a
                // radius of 2, a walker is inside when nearer than 1.5.
                inside += NavObstacle.All.ToArray().Count(obstacle =>
                    (obstacle.Transform.Position - walker.Transform.Position).XZ().Length() < 0.75f * obstacle.Radius);
            }
        }

        Assert.InRange(stepping / samples, 0.6f, 0.95f);
        Assert.InRange(inside / samples, 0, 0.001f);
        Assert.InRange((gliding + treading) / samples, 0, 0.01f);
    }

    [Fact]
    public void AutomaticTapsKeepTheirTextsApartAndUnderThePanels()
    {
        _game.Click("Skill_0/ButtonUseSkill");
        _game.Wait(2);

        var texts = MainClickPanel.Instance!.FloatTextSkill!.Owner.GetAllInChildren<FloatTextUI>()
            .Where(text => text.Owner.IsActiveInHierarchy).ToList();
        // At least two different positions are needed; texts all at one X would cover each other.
        Assert.True(texts.DistinctBy(text => text.Transform.LocalPosition.X).Count() > 1);
        Assert.All(texts, text => Assert.False(text.MyCanvas!.OverrideSorting));
    }

    [Fact]
    public void TheOrbitClimbsOverTheRoofsAndComesBackToItsPitch()
    {
        var pitch = Orbit.Transform.Euler.X;
        _game.Wheel(Middle, 3);
        _game.Wait(1);
        var steepest = pitch;
        (Orbit.AutoRotate, Orbit.AutoRotateAcc, Orbit.AutoRotateSpeed) = (0.01f, 100, 1);
        for (var i = 0; i < 360; i++)
        {
            _game.Step();
            var eye = Orbit.Transform.Position;
            // The camera may not sink below the floor that Airspace gives for its spot, except by
            // a rounding error.
            Assert.True(eye.Y >= Airspace.Floor(eye.X, eye.Z) - 0.001f, $"The camera is inside something at {eye}.");
            // While it climbs, the camera must keep its target within 2 pixels of the middle of
            // the screen.
            Assert.True(Vector2.Distance(Orbit.MyCamera.WorldToScreen(Orbit.GetTargetPos()).XY(), Screen.Size / 2) < 2);
            steepest = MathF.Max(steepest, Orbit.Transform.Euler.X);
        }

        // The turning has to stop first, or new roofs would keep pushing the camera up while it
        // settles.
        Orbit.AutoRotate = 0;
        _game.Wheel(Middle, -20);
        _game.Wait(8);
        // Without a real climb of more than 5 degrees, the return to the old pitch would prove
        // nothing.
        Assert.True(steepest > pitch + 5);
        Assert.Equal(pitch, Orbit.Transform.Euler.X, 0.5f);
    }
}
