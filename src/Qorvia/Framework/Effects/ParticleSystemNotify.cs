namespace Vorthal;

/// <summary>Plays its object's particles and calls back when their duration is over.</summary>
public class ParticleSystemNotify : Component
{
    public EParticleFinshedAction FinshedAction;

    private Action<ParticleSystemNotify>? _finished;

    public enum EParticleFinshedAction
    {
        None,
        Deactive,
        Destroy,
    }

    public ParticleSystem Target => field ??= Get<ParticleSystem>()!;

    /// <summary>A second play replaces the callback, which then runs at the end of the first.</summary>
    public void Play(Action<ParticleSystemNotify>? inFinished = null)
    {
        _finished = inFinished;
        Target.Play();
        TimerManager.Instance.StartTimer(Target.Duration, OnFinished);
    }

    public void OnFinished()
    {
        if (FinshedAction == EParticleFinshedAction.Destroy)
        {
            Owner.Destroy();
        }
        else if (FinshedAction == EParticleFinshedAction.Deactive)
        {
            Owner.SetActive(false);
        }

        var finished = _finished;
        _finished = null;
        finished?.Invoke(this);
    }
}
