using Vorthal;

namespace Qorvia.Desktop;

/// <summary>The desktop's share sheet: saves the photo under a dated name, and says where or why it could not.</summary>
internal sealed class PhotoFolder(string folder) : IShareSheet
{
    /// <summary>Far above the largest photo that the game takes, a full screen at 4K.</summary>
    private const long MaxPhotoBytes = 256 << 20;

    /// <summary>Far more photos than anybody takes in one second.</summary>
    private const int MaxNamesTried = 1000;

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
            return WriteNew(png);
        });
        PhotoSheet.Tell(
            title, photo, saved.IsCompleted ? "Sheet_Photo_Saved" : "Sheet_Photo_NotSaved", saved.Value ?? saved.Exception!.Message);
        return saved.IsCompleted;
    }

    // Two photos of one second take one name, and the folder is the player's own: what has a name is never written over.
    private string WriteNew(byte[] png)
    {
        string date = Time.LocalNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        string stem = Path.GetFullPath(Path.Combine(folder, $"Qorvia_{date}"));
        return AtomicFile.TakeFirstFree(
            Enumerable.Range(1, MaxNamesTried).Select(copy => copy == 1 ? stem + ".png" : $"{stem}_{copy}.png"),
            path => AtomicFile.WriteNew(path, png));
    }
}
