namespace Qorvia.Engine;

/// <summary>Typed access to the host's settings store. A value of another kind reads as absent, and is reported as damaged.</summary>
public static class Settings
{
    private static ISettingsStore Store => App.Host.Settings;

    public static bool Has(string key) => Store.Get(key) is not null;

    /// <summary>A fraction, or a whole number beyond an int, comes back from the file as a float, and is no count.</summary>
    public static int GetInt(string key, int fallback = 0) => Store.Get(key) switch
    {
        int value => value,
        null => fallback,
        float => Damaged(key, "a fraction or a number beyond a whole number's range", fallback),
        _ => Damaged(key, "a text where a whole number is kept", fallback),
    };

    // A whole float is written without a fraction and so may come back from the file as an int.
    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) switch
    {
        float value => value,
        int value => value,
        null => fallback,
        _ => Damaged(key, "a text where a number is kept", fallback),
    };

    public static string GetString(string key, string fallback = "") => Store.Get(key) switch
    {
        string value => value,
        null => fallback,
        _ => Damaged(key, "a number where a text is kept", fallback),
    };

    /// <inheritdoc cref="ISettingsStore.ReportDamaged"/>
    public static void ReportDamaged(string key, string why) => Store.ReportDamaged(key, why);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Clear() => Store.Clear();

    public static bool Flush() => Store.Flush();

    /// <inheritdoc cref="ISettingsStore.Failure"/>
    public static SaveFailure Failure => Store.Failure;

    /// <inheritdoc cref="ISettingsStore.OlderCopySavedAt"/>
    public static DateTime? OlderCopySavedAt => Store.OlderCopySavedAt;

    /// <inheritdoc cref="ISettingsStore.NewerCopy"/>
    public static NewerCopy? NewerCopy => Store.NewerCopy;

    /// <inheritdoc cref="ISettingsStore.GoBackToNewerCopy"/>
    public static SaveFailure GoBackToNewerCopy() => Store.GoBackToNewerCopy();

    /// <inheritdoc cref="ISettingsStore.DeclineNewerCopy"/>
    public static void DeclineNewerCopy() => Store.DeclineNewerCopy();

    private static T Damaged<T>(string key, string why, T fallback)
    {
        Store.ReportDamaged(key, why);
        return fallback;
    }
}
