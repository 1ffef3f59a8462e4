namespace Qorvia.Tools;

/// <summary>Checks what must hold after every move, whatever it was.</summary>
internal sealed class Watchman(GameDriver game)
{
    private const double LongestChangeSeconds = 3;

    private double? _outOfOrderSince;
    private (AppHost Host, Player Player)? _lastSeen;

    /// <summary>The player, from when the town has loaded it until a restart replaces it.</summary>
    public static Player? Player =>
        FrameworkManager.IsExist<PlayerManager>() && PlayerManager.Instance.IsInitialized && !PrefsHelper.IsReadOnly
            ? PlayerManager.Player
            : null;

    /// <summary>All that a player has earned and that time alone does not change.</summary>
    public static string ProgressOf(Player player) =>
        $"temple {player.Stores.TempleInfo.Level}, diamonds {player.Diamond}"
        + $", stores {string.Join(' ', player.Stores.Infos.Select(store => $"{store.Level}+{store.RewardCount}"))}"
        + $", skills {string.Join(' ', player.Skills.Infos.Select(skill => skill.Level))}"
        + $", residents {string.Join(' ', player.Residents.Infos.Select(resident => $"{resident.PlaceCount}/{resident.InviteCount}"))}"
        + $", tokens {string.Join(' ', player.Tokens.Datas.Values)}";

    /// <summary>A game that is quit must come back as it was.</summary>
    public void RestartAndCompare(double secondsLater)
    {
        var before = Player is { } player ? ProgressOf(player) : null;
        game.Restart(secondsLater);
        if (before is not null)
        {
            game.Until(() => Player is not null);
            Require(ProgressOf(Player!) == before, $"A restart turned\n{before}\ninto\n{ProgressOf(Player!)}");
        }
    }

    /// <summary>Whether another player has taken over since the last call, without the process having ended.</summary>
    public bool HasPlayerBeenReplaced()
    {
        if (Player is not { } player)
        {
            return false;
        }

        var isReplaced = _lastSeen is var (host, before) && host == App.Host && before != player;
        _lastSeen = (App.Host, player);
        return isReplaced;
    }

    public void Check()
    {
        game.ThrowIfErrors();
        game.Warnings.Clear();
        if (Player is not { } player)
        {
            return;
        }

        Require(player.Coin.NumPart >= 0 && double.IsFinite(player.Coin.NumPart), "The coins are negative or no number.");
        Require(player.Diamond >= 0 && player.Tokens.Datas.Values.All(count => count >= 0), "A balance is negative.");
        Require(
            player.Residents.Infos.TrueForAll(resident => resident.PlaceCount >= 0 && resident.PlaceCount <= resident.InviteCount),
            "More residents are placed than were invited.");
        CheckPanels();
    }

    /// <summary>The home screen, the main panel and the photo mode take turns, and all windows lie above them.</summary>
    private void CheckPanels()
    {
        var panels = WayOut.OpenPanels;
        var isInOrder = panels.Skip(1).All(panel => panel is not (SlidingPanel or PhotoPanel));
        _outOfOrderSince = isInOrder ? null : _outOfOrderSince ?? Time.Game;
        Require(!(Time.Game - _outOfOrderSince > LongestChangeSeconds), "A panel has stayed open under one of the main screens.");
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new DriverException(complaint);
        }
    }
}
