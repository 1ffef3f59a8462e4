/*
 * Connects the game to the cloud services and keeps its sign-in state. Initialize fetches the
 * services and starts a dependency check; OnDependenciesChecked subscribes to their events and
 * sets IsInitialized if the answer is good, and until then sign-ins and user creation are refused.
 * A sign-in leaves its kind and callback in fields, passes through HandleSignin, and is answered
 * by AnswerSignIn. Changes of user or token are passed on to the rest of the game as messages.
 */
namespace Qorvia;

/// <summary>Starts the cloud services and signs the player in and out.</summary>
public sealed class FirebaseManager : Framework
{
    public const string EventAuthStateChanged = "FirebaseAuthStateChanged";
    public const string EventIdTokenChanged = "FirebaseAuthIdTokenChanged";

    private static readonly TimeSpan MinimumSessionDuration = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    private ICloudApp? _app;
    /// <summary>
    /// Held only while an email sign-in is running; HandleSignin clears it first, whatever the
    /// result.
    /// </summary>
    private string? _tempPassword;
    /// <summary>
    /// Becomes AuthType only when the sign-in succeeds, so a failed attempt leaves the stored kind
    /// as it was.
    /// </summary>
    private EFirebaseAuth _tempAuthType;
    /// <summary>
    /// There is one slot, so a sign-in started before the last was answered replaces its callback.
    /// </summary>
    private Action<bool>? _signInCallback;

    public static FirebaseManager Instance => FrameworkManager.GetFramework<FirebaseManager>();

    public IAuthService? Auth { get; private set; }

    /// <summary>The last user seen signed in.</summary>
    public AuthUser? User { get; private set; }

    public IDatabaseService? Database { get; private set; }

    public bool IsInitialized { get; private set; }

    public LocalAuthData LocalAuth { get; } = new();

    public AuthUser? CurrentUser => Auth?.CurrentUser;

    /// <summary>
    /// Empty, never null, while nobody is signed in or Auth hasn't been fetched; IsDataLinked tests
    /// its length.
    /// </summary>
    public string Uid => CurrentUser?.UserId ?? "";

    public EFirebaseAuth AuthType
    {
        get => LocalAuth.AuthType;
        set => LocalAuth.AuthType = value;
    }

    public string Email
    {
        get => LocalAuth.EMail;
        set => LocalAuth.EMail = value;
    }

    /// <summary>Whether the player is signed in to both services, and so has a place for a cloud copy.</summary>
    public bool IsDataLinked
    {
        get
        {
            bool isLoggedIn = FbManager.Instance.IsLoggedIn;
            Log.Info($"[Firebase] Check DataLinded, Fblogined:{isLoggedIn},CurrentUser:{CurrentUser?.UserId ?? "Null"}"
                + $"PlayerBindUid:{PlayerManager.Player.Data.BindUid}");
            // An email sign-in without Facebook gives false, and so does a Facebook login that has
            // no user in Auth yet.
            return isLoggedIn && Uid.Length > 0;
        }
    }

    /// <summary>Starts the services. Safe to call again.</summary>
    public void Initialize()
    {
        // This and the Facebook start run on every call, even once the services are up, so a
        // repeated call reads the local data again.
        LocalAuth.Load();
        FbManager.Instance.Init();
        if (IsInitialized)
        {
            return;
        }

        // Services from an earlier call are kept if its check failed or is still running, so
        // OnDestroy unsubscribes from the same objects that were subscribed to.
        _app ??= App.Services.Get<ICloudApp>();
        Auth ??= App.Services.Get<IAuthService>();
        // Given before the database service is fetched, so the address is in place by then.
        _app.DatabaseAddress = ServiceSettings.DatabaseAddress;
        Database ??= App.Services.Get<IDatabaseService>();
        FbManager.Instance.Init();
        // IsInitialized may still be false when this method returns. A failed check leaves it
        // false, so a later call starts a new check.
        _app.CheckAndFixDependencies(OnDependenciesChecked);
    }

    public void DoFacebookSignIn(Action<bool>? inCallback = null)
    {
        Log.Info("[Firebase] Auth Sign in by Facebook");
        // The callback has already been given false when this refuses, so returning is enough.
        if (!RequireInitialized("DoFacebook SignIn", inCallback))
        {
            return;
        }

        // Both fields are set before the login starts, because its answer reads them.
        _tempAuthType = EFirebaseAuth.Facebook;
        _signInCallback = inCallback;
        FbManager.Instance.DoLogin(OnFacebookLoginFinished);
    }

    public void DoEmailSignin(string inEamil, string inPassword, Action<bool>? inCallback = null)
    {
        if (!RequireInitialized("DoEmailSignIn", inCallback))
        {
            return;
        }

        Log.Info("[Firebase] Auth Sign in by Email Password");
        _tempPassword = inPassword;
        _tempAuthType = EFirebaseAuth.EamilPasswrd;
        _signInCallback = inCallback;
        // Auth can't be null here: IsInitialized is set only after Initialize has fetched it.
        Auth!.SignInWithEmail(inEamil, _tempPassword, HandleSignin);
    }

    public void CreateNewUser(string inEmail, string inPassword, Action<bool>? inCallback = null)
    {
        if (!RequireInitialized("Create new use", inCallback))
        {
            return;
        }

        // Uses its own callback rather than _signInCallback, so it doesn't disturb a sign-in under
        // way. It doesn't set User or AuthType either; a change of user is picked up by
        // OnAuthStateChanged.
        Auth!.CreateUser(inEmail, inPassword, result =>
        {
            if (!result.IsCompleted)
            {
                Log.Warning(result.Outcome == EServiceOutcome.Canceled
                    ? "[Firebase] Create new user is cancled."
                    : $"[Firebase] Crate new user is failed:{result.Exception}");
            }

            inCallback?.Invoke(result.IsCompleted);
        });
    }

    public void SignOut()
    {
        Log.Warning("[Firebase] Sign out");
        // Without Auth the stored kind, the email and the Facebook login are all left as they are.
        if (Auth is null)
        {
            Log.Warning("[Firebase] Sign out , but Auth is null");
            return;
        }

        // User isn't cleared here; OnAuthStateChanged does that, and needs the old value to log
        // who signed out.
        Auth.SignOut();
        AuthType = EFirebaseAuth.None;
        Email = "";
        FbManager.Instance.DoLogout();
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also works when the
        // dependency check never succeeded.
        if (Auth is not null)
        {
            Auth.StateChanged -= OnAuthStateChanged;
            Auth.IdTokenChanged -= OnIdTokenChanged;
        }

        if (_app is not null)
        {
            _app.TokenReceived -= OnTokenReceived;
            _app.MessageReceived -= OnMessageReceived;
        }

        base.OnDestroy();
    }

    /// <summary>
    /// Answers the callback with false itself when it refuses, so a caller must return without
    /// answering again.
    /// </summary>
    private bool RequireInitialized(string inOperation, Action<bool>? inCallback)
    {
        if (IsInitialized)
        {
            return true;
        }

        Log.Warning($"[Firebase] {inOperation} , but IsInitialized = false");
        inCallback?.Invoke(false);
        return false;
    }

    private void OnDependenciesChecked(DependencyStatus inStatus)
    {
        // Both scenes start a check, so a slow one may answer after the other, or after a restart.
        if (IsInitialized || this.IsMissing())
        {
            return;
        }

        if (inStatus != DependencyStatus.Available)
        {
            Log.Warning($"[Firebase] Firebase initial fialed:{inStatus}");
            return;
        }

        var analytics = App.Services.Get<IAnalyticsService>();
        Log.Info("[Firebase] Enabling data collection.");
        analytics.SetCollectionEnabled(true);
        Log.Info("[FA] Set user properties.");
        analytics.SetUserProperty(ServiceSettings.SignUpMethodProperty, Device.Current.Platform.ToString());
        analytics.SetSessionLimits(MinimumSessionDuration, SessionTimeout);

        // The IsInitialized test above lets this part run only once, so no handler is added twice.
        _app!.TokenReceived += OnTokenReceived;
        _app.MessageReceived += OnMessageReceived;
        Auth!.StateChanged += OnAuthStateChanged;
        Auth.IdTokenChanged += OnIdTokenChanged;
        // Set last, so sign-ins are accepted only once the handlers are in place.
        IsInitialized = true;
    }

    private void OnFacebookLoginFinished()
    {
        // The login reports only that it has ended, so its success is read from IsLoggedIn.
        // Success is just the first half: the access token must still be accepted by Auth.
        if (!FbManager.Instance.IsLoggedIn)
        {
            Log.Warning("[Firebase] Fb Login failed");
            AnswerSignIn(false);
            return;
        }

        Log.Info("[Firebaes] Ready to sign in by facebook");
        Auth!.SignInWithAccessToken(FbManager.Instance.AccessToken, HandleSignin);
        Log.Info("[Firebase] Facebook Login Success");
    }

    /// <summary>
    /// Both kinds of sign-in end here, and _tempAuthType tells them apart.
    /// </summary>
    private void HandleSignin(ServiceResult<AuthUser> inResult)
    {
        _tempPassword = null;
        // The answer may come after this object is destroyed; nothing is stored then and the
        // callback isn't called.
        if (this.IsMissing())
        {
            return;
        }

        if (!inResult.IsCompleted)
        {
            string reason = inResult.Outcome == EServiceOutcome.Canceled ? "was canceled." : $"error:{inResult.Exception}";
            Log.Warning($"[Firebase] Sign in with {_tempAuthType} {reason}");
            AnswerSignIn(false);
            return;
        }

        Log.Info("[Firebase] Sign in success");
        User = inResult.Value;
        AuthType = _tempAuthType;
        // A Facebook sign-in leaves the stored email unchanged.
        if (_tempAuthType == EFirebaseAuth.EamilPasswrd)
        {
            Email = User?.Email ?? "";
        }

        AnswerSignIn(true);
    }

    private void AnswerSignIn(bool inSuccess) => PendingAnswer.Give(ref _signInCallback, inSuccess);

    private void OnAuthStateChanged()
    {
        Log.Info("[Firebase] AuthStateChanged");
        // The event may come without a change of user. That skips only the log and the assignment;
        // the message is posted either way.
        if (CurrentUser != User)
        {
            Log.Info(CurrentUser is null ? $"[Firebase] Signed out :{User?.UserId}" : $"[Firebase] Signed in :{Uid}");
            User = CurrentUser;
        }

        Post(EventAuthStateChanged);
    }

    private void OnIdTokenChanged()
    {
        Log.Info("[Firebase] IdTokenChanged");
        Post(EventIdTokenChanged);
    }

    /// <summary>
    /// The token itself is kept out of the log.
    /// </summary>
    private void OnTokenReceived(string inToken) => Log.Info("[Firebase] Received a registration token.");

    private void OnMessageReceived(string inSender) => Log.Info($"[Firebase] Received a new message from: {inSender}");

    /// <summary>
    /// With no FrameworkManager instance the message is dropped.
    /// </summary>
    private static void Post(string inEvent) => FrameworkManager.Instance?.SendMessage(inEvent);
}
