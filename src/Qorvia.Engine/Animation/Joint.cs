namespace Qorvia.Engine;

internal enum PoseChannel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>One channel of one transform that some clip of an animator poses. It returns to rest under the other clips.</summary>
internal sealed class Joint(Transform target, PoseChannel channel, Func<float, Vector3>?[] valueByClip)
{
    private readonly Vector3 _restPosition = target.LocalPosition;
    private readonly Quaternion _restRotation = target.LocalRotation;
    private readonly Vector3 _restScale = target.LocalScale;
    private readonly Vector3 _neutral = Neutral(channel);
    private Vector3 _shown = Neutral(channel);
    private Vector3 _blendFrom = Neutral(channel);

    public void BeginBlend() => _blendFrom = _shown;

    public void Apply(int clip, float time, float blend)
    {
        _shown = Vector3.Lerp(_blendFrom, valueByClip[clip]?.Invoke(time) ?? _neutral, blend);

        // Many joints rest under the clip that plays, and a joint at rest is where it started: no sines for that.
        var isAtRest = _shown == _neutral;
        switch (channel)
        {
            case PoseChannel.Position:
                target.LocalPosition = isAtRest ? _restPosition : _restPosition + _shown;
                break;
            case PoseChannel.Rotation:
                target.LocalRotation = isAtRest ? _restRotation : _restRotation * MathX.Euler(_shown);
                break;
            case PoseChannel.Scale:
                target.LocalScale = isAtRest ? _restScale : _restScale * _shown;
                break;
        }
    }

    private static Vector3 Neutral(PoseChannel channel) => channel == PoseChannel.Scale ? Vector3.One : Vector3.Zero;
}
