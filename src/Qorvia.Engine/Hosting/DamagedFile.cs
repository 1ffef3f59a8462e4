namespace Qorvia.Engine;

/// <summary>Keeps a file that the game could not use beside it, under a name of its own, so that nothing it held is lost.</summary>
public static class DamagedFile
{
    /// <summary>The first free name such as <c>Settings.damaged-1.json</c> beside the path.</summary>
    public static string FreeNameBeside(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
        .First(candidate => !AtomicFile.IsTaken(candidate));

    /// <summary>Moves whatever is at the path aside, and answers its new name.</summary>
    public static string SetAside(string path, Action<string, string>? rename = null)
    {
        var aside = FreeNameBeside(path);
        (rename ?? AtomicFile.Rename)(path, aside);
        return aside;
    }
}
