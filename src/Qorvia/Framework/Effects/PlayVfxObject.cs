namespace Vorthal;

/// <summary>Plays an effect whenever it becomes active, and then parks or destroys it.</summary>
public class PlayVfxObject : Component
{
    public ParticleSystem? MyParticle;

    [NotCloned]
    public RecycleableCache<PlayVfxObject>? MyCache;
    public float Duration = 1;

    private Routine? _life;

    public static RecycleableCache<PlayVfxObject> GetCache(PlayVfxObject inPrefab) =>
        RecycleableFramework.Instance.GetCache<PlayVfxObject>(inPrefab);

    /// <summary>An effect from the template's pool, already playing.</summary>
    public static PlayVfxObject? Generator(PlayVfxObject inPrefab)
    {
        var cache = FrameworkManager.IsAvailable ? GetCache(inPrefab) : null;
        var effect = cache?.Generator();
        effect?.MyCache = cache;

        // An animated effect stays active while it is parked, so no activation starts it.
        if (effect is { _life: not { IsDone: false } })
        {
            effect.Play();
        }

        return effect;
    }

    public void Play()
    {
        _life?.Stop();
        _life = StartRoutine(Live());
    }

    public void SetLifeTime(float inTime) => Duration = inTime;

    public void RecycleOrDestroy()
    {
        _life?.Stop();
        if (MyCache is not null && FrameworkManager.IsAvailable)
        {
            MyCache.Recycle(this);
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnWake()
    {
        if (MyParticle.IsMissing())
        {
            MyParticle = GetInChildren<ParticleSystem>();
            Duration = MyParticle?.Duration ?? Duration;
        }
    }

    protected override void OnEnable() => Play();

    private IEnumerator<Wait> Live()
    {
        MyParticle.OrNull()?.Play();
        yield return Wait.Seconds(Duration);
        RecycleOrDestroy();
    }
}
