using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Vorthal;

/// <summary>Typed access to the settings store. Writes stay in memory, and reach the disk every few minutes or when forced.</summary>
public static class PrefsHelper
{
    public const float SaveIntervalSec = 180;

    /// <summary>The latest time that the clock showed up to the flush, by which the next run tells a clock set back meanwhile.</summary>
    public const string KeyClockSeen = "ClockSeen";

    /// <summary>The offset from UTC, in minutes east, that the save's times are written in; flushed with the clock seen.</summary>
    public const string KeyClockOffset = "ClockOffset";

    /// <summary>How soon a flush that failed is tried again.</summary>
    private const float RetrySec = 10;

    static PrefsHelper() => App.OnShutdown(() => (NextSaveTime, IsReadOnly) = (0, false));

    /// <summary>The real time from which the next write flushes.</summary>
    public static double NextSaveTime { get; set; }

    /// <summary>While set, writes are dropped. It keeps a save that has just been replaced from the game that is still running.</summary>
    public static bool IsReadOnly { get; set; }

    public static bool HasKey(string inKey) => Settings.Has(inKey);

    public static int GetInt(string inKey, int inDefault = 0) => Settings.GetInt(inKey, inDefault);

    public static void SetInt(string inKey, int inValue) => Write(Settings.SetInt, inKey, inValue);

    public static float GetFloat(string inKey, float inDefault = 0) => Settings.GetFloat(inKey, inDefault);

    public static void SetFloat(string inKey, float inValue) => Write(Settings.SetFloat, inKey, inValue);

    public static string GetString(string inKey, string inDefault = "") => Settings.GetString(inKey, inDefault);

    public static void SetString(string inKey, string? inValue) => Write(Settings.SetString, inKey, inValue ?? "");

    public static bool GetBool(string inKey, bool inDefault = false) => GetInt(inKey, inDefault ? 1 : 0) == 1;

    public static void SetBool(string inKey, bool inValue) => SetInt(inKey, inValue ? 1 : 0);

    /// <summary>The stored record; the default when there is none or it cannot be read.</summary>
    public static T GetData<T>(string inKey, T inDefault) => TryRead<T>(inKey, out var record) ? record : inDefault;

    public static void SetData<T>(string inKey, T inValue) => SetString(inKey, RecordJson.ToJson(inValue));

    /// <summary>The stored list; an empty one when there is none or it cannot be read.</summary>
    public static List<T> GetListData<T>(string inKey) => TryRead<ListData<T>>(inKey, out var list) ? list.Datas : [];

    public static void SetListData<T>(string inKey, List<T>? inValue) => SetString(inKey, GameDataHelper.ListDataToJson(inValue));

    public static Dictionary<K, V> GetDicData<K, V>(string inKey)
        where K : notnull => TryRead<DicData<K, V>>(inKey, out var map) ? map.Datas : [];

    public static void SetDicData<K, V>(string inKey, Dictionary<K, V>? inValue)
        where K : notnull => SetString(inKey, GameDataHelper.DicDataToJson(inValue));

    /// <summary>
    /// Tells the clock which offset the save's times are written in, before they are read. A save from before the offset
    /// was kept was written in the one that the zone's rules gave when it was flushed.
    /// </summary>
    public static void LoadClockOffset()
    {
        if (DateTimeHelper.TryGetOffset(GetInt(KeyClockOffset, int.MinValue), out var offset))
        {
            DateTimeHelper.ReadIn(offset);
        }
        else if (DateTimeHelper.TryGetDateTime(GetString(KeyClockSeen), out var seen))
        {
            DateTimeHelper.ReadIn(DateTimeHelper.ZoneOffsetAt(seen));
        }
    }

    /// <summary>
    /// Tells the clock what it showed when this save was flushed, and then moves the save's times into the device's offset.
    /// </summary>
    public static void LoadClockSeen()
    {
        if (DateTimeHelper.TryGetDateTime(GetString(KeyClockSeen), out var seen))
        {
            DateTimeHelper.Saw(seen);
        }

        DateTimeHelper.FollowZone();
    }

    public static void RemoveAllKeys()
    {
        Settings.Clear();
        IntervalSave(inForceSave: true);
    }

    public static void IntervalSave(bool inForceSave)
    {
        if (inForceSave || Time.Real >= NextSaveTime)
        {
            SaveNow();
        }
    }

    /// <summary>Flushes at once. False when the disk refused, which <see cref="Settings.Failure"/> explains; it is tried again soon.</summary>
    public static bool SaveNow()
    {
        // An empty store stays empty: it holds nothing whose time could grow.
        if (!IsReadOnly && App.Host.Settings.Keys.Count > (Settings.Has(KeyClockSeen) ? 1 : 0) + (Settings.Has(KeyClockOffset) ? 1 : 0))
        {
            Settings.SetString(KeyClockSeen, DateTimeHelper.Now.ToText());
            Settings.SetInt(KeyClockOffset, DateTimeHelper.OffsetMinutes);
        }

        var isSaved = Settings.Flush();
        NextSaveTime = Time.Real + (isSaved ? SaveIntervalSec : RetrySec);
        return isSaved;
    }

    /// <summary>
    /// A text that is there but is not the JSON of the record, or holds a field of another type or a number beyond its
    /// type, is reported to the store as damaged: the next write under the key replaces it, and the store keeps a copy.
    /// </summary>
    private static bool TryRead<T>(string inKey, [MaybeNullWhen(false)] out T outRecord)
    {
        outRecord = default;
        var text = GetString(inKey);
        if (text.Length == 0)
        {
            return false;
        }

        try
        {
            if (RecordJson.FromJson(text, typeof(T)) is T record)
            {
                outRecord = record;
                return true;
            }

            Settings.ReportDamaged(inKey, "it holds null");
        }
        catch (JsonException error)
        {
            Settings.ReportDamaged(inKey, error.Message);
        }

        return false;
    }

    private static void Write<T>(Action<string, T> inSet, string inKey, T inValue)
    {
        if (IsReadOnly)
        {
            return;
        }

        inSet(inKey, inValue);
        if (Time.Real >= NextSaveTime)
        {
            // Not at once: this write may be a payment whose goods come with the next one.
            App.Post(static () => IntervalSave(inForceSave: false));
        }
    }
}
