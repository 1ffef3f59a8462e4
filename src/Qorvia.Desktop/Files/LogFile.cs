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
        lock (_gate)
        {
            try
            {
                Append(Line(level, message));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this. The next line tries the file afresh.
                Close();
            }
        }
    }

    private byte[] Line(LogLevel level, string message)
    {
        var text = message.AsSpan(0, Math.Min(message.Length, MaxMessageLength));
        return Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{_clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level} {text}\n"));
    }

    private void Append(byte[] line)
    {
        _stream ??= Open();
        if (_stream.Length + line.Length > _maxBytes)
        {
            Rotate(_stream);
        }

        _stream.Write(line);
    }

    // The full log becomes the previous one, and the log begins afresh. Both are written in place, and only where they
    // are regular files: a rename would replace whatever stands at the previous log's name. Where that is something
    // else, such as a folder, the log goes on with its newer half and says why.
    private void Rotate(FileStream log)
    {
        var full = RegularFile.ReadTail(Path.Combine(_folder, FileName), (int)Math.Min(_maxBytes, int.MaxValue));
        byte[] kept;
        try
        {
            using var previous = RegularFile.OpenForAppending(Path.Combine(_folder, PreviousFileName));
            previous.SetLength(0);
            previous.Write(full);
            kept = [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var half = full.AsSpan(full.Length / 2);
            kept = [.. half[(half.IndexOf((byte)'\n') + 1)..], .. Line(LogLevel.Warning, $"[Log] {PreviousFileName} cannot be written, so only the newer half of the log is kept: {error.Message}")];
        }

        log.SetLength(0);
        log.Write(kept);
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
