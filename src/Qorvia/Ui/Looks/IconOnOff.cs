namespace Vorthal;

/// <summary>The unlit and the lit look of a mark.</summary>
[Cloned]
public class IconOnOff
{
    public Sprite? IconOff;
    public Sprite? IconOn;
}
