/*
 * Signs in one user at a time, either by the token of LocalProfiles or by an e-mail and password
 * from its own list. The state file holds the provider and name of the current user beside that
 * list, and CurrentUser is worked out from them at each read. Every change of user goes through
 * SetUser, which saves the file and then posts both events. Requests pass through Answers, which
 * turns a StandInException into a faulted result, so refusals are thrown.
 */
using System.Security.Cryptography;
using System.Text;

namespace Qorvia.Desktop;

/// <summary>Stands in for the sign-in service: it takes the local profile's word, and keeps e-mail users of its own.</summary>
internal sealed class LocalAuth(Answers answers, string path, IFileAccess? files, LocalProfiles profiles) : IAuthService
{
    private const string ProfileProvider = "profile";
    private const string PasswordProvider = "password";
    private const int MinPasswordLength = 6;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int HashRounds = 210_000;
    /// <summary>
    /// The id takes the first 10 of the hash's 32 bytes, which gives 20 hex digits. Another length
    /// would give every user a new id, and with it lose the way to data stored under the old one.
    /// </summary>
    private const int IdBytes = 10;

    private readonly StateFile<Users> _file = new(path, files);

    public event Action? StateChanged;

    public event Action? IdTokenChanged;

    public AuthUser? CurrentUser => _file.State switch
    {
        { Provider: ProfileProvider, Name: var name } => new AuthUser(IdOf(ProfileProvider, name), name, "", ProfileProvider),
        { Provider: PasswordProvider, Name: var email } => new AuthUser(IdOf(PasswordProvider, email), "", email, PasswordProvider),
        _ => null,
    };

    /// <summary>
    /// The token is compared when the answer is delivered, not when it is asked for, so a profile
    /// that logs out in between is refused.
    /// </summary>
    public void SignInWithAccessToken(string accessToken, Action<ServiceResult<AuthUser>> callback) => answers.Send(
        Call.SignIn,
        () => profiles.IsLoggedIn && accessToken == profiles.AccessToken
            ? SignIn(ProfileProvider, profiles.Name)
            : throw new StandInException("The access token is not the profile's."),
        callback);

    public void SignInWithEmail(string email, string password, Action<ServiceResult<AuthUser>> callback) => answers.Send(
        Call.SignIn,
        () => Find(email) is { } user && Matches(user, password)
            ? SignIn(PasswordProvider, user.Email)
            : throw new StandInException("The e-mail or the password is wrong."),
        callback);

    public void CreateUser(string email, string password, Action<ServiceResult<AuthUser>> callback) =>
        answers.Send(Call.CreateUser, () => Create(email.Trim(), password), callback);

    /// <summary>
    /// With nobody signed in this neither saves nor raises the events.
    /// </summary>
    public void SignOut()
    {
        if (CurrentUser is not null)
        {
            SetUser("", "");
        }
    }

    /// <summary>The same name gives the same id on every machine, which is how two devices meet in one cloud folder.</summary>
    private static string IdOf(string provider, string name) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{provider}:{name.ToUpperInvariant()}")), 0, IdBytes);

    /// <summary>
    /// The salt goes in as the bytes of its Base64 text, not decoded. Neither the rounds nor the
    /// algorithm is stored with a user, so changing them here makes the existing passwords fail to
    /// match.
    /// </summary>
    private static string Hash(string password, string salt) => Convert.ToBase64String(
        Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), HashRounds, HashAlgorithmName.SHA512, HashBytes));

    private static bool Matches(EmailUser user, string password) => CryptographicOperations.FixedTimeEquals(
        Encoding.UTF8.GetBytes(Hash(password, user.Salt)), Encoding.UTF8.GetBytes(user.Hash));

    /// <summary>
    /// Trims and ignores case, so Create also treats an address that differs only in capitals as
    /// taken.
    /// </summary>
    private EmailUser? Find(string email) =>
        _file.State.EmailUsers.Find(user => user.Email.Equals(email.Trim(), StringComparison.OrdinalIgnoreCase));

    private AuthUser Create(string email, string password)
    {
        // The pattern wants exactly two parts, neither empty: "a@b" passes, while "a@" and "a@b@c"
        // are refused.
        if (email.Split('@') is not [{ Length: > 0 }, { Length: > 0 }] || password.Length < MinPasswordLength)
        {
            throw new StandInException($"A user needs an e-mail address and a password of {MinPasswordLength} characters.");
        }

        if (Find(email) is not null)
        {
            throw new StandInException("That e-mail address is taken.");
        }

        string salt = Convert.ToBase64String(RandomNumberGenerator.GetBytes(SaltBytes));
        // Not saved here: SignIn saves the new user together with the sign-in, in one write.
        _file.State.EmailUsers.Add(new EmailUser { Email = email, Salt = salt, Hash = Hash(password, salt) });
        return SignIn(PasswordProvider, email);
    }

    private AuthUser SignIn(string provider, string name)
    {
        SetUser(provider, name);
        // Not null, because both providers that are passed in have a case in CurrentUser.
        return CurrentUser!;
    }

    private void SetUser(string provider, string name)
    {
        _file.State.Provider = provider;
        _file.State.Name = name;
        _file.SaveOrWarn();
        // Posted, so the callback of a sign-in runs before the handlers of these events.
        App.Post(() =>
        {
            StateChanged?.Invoke();
            IdTokenChanged?.Invoke();
        });
    }

    private sealed class Users
    {
        /// <summary>How the current user signed in; empty when nobody is.</summary>
        public string Provider = "";
        public string Name = "";
        public List<EmailUser> EmailUsers = [];
    }

    private sealed class EmailUser
    {
        public string Email = "";
        public string Salt = "";
        public string Hash = "";
    }
}
