namespace Vorthal;

/// <summary>Gives its object's button one of a list of looks.</summary>
public class EnumButtonSprites : Component
{
    public bool UseForeignSetting;
    public EnumButtonSpritesSetting? ForeignSetting;
    public List<ButtonSprites> Sprites = [];

    public Button? MyButton => field ??= Get<Button>();

    public void SetSprites(int inIndex)
    {
        if (Sprites.Count > 0 && MyButton is { } button)
        {
            var look = Sprites[Sprites.IndexOrFirst(inIndex)];
            UIHelper.SetSprite(button.Image, look.ImageSprite);
            button.HighlightedSprite = look.HighlightedSprite;
            button.PressedSprite = look.PressedSprite;
            button.DisabledSprite = look.DisabledSprite;
        }
    }

    protected override void OnWake() => Sprites = UseForeignSetting && ForeignSetting is { } shared ? [.. shared.Sprites] : Sprites;
}

/// <summary>One look of a button, in each of its states.</summary>
public record ButtonSprites(Sprite? ImageSprite, Sprite? HighlightedSprite, Sprite? PressedSprite, Sprite? DisabledSprite);

/// <summary>A list of looks that several buttons share.</summary>
public class EnumButtonSpritesSetting : Component
{
    public List<ButtonSprites> Sprites = [];
}
