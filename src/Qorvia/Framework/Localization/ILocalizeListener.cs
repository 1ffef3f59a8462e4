namespace Vorthal;

/// <summary>Something that redraws its texts when the language changes.</summary>
public interface ILocalizeListener
{
    void OnLanguageChanged();
}
