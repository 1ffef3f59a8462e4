/*
 * Lays real files, folders, FIFOs and links in a folder, then checks what RegularFile and
 * AtomicFile answer for them, and how a starting game copes with them. Lay puts a named shape at a
 * path, while Outcome and Opens turn a read or an open into a plain answer, so that one table of
 * shapes can serve several tests. Two tests swap a link while reads or a start go on, to show that
 * nothing waits on a FIFO. The rest cover the lock, renames, temporary names and competing
 * writers.
 */
using System.Text;

namespace Qorvia.Tests;

/// <summary>The layer through which every player's file is read, appended to, written and renamed, on real files.</summary>
public sealed class PlayerFileTests : FolderTest
{
    /// <summary>
    /// Eleven bytes long; the size limits and the tail read below are reckoned from this length.
    /// </summary>
    private static readonly byte[] Save = Encoding.UTF8.GetBytes("{\"Coin\": 2}");

    /// <summary>
    /// Runs before each test, as xUnit makes a new instance for every one, so a skip here skips
    /// them all.
    /// </summary>
    public PlayerFileTests() => Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps FIFOs and devices out of its folders.");

    /// <summary>
    /// An answer is "read", "missing" or the exact name of a FileKind, since the read test parses
    /// the other answers as one. A new shape needs a case in Lay as well.
    /// </summary>
    public static TheoryData<string, string> WhatStandsThere => new()
    {
        // What is at the name, and what a read of it answers.
        { "a file", "read" },
        { "a link to a file", "read" },
        { "nothing", "missing" },
        { "a FIFO", "Special" },
        { "a link to an endless device", "Special" },
        { "a folder", "Folder" },
        { "a file too large", "Regular" },
        { "a link round to itself", "OutOfReach" },
        { "a link that leads nowhere", "OutOfReach" },
    };

    [Theory]
    [MemberData(nameof(WhatStandsThere))]
    public void AReadOpensFirstAndTellsWhatItOpened_NeverWaitingAndOnlyMissingWhenNothingIsThere(string shape, string answer)
    {
        var path = PathOf("Settings.json");
        Lay(path, shape);

        // The limit is 12 bytes: the 11-byte save fits, while the 22-byte file is refused although
        // its kind is Regular.
        Assert.Equal(answer, Outcome(() => RegularFile.ReadBytes(path, Save.Length + 1)));
        // A tail is read whatever the file's size, so here the large file answers "read": it is
        // the save twice over, and its last four bytes are also the save's last four.
        Assert.Equal(answer is "Regular" ? "read" : answer, Outcome(() => RegularFile.ReadTail(path, 4)));
        Assert.Equal(answer switch { "missing" => FileKind.Missing, "read" => FileKind.Regular, _ => Enum.Parse<FileKind>(answer) }, RegularFile.KindOf(path));
    }

    [Theory]
    [MemberData(nameof(WhatStandsThere))]
    public void AnAppendOrALockTakesOnlyARegularFile_AndMakesOneOnlyWhereNothingIsThere(string shape, string answer)
    {
        var log = PathOf("Qorvia.log");
        var lockFile = PathOf("Qorvia.lock");
        Lay(log, shape);
        Lay(lockFile, shape);

        // A file too large still counts, because the size limit belongs to reads and not to opens.
        var isFile = answer is "read" or "missing" or "Regular";
        Assert.Equal(isFile, Opens(() => RegularFile.OpenForAppending(log)));
        // Unlike the open above, this one refuses a link even when it leads to a regular file.
        // Where nothing was laid, the open above has already made the log.
        Assert.Equal(isFile && shape != "a link to a file", Opens(() => RegularFile.OpenOwnForAppending(log)));
        Assert.Equal(isFile, Opens(() => RegularFile.OpenExclusively(lockFile)));

        // A link that leads nowhere is left as it is: nothing is made at its end.
        Assert.False(File.Exists(PathOf("gone.json")));
    }

    [Fact]
    public void AFileThatTurnsIntoAFifoBetweenTwoLooksIsReadOrRefused_NeverWaitedOn()
    {
        var path = PathOf("Settings.json");
        File.WriteAllBytes(PathOf("save"), Save);
        Garbler.MakeFifo(PathOf("fifo"));
        File.CreateSymbolicLink(path, "save");
        var answers = new HashSet<string>();

        // Swaps the link, by a rename that replaces it in one step, while the reads go on.
        const int Swaps = 4000;
        var swapper = new Thread(() =>
        {
            // Even swaps point the link at the FIFO and odd ones at the save, so the last, 3999,
            // leaves it on the save. The move takes "next" away, which frees that name for the
            // following round.
            for (var swap = 0; swap < Swaps; swap++)
            {
                var next = PathOf("next");
                File.CreateSymbolicLink(next, swap % 2 == 0 ? "fifo" : "save");
                File.Move(next, path, overwrite: true);
            }
        });
        swapper.Start();
        while (swapper.IsAlive)
        {
            answers.Add(Outcome(() => RegularFile.ReadBytes(path, 1 << 10)));
            answers.Add(Opens(() => RegularFile.OpenForAppending(path)) ? "appended" : "refused");
        }

        swapper.Join();
        // A subset, because timing decides which answers turn up. "missing", "OutOfReach" or
        // "other bytes" would fail, as the name is never empty and leads to one of two known
        // things.
        Assert.Subset(new HashSet<string> { "read", "Special", "appended", "refused" }, answers);
        // Opens closes its stream without writing, so even the appends that got through leave the
        // save as it was.
        Assert.Equal(Save, File.ReadAllBytes(PathOf("save")));
    }

    [Fact]
    public void AStartWhileTheSaveTurnsIntoAFifoAndBackNeverWaits_AndGoesOnWithTheTown()
    {
        var progress = SwapRace.SaveTownAside(Folder);
        string[] names = [SettingsFile.FileName, LogFile.FileName, "Services/Analytics.jsonl"];
        // All but the settings file are removed, so that the log and the analytics start out
        // absent until the swaps put links there.
        foreach (var name in names[1..])
        {
            File.Delete(PathOf(name));
        }

        SwapRace.StartWhileSwapping(Folder, progress, swap =>
        {
            foreach (var name in names)
            {
                var next = PathOf(name + ".next");
                // The target is a full path because one of the names lies in Services, where a
                // bare "save" would be looked for in the wrong folder.
                File.CreateSymbolicLink(next, PathOf(swap % 2 == 0 ? "fifo" : "save"));
                File.Move(next, PathOf(name), overwrite: true);
            }
        });
    }

    public static TheoryData<string, string> LinksAmongTheOtherFiles => new()
    {
        { LogFile.FileName, OutOfReach.Loop },
        { LogFile.FileName, OutOfReach.Dangling },
        { "Services/Analytics.jsonl", OutOfReach.Loop },
        { "Services/Analytics.jsonl", OutOfReach.Dangling },
        { "Qorvia.lock", OutOfReach.Loop },
        { "Qorvia.lock", OutOfReach.Dangling },
    };

    [Theory]
    [MemberData(nameof(LinksAmongTheOtherFiles))]
    public void ALinkThatLeadsNowhereAmongTheGamesOtherFilesIsLeftAsItIs_AndOnlyTheLockRefusesTheStart(string name, string shape)
    {
        // Makes Services for the analytics; for the other names the folder is already there, and
        // the call does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        var untouched = OutOfReach.Make(PathOf(name), shape);
        var isLock = name == "Qorvia.lock";

        if (isLock)
        {
            Assert.Contains("cannot be written", Assert.Throws<FatalException>(() => new DataFolder(Folder)).Message);
        }
        else
        {
            // Both are disposed at the end of this block, the game first, so anything written on
            // closing comes before the link is compared below.
            using var log = new LogFile(Folder, TimeProvider.System);
            using var game = GameDriver.InTown(TownProgress.Growing, new() { DataFolder = Folder });
            game.Tap(Screen.Size / 2);
            Assert.True(PrefsHelper.SaveNow());
            Assert.Empty(game.Errors);
        }

        Assert.Equal(untouched, OutOfReach.Untouched(PathOf(name)));
    }

    [Fact]
    public void ALockHeldByOneHolderRefusesTheNext_AndIsFreeOnceLetGo()
    {
        var path = PathOf("Qorvia.lock");
        using (RegularFile.OpenExclusively(path))
        {
            Assert.Throws<FileInUseException>(() => RegularFile.OpenExclusively(path));
        }

        // Throws if the lock outlived the using block.
        RegularFile.OpenExclusively(path).Dispose();
    }

    // A write open of a FIFO that nobody reads is refused before anything can be looked at.
    [Theory]
    [InlineData("a FIFO", "holds a Qorvia.lock that is not a file. Move it away to play.")]
    [InlineData("a link to an endless device", "holds a Qorvia.lock that is not a file. Move it away to play.")]
    [InlineData("a folder", "holds a Qorvia.lock that is not a file. Move it away to play.")]
    [InlineData("a link that leads nowhere", "cannot be written: Qorvia.lock is a link that leads nowhere.")]
    public void TheStartSaysWhatStandsAtTheLock(string shape, string told)
    {
        Lay(PathOf("Qorvia.lock"), shape);

        // Only the end is compared, which leaves the message free to begin with the folder's own
        // path.
        Assert.EndsWith(told, Assert.Throws<FatalException>(() => new DataFolder(Folder)).Message);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a folder")]
    [InlineData("a link that leads nowhere")]
    [InlineData("a link round to itself")]
    [InlineData("a FIFO")]
    public void ARenameNeverReplacesWhatHasTheName_AndMovesAnEntryItselfWhateverItIs(string shape)
    {
        var from = PathOf("Settings.json");
        var to = PathOf("Settings.damaged-1.json");
        Lay(from, shape);
        File.WriteAllText(to, "kept");

        // The refusal must also be one that IsNameTaken recognises, as that is how a taken name is
        // told from other failures.
        var taken = Assert.Throws<IOException>(() => AtomicFile.Rename(from, to));
        Assert.True(AtomicFile.IsNameTaken(taken));
        Assert.Equal("kept", File.ReadAllText(to));

        AtomicFile.Rename(from, PathOf("Settings.damaged-2.json"));
        Assert.False(AtomicFile.IsTaken(from));
        Assert.True(AtomicFile.IsTaken(PathOf("Settings.damaged-2.json")));
        // The link round to itself still holds the name Settings.json, so after the move it leads
        // nowhere instead of round. Its kind is OutOfReach either way, which is why Kind needs no
        // case for it.
        Assert.Equal(RegularFile.KindOf(PathOf("Settings.damaged-2.json")), Kind(shape));
    }

    [Fact]
    public void AWriteTakesANameOfItsOwn_SoThatNothingAtATemporaryNameStopsIt_AndOnlyLongForgottenOnesGo()
    {
        var path = PathOf("Settings.json");
        // A folder at the plain temporary name would block a writer that used that name unchanged.
        Directory.CreateDirectory(path + AtomicFile.TemporarySuffix);
        // This name and the next have the twelve hex digits of a writer's own temporary file;
        // "Notes" does not.
        var forgotten = path + ".0a1b2c3d4e5f" + AtomicFile.TemporarySuffix;
        var another = path + ".aaaaaaaaaaaa" + AtomicFile.TemporarySuffix;
        var notOurs = path + ".Notes" + AtomicFile.TemporarySuffix;
        foreach (var file in new[] { forgotten, another, notOurs })
        {
            File.WriteAllText(file, "half");
        }

        // Two hours older than the file just written, so age alone separates this one from
        // "another", and the name alone separates it from "notOurs".
        File.SetLastWriteTimeUtc(forgotten, File.GetLastWriteTimeUtc(another) - TimeSpan.FromHours(2));
        File.SetLastWriteTimeUtc(notOurs, File.GetLastWriteTimeUtc(another) - TimeSpan.FromHours(2));

        AtomicFile.WriteBytes(path, Save);
        AtomicFile.WriteBytes(path, Save);

        Assert.Equal(Save, File.ReadAllBytes(path));
        Assert.True(Directory.Exists(path + AtomicFile.TemporarySuffix));
        // Besides sparing those two, this shows that neither write left a temporary file behind.
        // Only files are listed, hence the separate check for the folder.
        Assert.Equal(new[] { another, notOurs }.Order(), Directory.GetFiles(Folder, "*" + AtomicFile.TemporarySuffix).Order());
    }

    [Fact]
    public void TwoWritersOfOneFileNeverUndoEachOther()
    {
        var path = PathOf("node.json");
        var failures = 0;
        Parallel.For(0, 2, writer =>
        {
            for (var write = 0; write < 200; write++)
            {
                // Failures are counted rather than thrown, so both writers finish their 200
                // rounds; the count is interlocked because the two may run on different threads.
                try
                {
                    AtomicFile.WriteText(path, $"{{\"Writer\": {writer}}}");
                }
                catch (IOException)
                {
                    Interlocked.Increment(ref failures);
                }
            }
        });

        Assert.Equal(0, failures);
        // The whole text must come from one writer, whichever was last, with no mixture of the
        // two.
        Assert.Matches("""^\{"Writer": [01]\}$""", File.ReadAllText(path));
        Assert.Empty(Directory.GetFiles(Folder, "*" + AtomicFile.TemporarySuffix));
    }

    [Fact]
    public void ANewFileNeverReplacesOne()
    {
        var path = PathOf("Settings.damaged-1.json");
        AtomicFile.WriteNew(path, Save);
        // Different bytes from the first write, so that a replacement would show in the comparison
        // below.
        var taken = Assert.Throws<IOException>(() => AtomicFile.WriteNew(path, [1, 2, 3]));

        Assert.True(AtomicFile.IsNameTaken(taken));
        Assert.Equal(Save, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(Folder, "*" + AtomicFile.TemporarySuffix));

        // A file where the folder should be does not take the name: a search for a free one would never end.
        File.WriteAllText(PathOf("SaveData"), "");
        // ThrowsAny, because a subclass of IOException is accepted here, whereas Throws above
        // demands that exact type.
        Assert.False(AtomicFile.IsNameTaken(Assert.ThrowsAny<IOException>(() => AtomicFile.WriteNew(PathOf("SaveData/Level_1.json"), Save))));
    }

    private static FileKind Kind(string shape) => shape switch
    {
        "a file" => FileKind.Regular,
        "a folder" => FileKind.Folder,
        "a FIFO" => FileKind.Special,
        _ => FileKind.OutOfReach,
    };

    /// <summary>
    /// A shape without a case lays nothing, which is how "nothing" works.
    /// </summary>
    private void Lay(string path, string shape)
    {
        switch (shape)
        {
            case "a file":
                File.WriteAllBytes(path, Save);
                break;
            case "a link to a file":
                File.WriteAllBytes(path + ".target", Save);
                File.CreateSymbolicLink(path, Path.GetFileName(path) + ".target");
                break;
            case "a FIFO":
                Garbler.Lay(path, Damage.Fifo);
                break;
            case "a link to an endless device":
                Garbler.Lay(path, Damage.EndlessDevice);
                break;
            case "a folder":
                Garbler.Lay(path, Damage.Folder);
                break;
            case "a file too large":
                // Twice the save, 22 bytes: over the read test's limit, yet ending just as the
                // save does.
                File.WriteAllBytes(path, [.. Save, .. Save]);
                break;
            case "a link round to itself":
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                break;
            case "a link that leads nowhere":
                // The same gone.json that the append test checks for, so a file made through the
                // link would be found there.
                File.CreateSymbolicLink(path, PathOf("gone.json"));
                break;
        }
    }

    private static string Outcome(Func<byte[]> read)
    {
        try
        {
            var bytes = read();
            // Matching the end accepts both the whole save and its tail. Empty bytes are ruled out
            // first, since they would count as the end of anything.
            return bytes.Length > 0 && Save.AsSpan().EndsWith(bytes) ? "read" : "other bytes";
        }
        catch (FileNotFoundException)
        {
            return "missing";
        }
        catch (UnreadableFileException error)
        {
            return error.Kind.ToString();
        }
    }

    /// <summary>
    /// Closes what it opened at once, which lets a lock go again. Only the two refusals named below
    /// become false; any other exception fails the test.
    /// </summary>
    private static bool Opens(Func<FileStream> open)
    {
        try
        {
            open().Dispose();
            return true;
        }
        catch (Exception error) when (error is UnreadableFileException or LinkedFileException)
        {
            return false;
        }
    }
}
