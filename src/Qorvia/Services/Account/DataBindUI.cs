/*
 * Shows the sign-in view or the cloud view, depending on whether the player is signed in to both
 * services, and handles the account's backup. Refresh and a successful sign-in both go through
 * UpdateBackupInfo, whose answer fills BackupInfo, redraws the cloud state, lifts the mask and
 * ends in OnLoadPlayerCheck. That check turns away an account other than the one the game is bound
 * to, and otherwise may make the first backup.
 */
namespace Qorvia;

/// <summary>The account page of the options: sign in, bind the game to the account, back up and restore.</summary>
public sealed class DataBindUI : Component, ILocalizeListener
{
    /// <summary>
    /// A picture 250 pixels wide comes out at 250 / 125 = 2 units.
    /// </summary>
    private const float PicturePixelsPerUnit = 125;

    public SceneObject? FrontMask;
    public SceneObject? SignInRoot;
    public SceneObject? CloudRoot;
    public SceneObject? UserIdUi;
    public Text? TextVersion;
    public Image? ImageFbPic;
    public Text? TextFbName;
    public Text? TextCloudPlayerProfile;
    public Text? TextUid;
    public Button? ButtonCloudLoad;
    public Button? ButtonCloudSave;
    public Button? ButtonUid;

    /// <summary>
    /// Also marks the newest read: UpdateBackupInfo overwrites it, and an answer whose own callback
    /// is no longer held here is dropped.
    /// </summary>
    private Action<EDbLoadResult>? _loadBackupInfoCallback;

    /// <summary>The account's summary as last read or written; none when there is none to show.</summary>
    public BackupInfo? BackupInfo { get; private set; }

    private static FirebaseManager Account => FirebaseManager.Instance;

    public void Refresh()
    {
        UIHelper.SetText(TextVersion, App.Version);
        UIHelper.SetActive(UserIdUi, false);
        UIHelper.SetText(TextCloudPlayerProfile, "");
        UIHelper.SetText(TextUid, "");

        bool isLinked = Account.IsDataLinked;
        RefreshRoots(!isLinked);
        // Raised only when a read follows, since it is the answer to that read that lowers it.
        ShowMask(isLinked);
        if (isLinked)
        {
            RefreshFbState();
            // The lambda uses this instance, so each call makes a new delegate. UpdateBackupInfo
            // compares by reference and relies on that; a cached delegate would make an old answer
            // look current.
            UpdateBackupInfo(result => OnLoadPlayerCheck(result, false));
        }
    }

    public void RefreshRoots(bool inSiginMode)
    {
        UIHelper.SetActive(SignInRoot, inSiginMode);
        UIHelper.SetActive(CloudRoot, !inSiginMode);
    }

    public void OnButtonFbLoginClicked()
    {
        Account.SignOut();
        ShowMask(true);
        Account.DoFacebookSignIn(OnSignInResult);
    }

    public void OnButtonCloudSaveClicked() => DatabaseHelper.CheckCloudSave(OnSaved, true);

    public void OnButtonCloudLoadClicked() => DatabaseHelper.LoadPlayer();

    public void OnButtonUserIdClicked() => UIHelper.SetActive(UserIdUi, true);

    public void OnButtonUserIdClose() => UIHelper.SetActive(UserIdUi, false);

    public void OnLanguageChanged() => ShowSummary();

    protected override void OnStart() => LocalizeManager.Listen(this);

    protected override void OnDestroy() => LocalizeManager.StopListening(this);

    /// <summary>
    /// Also called with false straight away when FirebaseManager isn't initialized yet, which
    /// lowers the mask again.
    /// </summary>
    private void OnSignInResult(bool inSuccess)
    {
        if (inSuccess)
        {
            UpdateBackupInfo(result => OnLoadPlayerCheck(result, true));
            return;
        }

        Log.Warning("[Auth] Sign in failed");
        RefreshRoots(true);
        // Facebook may have accepted the login before the second service refused it, so this drops
        // the half that succeeded.
        Account.SignOut();
        ShowMask(false);
    }

    private void OnSaved(BackupInfo? inSummary)
    {
        // A null or unwritten summary changes nothing, so the page goes on showing the last one it
        // had.
        if (inSummary is { WasWritten: true })
        {
            BackupInfo = inSummary;
            RefreshCloudState();
        }
    }

    private void UpdateBackupInfo(Action<EDbLoadResult> inCallback)
    {
        // Stored before the request, so that an answer given at once already finds it.
        _loadBackupInfoCallback = inCallback;
        DatabaseHelper.LoadBackupInfoAsync(Account.Uid, (result, summary) =>
        {
            // A late answer to an earlier opening of the page must not decide anything for this one.
            if (!ReferenceEquals(_loadBackupInfoCallback, inCallback) || this.IsMissing())
            {
                return;
            }

            BackupInfo = result == EDbLoadResult.Success ? summary : null;
            // Redrawn before the callback is answered, because OnLoadPlayerCheck may sign out and
            // switch views, and must have the last word.
            RefreshCloudState();
            ShowMask(false);
            PendingAnswer.Give(ref _loadBackupInfoCallback, result);
        });
    }

    private void OnLoadPlayerCheck(EDbLoadResult inResult, bool inAskedByPlayer)
    {
        var player = PlayerManager.Player;
        // A game bound to account A and signed in as B stops here, before the backup below could
        // write A's progress to B.
        if (player.IsDataBound && player.Data.BindUid != Account.Uid)
        {
            MessageDialog.Warning(LocalizeManager.Localize("Dialog_Label_DataBind_OtherUID"));
            Account.SignOut();
            RefreshRoots(true);
            return;
        }

        RefreshFbState();
        RefreshRoots(false);
        // Only a game that was never bound gets its first backup here; a bound one whose copy is
        // absent is left for the player to save.
        if (inResult.IsNoCopy && !player.IsDataBound)
        {
            DatabaseHelper.BackUp(DateTimeHelper.Now, inAskedByPlayer, OnSaved);
        }
        else if (inAskedByPlayer && inResult != EDbLoadResult.Success && !inResult.IsNoCopy)
        {
            DatabaseHelper.TellReadFailed();
        }
    }

    private void RefreshFbState()
    {
        FbManager.Instance.GetProfilePictureAsync(picture =>
        {
            // The picture arrives later, when the page may already be gone.
            if (ImageFbPic.IsAlive())
            {
                ImageFbPic.Sprite = Sprite.FromTexture(picture);
                ImageFbPic.Sprite.PixelsPerUnit = PicturePixelsPerUnit;
            }
        });
        UIHelper.SetText(TextFbName, Account.CurrentUser?.DisplayName ?? "");
    }

    private void RefreshCloudState()
    {
        UIHelper.SetInteractable(ButtonCloudLoad, BackupInfo is not null);
        // No summary: save is on and load is off. A summary with an unbound game: load only, so
        // this button can't overwrite the existing copy. A summary with a bound game: both.
        UIHelper.SetInteractable(ButtonCloudSave, BackupInfo is null || PlayerManager.Player.IsDataBound);
        UIHelper.SetInteractable(ButtonUid, true);
        UIHelper.SetActive(UserIdUi, false);
        ShowSummary();
        UIHelper.SetText(TextUid, Account.Uid);
    }

    private void ShowSummary() => UIHelper.SetText(TextCloudPlayerProfile, BackupInfo?.Describe("Msg_CloudPlayer_Profile") ?? "");

    private void ShowMask(bool inShown) => UIHelper.SetActive(FrontMask, inShown);
}
