/*
 * Keeps the atlases loaded by Initial in a table by name and answers sprite lookups from it. The
 * static SetAtlasSprite methods check the image and pass on to GetSprite, which falls back to
 * EmptySprite. Until Initial has run, the table is empty and EmptySprite is null, so a lookup
 * gives null.
 */
namespace Vorthal;

/// <summary>The sprites that table rows name. What is missing comes as an empty sprite, never as a failure.</summary>
public class SpriteAtlasManager : Framework
{
    public const string AtlasAssetPath = "SpriteAtlas/";
    public const string EmptySpritePath = AtlasAssetPath + "Empty";

    /// <summary>
    /// A null value marks an atlas whose load found nothing; lookups treat it like an unknown name.
    /// </summary>
    private readonly Dictionary<string, SpriteAtlas?> _atlasList = [];

    public static SpriteAtlasManager Instance => FrameworkManager.GetFramework<SpriteAtlasManager>();

    public Sprite? EmptySprite { get; private set; }

    public bool IsInitialized { get; private set; }

    public static void SetAtlasSprite(Image? inImage, string inAtlasName, string? inName)
    {
        if (inImage.IsAlive())
        {
            Instance.GetSprite(inAtlasName, inName, inImage);
        }
    }

    /// <summary>
    /// Works because the atlases are loaded under the enum's member names: IconAtlas becomes the
    /// key "IconAtlas" and the path "SpriteAtlas/IconAtlas".
    /// </summary>
    public static void SetAtlasSprite(Image? inImage, EAtlasType inAtlas, string? inName) =>
        SetAtlasSprite(inImage, inAtlas.ToString(), inName);

    /// <summary>Loads the named atlases. Only the first call counts.</summary>
    public void Initial(string[]? inAssetNames)
    {
        if (IsInitialized)
        {
            return;
        }

        EmptySprite = Resources.Load<Sprite>(EmptySpritePath);
        foreach (var name in inAssetNames ?? [])
        {
            _atlasList[name] = Resources.Load<SpriteAtlas>(AtlasAssetPath + name);
        }

        IsInitialized = true;
    }

    public Sprite? GetSprite(string inAtlasName, string? inSpriteName)
    {
        // A missing atlas gives the empty sprite without a log line, while a missing sprite in a
        // loaded atlas is logged.
        if (_atlasList.GetValueOrDefault(inAtlasName) is not { } atlas)
        {
            return EmptySprite;
        }

        if (atlas.GetSprite(inSpriteName ?? "") is { } sprite)
        {
            return sprite;
        }

        Log.Warning($"GetSprite({inAtlasName},{inSpriteName}) Sprite not found.");
        return EmptySprite;
    }

    public void GetSprite(string inAtlasName, string? inSpriteName, Image inImage) =>
        inImage.Sprite = GetSprite(inAtlasName, inSpriteName);
}
