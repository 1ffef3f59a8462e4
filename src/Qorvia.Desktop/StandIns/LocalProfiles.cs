/*
 * Plays a social network with one profile, whose name and login are kept in a state file.
 * Initialize must complete before the profile counts as logged in, and graph requests are refused
 * until it is. Login and sharing run through OpenSheet, which tells the game when it is covered,
 * and the graph calls run through Graph, which turns refusals into error results. Sharing a photo
 * takes two steps: Post holds the form in memory, and ShareLink takes it and offers it to the
 * album.
 */
using System.Text.Json.Nodes;
using Vorthal;

namespace Qorvia.Desktop;

/// <summary>Stands in for the social network: a profile on this machine, chosen by name, without friends or a password.</summary>
internal sealed class LocalProfiles(Answers answers, string path, IFileAccess? files, PhotoFolder album) : ISocialService
{
    private const string PictureUrl = "profile:picture";
    private const string AppLink = "profile:qorvia";

    private static readonly SocialResult Cancelled = new(Cancelled: true);

    private readonly StateFile<Profile> _file = new(path, files);
    /// <summary>
    /// Made anew for each instance, while the login itself is saved: after a restart the profile is
    /// still logged in, but under another token.
    /// </summary>
    private readonly string _token = Guid.NewGuid().ToString("N");
    private Action<bool>? _onGameShown;

    // An unpublished photo lives only until its share dialog closes.
    private SocialForm? _upload;
    /// <summary>
    /// The id of the latest upload, counted from 1; Get answers only for this one, and only while
    /// the upload is held.
    /// </summary>
    private int _uploadId;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => IsInitialized && _file.State is { IsLoggedIn: true, Name.Length: > 0 };

    public string AccessToken => IsLoggedIn ? _token : "";

    public string Name => _file.State.Name;

    public void Initialize(Action? onComplete = null, Action<bool>? onGameShown = null)
    {
        // A later call without a handler keeps the earlier one.
        _onGameShown = onGameShown ?? _onGameShown;
        answers.Send(Call.SocialStart, outcome =>
        {
            // A start that succeeded is not undone by a later one that fails. The completion is
            // reported either way, so the caller has to look at IsInitialized.
            IsInitialized |= outcome == EServiceOutcome.Completed;
            onComplete?.Invoke();
        });
    }

    public void ActivateApp()
    {
        // Nobody counts this game's starts.
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> callback) =>
        OpenSheet(Call.SocialLogin, callback, done => SignInSheet.Ask(Name, name =>
        {
            // No name means that the sheet was dismissed, which leaves an earlier login and its
            // name untouched.
            if (name is not null)
            {
                _file.State.Name = name;
                SetLoggedIn(true);
            }

            done(name is null
                ? Cancelled
                : Result(new JsonObject { ["access_token"] = _token, ["permissions"] = string.Join(',', readPermissions) }));
        }));

    public void LogOut() => SetLoggedIn(false);

    /// <summary>
    /// The query and the outer slashes are dropped first, so "/me/picture?type=large" is matched as
    /// "me/picture".
    /// </summary>
    public void Get(string graphPath, Action<SocialResult> callback) => Graph(callback, () => graphPath.Split('?')[0].Trim('/') switch
    {
        "me/picture" => new JsonObject { ["data"] = new JsonObject { ["url"] = PictureUrl } },
        "me/friends" or "me/invitable_friends" => new JsonObject { ["data"] = new JsonArray() },
        var id when _upload is not null && id == $"{_uploadId}" =>
            new JsonObject { ["images"] = new JsonArray(new JsonObject { ["source"] = $"profile:photos/{id}" }) },
        _ => throw new StandInException("The profile has nothing at that path."),
    });

    /// <summary>
    /// The path is not looked at: whatever is posted becomes the one held upload and replaces the
    /// one before.
    /// </summary>
    public void Post(string graphPath, SocialForm form, Action<SocialResult> callback) => Graph(callback, () =>
    {
        _upload = form;
        return new JsonObject { ["id"] = $"{++_uploadId}" };
    });

    public void DownloadPicture(string url, Action<Texture?> callback) => answers.Send(
        Call.SocialPicture, () => url == PictureUrl ? ProfilePicture.Draw(Name) : null, result => callback(result.Value));

    public void ShareLink(Uri content, string title, string description, Uri photo, Action<SocialResult> callback)
    {
        byte[]? png = _upload?.FileBytes;
        // Let go before the sheet opens, so each share needs a Post of its own, even after a
        // cancelled one.
        _upload = null;
        if (png is null)
        {
            App.Post(() => callback(new SocialResult(Error: "No photo was uploaded.")));
            return;
        }

        // Read now, since a Post made while the sheet is open would raise the number.
        string postId = $"{_uploadId}";
        string heading = LocalizeManager.Localize("Sheet_Photo_Album").Fill(Name);
        // A dismissed sheet counts as cancelled. Otherwise SaveAndTell shows the player how the
        // saving went, and its answer decides between a post id and an error.
        OpenSheet(Call.SocialShare, callback, done => PhotoSheet.Ask(heading, Texture.DecodePng(png), isWanted =>
            done(!isWanted ? Cancelled
                : album.SaveAndTell(() => png, heading) ? Result(new JsonObject { ["post_id"] = postId })
                : new SocialResult(Error: "The photo could not be saved."))));
    }

    public void GetAppLink(Action<SocialResult> callback) =>
        Graph(callback, () => new JsonObject { ["url"] = AppLink, ["target_url"] = AppLink, ["ref"] = "" });

    private static SocialResult Result(JsonObject json) => new(json.ToJsonString());

    /// <summary>
    /// The login is checked when the answer is due, not at the request. Work may throw
    /// StandInException to refuse, and its message becomes the Error of the result.
    /// </summary>
    private void Graph(Action<SocialResult> callback, Func<JsonObject> work) => answers.Send(
        Call.SocialGraph,
        () => IsLoggedIn ? work() : throw new StandInException("No profile is logged in."),
        result => callback(result.Outcome switch
        {
            EServiceOutcome.Completed => Result(result.Value!),
            EServiceOutcome.Canceled => Cancelled,
            _ => new SocialResult(Error: result.Exception!.Message),
        }));

    /// <summary>Covers the game with a sheet, and answers in the frame after the sheet has.</summary>
    private void OpenSheet(Call call, Action<SocialResult> callback, Action<Action<SocialResult>> open) =>
        answers.Send(call, outcome =>
        {
            if (outcome != EServiceOutcome.Completed)
            {
                callback(outcome == EServiceOutcome.Canceled ? Cancelled : new SocialResult(Error: "The service is out of reach."));
                return;
            }

            // Told only once a sheet is really about to open. The game hears that it is shown
            // again only when the sheet hands over its result, so every way out of a sheet must do
            // that.
            _onGameShown?.Invoke(false);
            open(result =>
            {
                _onGameShown?.Invoke(true);
                App.Post(() => callback(result));
            });
        });

    private void SetLoggedIn(bool isLoggedIn)
    {
        _file.State.IsLoggedIn = isLoggedIn;
        _file.SaveOrWarn();
    }

    private sealed class Profile
    {
        /// <summary>Stays after a log-out, to be suggested at the next login.</summary>
        public string Name = "";
        public bool IsLoggedIn;
    }
}
