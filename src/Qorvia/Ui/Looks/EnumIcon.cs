namespace Vorthal;

/// <summary>Shows one of a list of sprites on its object's image.</summary>
public class EnumIcon : Component
{
    public bool UseForeignSetting;
    public EnumIconSetting? ForeignSetting;
    public List<Sprite?> Sprites = [];

    public Image? MyImage => field ??= Get<Image>();

    public void SetImage(int inIndex)
    {
        if (Sprites.Count > 0)
        {
            UIHelper.SetSprite(MyImage, Sprites[Sprites.IndexOrFirst(inIndex)]);
        }
    }

    public void RandomIcon() => SetImage(Rng.Range(0, Sprites.Count));

    protected override void OnWake() => Sprites = UseForeignSetting && ForeignSetting is { } shared ? [.. shared.Sprites] : Sprites;
}

/// <summary>A list of sprites that several icons share.</summary>
public class EnumIconSetting : Component
{
    public List<Sprite?> Sprites = [];
}
