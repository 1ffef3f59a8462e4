namespace Vorthal;

/// <summary>Gives a text's outline one of a list of colours, and ignores an index outside the list.</summary>
public class EnumOutlineColor : Component
{
    public Outline? Target;
    public List<Color> Colors = [];

    public void SetColor(int inIndex)
    {
        if (Colors.Has(inIndex))
        {
            UIHelper.SetColor(Target, Colors[inIndex]);
        }
    }
}
