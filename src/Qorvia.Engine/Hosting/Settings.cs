namespace Qorvia.Engine;

/// <summary>Typed access to the host's settings store. A value of another kind reads as absent.</summary>
public static class Settings
{
    private static ISettingsStore Store => App.Host.Settings;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    // A whole float is written without a fraction and so may come back from the file as an int.
    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) switch
    {
        float value => value,
        int value => value,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Clear() => Store.Clear();

    public static bool Flush() => Store.Flush();

    /// <inheritdoc cref="ISettingsStore.Failure"/>
    public static SaveFailure Failure => Store.Failure;
}
