namespace Qorvia.Engine;

/// <summary>Values under text keys, each an int, a float or a string. Changes stay in memory until a flush.</summary>
public interface ISettingsStore
{
    IReadOnlyCollection<string> Keys { get; }

    object? Get(string key);

    void Set(string key, object value);

    void Clear();

    /// <summary>Makes the present values durable, all or none of them. False when that failed and should be tried again.</summary>
    bool Flush();
}

/// <summary>A store that lasts as long as the object does.</summary>
public class MemorySettingsStore : ISettingsStore
{
    public IReadOnlyCollection<string> Keys => Values.Keys;

    protected Dictionary<string, object> Values { get; } = [];

    public object? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, object value) => Values[key] = value;

    public void Clear() => Values.Clear();

    public virtual bool Flush() => true;
}
