/*
 * Wraps the social SDK, whose answers come through callbacks, and turns them into routines that
 * wait and properties that can be read. Init starts the SDK early, but login and sharing do not
 * depend on it, since ProcessWaitReady initializes the SDK and logs in where needed. The profile
 * picture is cached after its first download and dropped at logout. Callers who ask for it while a
 * request is under way share one list of callbacks, which the next picture to arrive, or its
 * failure, empties.
 */
using System.Text.Json.Nodes;

namespace Qorvia;

/// <summary>The game's door to the social network: login, the profile picture, friends and photo sharing.</summary>
public sealed partial class FbManager : Framework
{
    private const int PictureSize = 128;
    /// <summary>
    /// With redirect=false the answer is JSON that holds the picture's address, which
    /// RefreshProfilePicture reads. The height and width must match PictureSize, so that the blank
    /// picture has the same size as a real one.
    /// </summary>
    private const string PicturePath = "/me/picture?redirect=false&type=square&height=128&width=128";
    private const string FriendsPath = "me/friends?fields=id,name,picture";
    private const string InvitableFriendsPath = "/me/invitable_friends?fields=id,name,picture";

    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    private Texture? _textureProfilePic;
    /// <summary>
    /// Holds the callbacks of all callers now waiting for a picture, joined into one delegate.
    /// </summary>
    private Action? _profilePictureCallback;

    public static FbManager Instance => FrameworkManager.GetFramework<FbManager>();

    public SocialResult? LoginResult { get; private set; }

    public bool IsLoginResponse => LoginResult is not null;

    public string AppLinkUrl { get; private set; } = "";

    public bool IsLoggedIn => Sdk.IsLoggedIn;

    public string AccessToken => Sdk.AccessToken;

    private static ISocialService Sdk => App.Services.Get<ISocialService>();

    public void Init()
    {
        // An SDK that is already running only needs activating. Otherwise OnInitComplete activates
        // it once it is up.
        if (Sdk.IsInitialized)
        {
            Sdk.ActivateApp();
        }
        else
        {
            Sdk.Initialize(OnInitComplete, OnGameShown);
        }
    }

    /// <summary>Runs the callback when the login has finished, however it went.</summary>
    public void DoLogin(Action? inCallback = null)
    {
        if (IsLoggedIn)
        {
            Log.Info("[Fb] Do Fb lgoin , Fb already logined");
            inCallback?.Invoke();
            return;
        }

        StartRoutine(ProcessLogin(inCallback));
    }

    public void DoLogout()
    {
        if (Sdk.IsInitialized && IsLoggedIn)
        {
            Sdk.LogOut();
        }

        // Dropped even when nobody was logged in, so the next account is not shown the previous
        // one's picture.
        _textureProfilePic = null;
    }

    /// <summary>Always answers: with the profile picture, or with a blank one.</summary>
    public void GetProfilePictureAsync(Action<Texture>? inCallback)
    {
        if (_textureProfilePic is not null)
        {
            inCallback?.Invoke(_textureProfilePic);
            return;
        }

        // The blank picture is not cached, so the next call tries the download again.
        RefreshProfilePicture(() => inCallback?.Invoke(_textureProfilePic ?? new Texture(PictureSize, PictureSize)));
    }

    public void RefreshProfilePicture(Action? inCallback = null)
    {
        if (!IsLoggedIn)
        {
            inCallback?.Invoke();
            return;
        }

        // Joined to the list before the request goes out. With two requests under way, the first
        // to end answers both callers and the second finds the list empty.
        _profilePictureCallback += inCallback;
        Sdk.Get(PicturePath, result =>
        {
            // The address sits under data.url. If the request failed or either part is missing,
            // the null picture below still releases the waiting callers.
            if (result.IsSuccess && result.ResultDictionary?["data"] is JsonObject data && data["url"] is JsonValue url)
            {
                Sdk.DownloadPicture(url.ToString(), OnPictureArrived);
            }
            else
            {
                OnPictureArrived(null);
            }
        });
    }

    public void GetFriendInGame(Action<SocialResult>? inResultCallback)
    {
        Log.Info("[Fb] Get firends in game");
        AskForFriends(FriendsPath, "firends in game", "[Fb] Get friends result:", inResultCallback);
    }

    public void GetFriendInvitable(Action<SocialResult>? inResultCallback) =>
        AskForFriends(InvitableFriendsPath, "inviteable firends", "[Fb] result: ", inResultCallback);

    /// <summary>
    /// Returns before the address is known: AppLinkUrl keeps its former value until the answer
    /// arrives.
    /// </summary>
    public void GetAppLinkUrl()
    {
        Log.Info("[Fb] GetAppLinkUrl");
        Sdk.GetAppLink(result =>
        {
            SocialLog.Info(result.RawResult);
            SocialLog.Info($"[Fb] Ref: {result["ref"]}");
            SocialLog.Info($"[Fb] TargetUrl: {result["target_url"]}");
            SocialLog.Info($"[Fb] Url: {result["url"]}");
            AppLinkUrl = result["url"];
        });
    }

    private IEnumerator<Wait> ProcessLogin(Action? inCallback)
    {
        yield return Wait.For(ProcessWaitReady());
        inCallback?.Invoke();
    }

    /// <summary>
    /// Used by both login and sharing. It ends when the login has been answered, not when it has
    /// succeeded, so callers must check IsLoggedIn afterwards.
    /// </summary>
    private IEnumerator<Wait> ProcessWaitReady()
    {
        if (!Sdk.IsInitialized)
        {
            Sdk.Initialize();
        }

        while (!Sdk.IsInitialized)
        {
            yield return Wait.Frame;
        }

        if (IsLoggedIn)
        {
            yield break;
        }

        // Cleared first, because the loop below would take an earlier login's result for the
        // answer to this one.
        LoginResult = null;
        Sdk.LogIn(ReadPermissions, result =>
        {
            Log.Info("[Fb] On FbLogin Reuslt");
            LoginResult = result;
            SocialLog.LogResult(result);
        });
        while (!IsLoginResponse)
        {
            yield return Wait.Frame;
        }
    }

    private void OnPictureArrived(Texture? inPicture)
    {
        // A picture that arrives after logout is not kept, as it belongs to the account that has
        // left.
        if (inPicture is not null && IsLoggedIn)
        {
            _textureProfilePic = inPicture;
        }

        // The list is emptied before it runs, so a callback that asks for another refresh joins a
        // new list instead of being wiped with this one.
        var waiting = _profilePictureCallback;
        _profilePictureCallback = null;
        waiting?.Invoke();
    }

    private static void AskForFriends(string inPath, string inWhat, string inResultLabel, Action<SocialResult>? inCallback)
    {
        // Without a login nothing is requested and the callback does not run, so a caller must not
        // count on an answer.
        if (!Sdk.IsLoggedIn)
        {
            Log.Info($"[FB] Get {inWhat}, but fb not login");
            return;
        }

        Sdk.Get(inPath, result =>
        {
            SocialLog.Info(inResultLabel + result.RawResult);
            inCallback?.Invoke(result);
        });
    }

    private static void OnInitComplete()
    {
        Log.Info($"[Fb] Init complete: is initialized:{Sdk.IsInitialized}, is Login:{Sdk.IsLoggedIn}");
        if (Sdk.IsInitialized)
        {
            Sdk.ActivateApp();
        }
        else
        {
            Log.Warning("[Fb] Failed to Initialize the Facebook SDK");
        }
    }

    private static void OnGameShown(bool inIsShown)
    {
        Log.Info($"[Fb] is game shown:{inIsShown}");
        // Game time stands still while the SDK covers the game, and returns to normal speed, not
        // to any earlier scale.
        Time.Scale = inIsShown ? 1 : 0;
    }
}
