namespace Qorvia.Engine;

/// <summary>Plays one of its clips at a time, on game time. It starts with the first, and again whenever its object is reactivated.</summary>
public sealed class Animator : Component
{
    private Joint[]? _joints;

    // What each clip poses each joint by, clip after clip; null leaves the joint at rest.
    private Func<float, Vector3>?[] _values = [];
    private SceneObject?[] _driven = [];
    private int _state;
    private int _plays;
    private double _time;
    private bool _isAtStart = true;

    public List<AnimationClip> Clips { get; set; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game's time stands still.</summary>
    public bool IgnoresTimeScale { get; set; }

    /// <summary>The seconds over which a pose eases into the next state's.</summary>
    public float BlendTime { get; set; }

    public string CurrentState => _state < Clips.Count ? Clips[_state].Name : "";

    /// <summary>How many lengths of the current state have played. It goes on growing past 1; without any clip it is 1.</summary>
    public float NormalizedTime => _state < Clips.Count ? (float)(_time / Clips[_state].Length) : 1;

    public bool HasState(string state) => IndexOf(state) >= 0;

    /// <summary>Plays a state from that normalised time. An unknown state changes nothing.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (IndexOf(state) is >= 0 and var index)
        {
            Enter(index, normalizedTime);
        }
    }

    protected override void OnDisable()
    {
        if (!Owner.IsActiveInHierarchy && Clips.Count > 0)
        {
            Enter(0, 0);
        }
    }

    // Posing late means that a state chosen anywhere in this frame's update is what gets drawn.
    protected override void OnLateUpdate()
    {
        if (_state >= Clips.Count)
        {
            return;
        }

        var clip = Clips[_state];
        var before = _time / clip.Length;
        _time += (IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta) * Speed;
        var now = _time / clip.Length;

        // Posing shows and hides objects, whose hooks may choose another state.
        var (play, isFirstPose) = (_plays, _isAtStart);
        _isAtStart = false;
        if (isFirstPose)
        {
            BindDrivers(clip);
        }

        if (isFirstPose || clip.Loops || before < 1)
        {
            Pose(clip, (float)(clip.Loops ? now % 1 : Math.Min(now, 1)));
        }

        RaiseEvents(clip, play, isFirstPose ? Math.BitDecrement(before) : before, now);
    }

    private int IndexOf(string state)
    {
        var index = Clips.Count - 1;
        while (index >= 0 && Clips[index].Name != state)
        {
            index--;
        }

        return index;
    }

    private void Enter(int state, float normalizedTime)
    {
        (_state, _time, _isAtStart) = (state, normalizedTime * Clips[state].Length, true);
        _plays++;
        foreach (ref var joint in _joints.AsSpan())
        {
            joint.BeginBlend();
        }
    }

    private void Pose(AnimationClip clip, float time)
    {
        var blend = BlendTime > 0 ? MathX.Clamp01((float)_time / BlendTime) : 1;
        var joints = (_joints ??= BindJoints()).AsSpan();
        var values = _values.AsSpan(_state * joints.Length, joints.Length);
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i].Apply(values[i], time, blend);
        }

        for (var i = 0; i < _driven.Length; i++)
        {
            if (_driven[i] is { IsDestroyed: false } target)
            {
                clip.Drivers[i].Apply(target, time);
            }
        }
    }

    private void RaiseEvents(AnimationClip clip, int play, double since, double now)
    {
        foreach (var (time, raise) in clip.Events)
        {
            var due = clip.Loops ? time + Math.Floor(now - time) : time;
            if (due > since && due <= now && play == _plays)
            {
                raise(Owner);
            }
        }
    }

    private void BindDrivers(AnimationClip clip)
    {
        Array.Resize(ref _driven, clip.Drivers.Count);
        for (var i = 0; i < _driven.Length; i++)
        {
            _driven[i] = Resolve(clip.Drivers[i].Path)?.Owner;
        }
    }

    private Joint[] BindJoints()
    {
        var bound = (
            from key in Clips.SelectMany(clip => clip.Poses).Select(pose => (pose.Path, pose.Channel)).Distinct()
            let target = Resolve(key.Path)
            where target is not null
            select (Joint: new Joint(target, key.Channel), key)).ToList();
        _values = [.. from clip in Clips from joint in bound select clip.Poses.Find(pose => (pose.Path, pose.Channel) == joint.key).Value];
        return [.. bound.Select(joint => joint.Joint)];
    }

    private Transform? Resolve(string path)
    {
        var target = Transform.Find(path);
        if (target is null)
        {
            Log.Error($"{this} animates '{path}', which is not below it.");
        }

        return target;
    }
}
