/*
 * Declares sign-in by access token or by e-mail and password, together with the user record it
 * yields. Sign-in and account creation return nothing themselves: their outcome comes through the
 * callback, and CurrentUser may be null, so check it before use.
 */
namespace Qorvia;

/// <summary>The service that knows who is signed in.</summary>
public interface IAuthService
{
    event Action? StateChanged;

    event Action? IdTokenChanged;

    AuthUser? CurrentUser { get; }

    void SignInWithAccessToken(string inAccessToken, Action<ServiceResult<AuthUser>> inCallback);

    void SignInWithEmail(string inEmail, string inPassword, Action<ServiceResult<AuthUser>> inCallback);

    void CreateUser(string inEmail, string inPassword, Action<ServiceResult<AuthUser>> inCallback);

    void SignOut();
}

/// <summary>A signed-in user.</summary>
public sealed record AuthUser(string UserId, string DisplayName, string Email, string ProviderId)
{
    public bool IsEmailVerified { get; init; }

    public bool IsAnonymous { get; init; }

    public Uri? PhotoUrl { get; init; }
}
