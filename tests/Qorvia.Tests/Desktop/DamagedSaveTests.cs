using System.Text.Json.Nodes;

namespace Qorvia.Tests;

/// <summary>The real game started on a settings file that has been damaged.</summary>
public sealed class DamagedSaveTests : FolderTest
{
    private const string Main = SettingsFile.FileName;
    private const string Backup = SettingsFile.BackupFileName;
    private const string LockFile = "Qorvia.lock";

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
            before = Watchman.ProgressOf(PlayerManager.Player).Replace($"diamonds {PlayerManager.Player.Diamond}", "diamonds 0");
        }

        var file = JsonNode.Parse(File.ReadAllBytes(PathOf(Main)))!;
        file["Diamond"] = JsonNode.Parse(odd);
        File.WriteAllText(PathOf(Main), file.ToJsonString());
        File.Delete(PathOf(Backup));
        var damaged = File.ReadAllBytes(PathOf(Main));

        using var again = new GameDriver(new() { DataFolder = Folder }).Enter();

        Assert.Equal(before, Watchman.ProgressOf(PlayerManager.Player));
        Assert.Contains(again.Warnings, warning => warning.StartsWith("[Settings] Diamond ", StringComparison.Ordinal));
        Assert.Equal(damaged, File.ReadAllBytes(PathOf("Settings.damaged-1.json")));
        Assert.Empty(again.Errors);
    }

    [Theory]
    [MemberData(nameof(UnreadableSaves))]
    public void WhenNoCopyCanBeReadThePlayerIsAskedFirst(string? main, string? backup, string systemLanguage, string answer)
    {
        var damage = new Dictionary<string, byte[]?> { [Main] = Spoilt(main), [Backup] = Spoilt(backup) };
        foreach (var (name, bytes) in damage.Where(pair => pair.Value is not null))
        {
            File.WriteAllBytes(PathOf(name), bytes!);
        }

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
            Assert.All(damage.Keys.Where(name => damage[name] is not null).Append(Folder), text => Assert.Contains(text, message.TextMessage!.Value));
            Assert.Contains(Text(UnreadableSaveQuestion.NewGameKey, language), game.Texts());
            Assert.DoesNotContain(WayOut.OpenPanels, panel => panel is LanguagePanel or LogoPanel);

            if (answer == "new")
            {
                game.Click("ButtonOk");
                game.Until(nameof(LanguagePanel));
                Assert.Empty(game.Errors);
            }
            else
            {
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
            Assert.Equal(before, Files());
        }
    }

    private static string Text(string key, ELanguage language) =>
        LocalizeManager.Instance.GetLocalizeTableData(key).GetMessage((int)language);

    // A real file, cut short, and bytes that were never a settings file.
    private byte[]? Spoilt(string? shape)
    {
        switch (shape)
        {
            case "random":
                var bytes = new byte[300];
                new Random(7).NextBytes(bytes);
                return bytes;
            case "cut":
                var store = new SettingsFile(Folder, TimeProvider.System);
                store.Set("Coin", 12345);
                store.Flush();
                var whole = File.ReadAllBytes(PathOf(Main));
                File.Delete(PathOf(Main));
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
