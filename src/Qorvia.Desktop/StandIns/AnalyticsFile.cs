using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qorvia.Desktop;

/// <summary>Stands in for both analytics services: one JSON line an event, in a file that drops its older half when full.</summary>
internal sealed class AnalyticsFile(string path) : IAnalyticsService, ICustomAnalytics
{
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private bool _isEnabled = true;
    private bool _hasWarned;

    public void SetCollectionEnabled(bool enabled) => _isEnabled = enabled;

    public void SetSessionLimits(TimeSpan minimumDuration, TimeSpan timeout) => Append(
        "setting", "Session", [("MinimumSeconds", (int)minimumDuration.TotalSeconds), ("TimeoutSeconds", (int)timeout.TotalSeconds)]);

    public void SetUserProperty(string name, string value) => Append("property", name, [("Value", value)]);

    public void LogEvent(string name, ReadOnlySpan<AnalyticsParameter> parameters) => Append("event", name, parameters);

    public void CustomEvent(string name, ReadOnlySpan<AnalyticsParameter> values) => Append("custom", name, values);

    private void Append(string kind, string name, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        if (!_isEnabled)
        {
            return;
        }

        var values = new JsonObject();
        foreach (var parameter in parameters)
        {
            values[parameter.Name] = parameter.Text is null ? parameter.Number : (JsonNode)parameter.Text;
        }

        var line = new JsonObject
        {
            ["time"] = Time.LocalNow.ToString("s", CultureInfo.InvariantCulture),
            [kind] = name,
            ["values"] = values,
        };
        try
        {
            AppendBounded(Encoding.UTF8.GetBytes(line.ToJsonString(Readable) + "\n"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasWarned)
            {
                Log.Warning($"[FA] Could not write {path}: {error.Message}");
            }

            _hasWarned = true;
        }
    }

    // Only ever a regular file of its own: appended to, a FIFO would wait for a reader for ever, and a link would lead
    // the lines into a file of someone else's, which is left as it is. Of a file that has grown too long, only the end
    // is read, however long it is.
    private void AppendBounded(byte[] line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = RegularFile.OpenOwnForAppending(path))
        {
            if (file.Length + line.Length <= MaxBytes)
            {
                file.Write(line);
                return;
            }
        }

        AtomicFile.WriteBytes(path, [.. NewerHalf(), .. line]);
    }

    private byte[] NewerHalf()
    {
        var end = RegularFile.ReadTail(path, MaxBytes / 2);
        int cut = Array.IndexOf(end, (byte)'\n');
        return cut < 0 ? [] : end[(cut + 1)..];
    }
}
