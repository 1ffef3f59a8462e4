namespace Vorthal;

/// <summary>Shows one of a list of sprites on a given image, and ignores an index outside the list.</summary>
public class EnumIconManual : Component
{
    public Image? MyImage;
    public List<Sprite?> Sprites = [];

    public void SetImage(int inIndex)
    {
        if (Sprites.Has(inIndex))
        {
            UIHelper.SetSprite(MyImage, Sprites[inIndex]);
        }
    }

    public bool IsIconExist(int inIndex) => Sprites.Has(inIndex) && Sprites[inIndex].IsAlive();
}
