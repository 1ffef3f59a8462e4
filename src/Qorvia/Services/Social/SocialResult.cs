using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qorvia;

/// <summary>An answer of the social network: its raw JSON, or why there is none.</summary>
public sealed record SocialResult(string RawResult = "", string Error = "", bool Cancelled = false)
{
    private readonly JsonNode? _json = Parse(RawResult);

    public bool IsSuccess => Error.Length == 0 && !Cancelled;

    public JsonObject? ResultDictionary => _json as JsonObject;

    public JsonArray? ResultList => _json as JsonArray;

    /// <summary>The text of one entry of the dictionary; empty when it has none.</summary>
    public string this[string inKey] => ResultDictionary?[inKey]?.ToString() ?? "";

    private static JsonNode? Parse(string inJson)
    {
        try
        {
            return inJson.Length == 0 ? null : JsonNode.Parse(inJson);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>The answer to the question where an uploaded photo is kept.</summary>
public sealed class GetInfo
{
    public List<ImageInfo> images = [];
}

/// <summary>One size of an uploaded photo.</summary>
public sealed class ImageInfo
{
    public int height;
    public int width;
    public string source = "";
}
