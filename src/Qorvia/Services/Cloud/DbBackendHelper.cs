namespace Qorvia;

/// <summary>The database's admin mode, which the game's own builds never get.</summary>
public static class DbBackendHelper
{
    public static bool IsAdminMode => false;

    public static string CurrentUid => "";

    public static void StartAdmin(Action<DependencyStatus>? inCallback) => inCallback?.Invoke(DependencyStatus.UnavailableOther);
}
