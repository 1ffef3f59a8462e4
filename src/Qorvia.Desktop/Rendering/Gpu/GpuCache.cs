/*
 * Uploads a copy of an asset when it is first asked for, hands out that copy from then on, and
 * stamps it with a frame number that EndFrame, called once a frame, moves on and compares at each
 * sweep.
 */
namespace Qorvia.Desktop;

/// <summary>The graphics card's copies of assets. A copy is freed once its asset is destroyed or has long gone unused.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : Asset
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 64;
    private const int FramesKept = 900;

    private readonly Dictionary<TAsset, Entry> _entries = [];
    private long _frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!_entries.TryGetValue(asset, out var entry))
            {
                _entries[asset] = entry = new Entry(upload(asset));
            }

            entry.LastUsed = _frame;
            return entry.Copy;
        }
    }

    /// <summary>
    /// Asking this does not count as a use, so it keeps no copy alive.
    /// </summary>
    public bool Holds(TAsset asset) => _entries.ContainsKey(asset);

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach (var (asset, entry) in _entries)
        {
            // A copy last used in frame 10 survives the sweep at 896, being 886 frames old, and
            // goes at 960, being 950 old.
            if (asset.IsDestroyed || _frame - entry.LastUsed > FramesKept)
            {
                entry.Copy.Dispose();
                _entries.Remove(asset);
            }
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public long LastUsed { get; set; }
    }
}
