namespace Qorvia.Tools;

/// <summary>Settings in memory that, like a file, keep only what was flushed when the game starts again.</summary>
internal sealed class MemorySaveFile : MemorySettingsStore
{
    private KeyValuePair<string, object>[] _flushed = [];

    /// <summary>While set, every flush fails for this reason, as on a disk that is full or cannot be written.</summary>
    public SaveFailure Refusal { get; set; }

    public override SaveFailure Failure => Refusal;

    /// <summary>While set, the game goes on as from an older copy than the last save, saved then.</summary>
    public DateTime? OlderCopy { get; set; }

    public override DateTime? OlderCopySavedAt => OlderCopy;

    /// <summary>While set, a newer save is offered back, as when one that was held can be read again.</summary>
    public NewerCopy? Newer { get; set; }

    public override NewerCopy? NewerCopy => Newer;

    public override void DeclineNewerCopy() => Newer = null;

    protected override bool Write()
    {
        if (Refusal != SaveFailure.None)
        {
            return false;
        }

        _flushed = [.. Values];
        return true;
    }

    public MemorySaveFile Reopen()
    {
        Clear();
        Array.ForEach(_flushed, pair => Set(pair.Key, pair.Value));
        return this;
    }
}
