namespace Qorvia.Tools;

/// <summary>
/// Plays on a small real disk that it fills up: the game must say why it cannot save, hold a quit from the window, and
/// save everything once there is room again.
/// </summary>
internal sealed class FullDiskTrial(string disk)
{
    private const int ChunkBytes = 64 * 1024;

    public void Run()
    {
        var folder = Path.Combine(disk, "data");
        var filler = Path.Combine(disk, "filler");
        using var game = GameDriver.InTown(TownProgress.Growing, new() { DataFolder = folder });
        try
        {
            Fill(filler);
            PlayerManager.Player.AddDiamond(5);
            var diamonds = PlayerManager.Player.Diamond;
            game.Away(1);
            Expect(Settings.Failure == SaveFailure.DiskFull, $"A full disk was taken for {Settings.Failure}.");
            Expect(game.IsVisible("SaveNotice"), "No notice says that the game is not saved.");
            Expect(!game.CloseWindow(), "The game quit without saving.");
            game.Until("ButtonOk");

            File.Delete(filler);
            game.Click("ButtonOk");
            Expect(game.EndIfQuit(), "Try again did not quit once there was room.");
            var saved = new SettingsFile(folder, TimeProvider.System).Get("Diamond");
            Expect(Equals(saved, diamonds), $"{diamonds} diamonds were played, and {saved} were saved.");
        }
        finally
        {
            File.Delete(filler);
        }
    }

    private static void Expect(bool condition, string failure)
    {
        if (!condition)
        {
            throw new DriverException(failure);
        }
    }

    // Until the disk says that it is full; what it took last is what it could.
    private static void Fill(string path)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 1);
        var chunk = new byte[ChunkBytes];
        try
        {
            while (true)
            {
                stream.Write(chunk);
            }
        }
        catch (IOException)
        {
            for (var size = ChunkBytes / 2; size > 0; size /= 2)
            {
                try
                {
                    stream.Write(chunk.AsSpan(0, size));
                }
                catch (IOException)
                {
                }
            }
        }
    }
}
