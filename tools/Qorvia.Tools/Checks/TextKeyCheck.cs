/*
 * Compares the keys in use with the rows of the Localize table, and reports the missing ones and
 * those listed twice. Keys in use come from four sources: literals in the source code, components
 * in layouts, table records, and enums whose members stand for texts. Each source yields a place
 * and a key, so that FindFaults can join them and test them all through Has.
 */
using System.Text.RegularExpressions;

namespace Qorvia.Tools;

/// <summary>The localisation table has every key that the code, the layouts and the tables ask for.</summary>
internal sealed partial class TextKeyCheck : IContentCheck
{
    public string Name => "text_key";

    public IEnumerable<string> FindFaults(GameContent content)
    {
        // Stays a list, not a set, because the count of doubled keys below needs the repeats.
        var keys = GameContent.Rows(EGameDatas.Localize).ConvertAll(row => row.GetName());
        var written = content.SourceTexts.Where(IsKey).Select(text => (text.Place, Key: text.Value));
        var missing = written.Concat(InLayouts(content)).Concat(OfRows(content))
            .Concat(OfEnums().Select(key => (Place: "The rules", Key: key)))
            .Where(use => !Has(keys, use.Key))
            .Select(use => $"{use.Place}: there is no text {use.Key.Replace('{', '…')}");
        var doubled = keys.CountBy(key => key).Where(key => key.Value > 1).Select(key => $"Localize: {key.Key} is there twice");
        return missing.Concat(doubled);
    }

    /// <summary>
    /// A literal counts as a key by its shape or by being the argument of a Localize call. The
    /// dollar sign of an interpolated string is trimmed first, so that both spellings of the call
    /// match. An argument that opens with a brace has no fixed beginning to look up, and is passed
    /// over.
    /// </summary>
    private static bool IsKey(SourceText text) =>
        KeyShape().IsMatch(text.Value)
        || (text.Before.TrimEnd('$').EndsWith(".Localize(", StringComparison.Ordinal) && !text.Value.StartsWith('{'));

    // Of a key that the code completes, some completion must exist. The lists below ask for the particular ones.
    private static bool Has(List<string> keys, string key) =>
        key.EndsWith('{') || key.EndsWith('_')
            ? keys.Exists(known => known.StartsWith(key.TrimEnd('{'), StringComparison.Ordinal))
            : keys.Contains(key);

    /// <summary>
    /// A component with an empty key asks for nothing. The texts of an EnumText are keys only while
    /// its Localization is on.
    /// </summary>
    private static IEnumerable<(string Place, string Key)> InLayouts(GameContent content) =>
        content.Components<TextLocalize>().Select(text => (text.Place, text.Value.Key))
            .Concat(content.Components<EnumText>().Where(text => text.Value.Localization)
                .SelectMany(text => text.Value.Texts.Select(key => (text.Place, Key: key))))
            .Where(use => use.Key != "");

    private static IEnumerable<(string Place, string Key)> OfRows(GameContent content) =>
        content.All<object>().SelectMany(record => KeysOf(record.Value).Select(key => (record.Place, key)));

    /// <summary>
    /// Builds the full keys that code completes at run time, where a literal alone proves only that
    /// some completion exists. A key composed from a new kind of record needs an arm here.
    /// </summary>
    private static IEnumerable<string> KeysOf(object record) => record switch
    {
        SkillTableData skill => [$"Msg_SkillDec_{skill.Id}", $"Msg_Board_SkillEffect_{skill.Id}"],
        AchievementTableData achievement => [.. RewardKeys(achievement.RewardType), .. RankKeys(achievement.LevelDatas.Count)],
        DailyMissionTableData mission => RewardKeys(mission.RewardType),
        OracleItemData subject => subject.Datas.Select(item => $"Label_OracleItem_{item}"),
        TutorialTableData { BoardMessageKey: not "" } step => [step.BoardMessageKey],
        _ => [],
    };

    private static string[] RewardKeys(EMissionReward kind) => [$"Label_MissionReward_{(int)kind}", $"Msg_MissionReward_{(int)kind}"];

    /// <summary>
    /// Levels count from 0 and ranks from 1, by whole division. Were LevelPerRank 5, six levels
    /// would ask for RomaNum1 five times and RomaNum2 once.
    /// </summary>
    private static IEnumerable<string> RankKeys(int levels) =>
        Enumerable.Range(0, levels).Select(level => $"RomaNum{(level / AchievementInfo.LevelPerRank) + 1}");

    /// <summary>
    /// Names of EDialogTitle are keys as they stand, while languages and currencies go by number,
    /// so renumbering those enums changes the keys asked for.
    /// </summary>
    private static IEnumerable<string> OfEnums() =>
    [
        .. Enum.GetNames<EDialogTitle>(),
        .. Enum.GetNames<EConditionProperty>()
            .SelectMany(name => new[] { $"Msg_ConditionProp_{name}", $"Msg_ConditionProp_Short_{name}" }),
        .. Enum.GetValues<ELanguage>().Cast<int>().SelectMany(id => new[] { $"System_Language_{id}", $"Label_Language_{id}" }),
        .. Enum.GetValues<ECurrency>().Except([ECurrency.None]).Select(currency => $"Currency_{(int)currency}"),
    ];

    [GeneratedRegex(@"^(Msg|Label|Dialog|Currency|PageTitle|System|IAP|Account|Sheet)_\w*\{?$")]
    private static partial Regex KeyShape();
}
