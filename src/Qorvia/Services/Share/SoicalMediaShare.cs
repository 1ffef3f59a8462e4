namespace Qorvia;

/// <summary>Hands a photo to the device's share sheet, by way of one temporary file.</summary>
public static class SoicalMediaShare
{
    public const string TempFileName = "QorviaShareTemp.png";
    /// <summary>The title of the system's share sheet, whatever the game's language. The game's own sheets speak its language.</summary>
    public const string ChooserTitle = "分享至...";

    public static void ShareImage(Texture? inTexture, string inSubject, string inMessage, string inTitle)
    {
        if (IsEditor())
        {
            return;
        }

        try
        {
            if (SaveImage(inTexture, out string fileName))
            {
                ShareImage(fileName, inSubject, inMessage, inTitle);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Share] {exception.Message}");
            PhotoSheet.Tell(inTexture, "Sheet_Photo_NotSaved", exception.Message);
        }
    }

    public static void ShareImage(string inFileName, string inSubject, string inMessage, string inTitle)
    {
        if (!IsEditor())
        {
            App.Services.Get<IShareSheet>().Share(inFileName, inSubject, inMessage, ChooserTitle);
        }
    }

    /// <summary>Replaces the temporary file with the photo; false without one.</summary>
    public static bool SaveImage(Texture? inTexture, out string outFileName)
    {
        outFileName = Path.Combine(App.DataFolder, TempFileName);
        if (inTexture is null)
        {
            return false;
        }

        AtomicFile.WriteBytes(outFileName, inTexture.EncodePng());
        return true;
    }

    private static bool IsEditor()
    {
        if (Device.Current.IsEditor)
        {
            Log.Info("Share not for Editor");
        }

        return Device.Current.IsEditor;
    }
}
