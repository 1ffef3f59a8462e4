namespace Vorthal;

/// <summary>Holds the current language.</summary>
public class LocalizeManager
{
    public static LocalizeManager Instance { get; } = new();

    public ELanguage CurrentLanguage { get; protected set; }

    public static int LangCount() => (int)ELanguage.German + 1;
}
