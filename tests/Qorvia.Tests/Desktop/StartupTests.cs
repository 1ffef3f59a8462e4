/*
 * Follows a start of the game from its arguments to its end: options, refusals to start, the box
 * that shows them, quit signals, the log, and what a quit, a crash or a sleep leaves behind.
 * Refusal tests run GameCommand through CommandLine.Run, which returns the exit code and writes to
 * the given error writer, while DisplayBox collects the box's words in a list instead of opening a
 * window. A refusal is brought about by a data folder that is already locked or cannot be used.
 * Tests of a running game use GameDriver instead.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Qorvia.Tests;

public sealed class StartupTests : FolderTest
{
    [Theory]
    [InlineData("--size 1280", "not a window size", false)]
    [InlineData("--size 0x0", "not a window size", false)]
    [InlineData("--size", "--size", false)]
    [InlineData("--fast", "--fast", false)]
    [InlineData("--data-dir {0}/file/below", "cannot be written", true)]
    [InlineData("--data-dir {0}/taken", "Another copy", true)]
    public void AStartThatCannotWorkGivesOneLineAndAnExitCode_AndARefusalShowsItInABox(
        string arguments, string expected, bool isRefusal)
    {
        // A plain file, so that no folder can be made below it.
        File.WriteAllText(PathOf("file"), "");
        // Holds the folder until the test ends, which makes the game started below a second copy.
        using var firstCopy = new DataFolder(PathOf("taken"));
        var shown = new List<string>();
        var errors = new StringWriter();

        // The arguments are split before the folder is put in, so a folder with spaces in its name
        // stays one argument.
        var exitCode = CommandLine.Run(
            GameCommand(), [.. arguments.Split(' ').Select(word => word.Replace("{0}", Folder))], errors, DisplayBox("DISPLAY", ":0", shown));

        Assert.Equal(isRefusal ? CommandLine.FailureExitCode : CommandLine.UsageExitCode, exitCode);
        var line = Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.Contains(expected, line);
        Assert.Equal(isRefusal ? 1 : 0, shown.Count);
        // The box may break the path across lines, so the breaks are taken out first. Without a
        // refusal the list is empty and the check never runs, which is why a row with no second
        // word does no harm.
        Assert.All(shown, words => Assert.Contains(Path.GetFullPath(arguments.Split(' ')[1].Replace("{0}", Folder)), words.Replace("\n", "")));
    }

    /// <summary>
    /// The second column picks the branch that prepares the folder in the test below. A cause
    /// without a branch would leave the folder usable, and the start would not be refused.
    /// </summary>
    public static TheoryData<ELanguage, string, string> RefusalsInTheSavedLanguage => new()
    {
        { ELanguage.French, "held by another copy", "Une autre copie du jeu utilise déjà le dossier de données {0}." },
        { ELanguage.Japanese, "a folder at the lock", "データフォルダーの Qorvia.lock がファイルではありません。別の場所へ移してから遊んでください：{0}" },
        { ELanguage.German, "a lock that leads nowhere", "Das Spiel kann Qorvia.lock im Datenordner {0} weder öffnen noch sperren." },
    };

    // The box is given every letter of a folder far longer than a line, and its full stop, in lines that it shows whole.
    [Theory]
    [MemberData(nameof(RefusalsInTheSavedLanguage))]
    public void ARefusalIsToldInTheSavedLanguage_WithTheWholeFolder(ELanguage language, string cause, string expected)
    {
        var folder = Folder + "/";
        // Grows the path to 252 characters. A whole piece has 29 characters with its slash, and
        // the last is cut to what is left: at 240 characters only 12 are added, "a-rather-lon".
        for (var depth = 1; folder.Length < 252; depth++)
        {
            folder += $"a-rather-long-folder-name-{depth:00}/"[..Math.Min(29, 252 - folder.Length)];
        }

        // The last cut may fall right after a slash, which would then not match the path in the
        // message.
        folder = folder.TrimEnd('/');
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, SettingsFile.FileName), SettingsJson.Write(new Dictionary<string, object> { [LocalizeManager.LanguageSettingKey] = (int)language }));
        // A using declaration accepts null, so the other causes simply hold no lock.
        using var firstCopy = cause == "held by another copy" ? new DataFolder(folder) : null;
        if (cause == "a folder at the lock")
        {
            Directory.CreateDirectory(Path.Combine(folder, DataFolder.LockName));
        }
        else if (cause == "a lock that leads nowhere")
        {
            // The link's target lies in a folder that does not exist, so opening the lock can
            // neither find nor create it.
            File.CreateSymbolicLink(Path.Combine(folder, DataFolder.LockName), Path.Combine(Folder, "gone", DataFolder.LockName));
        }

        // Taken after the preparations and over all subfolders, so that a refused start that
        // leaves any new file or folder behind is caught.
        var before = Directory.GetFileSystemEntries(Folder, "*", SearchOption.AllDirectories).Order().ToList();
        var shown = new List<string>();
        var errors = new StringWriter();

        Assert.Equal(CommandLine.FailureExitCode, CommandLine.Run(GameCommand(), ["--data-dir", folder], errors, DisplayBox("DISPLAY", ":0", shown)));

        var words = Assert.Single(shown);
        // Spaces and line breaks depend on the wrapping, so only the other characters are
        // compared. This still catches a path that was shortened.
        Assert.Equal(Letters(expected.Replace("{0}", folder)), Letters(words));
        Assert.All(words.Split('\n'), line => Assert.InRange(line.Length, 1, 80));
        // Standard error gets the path in one piece, fit for copying.
        Assert.Contains(folder, errors.ToString());
        Assert.Equal(before, Directory.GetFileSystemEntries(Folder, "*", SearchOption.AllDirectories).Order().ToList());
    }

    /// <summary>
    /// Either display variable is enough, but an empty value counts as none, and a runtime folder
    /// alone says nothing about a display.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", ":0", true)]
    [InlineData("WAYLAND_DISPLAY", "wayland-0", true)]
    [InlineData("DISPLAY", "", false)]
    [InlineData("XDG_RUNTIME_DIR", "/run/user/1000", false)]
    public void ARefusalIsShownInABoxExactlyWhenADisplayIsSaidToExist(string variable, string value, bool isShown)
    {
        // The lock on the very folder passed below is what causes the refusal in each case.
        using var firstCopy = new DataFolder(Folder);
        var shown = new List<string>();
        var errors = new StringWriter();

        var exitCode = CommandLine.Run(GameCommand(), ["--data-dir", Folder], errors, DisplayBox(variable, value, shown));

        Assert.Equal(CommandLine.FailureExitCode, exitCode);
        Assert.Contains("Another copy", errors.ToString());
        Assert.Equal(isShown ? 1 : 0, shown.Count);
    }

    [Theory]
    [InlineData('\\', 80)]
    [InlineData('-', 80)]
    public void AWordLongerThanALineIsBrokenAfterItsSeparators_OrElseAtTheEndOfTheLine(char joint, int most)
    {
        // The word has 30 * 8 + 29 = 269 characters, more than three full lines of 80.
        var word = string.Join(joint, Enumerable.Range(1, 30).Select(number => $"folder{number:00}"));
        var words = $"The data folder {word} cannot be written.";

        var lines = RefusalBox.Wrap(words).Split('\n');

        Assert.Equal(Letters(words), Letters(string.Concat(lines)));
        // The long word starts on a line of its own instead of filling up the first.
        Assert.Equal("The data folder", lines[0]);
        Assert.EndsWith(" cannot be written.", lines[^1]);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 80));
        // The first and last lines also hold ordinary words, so only those between are checked. A
        // backslash allows a break after it, and 8 pieces of 9 characters make 72. A hyphen does
        // not, so these lines are filled to exactly 80.
        Assert.All(lines[1..^1], line => Assert.True(joint == '\\' ? line[^1] == joint : line.Length == most, line));
    }

    // Read as the start would read it, and nothing is written: the saved choice, or what the very first run would take.
    [Theory]
    [InlineData(null, null, "zh-TW", ELanguage.ChineseTraditional)]
    [InlineData(null, null, "zh_CN.UTF-8", ELanguage.ChineseSimplified)]
    [InlineData(null, null, "fr-FR", ELanguage.English)]
    [InlineData((int)ELanguage.Spanish, (int)ELanguage.German, "zh-TW", ELanguage.Spanish)]
    [InlineData("garbled", (int)ELanguage.Korean, "en", ELanguage.Korean)]
    [InlineData("options in French", null, "en", ELanguage.French)]
    [InlineData(99, null, "en", ELanguage.ChineseTraditional)]
    public void TheLanguageOfARefusalIsTheSavedOne_OrTheFirstRunsChoice(object? main, object? backup, string system, ELanguage expected)
    {
        // A number is saved as the language itself, null leaves the file out, and other words
        // write JSON that is cut off. The cut-off text names French, yet the row with a Korean
        // backup expects Korean: nothing is to be picked out of a broken file. In the row with
        // options, German is saved beside them, and the options win.
        foreach (var (name, saved) in new[] { (SettingsFile.FileName, main), (SettingsFile.BackupFileName, backup) })
        {
            if (saved is not null)
            {
                // The options, which the language screen stores, are what the town's start speaks.
                File.WriteAllBytes(PathOf(name), saved switch
                {
                    int language => SettingsJson.Write(new Dictionary<string, object> { [LocalizeManager.LanguageSettingKey] = language }),
                    "options in French" => SettingsJson.Write(new Dictionary<string, object>
                    {
                        [OptionData.KeyOption] = "{\"SoundEffect\":true,\"SoundMusic\":true,\"Language\":6}",
                        [LocalizeManager.LanguageSettingKey] = (int)ELanguage.German,
                    }),
                    _ => "{\"Language\": 6,"u8.ToArray(),
                });
            }
        }

        // The bytes of each file are kept, because reading the language must not mend, move or
        // create anything, even when the main file is broken.
        var before = Directory.GetFileSystemEntries(Folder).Select(File.ReadAllBytes).ToList();

        Assert.Equal(expected, RefusalText.LanguageOf(Folder, () => system));
        Assert.Equal(before, Directory.GetFileSystemEntries(Folder).Select(File.ReadAllBytes).ToList());
    }

    // The box's focus is only a help: a display that is not there must leave the box to show or fail as it would.
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(":4711")]
    [InlineData("not a display")]
    public void TheBoxIsGivenNoFocusWhereNoDisplayAnswers(string? display) => Assert.Null(BoxFocus.Watch(display, "Qorvia"));

    // Such as a save that fails after a signal: nobody is there to close a box, and the process must end.
    [Fact]
    public void AFailureOnceTheGameHasStartedIsToldOnStandardErrorAlone()
    {
        // The action fails with an error marked as no refusal to start. A display is there, so
        // only that mark can keep the box away.
        var command = new Command("game");
        command.SetAction(int (_) => throw new FatalException("The game could not be saved in here.") { IsRefusalToStart = false });
        var shown = new List<string>();
        var errors = new StringWriter();

        var exitCode = CommandLine.Run(command, [], errors, DisplayBox("DISPLAY", ":0", shown));

        Assert.Equal(CommandLine.FailureExitCode, exitCode);
        Assert.Contains("could not be saved", errors.ToString());
        Assert.Empty(shown);
    }

    // Ended by the system's own answer to the signal wherever it is not held back: at once, even in a save that hangs.
    [Theory]
    [InlineData(false, "ends")]
    [InlineData(true, "held, ends, ends")]
    public void ASignalIsHeldBackOnceTheGamePlays_ButASecondOneEndsItAtOnce(bool isPlaying, string expected)
    {
        var signals = new QuitSignals { IsPlaying = isPlaying };
        List<string> answers = [];

        // The last signal is of another kind, to show that what counts is that one came before,
        // not which.
        foreach (var signal in isPlaying ? [PosixSignal.SIGTERM, PosixSignal.SIGTERM, PosixSignal.SIGINT] : new[] { PosixSignal.SIGTERM })
        {
            var context = new PosixSignalContext(signal);
            signals.Handle(context);
            // Cancel holds back the system's own answer, which is to end the process.
            answers.Add(context.Cancel ? "held" : "ends");
        }

        Assert.Equal(expected, string.Join(", ", answers));
        // A signal that was left to the system is not recorded, since nothing remains to be done
        // about it.
        Assert.Equal(isPlaying, signals.WasRaised);
    }

    [Theory]
    [InlineData("", "data/Cloud")]
    [InlineData("--cloud-dir {0}/shared", "shared")]
    public void BackupsGoToTheCloudFolder_WhichIsInsideTheDataFolderUnlessGiven(string arguments, string cloudFolder)
    {
        LaunchOptions? given = null;
        // Only the parsed options are wanted, so the action stores them and starts no game. The
        // comparison merely turns the assignment into an exit code, 0 for options that are there.
        var command = LaunchOptions.AddTo(new Command("game"), options => (given = options) is null ? 1 : 0);
        // With no further arguments the text ends in a space, which would otherwise become an
        // empty argument.
        var args = $"--data-dir {Folder}/data {arguments.Replace("{0}", Folder)}".Split(' ', StringSplitOptions.RemoveEmptyEntries);
        CommandLine.Run(command, args, TextWriter.Null);

        using var game = new GameDriver(new() { Scene = null, DataFolder = given!.DataFolder, CloudFolder = given.CloudFolder });
        App.Services.Get<IDatabaseService>().Write(DatabaseHelper.TablePlayers, "mei", "{}", _ => { });
        // The game gets a step after the write, before the file is looked for.
        game.Step();

        Assert.True(File.Exists(PathOf($"{cloudFolder}/{DatabaseHelper.TablePlayers}/mei.json")));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("--data-dir {0}", false)]
    public void PhotosGoAmongTheUsersPicturesUnlessADataFolderIsGiven(string arguments, bool isAmongPictures)
    {
        LaunchOptions? given = null;
        var command = LaunchOptions.AddTo(new Command("game"), options =>
        {
            given = options;
            return 0;
        });

        var words = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Replace("{0}", Folder));
        Assert.Equal(0, CommandLine.Run(command, [.. words], new StringWriter()));

        // Naming a data folder leaves the pictures folder null, so a game pointed at a folder of
        // its own does not put photos among the user's.
        Assert.Equal(isAmongPictures ? StandIns.UserPicturesFolder : null, given!.PicturesFolder);
    }

    // Whatever stands at the previous log's name is left as it is, and the log goes on all the same.
    [Theory]
    [InlineData(null, 900)]
    [InlineData(nameof(Damage.Folder), 400)]
    [InlineData(nameof(Damage.Fifo), 400)]
    [InlineData(nameof(Damage.DanglingLink), 400)]
    [InlineData(nameof(Damage.EndlessDevice), 400)]
    public void TheLogKeepsItsLatestLinesWithinItsBound(string? atPrevious, int least)
    {
        // The pattern takes in both names before the && applies, so both cases are skipped on
        // Windows and neither elsewhere.
        Assert.SkipWhen(atPrevious is nameof(Damage.Fifo) or nameof(Damage.EndlessDevice) && OperatingSystem.IsWindows(), "Windows keeps FIFOs and devices out of its folders.");
        var kind = atPrevious is null ? FileKind.Missing : Garbler.Lay(PathOf(LogFile.PreviousFileName), Enum.Parse<Damage>(atPrevious));
        // The block closes the log before its files are read and measured.
        using (new LogFile(Folder, TimeProvider.System, maxBytes: 1000))
        {
            // These lines come to more than 8000 bytes, so the log of at most 1000 has to start
            // over several times.
            Enumerable.Range(1, 500).ToList().ForEach(number => Log.Warning($"line {number}"));
        }

        var lines = File.ReadLines(PathOf(LogFile.FileName)).ToList();
        // The bound is two files of 1000 bytes each. When the previous log cannot be written only
        // the current one counts, hence the lower minimum. Links, pipes and devices are counted as
        // 0, since their length says nothing about the log.
        Assert.InRange(Directory.GetFiles(Folder).Sum(file => RegularFile.IsRegular(file) ? new FileInfo(file).Length : 0), least, 2000);
        Assert.EndsWith("Warning line 500", lines[^1]);
        Assert.Equal(atPrevious is not null, lines.Exists(line => line.Contains($"{LogFile.PreviousFileName} cannot be written")));
        // With nothing in the way a regular previous log appears; otherwise the obstacle must
        // still be of the kind that was laid there.
        Assert.Equal(atPrevious is null ? FileKind.Regular : kind, RegularFile.KindOf(PathOf(LogFile.PreviousFileName)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitKeepsEverythingAndACrashOnlyWhatWasFlushed(bool isOnDisk)
    {
        using var game = new GameDriver(new() { Scene = null, DataFolder = isOnDisk ? Folder : null });
        Settings.SetInt("Coin", 1);
        // The restart quits in the ordinary way, so 1 is kept. The 2 set afterwards is never
        // flushed and goes with the crash.
        game.Restart();
        Settings.SetInt("Coin", 2);
        game.Crash();

        Assert.Equal(1, Settings.GetInt("Coin"));
    }

    [Theory]
    [InlineData("frame", "pause 0, resume 60")]
    [InlineData("minimise", "pause 0, resume 60, pause 60")]
    [InlineData("quit", "pause 0, resume 60, quit 60")]
    public void TimeSleptIsAPauseWhateverHappensFirstOnWaking(string first, string expected)
    {
        using var game = new GameDriver(new() { Scene = null });
        var diary = new SceneObject("Diary").Add<Diary>();
        // Moves the wall clock an hour on without a frame in between, as when the machine sleeps.
        game.Clock.ShiftWallClock(TimeSpan.FromHours(1));

        Action act = first switch { "frame" => () => game.Step(), "minimise" => () => App.SetPaused(true), _ => () => game.Restart() };
        act();

        // The pause is told with the time before the gap and the resume with the time after it,
        // although both are noticed only on waking. They must come before whatever woke the game,
        // so a minimise or a quit is noted third, at 60 minutes.
        Assert.Equal(expected, string.Join(", ", diary.Entries));
    }

    // What is left of words once the box has broken them into lines.
    private static string Letters(string words) => string.Concat(words.Where(letter => letter is not (' ' or '\n')));

    /// <summary>
    /// The catalog is empty, so a test that uses this has to bring about a failure before the game
    /// would begin.
    /// </summary>
    private static Command GameCommand() =>
        LaunchOptions.AddTo(new Command("game"), options => DesktopGame.Run(options, new ResourceCatalog(), ""));

    /// <summary>
    /// The box sees an environment with this one variable and no other, so the display of the
    /// machine running the tests has no say.
    /// </summary>
    private static RefusalBox DisplayBox(string variable, string value, List<string> shown) =>
        new(name => name == variable ? value : null, shown.Add);

    private sealed class Diary : Component
    {
        /// <summary>
        /// Set when the component is made, so entries count minutes from then.
        /// </summary>
        private readonly DateTime _start = Time.LocalNow;

        public List<string> Entries { get; } = [];

        protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

        protected override void OnQuit() => Note("quit");

        private void Note(string what) => Entries.Add($"{what} {(Time.LocalNow - _start).TotalMinutes:0}");
    }
}
