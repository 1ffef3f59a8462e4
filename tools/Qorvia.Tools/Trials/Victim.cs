namespace Qorvia.Tools;

/// <summary>
/// The game that <see cref="KillTrial"/> kills. In each round it gains a diamond and a level in every building, saves by a
/// flush or a restore, and says so. A save is whole when all those records are of the same round.
/// </summary>
internal static class Victim
{
    public const string Flushing = "flushing";
    public const string Restoring = "restoring";
    public const string Playing = "playing";

    private const int RoundsBetweenRestores = 12;

    /// <summary>Plays until it is killed, or until its parent is gone.</summary>
    public static void Play(string folder)
    {
        var orphaned = Task.Run(Console.In.ReadToEnd);
        using var game = new GameDriver(new() { DataFolder = folder }).Enter();
        for (var played = 1; !orphaned.IsCompleted; played++)
        {
            var player = PlayerManager.Player;
            player.AddDiamond(1);
            player.Stores.TempleInfo.DoLevelUp(1);
            player.Stores.Infos.ForEach(store => store.DoLevelUp(1, false));
            var round = RoundOf(player);
            if (played % RoundsBetweenRestores == 0)
            {
                var copy = player.Clone();
                Save(Restoring, round, () => GameHelper.ResetGame(copy, inKeepAuth: true));
                game.Enter();
            }
            else
            {
                Save(Flushing, round, () => PrefsHelper.IntervalSave(true));
                game.Step(2);
            }

            game.ThrowIfErrors();
        }
    }

    /// <summary>The round that the player is at. Fails when its records disagree.</summary>
    public static int RoundOf(Player player)
    {
        var round = player.Diamond - TownProgress.FullDiamonds;
        var isWhole = player.Stores.TempleInfo.Level == TownProgress.FullTempleLevel + round
            && player.Stores.Infos.TrueForAll(store => store.Level == TownProgress.GrandLevel + round)
            && player.Residents.Infos.TrueForAll(resident => resident.InviteCount > 0)
            && player.Coin > BigNum.Zero
            && player.TutorialProgresses.AllTutorialByPass;
        return isWhole ? round : throw new DriverException($"The player is not whole: {Watchman.ProgressOf(player)}");
    }

    private static void Save(string how, int round, Action save)
    {
        Console.WriteLine($"{how} {round}");
        save();
        Console.WriteLine($"{Playing} {round}");
    }
}
