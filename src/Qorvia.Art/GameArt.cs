namespace Qorvia.Art;

/// <summary>A group of resources or scenes. <see cref="GameArt"/> finds every group in this assembly.</summary>
internal interface IResourceSet
{
    void Register(ResourceCatalog catalog);
}

/// <summary>Everything that the game can load by path.</summary>
public static class GameArt
{
    public const string FirstScene = "LogoScene";

    public static ResourceCatalog CreateCatalog()
    {
        var catalog = new ResourceCatalog();
        var sets = typeof(GameArt).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IResourceSet)));
        foreach (var type in sets.OrderBy(type => type.Name, StringComparer.Ordinal))
        {
            ((IResourceSet)Activator.CreateInstance(type)!).Register(catalog);
        }

        return catalog;
    }
}
