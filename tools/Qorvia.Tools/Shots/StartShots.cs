namespace Qorvia.Tools;

/// <summary>The way into the game: the question about a save that cannot be read, the logo and the title.</summary>
internal sealed class StartShots : ITour
{
    public string Name => "start";

    public void Take(ShotRun run)
    {
        // As deep a folder as a player's usually is, so that the question shows whether a long one fits.
        using var scratch = new ScratchFolder();
        var folder = Path.Combine(scratch.FullPath, ".local", "share", "Qorvia");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, SettingsFile.FileName), [0x7B, 0x0A, 0x00, 0xFF]);
        File.WriteAllBytes(Path.Combine(folder, SettingsFile.BackupFileName), []);
        // Nobody has chosen a language in a game that cannot be read, so the question speaks the machine's.
        var damaged = run.Start(run.Options with
        {
            DataFolder = folder,
            SystemLanguage = TagOf(run.Options.Language),
            SettingsFiles = new ReadOnlyDisk(),
        });
        damaged.Until("ButtonOk");
        damaged.Wait(0.5);
        run.Save("unreadable-save");

        // On a disk mounted read-only, the files cannot be renamed for a new game.
        damaged.Click("ButtonOk");
        damaged.Until(() => WayOut.IsAsking(UnreadableSaveQuestion.RefusedKey(SaveFailure.CannotWrite)));
        damaged.Wait(1);
        run.Save("new-game-refused");

        var game = run.Start();
        game.Until(nameof(LogoPanel));
        game.Wait(0.2);
        run.Save("logo");
        game.Until("ButtonStart");
        game.Wait(1);
        run.Save("title");
    }

    private static string TagOf(ELanguage? language) => language switch
    {
        ELanguage.ChineseTraditional => "zh-TW",
        ELanguage.ChineseSimplified => "zh-CN",
        ELanguage.Japanese => "ja-JP",
        ELanguage.Korean => "ko-KR",
        ELanguage.Spanish => "es-ES",
        ELanguage.French => "fr-FR",
        ELanguage.German => "de-DE",
        _ => "en-US",
    };

    private sealed class ReadOnlyDisk : IFileAccess
    {
        public byte[] ReadBytes(string path, long maxBytes, out FileIdentity? opened) => RegularFile.ReadBytes(path, maxBytes, out opened);

        public void WriteAtomically(string path, byte[] bytes) => throw Refusal(path);

        public void WriteNew(string path, byte[] bytes) => throw Refusal(path);

        public void Rename(string from, string to) => throw Refusal(from);

        private static IOException Refusal(string path) => new($"Read-only file system : '{path}'", 30);
    }
}
