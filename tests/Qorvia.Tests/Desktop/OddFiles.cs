namespace Qorvia.Tests;

/// <summary>Puts things under a file's name that are not files: what a player's machine, or a player, may leave there.</summary>
public static class OddFiles
{
    public static TheoryData<string> Shapes =>
        ["a FIFO", "a link to an endless device", "a file too large", "a folder", "a link to a folder", "a link loop", "a dangling link"];

    /// <summary>What stands at the path, told well enough to know it again: a link by where it leads.</summary>
    public static string Describe(string path) =>
        new FileInfo(path).LinkTarget is { } target ? $"a link to {target}" : RegularFile.KindOf(path).ToString();

    /// <summary>Puts the shape at the path, and answers what it is once it has been moved, to tell it by.</summary>
    public static FileKind Make(string path, string shape)
    {
        switch (shape)
        {
            case "a FIFO":
                return Garbler.Lay(path, Damage.Fifo);
            case "a link to an endless device":
                return Garbler.Lay(path, Damage.EndlessDevice);
            case "a folder":
                return Garbler.Lay(path, Damage.Folder);
            case "a file too large":
                // Sparse, so that it takes no room on the disk.
                using (var file = File.Create(path))
                {
                    file.SetLength(SettingsFile.MaxBytes + 1);
                }

                return FileKind.Regular;
            case "a link loop":
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                return FileKind.OutOfReach;
            case "a dangling link":
                // As a link to a save on a disk that is not mounted.
                File.CreateSymbolicLink(path, Path.Combine("Unmounted", Path.GetFileName(path)));
                return FileKind.OutOfReach;
            default:
                Directory.CreateDirectory(path + ".target");
                File.CreateSymbolicLink(path, Path.GetFileName(path) + ".target");
                return FileKind.Folder;
        }
    }
}
