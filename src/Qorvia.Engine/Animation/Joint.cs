namespace Qorvia.Engine;

internal enum PoseChannel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>
/// One channel of one transform that some clip of an animator poses. It returns to rest under the other clips. A value,
/// so that an animator's joints lie side by side: posing a crowd waits on memory more than it computes.
/// </summary>
internal struct Joint(Transform target, PoseChannel channel)
{
    private readonly Transform _target = target;
    private readonly Quaternion _restRotation = target.LocalRotation;
    private readonly Vector3 _rest = channel == PoseChannel.Scale ? target.LocalScale : target.LocalPosition;
    private readonly PoseChannel _channel = channel;
    private Vector3 _shown = Neutral(channel);
    private Vector3 _blendFrom = Neutral(channel);

    public void BeginBlend() => _blendFrom = _shown;

    public void Apply(Func<float, Vector3>? value, float time, float blend)
    {
        var neutral = Neutral(_channel);
        _shown = Vector3.Lerp(_blendFrom, value?.Invoke(time) ?? neutral, blend);

        // Many joints rest under the clip that plays, and a joint at rest is where it started: no sines for that.
        var isAtRest = _shown == neutral;
        switch (_channel)
        {
            case PoseChannel.Position:
                _target.LocalPosition = isAtRest ? _rest : _rest + _shown;
                break;
            case PoseChannel.Rotation:
                _target.LocalRotation = isAtRest ? _restRotation : _restRotation * MathX.Euler(_shown);
                break;
            case PoseChannel.Scale:
                _target.LocalScale = isAtRest ? _rest : _rest * _shown;
                break;
        }
    }

    private static Vector3 Neutral(PoseChannel channel) => channel == PoseChannel.Scale ? Vector3.One : Vector3.Zero;
}
