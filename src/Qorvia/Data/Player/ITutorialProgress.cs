namespace Qorvia;

/// <summary>The stored progress, as the tutorial sees it.</summary>
public interface ITutorialProgress
{
    /// <summary>The player chose to skip every tutorial.</summary>
    bool AllTutorialByPass { get; set; }

    void SetProgress(ETutorialFlag inFlag, int inId);

    int GetProgress(ETutorialFlag inFlag);
}
