namespace Qorvia;

/// <summary>The social network that the player logs in to and shares photos on.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>Proves the login to the sign-in service; empty when logged out.</summary>
    string AccessToken { get; }

    /// <summary>The second callback hears false when the service's own interface covers the game, and true when it leaves.</summary>
    void Initialize(Action? inOnComplete = null, Action<bool>? inOnGameShown = null);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> inReadPermissions, Action<SocialResult> inCallback);

    void LogOut();

    void Get(string inPath, Action<SocialResult> inCallback);

    void Post(string inPath, SocialForm inForm, Action<SocialResult> inCallback);

    /// <summary>Fetches a picture that an answer pointed to; none when it cannot be had.</summary>
    void DownloadPicture(string inUrl, Action<Texture?> inCallback);

    void ShareLink(Uri inContent, string inTitle, string inDescription, Uri inPhoto, Action<SocialResult> inCallback);

    void GetAppLink(Action<SocialResult> inCallback);
}

/// <summary>The body of a post: one file and some plain fields.</summary>
public sealed record SocialForm(string FileField, string FileName, byte[] FileBytes, IReadOnlyDictionary<string, string> Fields);
