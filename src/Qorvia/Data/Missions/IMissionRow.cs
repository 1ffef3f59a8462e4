namespace Qorvia;

/// <summary>What the rows of achievements and daily missions have in common.</summary>
public interface IMissionRow : IEditorData
{
    EMissionMonitor Monitor { get; }

    EMissionReward Reward { get; }

    /// <summary>The name in every language, for notices that follow a change of language.</summary>
    LocalizeTableData Title { get; }
}
