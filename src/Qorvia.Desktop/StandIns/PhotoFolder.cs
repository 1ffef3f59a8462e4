using Vorthal;

namespace Qorvia.Desktop;

/// <summary>The desktop's share sheet: saves the photo under a dated name, and says where or why it could not.</summary>
internal sealed class PhotoFolder(string folder) : IShareSheet
{
    /// <summary>Far above the largest photo that the game takes, a full screen at 4K.</summary>
    private const long MaxPhotoBytes = 256 << 20;

    // The chooser's title belongs to a system's share sheet. The desktop has none, and the game's sheet in its place is titled
    // in the game's language.
    public void Share(string fileName, string subject, string message, string chooserTitle) =>
        SaveAndTell(() => RegularFile.ReadBytes(fileName, MaxPhotoBytes), LocalizeManager.Localize(PhotoSheet.SharedTitleKey));

    public bool SaveAndTell(Func<byte[]> readPng, string title)
    {
        Texture? photo = null;
        var saved = Answers.Try(() =>
        {
            byte[] png = readPng();
            photo = Texture.DecodePng(png);
            string path = FreePath();
            AtomicFile.WriteBytes(path, png);
            return path;
        });
        PhotoSheet.Tell(
            title, photo, saved.IsCompleted ? "Sheet_Photo_Saved" : "Sheet_Photo_NotSaved", saved.Value ?? saved.Exception!.Message);
        return saved.IsCompleted;
    }

    private string FreePath()
    {
        string date = Time.LocalNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        string stem = Path.GetFullPath(Path.Combine(folder, $"Qorvia_{date}"));
        string path = stem + ".png";
        for (int copy = 2; File.Exists(path); copy++)
        {
            path = $"{stem}_{copy}.png";
        }

        return path;
    }
}
