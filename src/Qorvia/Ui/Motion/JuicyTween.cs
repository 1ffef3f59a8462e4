namespace Vorthal;

/// <summary>Pulses an object, by default its own, again and again while it is shown.</summary>
public class JuicyTween : Component
{
    public Transform? Target;
    public Vector3 Scale = Vector3.One;
    public Ease EaseMode = Ease.OutQuad;
    public float DelaySec;

    /// <summary>The seconds of one loop; a pulse goes there and back for <see cref="Loop"/> loops.</summary>
    public float Duration;
    public float IntervalSec = 1;
    public int Loop = 2;

    // The pulse is a function of the time, so that an idle screen makes no new tweens.
    private double _firstPulseTime;
    private bool _isPulsing;

    protected override void OnEnable() => _firstPulseTime = Time.Game + DelaySec;

    protected override void OnUpdate()
    {
        var elapsed = Time.Game - _firstPulseTime;
        if (elapsed < 0 || Duration <= 0)
        {
            return;
        }

        var loops = (float)(IntervalSec > 0 ? elapsed % IntervalSec : elapsed) / Duration;
        var isRunning = Loop < 0 || loops < Loop;
        if (isRunning || _isPulsing)
        {
            var thereAndBack = 1 - MathF.Abs((isRunning ? loops : Loop) % 2 - 1);
            (Target ?? Transform).LocalScale = Vector3.Lerp(Vector3.One, Scale, EaseMode.At(thereAndBack));
        }

        _isPulsing = isRunning;
    }

    protected override void OnDisable()
    {
        if (_isPulsing)
        {
            (Target ?? Transform).LocalScale = Vector3.One;
            _isPulsing = false;
        }
    }
}
