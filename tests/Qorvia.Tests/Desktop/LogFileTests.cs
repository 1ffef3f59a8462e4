/*
 * Plants a symbolic or hard link in the data folder that leads to notes.txt beside it, lets the
 * logging code write at that name, and checks that the notes keep their bytes. One test drives a
 * LogFile past its size bound and expects the link to be moved aside; the other opens a file
 * through RegularFile and expects a linked one to be refused. Both write the notes before calling
 * Link, since a hard link needs an existing file, and both read the results only once the writer
 * is disposed.
 */
using System.Text;

namespace Qorvia.Tests;

/// <summary>The log's two files, with links at their names that lead to a file of the player's outside the data folder.</summary>
public sealed class LogFileTests : FolderTest
{
    private const int Bound = 1000;

    // The data folder, and beside it a folder of the player's.
    public LogFileTests() => Directory.CreateDirectory(PathOf("data"));

    private string Notes => PathOf("notes.txt");

    public static TheoryData<string, string> Links => new()
    {
        { LogFile.FileName, "symbolic" },
        { LogFile.FileName, "hard" },
        { LogFile.PreviousFileName, "symbolic" },
        { LogFile.PreviousFileName, "hard" },
    };

    // The start finds the log full, so its first line turns it over; the lines after it turn it over once more.
    [Theory]
    [MemberData(nameof(Links))]
    public void ALinkAtEitherNameIsSetAside_AndWhatItLeadsToKeepsEveryByte(string name, string link)
    {
        Assert.SkipWhen(link == "hard" && OperatingSystem.IsWindows(), "The runtime cannot tell how many names a file has on Windows.");
        // The notes come to 2792 bytes, well over the bound, so a log that followed the link would
        // find a file that is already full.
        var notes = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(1, 100).Select(number => $"note {number} of the player's own\n")));
        File.WriteAllBytes(Notes, notes);
        if (name == LogFile.PreviousFileName)
        {
            // The 40 lines of 17 bytes make 680 bytes, so a log already stands at the current name
            // and can be turned over onto the link at the previous one.
            File.WriteAllText(InData(LogFile.FileName), string.Concat(Enumerable.Range(1, 40).Select(number => $"an older line {number:00}\n")));
        }

        Link(InData(name), link);
        var aside = InData(LogFile.NamesAside(name).First());

        using (new LogFile(PathOf("data"), TimeProvider.System, maxBytes: Bound))
        {
            Enumerable.Range(1, 40).ToList().ForEach(number => Log.Warning($"line {number}"));
        }

        Assert.Equal(notes, File.ReadAllBytes(Notes));
        // A hard link has no target to read, so its case compares Notes with itself here and rests
        // on the identity check below.
        Assert.Equal(Notes, link == "symbolic" ? new FileInfo(aside).LinkTarget : Notes);
        Assert.Equal(FileIdentity.Of(Notes), FileIdentity.Of(aside));
        foreach (var own in (string[])[LogFile.FileName, LogFile.PreviousFileName])
        {
            Assert.Null(new FileInfo(InData(own)).LinkTarget);
            Assert.NotEqual(FileIdentity.Of(Notes), FileIdentity.Of(InData(own)));
        }

        var lines = File.ReadLines(InData(LogFile.PreviousFileName)).Concat(File.ReadLines(InData(LogFile.FileName))).ToList();
        Assert.EndsWith("Warning line 40", lines[^1]);
        Assert.Contains(lines, line => line.Contains($"{name} is a ") && line.Contains($"the link is kept as {Path.GetFileName(aside)}, and the file that it leads to is left as it was."));
        Assert.All(File.ReadLines(InData(LogFile.FileName)), line => Assert.DoesNotContain("note", line));
        Assert.InRange(new FileInfo(InData(LogFile.FileName)).Length, 1, Bound);
    }

    // What an append of the log or of the stand-ins' analytics would have reached.
    [Theory]
    [InlineData("symbolic")]
    [InlineData("hard")]
    [InlineData("none")]
    public void AFileOfItsOwnIsAppendedTo_ButALinkedOneIsRefusedUntouched(string link)
    {
        Assert.SkipWhen(link == "hard" && OperatingSystem.IsWindows(), "The runtime cannot tell how many names a file has on Windows.");
        File.WriteAllText(Notes, "kept\n");
        var path = InData("Analytics.jsonl");
        if (link == "none")
        {
            File.Copy(Notes, path);
        }
        else
        {
            Link(path, link);
        }

        try
        {
            // A refusal is swallowed because the contents decide: opening a linked file would add
            // to the notes, and refusing a plain one would leave out its second line.
            using var stream = RegularFile.OpenOwnForAppending(path);
            stream.Write("added\n"u8);
        }
        catch (LinkedFileException)
        {
        }

        Assert.Equal("kept\n", File.ReadAllText(Notes));
        Assert.Equal(link == "none" ? "kept\nadded\n" : "kept\n", File.ReadAllText(path));
    }

    private void Link(string path, string link)
    {
        if (link == "symbolic")
        {
            File.CreateSymbolicLink(path, Notes);
        }
        else
        {
            using var ln = System.Diagnostics.Process.Start("ln", [Notes, path]);
            ln.WaitForExit();
            Assert.Equal(0, ln.ExitCode);
        }
    }

    private string InData(string name) => PathOf(Path.Combine("data", name));
}
