/*
 * Converts rectangles and font sizes from a design resolution, turned to match the window's
 * orientation, to real pixels. Rectangles scale by width and height separately, while the styles
 * take their font size from the width alone.
 */
namespace Vorthal;

/// <summary>Scales immediate-mode drawing from the design resolution to the screen.</summary>
public static class GuiHelper
{
    public const int BaseFontSize = 60;

    private static readonly Vector2 Landscape = new(2436, 1125);

    public static float ScreenRatio => Screen.Width / GetGetGameResolution().X;

    /// <summary>
    /// Keeps the fitted style in its backing field and replaces it only when the font size changes.
    /// </summary>
    public static GuiStyle LabelStyle => field = Fitted(field ?? GuiStyle.Label);

    public static GuiStyle ButtonStyle => field = Fitted(field ?? GuiStyle.Button);

    public static GuiStyle TextStyle => field = Fitted(field ?? GuiStyle.TextField);

    /// <summary>
    /// A square window counts as landscape.
    /// </summary>
    public static Vector2 GetGetGameResolution() => Screen.Height > Screen.Width ? new Vector2(Landscape.Y, Landscape.X) : Landscape;

    public static Vector2 GetGetOrientationScreen() => Screen.Size;

    public static Rect ResizeGUI(Rect inRect)
    {
        var scale = Screen.Size / GetGetGameResolution();
        return Rect.FromCorners(inRect.Min * scale, inRect.Max * scale);
    }

    public static Rect GUIRect(float x, float y, float width, float height) => ResizeGUI(new Rect(x, y, width, height));

    /// <summary>The same style until the window's size changes.</summary>
    private static GuiStyle Fitted(GuiStyle inStyle)
    {
        // A landscape window 1218 wide has the ratio 0.5, which gives size 30.
        var fontSize = (int)(ScreenRatio * BaseFontSize);
        return inStyle.FontSize == fontSize ? inStyle : inStyle with { FontSize = fontSize };
    }
}
