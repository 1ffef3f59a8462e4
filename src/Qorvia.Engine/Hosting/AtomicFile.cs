using System.Text;

namespace Qorvia.Engine;

/// <summary>Writes files so that a crash at any instant leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>The ending of a file that is still being written, or was when the process died.</summary>
    public const string TemporarySuffix = ".tmp";

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
