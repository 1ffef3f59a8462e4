/*
 * Gathers resource paths as constants: those that end in a slash are prefixes for a name, while
 * the shadow's is a whole path.
 */
namespace Qorvia;

/// <summary>The resource folders of the town's models and effects.</summary>
public static class GameDefine
{
    public const string BuildingModelPath = "Prefabs/House/";
    public const string ResidentModelPath = "Prefabs/Role/";
    public const string ShadowPrefabPath = "Prefabs/Shadow";
    public const string DecorationPath = "Prefabs/Decoration/";
    public const string FxPath = "Prefabs/Fx/";

    public static readonly string[] SpriteAtalasAssets =
        ["SpriteAtlas/IconAtlas", "SpriteAtlas/RolePictureAtlas", "SpriteAtlas/StorePictureAtlas", "SpriteAtlas/BackgroundAtlas"];

    /// <summary>
    /// Both dimensions have length zero, so a loop over it does nothing.
    /// </summary>
    public static readonly int[,] OracleCatalogItems = new int[0, 0];
}
