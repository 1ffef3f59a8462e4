/*
 * Tests what moves or is seen in a scene: rotations, camera rays, tweens, animation clips and
 * particles. Each test builds its own objects, turns frames with Step and then compares positions
 * or states. A frame is 0.05 s, so 10 frames are half a second and 20 a whole one, and the
 * durations in the tests are chosen to end on or well before such counts.
 */
using CsCheck;

namespace Qorvia.Tests;

public sealed class MotionTests : EngineTest
{
    /// <summary>
    /// The pitch stops at 89 degrees either way, because at 90 yaw and roll turn about the same
    /// axis and the angles are no longer unique.
    /// </summary>
    [Fact]
    public void EulerAnglesSurviveTheRoundTripThroughARotation() =>
        Gen.Select(Gen.Float[-89, 89], Gen.Float[0, 360], Gen.Float[0, 360]).Sample((pitch, yaw, roll) =>
        {
            var rotation = MathX.Euler(pitch, yaw, roll);
            // A quaternion and its negative are the same rotation, so the sign of the dot product
            // is dropped and only its closeness to 1 counts.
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

        // The camera looks at the origin, and the box lies to the right of it and higher, so this
        // also fixes that screen Y grows upwards.
        Assert.True(pixel.X > Screen.Width / 2f && pixel.Y > Screen.Height / 2f);
        Assert.NotNull(box.Raycast(camera.ScreenToRay(pixel)));
        // The box is about 10.3 units from the camera, the root of 1 + 25 + 81, so a ray of length
        // 5 ends before it.
        Assert.Null(box.Raycast(camera.ScreenToRay(pixel), maxDistance: 5));
        Assert.Null(box.Raycast(camera.ScreenToRay(Screen.Size / 2)));
    }

    [Fact]
    public void ATweenRunsOnWhileInactiveAndAKilledOneNeverCompletes()
    {
        var (first, second) = (new SceneObject("First").Transform, new SceneObject("Second").Transform);
        var completed = new List<string>();
        // One loop takes 10 frames, so the scale is 3 after the first Step(10) and back at 1 after
        // 10 more.
        first.TweenScale(new Vector3(3), 0.5f).SetEase(Ease.Linear).SetLoops(2, LoopMode.Yoyo).OnComplete(() => completed.Add("first"));
        var killed = second.TweenLocalPosition(Vector3.UnitX, 1).SetEase(Ease.Linear).OnComplete(() => completed.Add("second"));
        first.Owner.SetActive(false);

        Step(10);
        // The second tween has come 0.5 of its way here. The pause adds nothing, the two frames
        // after Resume add 0.1, and Kill leaves it at 0.6.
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

    [Theory]
    [InlineData("punch")]
    [InlineData("shake")]
    [InlineData("path")]
    [InlineData("colour")]
    [InlineData("fade")]
    [InlineData("typed")]
    [InlineData("value")]
    public void EveryKindOfTweenMovesOnTheWayAndEndsWhereItShould(string kind)
    {
        var label = RectTransform.Create("Label").Owner.Add(new Text { Color = Color.Black });
        var (transform, group) = (label.Transform, label.Owner.Add<CanvasGroup>());
        transform.LocalPosition = new Vector3(1, 2, 3);
        var value = 0f;
        // Reads the one property that this kind of tween changes, so that the checks below serve
        // every kind.
        Func<object> read = kind switch
        {
            "punch" => () => transform.LocalScale,
            "shake" or "path" => () => transform.LocalPosition,
            "colour" => () => label.Color,
            "fade" => () => group.Alpha,
            "typed" => () => label.VisibleLength,
            _ => () => value,
        };
        // Punch and shake end where they began, so only the look halfway can show that they moved.
        // The ends are boxed, hence 0f and -3f are written as the floats that read returns.
        var (end, tween) = kind switch
        {
            "punch" => ((object)Vector3.One, transform.PunchScale(Vector3.One, 1)),
            "shake" => (new Vector3(1, 2, 3), transform.ShakePosition(1, new Vector3(2))),
            "path" => (new Vector3(0, 0, 4), transform.TweenPath([new(1, 2, 3), new(5, 0, 0), new(0, 0, 4)], 1)),
            "colour" => (Color.White, label.TweenColor(Color.White, 1)),
            "fade" => (0f, group.TweenAlpha(0, 1)),
            "typed" => (8, label.TweenText("Eight ch", 1)),
            _ => (-3f, Tween.Value(null, 5, -3, 1, set => value = set)),
        };
        var start = read();

        Step(10);
        Assert.NotEqual(start, read());
        Assert.NotEqual(end, read());
        // Goes half a second past the end, so a tween that overshot or ran on would be caught.
        Step(20);

        Assert.Equal(end, read());
        Assert.True(tween.IsDone);
    }

    [Fact]
    public void AnAnimatorRaisesAnEventOnceAndRestsWhatTheNextStateLeavesAlone()
    {
        var probe = new SceneObject("Figure").Add<Probe>();
        var leg = new SceneObject("Leg", probe.Transform).Transform;
        leg.LocalPosition = Vector3.UnitY;
        // The offset is added to the leg's resting place: t reaches 1 at the end of the clip,
        // which gives (0, 1, 0) + (0, 0, 1).
        var kick = new AnimationClip("kick", 0.5f).Move("Leg", t => Vector3.UnitZ * t).Event<Probe>(0.5f, target => target.Note("hit"));
        var animator = probe.Owner.Add(new Animator { Clips = [new AnimationClip("idle", 1, loops: true), kick] });

        animator.Play("kick");
        // One second is twice the length of the clip. It holds its last pose, and the event must
        // not come again.
        Step(20);
        Assert.Equal(new Vector3(0, 1, 1), leg.LocalPosition);
        Assert.Single(probe.Calls, "hit");
        Assert.True(animator.NormalizedTime > 1);

        // The idle clip has no track for the leg, so the leg must go back to where it stood before
        // the kick.
        animator.Play("idle");
        Step();
        Assert.Equal(Vector3.UnitY, leg.LocalPosition);
    }

    [Fact]
    public void ABurstOfParticlesDiesOut()
    {
        // The burst asks for 500 but MaxParticles cuts it to 30. With a rate of 0 nothing follows,
        // so all are gone after the longest lifetime of 1 s, and 27 frames make 1.35 s.
        var sparks = new SceneObject("Sparks").Add(new ParticleSystem { Loops = false, Rate = 0, Burst = 500, MaxParticles = 30, Lifetime = (0.5f, 1) });

        Step(2);
        Assert.Equal(30, sparks.Particles.Length);
        Step(25);
        Assert.False(sparks.IsPlaying);
    }
}
