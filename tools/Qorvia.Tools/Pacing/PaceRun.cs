/*
 * Plays the rules without a scene for 45 days of three sittings and keeps a Visit for each. Play
 * starts the rules once, then alternates between an absence and Sit, which lets the game run a
 * second and the reference player act, over and over. One ReferencePlayer serves the whole run, so
 * its counters carry over from sitting to sitting. Logged errors are judged only after the last
 * sitting.
 */
namespace Qorvia.Tools;

/// <summary>The reference player's calendar: half an hour to begin with, then ten minutes every morning, noon and evening.</summary>
internal sealed class PaceRun
{
    public const int Days = 45;

    private const int FirstSittingSeconds = 30 * 60;
    private const int VisitSeconds = 10 * 60;

    /// <summary>The rules report this whenever they would open a dialog, as the run has no screens.</summary>
    private const string NoDialogError = "DialogBox is null.";

    private static readonly DateTime FirstDay = new DriverOptions().StartTime.Date;
    private static readonly int[] VisitHours = [8, 13, 20];

    public List<Visit> Visits { get; } = [];

    public double FirstStoreSeconds { get; private set; } = double.PositiveInfinity;

    public static PaceRun Play(int seed)
    {
        using var game = new GameDriver(new() { Scene = null, Seed = seed, StartTime = FirstDay.AddHours(VisitHours[0]) });
        StartRules();
        var run = new PaceRun();
        var player = new ReferencePlayer();
        for (var day = 0; day < Days; day++)
        {
            foreach (var hour in VisitHours)
            {
                // Measured from the present time, so the sitting just played is taken off: after
                // ten minutes from 13:00, the absence until 20:00 is 24,600 seconds.
                game.Away((FirstDay.AddDays(day).AddHours(hour) - DateTimeHelper.Now).TotalSeconds);
                run.Sit(game, player, day + 1);
            }
        }

        game.Errors.RemoveAll(error => error == NoDialogError);
        game.ThrowIfErrors();
        return run;
    }

    // The town's start-up, less everything that is seen.
    private static void StartRules()
    {
        GameDataManager.Instance.Initial();
        // The player has to be set up before the managers below that are handed
        // PlayerManager.Player.
        PlayerManager.Instance.Inital();
        TutorialManager.Instance.Init(PlayerManager.Player.TutorialProgresses);
        DailyRewardManager.Instance.Init();
        ProduceManager.Instance.Initial(PlayerManager.Player);
        SkillManager.Instance.Initial();
        ProduceManager.Instance.IsFirstTimeEntry = false;
        ProduceManager.Instance.StartAutoCoin = true;
    }

    private void Sit(GameDriver game, ReferencePlayer player, int day)
    {
        var state = PlayerManager.Player;
        var levels = 0;
        MissionManager.Instance.Initial();
        // The visit is added only at the end, so the list is empty during the whole first sitting:
        // 1800 seconds, then 600 each.
        for (var second = 1; second <= (Visits.Count == 0 ? FirstSittingSeconds : VisitSeconds); second++)
        {
            game.Wait(1);
            levels += player.PlaySecond();
            // Infinity stands for "not yet", so the time is taken once. It counts seconds played,
            // without the absences.
            if (double.IsInfinity(FirstStoreSeconds) && state.Stores.GetTotalStoreLevel() > 0)
            {
                FirstStoreSeconds = player.SecondsPlayed;
            }
        }

        var produce = ProduceManager.Instance;
        // The tap's coins are multiplied by the taps a second is worth, which makes them
        // comparable with the stores' income a second.
        Visits.Add(new Visit(
            day,
            levels,
            state.Stores.Infos.Count(store => store.Unlocked),
            state.Stores.TempleInfo.Level,
            state.Residents.GetTotalInvited(),
            Shopper.Value(produce.CoinTap) * ReferencePlayer.TapWorthPerSecond / Shopper.Value(produce.CoinAuto),
            produce.CoinAuto,
            state.Diamond));
    }
}
