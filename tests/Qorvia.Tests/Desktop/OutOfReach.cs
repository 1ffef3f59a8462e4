namespace Qorvia.Tests;

/// <summary>
/// Puts a file out of the game's reach, where something still stands under its name: a link round to itself, a link to a
/// disk that is not mounted, or a file that may not be read. A file at mode 000 can be read by root, so that one is told
/// by the file-writing layer, through <see cref="Disk"/>.
/// </summary>
public static class OutOfReach
{
    public const string Loop = "a link loop";
    public const string Dangling = "a dangling link";
    public const string Forbidden = "a file that may not be read";

    public static TheoryData<string> Shapes => [Loop, Dangling, Forbidden];

    /// <summary>The disk, but for the files of the given names, which the system refuses to read.</summary>
    public static IFileAccess Disk(params string[] forbidden)
    {
        var disk = new PickyDisk();
        foreach (var name in forbidden)
        {
            disk.Unreadable[name] = path => new UnreadableFileException($"{Path.GetFileName(path)} cannot be read: Permission denied", FileKind.OutOfReach);
        }

        return disk;
    }

    /// <summary>Puts the shape at the path, and answers what the path then holds, to tell that it is untouched by.</summary>
    public static string Make(string path, string shape)
    {
        if (shape != Forbidden)
        {
            File.Delete(path);
            var target = shape == Loop ? Path.GetFileName(path) : Path.Combine(Path.GetTempPath(), "qorvia-not-mounted", Path.GetFileName(path));
            File.CreateSymbolicLink(path, target);
        }

        return Untouched(path);
    }

    /// <summary>What stands at the path: where a link leads, or what a file holds.</summary>
    public static string Untouched(string path) =>
        new FileInfo(path).LinkTarget is { } target ? $"a link to {target}" : Convert.ToBase64String(File.ReadAllBytes(path));
}
