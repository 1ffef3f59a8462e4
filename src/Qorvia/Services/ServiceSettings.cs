namespace Qorvia;

/// <summary>The names under which the outside services know this game. None of them is a secret.</summary>
public static class ServiceSettings
{
    public const string DatabaseAddress = "https://qorvia.invalid/database";
    public const string PhotoPageAddress = "https://qorvia.invalid";
    public const string SignUpMethodProperty = "sign_up_method";
}
