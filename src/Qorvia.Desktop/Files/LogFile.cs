using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Qorvia.Desktop;

/// <summary>
/// Writes the log into the data folder. A full file replaces the one before it, so two files are all there ever is.
/// Both are only ever files of the log's own: it never writes through a link to another file.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "Qorvia.log";
    public const string PreviousFileName = "Qorvia.previous.log";

    private const int MaxMessageLength = 8000;

    // As many links as anyone would leave at the log's names; past them, the log waits for the folder to be tidied.
    private const int MaxLinksAside = 20;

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

    /// <summary>The names such as <c>Qorvia.link-1.log</c> under which a link found at one of the log's names is kept, in the order in which they are tried.</summary>
    public static IEnumerable<string> NamesAside(string name) =>
        Enumerable.Range(1, MaxLinksAside).Select(number => Path.ChangeExtension(name, $"link-{number}.log"));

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
        if (_stream is null)
        {
            var stream = OpenOwn(FileName, out var note);
            stream.Write(note);
            _stream = stream;
        }

        if (_stream.Length + line.Length > _maxBytes)
        {
            Rotate(_stream);
        }

        _stream.Write(line);
    }

    // The full log becomes the previous one, and the log begins afresh. Both are written in place, through handles that
    // lead to files of the log's own: a rename would replace whatever stands at the previous log's name. Where that is
    // something else, such as a folder, the log goes on with its newer half and says why.
    private void Rotate(FileStream log)
    {
        var full = Tail(log.SafeFileHandle, (int)Math.Min(_maxBytes, int.MaxValue));
        byte[] kept;
        try
        {
            using var previous = OpenOwn(PreviousFileName, out kept);
            previous.SetLength(0);
            previous.Write(full);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var half = full.AsSpan(full.Length / 2);
            kept = [.. half[(half.IndexOf((byte)'\n') + 1)..], .. Line(LogLevel.Warning, $"[Log] {PreviousFileName} cannot be written, so only the newer half of the log is kept: {error.Message}")];
        }

        log.SetLength(0);
        log.Write(kept);
    }

    // Only ever a regular file that has this name alone: a FIFO under the name would wait for a reader for ever, a
    // device would swallow it all, and a link would lead the log, and the cut of a turnover, into a file of the player's
    // anywhere on the disk. A link that leads to a file is itself set aside, and what it leads to is left as it was; a
    // link that leads nowhere is left where it is. The note says what was done, for the log to begin with.
    private FileStream OpenOwn(string name, out byte[] note)
    {
        var path = Path.Combine(_folder, name);
        note = [];
        try
        {
            return RegularFile.OpenOwnForAppending(path);
        }
        catch (LinkedFileException link) when (RegularFile.KindOf(path) == FileKind.Regular)
        {
            var aside = AtomicFile.TakeFirstFree(NamesAside(path), free => AtomicFile.Rename(path, free));
            note = Line(LogLevel.Warning, $"[Log] {link.Message} The log writes only into a file of its own, so the link is kept as {Path.GetFileName(aside)}, and the file that it leads to is left as it was.");
            return RegularFile.OpenOwnForAppending(path);
        }
    }

    // Read through the log's own handle, which leads to the file that was checked when it was opened, whatever has the
    // name since.
    private static byte[] Tail(SafeFileHandle handle, int count)
    {
        var length = RandomAccess.GetLength(handle);
        var tail = new byte[Math.Min(length, count)];
        var read = 0;
        while (read < tail.Length && RandomAccess.Read(handle, tail.AsSpan(read), length - tail.Length + read) is > 0 and var got)
        {
            read += got;
        }

        return tail[..read];
    }

    private void Close()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
