namespace Qorvia.Tests;

/// <summary>Opening a player's file that another program keeps changing.</summary>
public sealed class RegularFileTests : FolderTest
{
    // Another program that removes the name each time it is made would otherwise hold the open, and the start, for ever.
    [Fact]
    public void AnOpenGivesUp_OnANameThatIsGoneEachTimeItIsMade()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows hands back the file that it makes.");
        var made = 0;

        var error = Assert.Throws<UnreadableFileException>(() => RegularFile.OpenRegular(PathOf("Qorvia.log"), write: true, append: true, own: false, out _, path =>
        {
            File.WriteAllText(path, "");
            File.Delete(path);
            made++;
        }));

        Assert.Equal(FileKind.OutOfReach, error.Kind);
        Assert.Equal(RegularFile.MaxOpens, made);
        Assert.False(AtomicFile.IsTaken(PathOf("Qorvia.log")));
    }
}
