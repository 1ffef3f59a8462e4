namespace Qorvia.Tools;

/// <summary>Settings in memory that, like a file, keep only what was flushed when the game starts again.</summary>
internal sealed class MemorySaveFile : MemorySettingsStore
{
    private KeyValuePair<string, object>[] _flushed = [];

    public override bool Flush()
    {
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
