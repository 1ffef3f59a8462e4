/*
 * Gathers resource paths from the records, the audio players, the source texts and the audio list,
 * pairs each with the place that names it, and reports those that Resources does not find. PathsOf
 * and PathOf put the folder for each kind of name before it, and Optional drops empty names.
 */
using System.Text.RegularExpressions;

namespace Qorvia.Tools;

/// <summary>Every model, effect, sound and layout that a row, a template, the audio list or the code names is in the catalog.</summary>
internal sealed partial class ResourceCheck : IContentCheck
{
    private const string SoundPath = "AudioPrefabs/";
    private const string MusicPath = "MusicPrefabs/";

    public string Name => "resource";

    public IEnumerable<string> FindFaults(GameContent content) =>
        content.All<object>().SelectMany(record => PathsOf(record.Value).Select(path => (record.Place, Path: path)))
            .Concat(content.Components<PlayAudioObject>()
                .SelectMany(player => Optional(SoundPath, player.Value.AudioName).Select(path => (player.Place, Path: path))))
            .Concat(content.SourceTexts.SelectMany(text => PathsOf(text).Select(path => (text.Place, Path: path))))
            .Concat(AudioListTableData.GetDatas().Select(row => (Place: nameof(AudioListTableData), Path: PathOf(row))))
            .Where(use => !Resources.Exists(use.Path))
            .Select(use => $"{use.Place}: there is no resource \"{use.Path}\"");

    /// <summary>
    /// Arms are tried in order: a source text that is a whole path stands as it is, and only
    /// otherwise may the code before it mark it as a sound's name.
    /// </summary>
    private static string[] PathsOf(object record) => record switch
    {
        BuildingModel model => [GameDefine.BuildingModelPath + model.Prefab, .. Optional(GameDefine.FxPath, model.FxLevelUp)],
        ResidentTableData resident => [GameDefine.ResidentModelPath + resident.Model],
        DecorationTableData decoration => [$"{GameDefine.DecorationPath}{decoration.Part}/{decoration.PrefabName}"],
        TalkData line => [.. Optional(SoundPath, line.AudioEffect), .. Optional(MusicPath, line.AudioMusic)],
        SourceText text when WholePath().IsMatch(text.Value) => [text.Value],
        SourceText text when BeforeSoundName().IsMatch(text.Before) => [SoundPath + text.Value],
        _ => [],
    };

    private static string PathOf(AudioListTableData row) => (row.AudioType == EAudioResourceType.Music ? MusicPath : SoundPath) + row.Name;

    private static string[] Optional(string folder, string name) => name == "" ? [] : [folder + name];

    /// <summary>
    /// At least one name must follow the folder and end the text. "UIPrefabs/Shop/Card" is checked,
    /// while "UIPrefabs/" and a text cut off at a hole, which ends in a brace, are passed over.
    /// </summary>
    [GeneratedRegex(@"^((UI|Audio|Music|Effect)?Prefabs|SpriteAtlas)(/\w+)+$")]
    private static partial Regex WholePath();

    /// <summary>
    /// Matched against the code up to the opening quote, so the call or constant must stand
    /// directly before it: Play("Tap") leads to "AudioPrefabs/Tap".
    /// </summary>
    [GeneratedRegex(@"(UIAudioHelper\.Play\(|const string \w+Sound = )$")]
    private static partial Regex BeforeSoundName();
}
