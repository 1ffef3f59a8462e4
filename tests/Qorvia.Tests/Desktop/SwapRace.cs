namespace Qorvia.Tests;

/// <summary>Starts of the real game while another thread keeps changing what stands under the names of its files.</summary>
internal static class SwapRace
{
    public const int Starts = 16;

    /// <summary>
    /// Plays a town into the folder and moves its save to <c>save</c>, with a copy as the backup and a FIFO at
    /// <c>fifo</c> beside it, so that a swap can put either at the save's name. Answers the town's progress.
    /// </summary>
    public static string SaveTownAside(string folder)
    {
        string progress;
        using (GameDriver.InTown(TownProgress.Growing, new() { DataFolder = folder }))
        {
            progress = Watchman.ProgressOf(PlayerManager.Player);
        }

        var main = Path.Combine(folder, SettingsFile.FileName);
        File.Copy(main, Path.Combine(folder, SettingsFile.BackupFileName), overwrite: true);
        File.Move(main, Path.Combine(folder, "save"));
        Garbler.MakeFifo(Path.Combine(folder, "fifo"));
        return progress;
    }

    /// <summary>
    /// Starts the game again and again while <paramref name="swap"/> runs with the swap's number, and checks that each
    /// start enters the town with its progress and no error. Answers the warnings that the starts logged.
    /// </summary>
    public static List<string> StartWhileSwapping(string folder, string progress, Action<int> swap)
    {
        var isStarting = true;
        var swapper = new Thread(() =>
        {
            for (var number = 0; Volatile.Read(ref isStarting); number++)
            {
                swap(number);
            }
        });
        swapper.Start();
        var logged = new List<string>();
        try
        {
            for (var start = 0; start < Starts; start++)
            {
                using var game = new GameDriver(new() { DataFolder = folder }).Enter();
                Assert.Equal(progress, Watchman.ProgressOf(PlayerManager.Player));
                Assert.Empty(game.Errors);
                logged.AddRange(game.Warnings);
            }
        }
        finally
        {
            Volatile.Write(ref isStarting, false);
            swapper.Join();
        }

        return logged;
    }
}
