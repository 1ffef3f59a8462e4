namespace Qorvia;

/// <summary>A widget with which another screen has itself photographed and shared.</summary>
public class ShareScreenUI : Component, IPhotoControls
{
    /// <summary>Its photos leave the interface out.</summary>
    public bool HideUI;

    public SceneObject TakePhotoRoot { get; set; } = null!;

    public SceneObject SharePhotoRoot { get; set; } = null!;

    public TakePhotoUI TakePhotoUi { get; set; } = null!;

    public void Refresh() => this.ShowFraming();

    public void OnButtonBackClicked() => this.ShowFraming();

    public void OnButtonTakePhotoClicked() => this.Capture(HideUI);

    public void OnButtonShareClicked() => this.ShareToSheet(inFollowed: null);

    public void OnButtonFbShareClicked() => this.ShareToFacebook(inFollowed: null);
}
