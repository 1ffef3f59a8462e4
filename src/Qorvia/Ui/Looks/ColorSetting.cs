namespace Vorthal;

/// <summary>The palette of named colours. An index outside it gives white.</summary>
public class ColorSetting : SettingAsset<ColorSetting>
{
    public List<string> ColorNames { get; set; } = [];

    public List<Color> ColorValues { get; set; } = [];

    public List<string> TextNames { get; set; } = [];

    public List<Color> TextColors { get; set; } = [];

    public static string ColorToHex(Color32 color) => Convert.ToHexString([color.R, color.G, color.B, color.A]);

    /// <summary>Reads the form "RRGGBBAA".</summary>
    public static Color HexToColor(string hex)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(0, 8));
        return new Color32(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    /// <summary>Wraps a text in a colour tag.</summary>
    public static string ColorString(string inString, Color inColor) =>
        $"<Color=#{ColorToHex(new Color32(Cut(inColor.r), Cut(inColor.g), Cut(inColor.b), Cut(inColor.a)))}>{inString}</Color>";

    public Color GetColor(int inIndex) => ColorValues.Has(inIndex) ? ColorValues[inIndex] : Color.White;

    public Color GetTextColor(int inIndex) => TextColors.Has(inIndex) ? TextColors[inIndex] : Color.White;

    /// <summary>An unknown name gives the first text colour.</summary>
    public Color GetTextColor(string inTextName) => GetTextColor(Math.Max(0, TextNames.IndexOf(inTextName)));

    public string GetColorName(int inIndex) => ColorNames.Has(inIndex) ? ColorNames[inIndex] : "Undefine";

    private static byte Cut(float inChannel) => (byte)(MathX.Clamp01(inChannel) * byte.MaxValue);
}
