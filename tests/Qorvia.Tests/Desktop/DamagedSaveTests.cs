/*
 * Starts the game on settings files that were damaged on purpose and checks what the player keeps,
 * what is logged and which files are set aside. A typical test lets GameDriver build a town in
 * Folder, closes it, edits the JSON on disk, lays the result down with Lay and starts again on the
 * same folder. Progress is compared as text from before and after. A further start often shows
 * that the damage was dealt with once and for all. The last theory begins without a town, from
 * bytes that Spoilt makes, and follows the question the player is asked.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Qorvia.Tests;

/// <summary>The real game started on a settings file that has been damaged.</summary>
public sealed partial class DamagedSaveTests : FolderTest
{
    private const string Main = SettingsFile.FileName;
    private const string Backup = SettingsFile.BackupFileName;
    /// <summary>
    /// Files leaves this name out, so the lock does not count as a change to the folder.
    /// </summary>
    private const string LockFile = "Qorvia.lock";

    /// <summary>
    /// A null shape means that the file is absent, while "empty" means a file of zero bytes. The
    /// shapes are those that Spoilt knows, and "pt-BR" stands for a language without an arm of its
    /// own in the test, which expects English.
    /// </summary>
    public static TheoryData<string?, string?, string, string> UnreadableSaves => new()
    {
        // What Settings.json and its backup hold, the machine's language, and how the player answers.
        { "random", "random", "en-US", "new" },
        { "random", "random", "en-US", "quit" },
        { "empty", null, "zh-CN", "new" },
        { "empty", null, "zh-CN", "back" },
        { null, "cut", "zh-TW", "new" },
        { null, "cut", "zh-TW", "quit" },
        { "random", null, "de-DE", "new" },
        { null, "empty", "ja-JP", "quit" },
        { "cut", "cut", "pt-BR", "quit" },
    };

    /// <summary>
    /// Each case is valid JSON, so the file as a whole still parses and only the value under
    /// Diamond is of no use.
    /// </summary>
    [Theory]
    [InlineData("{\"x\": 1}")]
    [InlineData("[1, 2]")]
    [InlineData("true")]
    [InlineData("false")]
    [InlineData("null")]
    public void AValueOfAnOddShapeCostsOnlyItsOwnKey(string odd)
    {
        string before;
        using (var game = GameDriver.InTown(TownProgress.Growing, new() { DataFolder = Folder }))
        {
            // A lost Diamond key reads as 0, so the expected text has its diamonds set to 0 and is
            // otherwise the town as it was.
            before = Watchman.ProgressOf(PlayerManager.Player).Replace($"diamonds {PlayerManager.Player.Diamond}", "diamonds 0");
        }

        var file = JsonNode.Parse(File.ReadAllBytes(PathOf(Main)))!;
        file["Diamond"] = JsonNode.Parse(odd);
        File.WriteAllText(PathOf(Main), file.ToJsonString());
        // Without the backup, the damaged file is the only copy the game can go on from.
        File.Delete(PathOf(Backup));
        // Taken before the next start, because the game writes the settings file anew and only the
        // copy set aside keeps these bytes.
        var damaged = File.ReadAllBytes(PathOf(Main));

        using (var again = new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            Assert.Equal(before, Watchman.ProgressOf(PlayerManager.Player));
            Assert.Contains(again.Warnings, warning => warning.StartsWith("[Settings] Diamond ", StringComparison.Ordinal));
            Assert.Empty(again.Errors);
        }

        Assert.Equal(damaged, File.ReadAllBytes(PathOf("Settings.damaged-1.json")));
    }

    /// <summary>
    /// A hundred nested arrays are more than the 64 levels that System.Text.Json reads by default.
    /// The test therefore puts this into the file as text and never parses it.
    /// </summary>
    private static readonly string Deep = new string('[', 100) + new string(']', 100);

    /// <summary>
    /// This and the next two constants are not JSON but marks: the test recognises them and builds
    /// the real damage from the saved file.
    /// </summary>
    private const string LevelAsText = "the temple's own text, with its level written as text";
    private const string LevelAsFraction = "the temple's own text, with a fraction for its level";
    private const string NameNotUtf8 = "a key more, whose name is not UTF-8";

    /// <summary>A key, and the JSON that stands under it in place of the game's value.</summary>
    public static TheoryData<string, string> UnusableValues => new()
    {
        { "TempleInfo", LevelAsText },
        { "TempleInfo", LevelAsFraction },
        { "TempleInfo", "\"[1,2]\"" },
        { "TempleInfo", Quoted($"{{\"Level\":{Deep}}}") },
        { "Coin", Quoted("""{"NumPart":1e400,"KcimalPart":0}""") },
        { "OwnDecorations", Quoted("""{"Datas":"x"}""") },
        { "Option", Quoted("""{"SoundMusic":0}""") },
        { "Diamond", "2147483648" },
        { "Diamond", "120.5" },
        { "StoreInfo_1", Deep },

        // A record that the game never writes again once it is loaded: the first of the kind that the file holds.
        { "AchievementInfo_*", "\"[1,2]\"" },
        { "ResidentInfo_*", Quoted("""{"Id":"x"}""") },
        { "\uFFFD\uFFFD", NameNotUtf8 },
    };

    /// <summary>
    /// Three starts follow the first town: one without the key, to learn what its loss costs, one
    /// with the damaged value, which must cost the same, and one more that must find nothing wrong.
    /// The number 2147483648 among the cases is one more than an int can hold.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnusableValues))]
    public void AValueThatTheGameCannotUseCostsOnlyItsOwnKey(string key, string value)
    {
        using (GameDriver.InTown(TownProgress.Growing, new() { DataFolder = Folder }))
        {
        }

        // The raw bytes are kept beside the parsed tree, because the case with a name that is not
        // UTF-8 is spliced from bytes.
        var good = File.ReadAllBytes(PathOf(Main));
        var file = JsonNode.Parse(good)!.AsObject();
        // A trailing star stands for a family of keys, since the ids in the town are not fixed
        // here. "ResidentInfo_*" becomes the first key in file order that begins with
        // "ResidentInfo_".
        if (key.EndsWith('*'))
        {
            key = file.Select(pair => pair.Key).First(name => name.StartsWith(key.TrimEnd('*'), StringComparison.Ordinal));
        }
        if (value is LevelAsText or LevelAsFraction)
        {
            // The temple is stored as JSON text inside a JSON string. The cast unwraps it, the
            // level 110 becomes "110" or 110.5, and Quoted wraps it again.
            var temple = (string)file[key]!;
            value = Quoted(temple.Replace("\"Level\":110,", value == LevelAsText ? "\"Level\":\"110\"," : "\"Level\":110.5,", StringComparison.Ordinal));
            Assert.DoesNotContain("\"Level\":110,", value, StringComparison.Ordinal);
        }

        // What the player comes back to when the key is not there at all.
        file.Remove(key);
        Lay(Encoding.UTF8.GetBytes(file.ToJsonString()));
        string expected, town;
        using (new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            (expected, town) = (Progress(), Watchman.ProgressOf(PlayerManager.Player));
        }

        // "@" holds the place where the raw value is put in afterwards, because a value such as
        // Deep could not pass through JsonNode.
        file[key] = "@";
        // The spliced file begins with an extra key and goes on with the good bytes after their
        // opening brace. Neither 0xFF nor 0xFE is valid UTF-8, and each decodes to one U+FFFD,
        // which is why the case names its key as two of them.
        byte[] damaged = value == NameNotUtf8
            ? [(byte)'{', (byte)'"', 0xFF, 0xFE, .. "\":1,"u8, .. good.AsSpan(1)]
            : Encoding.UTF8.GetBytes(file.ToJsonString().Replace("\"@\"", value, StringComparison.Ordinal));
        Lay(damaged);

        using (var again = new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            Assert.Equal(expected, Progress());
            Assert.Contains(again.Warnings, warning => warning.StartsWith($"[Settings] {key} ", StringComparison.Ordinal));
            Assert.Empty(again.Errors);
        }

        // Compared byte for byte, since a copy that had been parsed and written again would have
        // lost the damage.
        Assert.Equal(damaged, File.ReadAllBytes(PathOf("Settings.damaged-1.json")));

        // Kept once: the file no longer holds the damage, and the next start finds nothing to keep or to say.
        using (var later = new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            Assert.Equal(town, Watchman.ProgressOf(PlayerManager.Player));
            Assert.DoesNotContain(later.Warnings, warning => warning.StartsWith("[Settings]", StringComparison.Ordinal));
        }

        Assert.Equal(["Settings.damaged-1.json"], Directory.GetFiles(Folder, "*damaged*").Select(Path.GetFileName));

        // The coins are added to the text so that the loss of the Coin key is compared as well.
        static string Progress() => $"{Watchman.ProgressOf(PlayerManager.Player)}, coins {PlayerManager.Player.Coin}";
    }

    public static TheoryData<string, string, bool> ChangedCopies => new()
    {
        // What changed in the copy that the game goes on from, which copy that is, and whether it is kept already.
        { "a key renamed", Main, false },
        { "a key that stands twice", Main, false },
        { "a key renamed", Backup, false },
        { "a key renamed", Main, true },
    };

    /// <summary>
    /// The changed copy is still readable JSON, so the game can go on from it. It must nevertheless
    /// be kept before the game's own save replaces it, and a copy already kept with the same bytes
    /// must not be kept again.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChangedCopies))]
    public void ACopyChangedSinceTheGameWroteItIsKeptBeforeItIsWrittenOver_AndOnlyOnce(string change, string copy, bool isKept)
    {
        int diamonds;
        using (GameDriver.InTown(TownProgress.Growing, new() { DataFolder = Folder }))
        {
            diamonds = PlayerManager.Player.Diamond;
        }

        // As a bit flip does: the temple's key loses its name, or the last whole number's key takes the diamonds' name.
        var text = File.ReadAllText(PathOf(Main));
        // The first change alters one letter of a key. The second gives another number's key the
        // name Diamond, so that two values compete for it, and the player must still have the old
        // amount.
        var changed = Encoding.UTF8.GetBytes(change == "a key renamed"
            ? text.Replace("\"TempleInfo\"", "\"TempleInfn\"", StringComparison.Ordinal)
            : LastWholeNumbersKey().Replace(text, "\"Diamond\"", 1));
        // Makes sure that the replacement found its target; otherwise the test would run on an
        // unchanged file.
        Assert.NotEqual(text, Encoding.UTF8.GetString(changed));
        // Lay comes first because it deletes the backup and the kept copies, which the next steps
        // write. An empty main file forces the game to go on from the backup.
        Lay(copy == Main ? changed : []);
        if (copy == Backup)
        {
            File.WriteAllBytes(PathOf(Backup), changed);
        }

        if (isKept)
        {
            File.WriteAllBytes(PathOf("Settings.damaged-1.json"), changed);
        }

        using (var game = new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            // A renamed key is reported under the name of the file, a doubled one under the key
            // itself.
            var what = change == "a key renamed" ? copy : "Diamond";
            Assert.Contains(game.Warnings, warning => warning.StartsWith($"[Settings] {what} ", StringComparison.Ordinal));
            Assert.Equal(diamonds, PlayerManager.Player.Diamond);
            Assert.Empty(game.Errors);
        }

        var kept = copy == Main ? "Settings.damaged-1.json" : "Settings.backup.damaged-1.json";
        Assert.Equal(changed, File.ReadAllBytes(PathOf(kept)));

        // Written over once kept, the file holds nothing more to keep or to warn of.
        using (var later = new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            Assert.DoesNotContain(later.Warnings, warning => warning.StartsWith("[Settings]", StringComparison.Ordinal));
        }

        // With the backup in use there are two, because the empty main file is set aside as well.
        // With the main file there is one, even when an equal copy lay there beforehand.
        Assert.Equal(copy == Main ? 1 : 2, Directory.GetFiles(Folder, "*damaged*").Length);
    }

    [Fact]
    public void ADamagedLanguageIsChosenAnew_SoThatNoLaterStartTakesThePlayerForANewOne()
    {
        using (GameDriver.InTown(TownProgress.Growing, new() { DataFolder = Folder }))
        {
        }

        var file = JsonNode.Parse(File.ReadAllBytes(PathOf(Main)))!.AsObject();
        file[LocalizeManager.LanguageSettingKey] = "English";

        // The options name the language that a damaged value reads as, so that nothing else stores it anew.
        var options = JsonNode.Parse((string)file[OptionData.KeyOption]!)!;
        options["Language"] = (int)ELanguage.ChineseTraditional;
        // The options are stored as text, so they go back as a string and not as a nested object.
        file[OptionData.KeyOption] = options.ToJsonString();
        Lay(Encoding.UTF8.GetBytes(file.ToJsonString()));

        // Each start goes to the title, never to the language panel of a first run.
        using (var game = new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            Assert.Contains(game.Warnings, warning => warning.StartsWith("[Settings] Language ", StringComparison.Ordinal));
        }

        // A silent second start shows that the first one stored a language that can be read.
        using (var again = new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            Assert.DoesNotContain(again.Warnings, warning => warning.StartsWith("[Settings]", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void ManyOddKeysCostOnlyThemselves_AndAFewLinesOfTheLog()
    {
        string before;
        using (GameDriver.InTown(TownProgress.Growing, new() { DataFolder = Folder }))
        {
            before = Watchman.ProgressOf(PlayerManager.Player);
        }

        var file = JsonNode.Parse(File.ReadAllBytes(PathOf(Main)))!.AsObject();
        // Each key holds an array of its own number, such as "Odd7": [7].
        for (var i = 0; i < 5000; i++)
        {
            file[$"Odd{i}"] = new JsonArray(i);
        }

        Lay(Encoding.UTF8.GetBytes(file.ToJsonString()));

        using (var game = new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            Assert.Equal(before, Watchman.ProgressOf(PlayerManager.Player));
            var odd = game.Warnings.Where(warning => warning.Contains("never writes", StringComparison.Ordinal)).ToList();
            // Five keys get a line each and the sixth line sums up the rest: 5000 - 5 = 4995.
            Assert.Equal(6, odd.Count);
            Assert.StartsWith("[Settings] 4995 more keys ", odd[^1], StringComparison.Ordinal);
        }

        // Read after the game has closed, when its save has replaced the file and dropped the odd
        // keys.
        Assert.DoesNotContain("Odd0", File.ReadAllText(PathOf(Main)), StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(UnreadableSaves))]
    public void WhenNoCopyCanBeReadThePlayerIsAskedFirst(string? main, string? backup, string systemLanguage, string answer)
    {
        // Both shapes are made before either file is written, because "cut" writes a real settings
        // file under the main name and deletes it again.
        var damage = new Dictionary<string, byte[]?> { [Main] = Spoilt(main), [Backup] = Spoilt(backup) };
        foreach (var (name, bytes) in damage.Where(pair => pair.Value is not null))
        {
            File.WriteAllBytes(PathOf(name), bytes!);
        }

        // Taken after the damage is laid and before the game starts, so that a refusal can be held
        // against it.
        var before = Files();
        using (var game = new GameDriver(new() { DataFolder = Folder, SystemLanguage = systemLanguage }))
        {
            game.Until(() => WayOut.TopPanel is DialogBox);
            game.Until("ButtonOk");
            var language = systemLanguage switch
            {
                "zh-CN" => ELanguage.ChineseSimplified,
                "zh-TW" => ELanguage.ChineseTraditional,
                "de-DE" => ELanguage.German,
                "ja-JP" => ELanguage.Japanese,
                _ => ELanguage.English,
            };
            var message = SceneObject.FindFirst<DialogMessageUI>()!;
            Assert.Equal(Text(UnreadableSaveQuestion.TitleKey, language), message.TextTitle!.Value);
            // The message must name each damaged file that exists, and the folder where they lie.
            Assert.All(damage.Keys.Where(name => damage[name] is not null).Append(Folder), text => Assert.Contains(text, message.TextMessage!.Value));
            Assert.Contains(Text(UnreadableSaveQuestion.NewGameKey, language), game.Texts());
            // The question comes before the language panel of a first run and before the logo.
            Assert.DoesNotContain(WayOut.OpenPanels, panel => panel is LanguagePanel or LogoPanel);

            if (answer == "new")
            {
                game.Click("ButtonOk");
                game.Until(nameof(LanguagePanel));
                Assert.Empty(game.Errors);
            }
            else
            {
                // Going back counts as a refusal, just as the cancel button does.
                if (answer == "back")
                {
                    game.Back();
                }
                else
                {
                    game.Click("ButtonCancel");
                }

                game.Step();
                Assert.True(App.IsQuitRequested);
            }
        }

        // The contents are compared as sorted hex, so it does not matter which name a copy got.
        // Absent files drop out as null, while an empty file still counts as one that must be
        // kept.
        if (answer == "new")
        {
            // The new game is saved beside the files that it set aside.
            Assert.Equal(
                damage.Values.OfType<byte[]>().Select(Convert.ToHexString).Order(),
                Directory.GetFiles(Folder, "*damaged*").Select(File.ReadAllBytes).Select(Convert.ToHexString).Order());
            Assert.True(File.Exists(PathOf(Main)));
        }
        else
        {
            // Refusing the new game leaves the folder's files with the same names and bytes.
            Assert.Equal(before, Files());
        }
    }

    /// <summary>
    /// Relies on the layout of one key to a line, ended by a newline. Searching from the right
    /// makes the first match the last such key, and the lookahead leaves its number in place when
    /// the name is replaced.
    /// </summary>
    [GeneratedRegex("\"[A-Za-z_]+\"(?=: -?[0-9]+,?\n)", RegexOptions.RightToLeft)]
    private static partial Regex LastWholeNumbersKey();

    /// <summary>
    /// Gives a JSON string literal, quotes and escapes included, ready to stand as a value in the
    /// file.
    /// </summary>
    private static string Quoted(string text) => JsonValue.Create(text).ToJsonString();

    // The settings alone, as the game finds them when it starts.
    private void Lay(byte[] settings)
    {
        // Copies kept by an earlier start go too, so that the next one is numbered 1 and the
        // counts cover only what follows.
        Array.ForEach(Directory.GetFiles(Folder, "*damaged*"), File.Delete);
        File.Delete(PathOf(Backup));
        File.WriteAllBytes(PathOf(Main), settings);
    }

    /// <summary>
    /// Looks the text up for the given language, so the expectation does not depend on the language
    /// the game has chosen.
    /// </summary>
    private static string Text(string key, ELanguage language) =>
        LocalizeManager.Instance.GetLocalizeTableData(key).GetMessage((int)language);

    // A real file, cut short, and bytes that were never a settings file.
    private byte[]? Spoilt(string? shape)
    {
        switch (shape)
        {
            case "random":
                // The fixed seed gives the same 300 bytes on each call, so main file and backup
                // are equal when both are "random".
                var bytes = new byte[300];
                new Random(7).NextBytes(bytes);
                return bytes;
            case "cut":
                var store = new SettingsFile(Folder, TimeProvider.System);
                store.Set("Coin", 12345);
                store.Flush();
                var whole = File.ReadAllBytes(PathOf(Main));
                File.Delete(PathOf(Main));
                // Half of the file leaves the JSON without its end, so it cannot be parsed.
                return whole[..(whole.Length / 2)];
            case "empty":
                return [];
            default:
                return null;
        }
    }

    private Dictionary<string, string> Files() => Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
        .Where(path => Path.GetFileName(path) != LockFile)
        .ToDictionary(path => Path.GetRelativePath(Folder, path), path => Convert.ToHexString(File.ReadAllBytes(path)));
}
