namespace Qorvia;

// The step that each tutorial has reached, in this run and in the save.
public partial class TutorialManager
{
    public const int TutorialFinishedId = 999;
    public const string AllTutorialByPassKey = "AllTutorialByPass";
    public const string TutorialIdKey = "TutorialId_";

    private const string NoStoreError = "Progress is null.";
    private const string NoProgressError = "Tutorial Progress is Missing";

    public ITutorialProgress? Progress { get; private set; }

    /// <summary>While set, every tutorial counts as finished.</summary>
    public bool AllTutorialByPass
    {
        get => IsInitialized && Store(NoStoreError)?.AllTutorialByPass == true;
        set => Store(NoStoreError)?.AllTutorialByPass = value;
    }

    public static string GetTutorialKey(ETutorialFlag inFlag) => TutorialIdKey + inFlag;

    public bool IsTutorialFinished(ETutorialFlag inFlag) => IsInitialized && (AllTutorialByPass || IsPastLastStep(inFlag));

    /// <summary>Whether the tutorial has been marked finished, whatever its rows and the skip say.</summary>
    public bool IsClientTutorialFinished(ETutorialFlag inFlag) => GetTutorialId(inFlag) >= TutorialFinishedId;

    public int GetTutorialId(ETutorialFlag inFlag)
    {
        var state = GetState(inFlag);
        return state.Id < 0 ? state.Id = GetProgress(inFlag) : state.Id;
    }

    public void SetTutorialId(ETutorialFlag inFlag, int inId)
    {
        Log.Info($"Set tutorial({inFlag}) Id:{inId}");
        GetState(inFlag).Id = inId;
    }

    public virtual void SaveTutorialId(ETutorialFlag inFlag, int inId)
    {
        Log.Info($"Save tutorial({inFlag}) Id:{inId}");
        SetProgress(inFlag, inId);
    }

    public virtual void SaveFinished(ETutorialFlag inFlag)
    {
        SetTutorialId(inFlag, TutorialFinishedId);
        SaveTutorialId(inFlag, TutorialFinishedId);
    }

    public int GetProgress(ETutorialFlag inFlag) => Store(NoProgressError)?.GetProgress(inFlag) ?? 0;

    public void SetProgress(ETutorialFlag inFlag, int inId) => Store(NoProgressError)?.SetProgress(inFlag, inId);

    /// <summary>Has the step read from the save again when it is next asked for.</summary>
    public void ResetTutorialId(ETutorialFlag inFlag) => GetState(inFlag).Id = TutorialState.NotLoaded;

    /// <inheritdoc cref="ResetTutorialId"/>
    public void ResetAllTutorialId() => Array.ForEach(_states, state => ResetTutorialId(state.Flag));

    /// <summary>Progress is written as it is made, so there is never anything to request.</summary>
    public void RequestSaveTutorial(Action? inCallback)
    {
    }

    private bool IsPastLastStep(ETutorialFlag inFlag) =>
        IsClientTutorialFinished(inFlag) || GameDataManager.Instance.GetTutorialCount(inFlag) < GetTutorialId(inFlag);

    private ITutorialProgress? Store(string inError)
    {
        if (Progress is null)
        {
            Log.Error(inError);
        }

        return Progress;
    }
}
