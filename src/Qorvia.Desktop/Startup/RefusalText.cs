using System.Text.Json;
using Vorthal;

namespace Qorvia.Desktop;

/// <summary>
/// Tells why the game cannot start in the player's own language: the one saved in the data folder or, where none is, the
/// one that the very first run would take for this machine. Nothing is written, and the folder's lock is not needed.
/// </summary>
public static class RefusalText
{
    /// <summary>The text of the key with the folder in its place, or null where the texts cannot be read.</summary>
    public static string? Say(string key, string dataFolder, Func<string> systemLanguage, string contentFolder)
    {
        try
        {
            var path = Path.Combine(contentFolder, BaseTableData.DataPath, $"{EGameDatas.Localize}TableData.json");
            var row = GameDataHelper.ListDataFromJson<LocalizeTableData>(RegularFile.ReadText(path, GameDataHelper.MaxTableBytes))
                .Find(row => row.Key == key);
            var language = (int)LanguageOf(dataFolder, systemLanguage);
            var text = row?.GetMessage(language) is { Length: > 0 } message ? message : row?.GetMessage((int)ELanguage.English);

            // Not a format: a folder's name may hold braces of its own.
            return text?.Replace("{0}", dataFolder, StringComparison.Ordinal);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The saved language, read as the start would read it, or the first run's choice for the machine's language.</summary>
    public static ELanguage LanguageOf(string dataFolder, Func<string> systemLanguage)
    {
        // An intact copy is what the game goes on from; a changed one still holds the player's choice where nothing better does.
        var copies = new[] { SettingsFile.FileName, SettingsFile.BackupFileName }.Select(name => Read(Path.Combine(dataFolder, name))).ToList();
        foreach (var content in copies.Where(content => content is { IsIntact: true }).Concat(copies))
        {
            if (content is not null && StoredLanguageOf(content.Values) is { } stored)
            {
                // A number of no language stands for the first, as it does for the game.
                return Enum.IsDefined((ELanguage)stored) ? (ELanguage)stored : ELanguage.ChineseTraditional;
            }
        }

        return LocalizeManager.FirstRunLanguageOf(systemLanguage());
    }

    // The town's start speaks the language of the options, which the language screen stores; before they can be read,
    // the start speaks the one stored on its own.
    private static int? StoredLanguageOf(Dictionary<string, object> values)
    {
        try
        {
            if (values.GetValueOrDefault(OptionData.KeyOption) is string options && RecordJson.FromJson<OptionData>(options) is { } chosen)
            {
                return chosen.Language;
            }
        }
        catch (JsonException)
        {
            // Options that cannot be read leave the language stored on its own.
        }

        return values.GetValueOrDefault(LocalizeManager.LanguageSettingKey) as int?;
    }

    private static SettingsJson.Content? Read(string path)
    {
        try
        {
            return SettingsJson.Read(RegularFile.ReadBytes(path, SettingsFile.MaxBytes));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
