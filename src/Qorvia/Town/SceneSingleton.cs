namespace Qorvia;

/// <summary>A component that a scene has once, and that the rest of the game reaches through its class.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>The one that woke last; null in a scene without one.</summary>
    public static T? Instance { get; private set; }

    protected override void OnWake() => Instance = (T)this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
