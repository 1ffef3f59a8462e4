/*
 * Checks that settings survive damage, failed writes and restarts, by looking at both the values
 * read and the files left in the folder. Open makes a fresh store on the test's folder, as the
 * next start of the game would, and SaveCoins flushes a series of values through one store. A
 * flush that changes something leaves the former values in the backup, so after 10 and 20 the main
 * file holds 20 and the backup 10. Most tests build on that pair, then spoil one or both files and
 * open again.
 */
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Qorvia.Tests;

public sealed class SettingsFileTests : FolderTest
{
    private const string Main = SettingsFile.FileName;
    private const string Backup = SettingsFile.BackupFileName;

    /// <summary>
    /// Time passes only when a test advances it, so waiting for a retry takes no real time.
    /// </summary>
    private readonly FakeTimeProvider _clock = new();

    [Fact]
    public void ValuesSurviveAChangeOfCulture()
    {
        var values = new Dictionary<string, object> { ["int"] = -1234567, ["float"] = 1234.5f, ["text"] = "{\"名\":\"1,5\"}\n" };
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Under this culture -1 would be written as ~1 and 1234.5 as 1234,5, which breaks any
            // number formatted without a fixed culture.
            CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
            var store = Open();
            values.ToList().ForEach(pair => store.Set(pair.Key, pair.Value));
            // JSON has no number for NaN. The flush must still succeed and keep the other values.
            store.Set("unwritable", float.NaN);
            Assert.True(store.Flush());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        var reopened = Open();
        Assert.All(values, pair => Assert.Equal(pair.Value, reopened.Get(pair.Key)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coin\": 2, \"Dia")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{}")]
    [InlineData("{\"name\": \"another program's\"}")]
    [InlineData("{\"Coin\": {\"nested\": true}}")]
    [InlineData("{\"Coin\": \"\u00FF\u00FE\"}")]
    public void ADamagedFileIsMovedAsideAndTheBackupUsed(string damage)
    {
        // Latin-1 makes one byte of each character, so the last case holds the bytes FF and FE,
        // which no UTF-8 text contains.
        var bytes = Encoding.Latin1.GetBytes(damage);
        // The second round finds the first damaged file in place and must take the next number
        // instead of overwriting it.
        foreach (var round in (int[])[1, 2])
        {
            // Flushing the same values again must not push the earlier ones out of the backup.
            SaveCoins(10, 20, 20);
            File.WriteAllBytes(PathOf(Main), bytes);

            Assert.Equal(10, Open().Get("Coin"));
            Assert.Equal(bytes, File.ReadAllBytes(PathOf($"Settings.damaged-{round}.json")));
        }
    }

    [Theory]
    [InlineData("20", "28", true, 10)]
    [InlineData("20", "28", false, 28)]
    [InlineData("\n", "\r\n", true, 20)]
    public void AChangedValueCountsOnlyWhenThereIsNoIntactFile(string written, string found, bool hasBackup, int expected)
    {
        SaveCoins(10, 20);
        // Turning 20 into 28 leaves well-formed JSON with a changed value, so an intact backup
        // wins and the change counts only without one. New line endings change no value, and the
        // file stays intact.
        File.WriteAllText(PathOf(Main), File.ReadAllText(PathOf(Main)).Replace(written, found, StringComparison.Ordinal));
        if (!hasBackup)
        {
            File.Delete(PathOf(Backup));
        }

        Assert.Equal(expected, Open().Get("Coin"));
    }

    [Fact]
    public void WithNoCopyReadableNothingIsWrittenUntilTheGameStartsOver()
    {
        File.WriteAllText(PathOf(Main), "main");
        File.WriteAllText(PathOf(Backup), "backup");
        var store = Open();
        store.Set("Coin", 1);

        Assert.Equal(Folder, store.Unreadable!.Folder);
        Assert.Equal([Main, Backup], store.Unreadable.FileNames);
        // Holding back is not a failure: the flush reports success, although the coin set above
        // reaches no file.
        Assert.True(store.Flush());
        Assert.Equal(["backup", "main"], Directory.GetFiles(Folder).Select(File.ReadAllText).Order());

        store.StartOver();
        Assert.Null(store.Unreadable);
        Assert.Empty(store.Keys);
        store.Set("Coin", 2);
        Assert.True(store.Flush());

        // Starting over keeps both unreadable files under damaged names, so nothing of the
        // player's is lost.
        Assert.Equal(["backup", "main"], Directory.GetFiles(Folder, "*damaged*").Select(File.ReadAllText).Order());
        Assert.Equal(2, Open().Get("Coin"));
    }

    [Fact]
    public void AFlushThatStopsHalfWayLosesNothingAndIsTriedAgain()
    {
        var store = SaveCoins(1, 2);
        File.Move(PathOf(Main), PathOf("kept"));
        // A folder under the main file's name makes the flush fail at its last step, after the
        // backup has been given 2.
        var obstacle = Directory.CreateDirectory(PathOf(Main));
        store.Set("Coin", 3);

        Assert.False(store.Flush());
        // This reader's disk refuses every write and rename, so looking cannot mend or move
        // anything before the retry.
        Assert.Equal(2, new SettingsFile(Folder, _clock, new RefusingDisk { Refusal = SaveFailure.Other }).Get("Coin"));

        obstacle.Delete();
        File.Move(PathOf("kept"), PathOf(Main));
        _clock.Advance(TimeSpan.FromMinutes(1));
        store.RetryFailedFlush();
        Assert.Equal(3, Open().Get("Coin"));

        File.Delete(PathOf(Main));
        // The backup holds 2, the value before the retried one, so neither the failure nor the
        // retry cost a generation.
        Assert.Equal(2, Open().Get("Coin"));
        Assert.Empty(Directory.GetFiles(Folder, "*" + AtomicFile.TemporarySuffix));
    }

    [Fact]
    public void ADamagedValueIsKeptByTheFlushThatWouldReplaceIt_AndThenWrittenNoMore()
    {
        var store = Open();
        store.Set("Coin", 1);
        // To the file this is an ordinary string. Only whoever parses it can tell that it is
        // damaged, hence ReportDamaged.
        store.Set("Record", "{not the record");
        store.Set("Mended", "{not the record either");
        Assert.True(store.Flush());
        var loaded = File.ReadAllBytes(PathOf(Main));

        // Reading a value and finding it damaged writes nothing.
        store = Open();
        store.ReportDamaged("Record", "a test");
        store.ReportDamaged("Mended", "a test");
        store.Set("Mended", "{\"Level\":1}");
        Assert.Equal([Main], Directory.GetFiles(Folder).Select(Path.GetFileName));

        store.Set("Coin", 2);
        Assert.True(store.Flush());
        // The whole file as loaded is set aside, byte for byte, before the flush drops Record and
        // replaces Mended.
        Assert.Equal(loaded, File.ReadAllBytes(PathOf("Settings.damaged-1.json")));
        var reopened = Open();
        Assert.Null(reopened.Get("Record"));
        Assert.Equal("{\"Level\":1}", reopened.Get("Mended"));
        Assert.Equal(2, reopened.Get("Coin"));

        // The same damage found again, as after a kill before that flush: it is kept already.
        File.WriteAllBytes(PathOf(Main), loaded);
        store = Open();
        store.ReportDamaged("Record", "a test");
        store.Set("Coin", 3);
        Assert.True(store.Flush());
        Assert.Equal(["Settings.damaged-1.json"], Directory.GetFiles(Folder, "*damaged*").Select(Path.GetFileName));
        Assert.Null(Open().Get("Record"));
    }

    private SettingsFile Open() => new(Folder, _clock);

    /// <summary>
    /// Returns the store still open, so that a test can go on changing what it has flushed.
    /// </summary>
    private SettingsFile SaveCoins(params int[] flushes)
    {
        var store = Open();
        foreach (var coins in flushes)
        {
            store.Set("Coin", coins);
            Assert.True(store.Flush());
        }

        return store;
    }
}
