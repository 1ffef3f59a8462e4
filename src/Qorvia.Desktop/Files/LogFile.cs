using System.Text;

namespace Qorvia.Desktop;

/// <summary>Writes the log into the data folder. A full file replaces the one before it, so two files are all there ever is.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "Qorvia.log";
    public const string PreviousFileName = "Qorvia.previous.log";

    private const int MaxMessageLength = 8000;

    private readonly string _folder;
    private readonly TimeProvider _clock;
    private readonly long _maxBytes;
    private readonly Lock _gate = new();
    private FileStream? _stream;

    public LogFile(string folder, TimeProvider clock, long maxBytes = 512 * 1024)
    {
        _folder = folder;
        _clock = clock;
        _maxBytes = maxBytes;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
        {
            Close();
        }
    }

    private void Write(LogLevel level, string message)
    {
        var text = message.AsSpan(0, Math.Min(message.Length, MaxMessageLength));
        var line = string.Create(CultureInfo.InvariantCulture, $"{_clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level} {text}\n");
        lock (_gate)
        {
            try
            {
                Append(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this. The next line tries the file afresh.
                Close();
            }
        }
    }

    private void Append(byte[] line)
    {
        _stream ??= Open();
        if (_stream.Length + line.Length > _maxBytes)
        {
            Close();
            File.Move(Path.Combine(_folder, FileName), Path.Combine(_folder, PreviousFileName), overwrite: true);
            _stream = Open();
        }

        _stream.Write(line);
    }

    // Only ever a regular file: a FIFO under the log's name would wait for a reader for ever, and a device would
    // swallow it all.
    private FileStream Open() => RegularFile.OpenForAppending(Path.Combine(_folder, FileName));

    private void Close()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
