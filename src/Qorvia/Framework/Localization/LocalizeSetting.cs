namespace Vorthal;

/// <summary>The languages that the game offers.</summary>
public class LocalizeSetting : SettingAsset<LocalizeSetting>
{
    /// <summary>In the order in which the language screen lists them.</summary>
    public List<ELanguage> ActiveLanguages { get; set; } = [];
}
