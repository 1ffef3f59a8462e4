namespace Qorvia.Engine;

/// <summary>A value over time, passing through keys in ascending order of time and level beyond the first and the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly Ease _ease;

    private Curve(Ease ease, (float Time, float Value)[] keys) => (_ease, _keys) = (ease, keys);

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(Ease.Linear, keys);

    /// <summary>A curve that comes to rest at every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(Ease.InOutSine, keys);

    public float Evaluate(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, _ease.At(MathX.InverseLerp(from.Time, to.Time, time)));
            }
        }

        return _keys.Length > 0 ? _keys[^1].Value : 0;
    }
}
