/*
 * Keeps the last sign-in's kind and e-mail in memory and mirrors them to the settings store. Each
 * setter writes its own key at once, Load fills both fields from the store, and Save writes both
 * again.
 */
namespace Qorvia;

/// <summary>The ways to sign in.</summary>
public enum EFirebaseAuth
{
    None = 0,
    EamilPasswrd = 1,
    Facebook = 2,
}

/// <summary>The kind and the e-mail of the last sign-in, kept in the settings store.</summary>
public sealed class LocalAuthData
{
    public const string KeyAuthStatus = "KEY_FIREBASE_AUTH";
    public const string KeyEmail = "KEY_EMAIL";

    private EFirebaseAuth _authType;
    private string _email = "";

    public EFirebaseAuth AuthType
    {
        get => _authType;
        set
        {
            _authType = value;
            PrefsHelper.SetInt(KeyAuthStatus, (int)value);
        }
    }

    public string EMail
    {
        get => _email;
        set
        {
            _email = value;
            PrefsHelper.SetString(KeyEmail, value);
        }
    }

    public void Load()
    {
        // Fills the fields directly, because going through the setters would write the values
        // straight back.
        _authType = (EFirebaseAuth)PrefsHelper.GetInt(KeyAuthStatus, 0);
        _email = PrefsHelper.GetString(KeyEmail, "");
    }

    public void Save()
    {
        AuthType = _authType;
        EMail = _email;
    }
}
