/*
 * Gathers sprite names from the content's records and from texts in the source code, and reports
 * the ones whose atlas does not list them. FindFaults gives both kinds of record the same shape,
 * SpritesOf turns each into pairs of atlas and name, and Icons and Optional decide whether an
 * empty name counts.
 */
using System.Text.RegularExpressions;

namespace Qorvia.Tools;

/// <summary>Every sprite that a row or the code names is in its atlas. A layout that lacks one logs an error by itself.</summary>
internal sealed partial class SpriteCheck : IContentCheck
{
    public string Name => "sprite";

    /// <summary>
    /// An atlas that fails to load gives null, which is not true either, so each sprite asked of it
    /// is reported.
    /// </summary>
    public IEnumerable<string> FindFaults(GameContent content) =>
        from record in content.All<object>().Concat(content.SourceTexts.Select(text => (text.Place, Value: (object)text)))
        from sprite in SpritesOf(record.Value)
        where Resources.Load<SpriteAtlas>(SpriteAtlasManager.AtlasAssetPath + sprite.Atlas)?.SpriteNames.Contains(sprite.Name) != true
        select $"{record.Place}: {sprite.Atlas} has no sprite \"{sprite.Name}\"";

    /// <summary>
    /// The first matching arm wins, so the particular row types must stay above IEditorData. Names
    /// passed to Icons are required, and an empty one becomes a fault; Optional drops it. A
    /// building that is neither store nor temple falls through to IEditorData, where its icon may
    /// be empty.
    /// </summary>
    private static IEnumerable<(EAtlasType Atlas, string Name)> SpritesOf(object record) => record switch
    {
        GameSettingTableData settings => Icons(settings.DefaultCollectIcon, settings.BuffProduceIcon, settings.BuffTokenIcon),
        BuildingTableData { BuildingType: EBuildingType.Store or EBuildingType.Temple } building =>
            [.. Icons(building.Icon), .. Optional(EAtlasType.RolePictureAtlas, building.RolePicture)],
        ResidentTableData resident => [.. Icons(resident.Icon), (EAtlasType.RolePictureAtlas, resident.Picture)],
        SkillTableData skill => Icons(skill.Icon, skill.IconLevelUp),
        TokenTableData token => Icons(token.Icon, token.CollectIcon),
        ShopTableData or DecorationTableData or AchievementTableData or DailyMissionTableData or OracleRewardTableData =>
            Icons(((IEditorData)record).GetIcon()),
        IEditorData row => Optional(EAtlasType.IconAtlas, row.GetIcon()),
        RewardData reward => Optional(EAtlasType.IconAtlas, reward.Icon),
        TalkData line =>
        [
            .. Optional(EAtlasType.RolePictureAtlas, line.PictureLeft, line.PictureRight),
            .. Optional(EAtlasType.BackgroundAtlas, line.Background),
        ],
        SourceText text when BeforeIconName().IsMatch(text.Before) && !text.Value.Contains('{') => Icons(text.Value),
        _ => [],
    };

    private static IEnumerable<(EAtlasType, string)> Icons(params string[] names) => names.Select(name => (EAtlasType.IconAtlas, name));

    private static IEnumerable<(EAtlasType, string)> Optional(EAtlasType atlas, params string[] names) =>
        names.Where(name => name != "").Select(name => (atlas, name));

    /// <summary>
    /// The end anchor ties the match to what stands right before the literal, as in Icon("Coin").
    /// </summary>
    [GeneratedRegex(@"(const string Icon(?!Atlas)\w+ = |Icon(: | = )|\b(Icon|IconSprite|GetSprite|RoundButton)\()$")]
    private static partial Regex BeforeIconName();
}
