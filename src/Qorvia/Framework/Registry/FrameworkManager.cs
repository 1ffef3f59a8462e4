namespace Vorthal;

/// <summary>The one long-lived object of the game: the registry of its services, and its event queue.</summary>
public partial class FrameworkManager : Component
{
    private static FrameworkManager? _instance;

    private readonly Dictionary<Type, Framework> _frameworks = [];

    static FrameworkManager() => App.OnShutdown(() => (_instance, WasDestroy) = (null, false));

    /// <summary>The manager, made if need be. Code that may run during shutdown asks <see cref="IsAvailable"/> first.</summary>
    public static FrameworkManager Instance
    {
        get
        {
            if (_instance.IsMissing() && !WasDestroy)
            {
                Log.Info("Crate new FrameworkManager");
                _instance = new SceneObject(nameof(FrameworkManager)).Add<FrameworkManager>();
            }

            return _instance!;
        }
    }

    public static bool IsAvailable => !WasDestroy && Instance.IsAlive();

    /// <summary>Set once the manager is destroyed or the game quits. While it is set, nothing is created.</summary>
    public static bool WasDestroy { get; set; }

    /// <summary>Destroys the manager and every service at the end of the frame.</summary>
    public static new void Destroy()
    {
        // The services stop at once. In one more update they would meet a new manager with a player who is not loaded.
        _instance.OrNull()?.Owner.SetActive(false);
        _instance.OrNull()?.Owner.Destroy();
        _instance = null;
    }

    /// <summary>The service of that class, made if need be; null while the manager is not <see cref="IsAvailable"/>.</summary>
    public static T GetFramework<T>()
        where T : Framework => WasDestroy ? null! : Instance.AddFramework<T>();

    public static bool IsExist<T>()
        where T : Framework => !WasDestroy && Instance.IsExistFramewokr<T>();

    public bool IsExistFramewokr<T>()
        where T : Framework => _frameworks.ContainsKey(typeof(T));

    /// <summary>Destroys a service, so that its next access makes a fresh one.</summary>
    public void DestroyFramework<T>()
        where T : Framework
    {
        if (!WasDestroy && _frameworks.Remove(typeof(T), out var service))
        {
            service.Owner.Destroy();
        }
    }

    protected T AddFramework<T>()
        where T : Framework
    {
        if (_frameworks.TryGetValue(typeof(T), out var known))
        {
            return (T)known;
        }

        Log.Info($"Framework not found: {typeof(T).FullName},will be generated automatically.");

        // The service is listed before it wakes, so that its wake hook may reach its own instance.
        var home = new SceneObject(typeof(T).Name, Transform);
        home.SetActive(false);
        var service = home.Add<T>();
        _frameworks.Add(typeof(T), service);
        home.SetActive(true);
        return service;
    }

    protected override void OnWake()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            Owner.Destroy();
            return;
        }

        WasDestroy = false;
        _instance = this;
        Owner.KeepAcrossScenes = true;
        Rng.Seed(Time.LocalNow.Millisecond);
    }

    protected override void OnLateUpdate() => ProcessMessageQueue();

    protected override void OnQuit() => WasDestroy = true;

    protected override void OnDestroy() => WasDestroy |= _instance.IsMissing() || _instance == this;
}
