namespace Vorthal;

/// <summary>What one float text is to show. Each "Use" switch puts the values after it into force.</summary>
public class FloatShowParam
{
    public string ShowText = "";

    /// <summary>A sprite of the icon atlas, shown unless the icon is chosen by index.</summary>
    public string? ShowIcon;
    public bool UsePos;
    public Vector3 ShowPos;
    public bool UseTextColor;
    public Color TextColor = Color.White;
    public bool UseOutlineColor;
    public Color OutlineColor = Color.Black;
    public bool UseIconEnum;
    public int IconIndex;
    public bool UseSign;
    public string SignText = "";
    public float DelaySec;
}
