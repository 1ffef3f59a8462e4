namespace Qorvia.Engine;

/// <summary>How a tween plays its further loops.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}

/// <summary>A change over game time. It runs on while its target is inactive, and ends quietly when the target is destroyed.</summary>
[NotCloned]
public sealed class Tween : IOperation
{
    public const int Forever = -1;

    private const double Slack = 1e-6;

    private static readonly List<Tween> Running = [];

    private readonly EngineObject? _target;
    private readonly float _duration;
    private readonly Action<float> _apply;
    private readonly long _bornFrame = Time.Frame;
    private Ease _ease = Ease.OutQuad;
    private int _loops = 1;
    private LoopMode _loopMode;
    private double _elapsed;
    private bool _isPaused;
    private Action? _completed;

    static Tween() => App.OnShutdown(Running.Clear);

    /// <summary>Starts a tween that hands its eased progress, from 0 to 1, to an action in each following frame.</summary>
    public Tween(EngineObject? target, float duration, Action<float> apply)
    {
        (_target, _duration, _apply) = (target, duration, apply);
        Running.Add(this);
    }

    /// <summary>Whether it has completed or was killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsPlaying => !IsDone && !_isPaused;

    public static Tween Value(EngineObject? target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, t => set(float.Lerp(from, to, t)));

    public static Tween Value(EngineObject? target, Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        new(target, duration, t => set(Vector2.Lerp(from, to, t)));

    public static Tween Value(EngineObject? target, Vector3 from, Vector3 to, float duration, Action<Vector3> set) =>
        new(target, duration, t => set(Vector3.Lerp(from, to, t)));

    public static Tween Value(EngineObject? target, Color from, Color to, float duration, Action<Color> set) =>
        new(target, duration, t => set(Color.Lerp(from, to, t)));

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays it that many times in all; a negative count never ends.</summary>
    public Tween SetLoops(int loops, LoopMode mode = LoopMode.Restart)
    {
        (_loops, _loopMode) = (loops == 0 ? 1 : loops, mode);
        return this;
    }

    public Tween OnComplete(Action? completed)
    {
        _completed = completed;
        return this;
    }

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    /// <summary>Ends it where it stands, without its completion callback.</summary>
    public void Kill() => IsDone = true;

    internal static void AdvanceAll()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception exception) when (exception is not FatalException)
            {
                Running[i].Kill();
                Log.Exception(exception);
            }
        }

        Running.RemoveAll(static tween => tween.IsDone);
    }

    private void Advance()
    {
        IsDone |= _target is { IsDestroyed: true };
        if (!IsPlaying || Time.Frame == _bornFrame)
        {
            return;
        }

        _elapsed += Time.Delta;
        var finished = _duration <= 0 || (_loops > 0 && _elapsed + Slack >= (double)_duration * _loops);
        var loop = finished ? Math.Max(_loops, 1) - 1 : (long)(_elapsed / _duration);
        var t = finished ? 1 : (float)((_elapsed / _duration) - loop);
        _apply(_ease.At(_loopMode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - t : t));
        if (finished && !IsDone)
        {
            IsDone = true;
            _completed?.Invoke();
        }
    }
}
