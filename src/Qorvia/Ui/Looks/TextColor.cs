namespace Vorthal;

/// <summary>Colours its object's text and outline from the palette, with a second colour that code can force.</summary>
public class TextColor : Component
{
    [TextColorMenu]
    public int Color;

    [TextColorMenu]
    public int OutlineColor;

    [TextColorMenu]
    public int ForceColor;

    public bool UseForceColor
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public void Apply()
    {
        UIHelper.SetColor(Get<Text>(), ColorSetting.Instance.GetTextColor(UseForceColor ? ForceColor : Color));
        UIHelper.SetColor(Get<Outline>(), ColorSetting.Instance.GetTextColor(OutlineColor));
    }

    protected override void OnWake() => Apply();
}
