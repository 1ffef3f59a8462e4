namespace Qorvia.Art;

/// <summary>The atlases of content/Sprites, and the sprite that stands in for a missing one.</summary>
internal sealed class SpriteResources : IResourceSet
{
    public const string Folder = "SpriteAtlas/";
    public const string IconAtlas = "IconAtlas";
    public const string RolePictureAtlas = "RolePictureAtlas";
    public const string BackgroundAtlas = "BackgroundAtlas";

    public void Register(ResourceCatalog catalog)
    {
        catalog.Add(Folder + "Empty", () => Sprite.FromTexture(new Texture(1, 1) { Name = "Empty" }));
        foreach (var name in new[] { IconAtlas, RolePictureAtlas, "StorePictureAtlas", BackgroundAtlas })
        {
            catalog.Add(Folder + name, () => new SpriteAtlas(name));
        }
    }
}
