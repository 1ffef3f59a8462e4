/*
 * Drives FirebaseManager by hand and prints the account that results. Sign-in and the creation of
 * a user answer later through OnAnswer, which redraws the texts; signing out redraws at once.
 * Redraw reads the current user and then asks FbManager for the profile picture, which arrives on
 * its own through ShowPicture. The two backup buttons call DatabaseHelper and leave the panel as
 * it is.
 */
namespace Qorvia;

/// <summary>Signs in and out by hand, and shows who is signed in.</summary>
public class DebugAuthPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugAuthPanel);

    /// <summary>
    /// Shown in place of a missing text, so that an absent value can be told from an empty one.
    /// </summary>
    private const string Nothing = "null";
    /// <summary>
    /// Sets the sprite's scale: a picture 250 pixels wide becomes 2 units wide.
    /// </summary>
    private const float PicturePixelsPerUnit = 125;

    public InputField InputFieldEmail = null!;

    /// <summary>Its text goes to the sign-in service and nowhere else.</summary>
    public InputField InputFieldPassword = null!;

    public Text TextUserName = null!;
    public Text TextUserId = null!;
    public Text TextIsAnonymous = null!;
    public Text TextProvider = null!;
    public Text TextEmailVerified = null!;
    public Text TextEmail = null!;
    public Text TextPhotoUrl = null!;
    public Text TextAuthType = null!;
    public Image ImageProfilePicture = null!;

    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        Redraw();
    }

    /// <summary>
    /// The outcome goes to the log alone; the texts of the panel do not change.
    /// </summary>
    public void OnButtonInitializeClicked() => App.Services.Get<ICloudApp>().CheckAndFixDependencies(status =>
        Log.Info(status == DependencyStatus.Available ? "Firebase is ready to use " : $"Firebase initial failed:{status}"));

    public void OnButtonLoginClicked() =>
        FirebaseManager.Instance.DoEmailSignin(InputFieldEmail.Value, InputFieldPassword.Value, OnAnswer);

    /// <summary>The game has no anonymous sign-in.</summary>
    public void OnButtonLoginAnonClicked()
    {
    }

    public void OnButtonFacebookClicked() => FirebaseManager.Instance.DoFacebookSignIn(OnAnswer);

    /// <summary>
    /// Takes the same two fields as the sign-in by e-mail, and its answer comes back the same way.
    /// </summary>
    public void OnButtonNewUser() => FirebaseManager.Instance.CreateNewUser(InputFieldEmail.Value, InputFieldPassword.Value, OnAnswer);

    public void OnButtonSignOut()
    {
        FirebaseManager.Instance.SignOut();
        // SignOut takes no callback, so the texts are redrawn straight after it.
        Redraw();
    }

    public void OnButtonCheckBackup() => DatabaseHelper.CheckBackupInfo();

    public void OnButtonAutoSave() => DatabaseHelper.AutoSavePlayer();

    private void OnAnswer(bool inSuccess)
    {
        // The answer may come after the panel has been destroyed, when its texts can no longer be
        // written. Success and failure are treated alike, since Redraw shows whoever is signed in
        // now.
        if (this.IsAlive())
        {
            Redraw();
        }
    }

    private void Redraw()
    {
        // Null while nobody is signed in; the lines below then show "null" for texts and False for
        // flags.
        var user = FirebaseManager.Instance.CurrentUser;
        TextUserName.Value = $"User Name:{user?.DisplayName ?? Nothing}";
        TextUserId.Value = $"User Id:{user?.UserId ?? Nothing}";
        TextIsAnonymous.Value = $"IsAnonymous:{user?.IsAnonymous ?? false}";
        TextProvider.Value = $"Provider:{user?.ProviderId ?? Nothing}";
        TextEmailVerified.Value = $"EmailVierified:{user?.IsEmailVerified ?? false}";
        TextEmail.Value = $"Email:{user?.Email ?? Nothing}";
        TextPhotoUrl.Value = $"PhotoUrl:{user?.PhotoUrl?.AbsoluteUri ?? Nothing}";
        TextAuthType.Value = $"AuthType:{FirebaseManager.Instance.AuthType}";
        // Asked for at each redraw, so the picture is fetched again after a change of account.
        FbManager.Instance.GetProfilePictureAsync(ShowPicture);
    }

    private void ShowPicture(Texture inPicture)
    {
        var sprite = Sprite.FromTexture(inPicture);
        sprite.PixelsPerUnit = PicturePixelsPerUnit;
        UIHelper.SetSprite(ImageProfilePicture, sprite);
    }
}
