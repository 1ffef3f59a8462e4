namespace Qorvia.Art;

// Texts and pictures. None of them stops the pointer.
public abstract partial class UiKit
{
    /// <summary>A text for code to fill: centred ink that wraps, and shrinks when it must.</summary>
    public static Node Label() => Literal("");

    /// <summary>The text of a localisation key.</summary>
    public static Node Label(string key) => Label().With(new TextLocalize { Key = key });

    /// <summary>A text that is the same in every language.</summary>
    public static Node Literal(string text) => new Node(nameof(Label))
        .With(new Text { Value = text, FontSize = Theme.TextBody, MinFontSize = Theme.TextTiny, Color = Theme.Ink });

    /// <summary>A square picture for code to fill.</summary>
    public static Node Icon(float size = Theme.IconMedium) => Icon(EmptySprite, size);

    public static Node Icon(string name, float size = Theme.IconMedium) => Icon(IconSprite(name), size);

    public static Node Icon(Sprite sprite, float size = Theme.IconMedium) => Picture(sprite).Named(nameof(Icon)).Size(size);

    /// <summary>A picture as large as fits in the room that it is given.</summary>
    public static Node Picture(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) =>
        new Node(nameof(Picture)).With(new Image { Sprite = sprite ?? EmptySprite, Fit = fit, RaycastTarget = false });

    /// <summary>A painted background that covers its parent.</summary>
    public static Node Scenery(string name) => Picture(AtlasSprite(SpriteResources.BackgroundAtlas, name), ImageFit.Cover).Fill();

    /// <summary>A texture, such as a photograph or a camera's view.</summary>
    public static Node Photo() => new Node(nameof(Photo)).With(new RawImage { PreserveAspect = true, RaycastTarget = false });

    /// <summary>A soft light to put behind a picture.</summary>
    public static Node Halo(float size) => Icon(Surfaces.Glow, size).Tint(Theme.Gold).Named(nameof(Halo)).At(Align.Center);

    public static Sprite IconSprite(string name) => AtlasSprite(SpriteResources.IconAtlas, name);

    public static Sprite RoleSprite(string name) => AtlasSprite(SpriteResources.RolePictureAtlas, name);

    protected static Sprite EmptySprite => Resources.Load<Sprite>(SpriteResources.Folder + "Empty")!;

    private static Sprite AtlasSprite(string atlas, string name)
    {
        var sprite = Resources.Load<SpriteAtlas>(SpriteResources.Folder + atlas)?.GetSprite(name);
        if (sprite is null)
        {
            Log.Error($"A layout asks for the sprite {name}, which {atlas} lacks.");
        }

        return sprite ?? EmptySprite;
    }
}
