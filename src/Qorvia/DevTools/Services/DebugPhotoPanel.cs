namespace Qorvia;

/// <summary>Takes a photo of the scene and shares it with typed texts.</summary>
public class DebugPhotoPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugPhotoPanel);

    public TakePhotoUI TakePhotoUi = null!;
    public InputField InputSubject = null!;
    public InputField InputMessage = null!;

    /// <summary>Its text is the title of the share sheet.</summary>
    public InputField InputUrl = null!;

    public void OnButtonTakePhotoClicked() => TakePhotoUi.TakePhoto(null, inHideUi: true);

    public void OnButtonShareClicked()
    {
        if (TakePhotoUi.TexturePhoto is not { } photo)
        {
            Log.Info("Share Image, but Photo Texture2D is null.");
            return;
        }

        SoicalMediaShare.ShareImage(photo, InputSubject.Value, InputMessage.Value, InputUrl.Value);
    }

    public void OnButtonFbShareClicked() =>
        FbManager.Instance.SharePhoto(TakePhotoUi.TexturePhoto, static isShared => Log.Info($"Share Photo Success:{isShared}"));

    public void OnButtonSaveClicked()
    {
    }

    public void OnButtonIgShareClicked()
    {
    }
}
