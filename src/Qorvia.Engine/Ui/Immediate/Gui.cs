/*
 * Draws text and buttons at once, with no object kept per control. Label and Button both end in
 * Draw, which refills the shared layout and geometry each time, so nothing in them outlives a
 * call. What does last is the list of button rectangles, which Covers searches, and the list of
 * captions; both grow until BeginFrame empties them, so it has to run before the first call of a
 * frame.
 */
namespace Qorvia.Engine;

/// <summary>
/// Immediate-mode drawing over the whole interface, for <c>OnImmediateGui</c>. Rectangles are pixels from the TOP left.
/// </summary>
public static class Gui
{
    private const float LineHeight = 1.25f;
    private const float OutlineThickness = 0.07f;
    private const float HoverLight = 0.25f;

    private static readonly TextLayout Layout = new();
    private static readonly UiGeometry Geometry = new();
    private static readonly List<Rect> Buttons = [];
    private static readonly List<string> Captions = [];

    static Gui() => App.OnShutdown(() =>
    {
        BeginFrame();
        Color = Color.White;
    });

    /// <summary>Multiplies the colour of the text drawn next.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>The texts drawn in the latest frame.</summary>
    public static IReadOnlyList<string> ShownTexts => Captions;

    public static void Label(Rect area, string text, GuiStyle? style = null)
    {
        style ??= GuiStyle.Label;
        Draw(ToScreen(area), text, style, style.Background);
    }

    /// <summary>Draws a button and tells whether it was clicked in this frame.</summary>
    public static bool Button(Rect area, string text, GuiStyle? style = null)
    {
        style ??= GuiStyle.Button;
        area = ToScreen(area);
        Buttons.Add(area);
        Draw(area, text, style, Color.Lerp(style.Background, Color.White, area.Contains(Input.PointerPosition) ? HoverLight : 0));
        foreach (var touch in Input.Touches)
        {
            // The touch must both start and end inside, so sliding onto or off the button is no
            // click. The touch is not used up: overlapping buttons would each return true for it.
            if (touch.Phase == TouchPhase.Ended && area.Contains(touch.StartPosition) && area.Contains(touch.Position))
            {
                return true;
            }
        }

        return false;
    }

    internal static void BeginFrame()
    {
        Buttons.Clear();
        Captions.Clear();
    }

    internal static bool Covers(Vector2 point)
    {
        foreach (var button in Buttons)
        {
            if (button.Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Flips to a bottom-left origin: on a screen 1080 high, Y 20 with height 50 becomes 1010, the
    /// lower edge.
    /// </summary>
    private static Rect ToScreen(Rect area) => area with { Y = Screen.Height - area.Y - area.Height };

    private static void Draw(Rect area, string text, GuiStyle style, Color background)
    {
        // Recorded before the renderer check, so ShownTexts also fills when nothing can be drawn.
        Captions.Add(text);
        if (App.Host.Renderer is null)
        {
            return;
        }

        Geometry.Clear();
        Geometry.Add(UiAtlas.White, Vector2.Zero, area.Size, background);
        Layout.Shape(text, Fonts.Script, readTags: true);
        Layout.Break(float.PositiveInfinity);
        var painter = new TextPainter(area.Size, style.FontSize, style.Alignment, LineHeight);
        // The outline goes in after the background and before the plain text, so that each lies
        // over the last.
        painter.Paint(Geometry, Layout, Color.Black, OutlineThickness);
        painter.Paint(Geometry, Layout);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // The tint reaches only quads without a colour of their own, so the background keeps its
        // colour.
        UiPainter.Draw(Geometry, Matrix3x2.CreateTranslation(Vector2.Round(area.Min)), style.TextColor * Color, null, screen);
    }
}
