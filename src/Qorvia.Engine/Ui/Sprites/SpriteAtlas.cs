/*
 * Lists a folder's pictures when constructed but reads each only when GetSprite first asks for it;
 * the Lazy then keeps the result, even the null of a failed read, so an unreadable file is logged
 * once.
 */
using System.Xml;

namespace Qorvia.Engine;

/// <summary>The SVG and PNG files of one folder of content/Sprites, each a sprite under its file's name.</summary>
public sealed class SpriteAtlas : Asset
{
    private readonly Dictionary<string, Lazy<Sprite?>> _sprites = [];

    public SpriteAtlas(string name)
    {
        Name = name;
        var folder = Resources.ContentPath($"Sprites/{name}");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
        // Ordinal order settles a shared name: a.png comes before a.svg, so the SVG replaces it in
        // the dictionary.
        foreach (var file in files.Order(StringComparer.Ordinal).Where(file => Path.GetExtension(file) is ".svg" or ".png"))
        {
            _sprites[Path.GetFileNameWithoutExtension(file)] = new Lazy<Sprite?>(() => Read(file));
        }
    }

    /// <summary>
    /// Known without reading any file, so a name here can still give null from GetSprite.
    /// </summary>
    public IReadOnlyCollection<string> SpriteNames => _sprites.Keys;

    /// <summary>The sprite of that name, or null.</summary>
    public Sprite? GetSprite(string? name) => name is null ? null : _sprites.GetValueOrDefault(name)?.Value;

    private static Sprite? Read(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        try
        {
            // A PNG is decoded here, while an SVG gives only its size now and its drawing when
            // first painted.
            return Path.GetExtension(file) == ".svg"
                ? new VectorSprite(name, RegularFile.ReadText(file, Resources.MaxFileBytes))
                : new BitmapSprite(name, RegularFile.ReadBytes(file, Resources.MaxFileBytes));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or XmlException)
        {
            Log.Error($"The sprite {file} cannot be read: {exception.Message}");
            return null;
        }
    }
}
