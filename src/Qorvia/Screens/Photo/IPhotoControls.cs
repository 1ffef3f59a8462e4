namespace Qorvia;

/// <summary>A screen or widget that goes back and forth between framing a photo and sharing it.</summary>
public interface IPhotoControls
{
    /// <summary>The controls for framing.</summary>
    SceneObject TakePhotoRoot { get; set; }

    /// <summary>The controls that show with the finished photo.</summary>
    SceneObject SharePhotoRoot { get; set; }

    TakePhotoUI TakePhotoUi { get; set; }

    void OnButtonTakePhotoClicked();

    void OnButtonBackClicked();

    void OnButtonShareClicked();

    void OnButtonFbShareClicked();
}
