namespace Qorvia;

/// <summary>A card in a page's list, with a picture and a name. Cards are reused for other rows.</summary>
public abstract class PageElement : BasePageButton
{
    public Text? TextName;

    /// <summary>Stands in place of the card's level or price while it is locked.</summary>
    public Image? ImageLocked;

    protected void ShowFace(string inName, string inPicture, EAtlasType inAtlas = EAtlasType.IconAtlas)
    {
        UIHelper.SetText(TextName, inName);
        SpriteAtlasManager.SetAtlasSprite(Image, inAtlas, inPicture);
    }
}

/// <inheritdoc/>
public abstract class PageElement<TRow> : PageElement
{
    public abstract void Refresh(TRow inRow);

    public abstract void Refresh();
}
