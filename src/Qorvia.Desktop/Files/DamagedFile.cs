namespace Qorvia.Desktop;

/// <summary>Keeps a file that the game could not use beside it, under a name of its own, so that nothing it held is lost.</summary>
public static class DamagedFile
{
    // Far more than a player's folder ever holds; past it, something other than kept copies takes every name.
    private const int MaxCopies = 100_000;

    /// <summary>The names such as <c>Settings.damaged-1.json</c> beside the path, in the order in which they are tried.</summary>
    public static IEnumerable<string> NamesBeside(string path) =>
        Enumerable.Range(1, MaxCopies).Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"));

    /// <summary>Moves whatever is at the path aside under the first free name, and answers that name.</summary>
    /// <param name="rename">Renames without ever replacing, failing with <see cref="AtomicFile.IsNameTaken"/> when the name is taken.</param>
    public static string SetAside(string path, Action<string, string>? rename = null) =>
        AtomicFile.TakeFirstFree(NamesBeside(path), aside => (rename ?? AtomicFile.Rename)(path, aside));

    /// <summary>Writes a copy of what a file held beside it under the first free name, and answers that name.</summary>
    /// <param name="writeNew">Writes a file that must not be there yet, failing with <see cref="AtomicFile.IsNameTaken"/> when it is.</param>
    public static string KeepCopy(string path, byte[] bytes, Action<string, byte[]>? writeNew = null) =>
        AtomicFile.TakeFirstFree(NamesBeside(path), aside => (writeNew ?? ((name, content) => AtomicFile.WriteNew(name, content)))(aside, bytes));
}
