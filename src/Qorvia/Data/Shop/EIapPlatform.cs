namespace Qorvia;

/// <summary>The store that sells an in-app product.</summary>
public enum EIapPlatform
{
    None,
    Apple,
    Google,
}
