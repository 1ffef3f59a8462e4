namespace Qorvia;

/// <summary>The platform's game services: its local player, achievements and leaderboards.</summary>
public interface IGameServices
{
    /// <summary>None until authenticated.</summary>
    PlatformUser? LocalUser { get; }

    void Authenticate(Action<bool> inCallback);

    void ReportProgress(string inAchievementId, double inProgress, Action<bool> inCallback);

    void ReportScore(string inLeaderboardId, long inScore, Action<bool> inCallback);

    void ShowAchievements();

    void ShowLeaderboard();
}

/// <summary>The platform's local player.</summary>
public sealed record PlatformUser(string Id, string UserName, bool IsUnderage, IReadOnlyList<string> Friends);
