namespace Vorthal;

/// <summary>Settings kept as the resource named after their class. Without that resource the defaults hold.</summary>
public abstract class SettingAsset<T> : Asset
    where T : SettingAsset<T>, new()
{
    private static T? _instance;

    static SettingAsset() => App.OnShutdown(() => _instance = null);

    public static T Instance => _instance = _instance.OrNull() ?? Resources.Load<T>(typeof(T).Name).OrNull() ?? new T();

    /// <summary>Tells an editor that the asset has changed. The running game has none to tell.</summary>
    public void DirtyEditor()
    {
    }
}
