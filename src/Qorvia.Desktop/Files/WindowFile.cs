namespace Qorvia.Desktop;

/// <summary>Remembers in the data folder how the player left the window, for the next start.</summary>
/// <param name="files">Reads and writes the file; only tests put in another than the disk.</param>
internal sealed class WindowFile(string folder, IFileAccess? files = null)
{
    public const string FileName = "Window.json";

    // A file that cannot be used gives the default window, and is set aside: it holds nothing of the player's progress.
    private readonly StateFile<Stored> _file = new(Path.Combine(folder, FileName), files, isDisposable: true);

    /// <summary>The window of the last run, unless the player asks for a size, which opens a window of that size.</summary>
    public WindowPlacement PlacementFor(PixelSize? asked)
    {
        if (asked is { } size)
        {
            return WindowPlacement.Asked(size);
        }

        var stored = _file.State;
        var remembered = new PixelSize(stored.Width, stored.Height);
        return remembered.IsPlausible
            ? new WindowPlacement(remembered, stored.IsFullScreen, IsMeasured: true)
            : WindowPlacement.Default with { IsFullScreen = stored.IsFullScreen };
    }

    /// <summary>A file that cannot be written only costs the next start its window.</summary>
    public void Remember(WindowPlacement placement)
    {
        (_file.State.IsFullScreen, _file.State.Width, _file.State.Height) =
            (placement.IsFullScreen, placement.Size.Width, placement.Size.Height);
        _file.SaveOrWarn();
    }

    private sealed class Stored
    {
        public bool IsFullScreen;
        public int Width;
        public int Height;
    }
}
