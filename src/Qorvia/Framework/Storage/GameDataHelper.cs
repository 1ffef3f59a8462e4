using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Vorthal;

/// <summary>JSON reading that never throws, the table export, and the text cutting of the CSV readers.</summary>
public static class GameDataHelper
{
    /// <summary>Far above the largest table, so that a file in a table's place cannot take all the memory there is.</summary>
    public const long MaxTableBytes = 64 << 20;

    public const string CsvPath = "/GameDev/Resources/Tables/Csv/";
    public const string BytePath = "/GameDev/Resources/Tables/Byte/";
    public const string JsonPath = "/GameDev/Resources/Tables/Json/";
    public const string IconCoin = "Coin";
    public const string IconDiamond = "Diamond";
    public const string IconResidentHalfPrice = "ResidentHalfPrice";
    public const string IconCoinProduceX2 = "AllProduceX2";

    /// <summary>The folder under which the table editor keeps its files.</summary>
    public static string DataFolder { get; set; } = ".";

    /// <summary>An empty text gives the default; a broken one is logged and gives a new <typeparamref name="T"/>.</summary>
    public static T FromJson<T>(string? inJsonString, T inDefault)
        where T : new()
    {
        try
        {
            return RecordJson.FromJson(inJsonString, typeof(T)) is T record ? record : inDefault;
        }
        catch (JsonException error)
        {
            Log.Info(error.Message);
            return new T();
        }
    }

    public static List<T> ListDataFromJson<T>(string? inJsonString)
    {
        try
        {
            return RecordJson.FromJson<ListData<T>>(inJsonString)?.Datas ?? [];
        }
        catch (JsonException error)
        {
            Log.Error($"Parser Data Error:\n{inJsonString}\n{error.Message}");
            return [];
        }
    }

    public static string ListDataToJson<T>(List<T>? inDatas) => RecordJson.ToJson(new ListData<T>(inDatas ?? []));

    public static Dictionary<K, V> DicDataFromJson<K, V>(string? inJsonString)
        where K : notnull
    {
        try
        {
            return RecordJson.FromJson<DicData<K, V>>(inJsonString)?.Datas ?? [];
        }
        catch (JsonException error)
        {
            Log.Error(error.Message);
            return [];
        }
    }

    public static string DicDataToJson<K, V>(Dictionary<K, V>? inDatas)
        where K : notnull => RecordJson.ToJson(new DicData<K, V>(inDatas ?? []));

    /// <summary>Writes a table's JSON and byte files, without the rows whose "Enable" field is false.</summary>
    public static void SaveToJson<T>(Enum inDataType, List<T> inDatas)
    {
        var enable = typeof(T).GetField("Enable");
        var rows = inDatas.FindAll(row => enable?.GetValue(row) is not false);

        var watch = Stopwatch.StartNew();
        var json = ListDataToJson(rows);
        SaveJson(json, $"{DataFolder}{JsonPath}{inDataType}TableData.json");
        SaveBinary(json, $"{DataFolder}{BytePath}{inDataType}TableData.bytes");
        Log.Info($"{inDataType}資料表 Json匯出花費時間:{watch.ElapsedMilliseconds} ms");
    }

    public static void SaveJson(string inJsonString, string inPath)
    {
        new FileInfo(inPath).Directory?.Create();
        File.WriteAllText(inPath, inJsonString);
    }

    public static void SaveBinary(string inJsonString, string inPath) => SaveJson(ObjectToBinary(inJsonString)!, inPath);

    public static string? ObjectToBinary(object? obj) => ObjectToByteArray(obj) is { } bytes ? Convert.ToBase64String(bytes) : null;

    public static byte[]? ObjectToByteArray(object? obj) => obj is null ? null : Encoding.UTF8.GetBytes(RecordJson.ToJson(obj));

    public static T? BinaryToObject<T>(string inBase64) => ByteArrayToObject<T>(Convert.FromBase64String(inBase64));

    /// <summary>The caller names the type, so the bytes can never choose what is constructed.</summary>
    public static T? ByteArrayToObject<T>(byte[] arrBytes) => RecordJson.FromJson<T>(Encoding.UTF8.GetString(arrBytes));

    /// <summary>Takes the text before the key, or all of it, and leaves what follows the key.</summary>
    public static string CutStrBeforeKey(ref string strText, string strKey)
    {
        (var before, strText) = SplitAt(strText, strKey);
        return before;
    }

    /// <summary>Takes the text after the key, or nothing, and leaves what precedes the key.</summary>
    public static string CutStrAfterKey(ref string strText, string strKey)
    {
        (strText, var after) = SplitAt(strText, strKey);
        return after;
    }

    private static (string Before, string After) SplitAt(string inText, string inKey)
    {
        var index = inText.IndexOf(inKey, StringComparison.Ordinal);
        return index < 0 ? (inText, "") : (inText[..index], inText[(index + inKey.Length)..]);
    }
}
