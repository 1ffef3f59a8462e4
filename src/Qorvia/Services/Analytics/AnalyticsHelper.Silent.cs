namespace Qorvia;

// Hooks that send nothing: what they report happens too often to be worth an event each.
public static partial class AnalyticsHelper
{
    public static EPlayerScreen LastScreen { get; set; }

    public static string LastSubPag { get; set; } = "";

    public static void LogTempleLevelUp(int inAddLevel, int inFinalLevel) { }

    public static void LogStoreLevelUp(StoreInfo inInfo, int inAddLevel) { }

    public static void LogSkillLevelUp(SkillInfo inInfo) { }

    public static void LogDailyRewardDays() { }

    public static void LogTutorial(ETutorialFlag inFlag, string inAction, string inEvent, int inId) { }

    public static void LogOpenUI(EPlayerScreen inScreen, string inSubPage = "") { }

    public static void TrackScreen(EPlayerScreen inScreen, string inSubPage = "") { }

    public static void TrackScreenClose() { }
}
