namespace Qorvia;

/// <summary>Knows which tutorials have been started and finished.</summary>
public class TutorialManager : Framework
{
    public const int TutorialFinishedId = 999;
    public const string AllTutorialByPassKey = "AllTutorialByPass";
    public const string TutorialIdKey = "TutorialId_";


    public static TutorialManager Instance => FrameworkManager.GetFramework<TutorialManager>();

    public ITutorialProgress? Progress { get; private set; }

    public bool IsInitialized => Progress is not null;

    public static string GetTutorialKey(ETutorialFlag inFlag) => TutorialIdKey + inFlag;

    public void Init(ITutorialProgress inProgress) => Progress = inProgress;

    public bool IsTutorialFinished(ETutorialFlag inFlag) =>
        Progress is not null && (Progress.AllTutorialByPass || Progress.GetProgress(inFlag) >= TutorialFinishedId);

    public void StartTutorial(ETutorialFlag inFlag)
    {
        if (!IsTutorialFinished(inFlag))
        {
            Log.Info($"Start Tutorial : {inFlag}");
        }
    }
}
