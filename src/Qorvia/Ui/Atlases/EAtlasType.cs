namespace Vorthal;

/// <summary>The sprite atlases. Each goes by its member's name.</summary>
public enum EAtlasType
{
    IconAtlas,
    RolePictureAtlas,
    StorePictureAtlas,
    BackgroundAtlas,
}
