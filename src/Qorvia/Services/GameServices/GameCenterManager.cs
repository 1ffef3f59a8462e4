/*
 * Passes sign-in, achievements and scores on to the platform's game services, and keeps no state
 * of its own. Initial starts the sign-in, and whether it worked is read afresh from the service's
 * local user at each use. Until there is such a user, reports and requests to show a screen are
 * dropped, not queued for later. The Handle methods take the outcomes and only write them to the
 * log.
 */
namespace Qorvia;

/// <summary>Signs the platform's local player in, and reports achievements and scores for them.</summary>
public sealed class GameCenterManager : Framework
{
    public static GameCenterManager Instance => FrameworkManager.GetFramework<GameCenterManager>();

    public bool IsInitialized => Authenticated is not null;

    private static IGameServices Service => App.Services.Get<IGameServices>();

    /// <summary>
    /// Null without a local user, so the ?. in the methods below skips the whole call, its callback
    /// included.
    /// </summary>
    private static IGameServices? Authenticated => Service.LocalUser is null ? null : Service;

    public void Initial()
    {
        // Once a local user exists, a repeated call does not ask the platform again.
        if (!IsInitialized)
        {
            Service.Authenticate(HandleAuthenticated);
        }
    }

    public void ReportProgress(string inAchievementId, double inProgress) =>
        Authenticated?.ReportProgress(inAchievementId, inProgress, HandleProgressReported);

    public void ReportScore(string inLeaderboardId, long inScore) =>
        Authenticated?.ReportScore(inLeaderboardId, inScore, HandleScoreReported);

    public void ShowAchievements() => Authenticated?.ShowAchievements();

    public void ShowLeaderboard() => Authenticated?.ShowLeaderboard();

    public static void HandleAuthenticated(bool inSuccess)
    {
        Log.Info($"*** HandleAuthenticated: success = {inSuccess}");
        // Success alone is not enough, since the user's details are read from LocalUser, which may
        // be null.
        if (inSuccess && Service.LocalUser is { } user)
        {
            Log.Info($"[GameCenter] UserName:{user.UserName}nUser ID:{user.Id} nIsUnderage: {user.IsUnderage}");
        }
    }

    public static void HandleProgressReported(bool inSuccess) => Log.Info($"*** HandleProgressReported: success = {inSuccess}");

    public static void HandleScoreReported(bool inSuccess) => Log.Info($"*** HandleScoreReported: success = {inSuccess}");

    /// <summary>
    /// Without a local user the list is empty and only the heading is logged.
    /// </summary>
    public static void HandleFriendsLoaded(bool inSuccess) =>
        LogList($"*** HandleFriendsLoaded: success = {inSuccess}", "friend", Service.LocalUser?.Friends ?? []);

    public static void HandleAchievementsLoaded(IEnumerable<object> inAchievements) =>
        LogList("* HandleAchievementsLoaded", "achievement", inAchievements);

    public static void HandleAchievementDescriptionsLoaded(IEnumerable<object> inDescriptions) =>
        LogList("*** HandleAchievementDescriptionsLoaded", "achievementDescription", inDescriptions);

    private static void LogList(string inHeading, string inLabel, IEnumerable<object> inItems)
    {
        Log.Info(inHeading);
        foreach (object item in inItems)
        {
            Log.Info($"* {inLabel} = {item}");
        }
    }
}

/// <summary>Marks a scene's place for the platform's game services. It has no behaviour.</summary>
public sealed class GooglePlayGame : Component;
