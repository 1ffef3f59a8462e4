using System.Text.RegularExpressions;

namespace Qorvia.Tools;

/// <summary>A text in double quotes in the game's source code, as it is written there, and the code before it on its line.</summary>
internal sealed partial record SourceText(string Place, string Before, string Value)
{
    private const string SolutionFile = "Qorvia.slnx";

    /// <summary>The folder of the game's source code, in the working copy that the tools were built from.</summary>
    public static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
            {
                return Path.Combine(folder.FullName, "src");
            }
        }

        throw new DriverException($"The source code is needed, but no folder above the tools holds {SolutionFile}.");
    }

    public static IEnumerable<SourceText> ReadAll(string folder) =>
        from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        let name = Path.GetRelativePath(folder, file)
        where !name.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj")
        from line in File.ReadLines(file).Index()
        where !line.Item.AsSpan().TrimStart().StartsWith("//")
        from match in Quoted().Matches(line.Item)
        select new SourceText($"{name}:{line.Index + 1}", line.Item[..match.Index], match.Groups[1].Value);

    // A text ends at its first hole, and the search goes on from every quote: holes may hold texts of their own.
    [GeneratedRegex("""
        "(?=([^"{]+\{?))
        """)]
    private static partial Regex Quoted();
}
