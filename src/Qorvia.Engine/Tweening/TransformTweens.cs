namespace Qorvia.Engine;

/// <summary>Tweens of a transform, each from where it stands now.</summary>
public static class TransformTweens
{
    public static Tween TweenLocalPosition(this Transform target, Vector3 to, float duration) =>
        Tween.Value(target, target.LocalPosition, to, duration, value => target.LocalPosition = value);

    public static Tween TweenScale(this Transform target, Vector3 to, float duration) =>
        Tween.Value(target, target.LocalScale, to, duration, value => target.LocalScale = value);

    /// <summary>Springs the scale out by that much and lets it swing back to rest.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">From 0 to 1: how far the scale also swings to the other side of its rest.</param>
    public static Tween PunchScale(this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var rest = target.LocalScale;
        var swings = Math.Max(1, (int)(vibrato * duration));
        return new Tween(target, duration, t =>
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
            target.LocalScale = rest + (punch * swing * (swing < 0 ? elasticity : 1));
        }).SetEase(Ease.Linear);
    }

    /// <summary>Shakes the local position in the x-y plane and ends where it began.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">By how many degrees a jolt may stray from straight back.</param>
    public static Tween ShakePosition(
        this Transform target, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool snap = false, bool fade = true)
    {
        var rest = target.LocalPosition;
        var jolts = Math.Max(2, (int)(vibrato * duration));
        var offsets = new Vector3[jolts + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < jolts; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(angle * MathX.DegToRad);
            offsets[i] = new Vector3(cos, sin, 0) * strength * (fade ? 1 - ((i - 1f) / jolts) : 1);
        }

        return new Tween(target, duration, t =>
        {
            var jolt = Math.Min((int)(t * jolts), jolts - 1);
            var offset = MathX.Lerp(offsets[jolt], offsets[jolt + 1], (t * jolts) - jolt);
            target.LocalPosition = rest + (snap ? Vector3.Round(offset) : offset);
        }).SetEase(Ease.Linear);
    }

    /// <summary>Moves the world position from the first waypoint to the last, on a Catmull-Rom curve through all of them.</summary>
    public static Tween TweenPath(this Transform target, Vector3[] waypoints, float duration) =>
        new(target, duration, t =>
        {
            var along = MathX.Clamp01(t) * (waypoints.Length - 1);
            var leg = (int)along;
            target.Position = MathX.CatmullRom(At(waypoints, leg - 1), At(waypoints, leg), At(waypoints, leg + 1), At(waypoints, leg + 2), along - leg);
        });

    private static Vector3 At(Vector3[] waypoints, int index) => waypoints[Math.Clamp(index, 0, waypoints.Length - 1)];
}
