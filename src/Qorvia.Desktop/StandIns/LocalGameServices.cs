/*
 * Provides one fixed local player and accepts achievement and score reports without keeping them.
 * Each request is sent as Call.GameServices, so a planned fate falls on whichever of them comes
 * next.
 */
namespace Qorvia.Desktop;

/// <summary>Stands in for the platform's game services: one local user, and no achievements or leaderboards.</summary>
internal sealed class LocalGameServices(Answers answers) : IGameServices
{
    public PlatformUser? LocalUser { get; private set; }

    /// <summary>
    /// The user is made inside the work, which runs only for a call that completes; a failed or
    /// cancelled one leaves LocalUser as it was.
    /// </summary>
    public void Authenticate(Action<bool> callback) => answers.Send(
        Call.GameServices,
        () => LocalUser = new PlatformUser("local", "Local player", false, []),
        result => callback(result.IsCompleted));

    public void ReportProgress(string achievementId, double progress, Action<bool> callback) => Accept(callback);

    public void ReportScore(string leaderboardId, long score, Action<bool> callback) => Accept(callback);

    public void ShowAchievements() => Log.Info("[GameCenter] The desktop has no achievements screen.");

    public void ShowLeaderboard() => Log.Info("[GameCenter] The desktop has no leaderboard screen.");

    private void Accept(Action<bool> callback) =>
        answers.Send(Call.GameServices, outcome => callback(outcome == EServiceOutcome.Completed));
}
