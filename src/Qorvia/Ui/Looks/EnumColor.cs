namespace Vorthal;

/// <summary>Gives a graphic, by default its own object's, one of a list of colours.</summary>
public class EnumColor : Component
{
    public Graphic? Target;
    public List<Color> Colors = [];

    public int Index { get; private set; }

    public void SetColor(int inIndex)
    {
        if (Colors.Count > 0)
        {
            Index = Colors.IndexOrFirst(inIndex);
            UIHelper.SetColor(Target ??= Get<Graphic>(), Colors[Index]);
        }
    }
}
