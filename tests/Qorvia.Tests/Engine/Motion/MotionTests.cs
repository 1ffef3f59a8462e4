using CsCheck;

namespace Qorvia.Tests;

public sealed class MotionTests : EngineTest
{
    [Fact]
    public void EulerAnglesSurviveTheRoundTripThroughARotation() =>
        Gen.Select(Gen.Float[-89, 89], Gen.Float[0, 360], Gen.Float[0, 360]).Sample((pitch, yaw, roll) =>
        {
            var rotation = MathX.Euler(pitch, yaw, roll);
            return MathF.Abs(Quaternion.Dot(rotation, MathX.Euler(rotation.ToEuler()))) > 0.9999f;
        });

    [Fact]
    public void ARayThroughAPixelHitsTheBoxThatAppearsThere()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(3, 6, -9);
        camera.Transform.LookAt(Vector3.Zero);
        var box = new SceneObject("Box").Add<BoxCollider>();
        (box.Transform.Position, box.Transform.Euler) = (new Vector3(2, 1, 0), new Vector3(0, 30, 0));

        var pixel = camera.WorldToScreen(box.Transform.Position).XY();

        Assert.True(pixel.X > Screen.Width / 2f && pixel.Y > Screen.Height / 2f);
        Assert.NotNull(box.Raycast(camera.ScreenToRay(pixel)));
        Assert.Null(box.Raycast(camera.ScreenToRay(pixel), maxDistance: 5));
        Assert.Null(box.Raycast(camera.ScreenToRay(Screen.Size / 2)));
    }

    [Fact]
    public void ATweenRunsOnWhileInactiveAndAKilledOneNeverCompletes()
    {
        var (first, second) = (new SceneObject("First").Transform, new SceneObject("Second").Transform);
        var completed = new List<string>();
        first.TweenScale(new Vector3(3), 0.5f).SetEase(Ease.Linear).SetLoops(2, LoopMode.Yoyo).OnComplete(() => completed.Add("first"));
        var killed = second.TweenLocalPosition(Vector3.UnitX, 1).SetEase(Ease.Linear).OnComplete(() => completed.Add("second"));
        first.Owner.SetActive(false);

        Step(10);
        killed.Pause();
        Assert.Equal(3, first.LocalScale.X, 0.001);
        Step(20);
        killed.Resume();
        Step(2);
        killed.Kill();
        Step(20);

        Assert.Equal(Vector3.One, first.LocalScale);
        Assert.Equal(0.6, second.LocalPosition.X, 0.001);
        Assert.Equal(["first"], completed);
    }

    [Fact]
    public void AnAnimatorRaisesAnEventOnceAndRestsWhatTheNextStateLeavesAlone()
    {
        var probe = new SceneObject("Figure").Add<Probe>();
        var leg = new SceneObject("Leg", probe.Transform).Transform;
        leg.LocalPosition = Vector3.UnitY;
        var kick = new AnimationClip("kick", 0.5f).Move("Leg", t => Vector3.UnitZ * t).Event<Probe>(0.5f, target => target.Note("hit"));
        var animator = probe.Owner.Add(new Animator { Clips = [new AnimationClip("idle", 1, loops: true), kick] });

        animator.Play("kick");
        Step(20);
        Assert.Equal(new Vector3(0, 1, 1), leg.LocalPosition);
        Assert.Single(probe.Calls, "hit");
        Assert.True(animator.NormalizedTime > 1);

        animator.Play("idle");
        Step();
        Assert.Equal(Vector3.UnitY, leg.LocalPosition);
    }

    [Fact]
    public void ABurstOfParticlesDiesOut()
    {
        var sparks = new SceneObject("Sparks").Add(new ParticleSystem { Loops = false, Rate = 0, Burst = 500, MaxParticles = 30, Lifetime = (0.5f, 1) });

        Step(2);
        Assert.Equal(30, sparks.Particles.Length);
        Step(25);
        Assert.False(sparks.IsPlaying);
    }
}
