namespace Vorthal;

/// <summary>The colours in which a path is shown to whoever draws it.</summary>
[Cloned]
public class PathVisual
{
    public Color PathColor = Color.Green;
    public Color InactivePathColor = Color.Grey;
    public Color FrustrumColor = Color.White;
    public Color HandleColor = Color.Yellow;
}
