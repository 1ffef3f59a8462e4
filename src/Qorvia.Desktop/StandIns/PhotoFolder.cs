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

    // Two photos of one second take one name, and the folder is the player's own: only the system knows whether a name
    // is free, so each is tried in turn, and what has one is never written over.
    private string WriteNew(byte[] png)
    {
        string date = Time.LocalNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        string stem = Path.GetFullPath(Path.Combine(folder, $"Qorvia_{date}"));

        // Whatever stands in the folder's way is no name that is taken.
        Directory.CreateDirectory(folder);
        for (int copy = 1; copy <= MaxNamesTried; copy++)
        {
            string path = copy == 1 ? stem + ".png" : $"{stem}_{copy}.png";
            try
            {
                AtomicFile.WriteNew(path, png);
                return path;
            }
            catch (IOException error) when (AtomicFile.IsNameTaken(error))
            {
            }
        }

        throw new IOException($"No name beside {Path.GetFileName(stem)} is free.");
    }
}
