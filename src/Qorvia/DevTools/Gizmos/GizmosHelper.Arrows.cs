/*
 * Draws direction lines and dashed arrows, leaving the gizmo colour at the one given. Both kinds
 * of arrow share one routine and differ only in whether the first slot is a dash or a gap; the
 * animated one chooses by game time.
 */
namespace Vorthal;

// Vectors and dashed arrows.
public partial class GizmosHelper
{
    /// <summary>The share of the way that an arrow leaves free at each end.</summary>
    private const float ArrowMargin = 0.1f;

    private const float ArrowHeadAngle = 45;

    public static void DrawVector(Vector3 inPosition, Vector3 inVector, float inLength, Color inColor)
    {
        Gizmos.Color = inColor;
        Gizmos.DrawLine(inPosition, inPosition + (inVector.Normalized() * inLength));
    }

    public static void DrawArrow(Vector3 inSource, Vector3 inTarget, int inDashCount, Color inColor) =>
        DrawDashedArrow(inSource, inTarget, inDashCount, inColor, inStartsWithGap: false);

    /// <summary>An arrow whose dashes and gaps change places every second.</summary>
    public static void DrawArowAnimation(Vector3 inSource, Vector3 inTarget, int inDashCount, Color inColor) =>
        DrawDashedArrow(inSource, inTarget, inDashCount, inColor, inStartsWithGap: (int)(Time.Game % 2) != 1);

    private static void DrawDashedArrow(Vector3 inSource, Vector3 inTarget, int inDashCount, Color inColor, bool inStartsWithGap)
    {
        // Without a dash the division below would be by zero.
        if (inDashCount <= 0)
        {
            return;
        }

        var start = Vector3.Lerp(inSource, inTarget, ArrowMargin);
        var end = Vector3.Lerp(inSource, inTarget, 1 - ArrowMargin);
        // Dashes and gaps are equally long. An arrow of length 10 with 4 dashes runs from 1 to 9
        // in eight slots of length 1, drawing slots 0, 2, 4, 6 or else 1, 3, 5, 7.
        var dash = (end - start) / (2 * inDashCount);
        Gizmos.Color = inColor;
        for (var slot = inStartsWithGap ? 1 : 0; slot < 2 * inDashCount; slot += 2)
        {
            Gizmos.DrawLine(start + (dash * slot), start + (dash * (slot + 1)));
        }

        // The head's strokes point back from the tip, two slots long, and are turned about the
        // world's up, so on a vertical arrow they fall along the shaft.
        Gizmos.DrawLine(end, end + Turned(-2 * dash, ArrowHeadAngle));
        Gizmos.DrawLine(end, end + Turned(-2 * dash, -ArrowHeadAngle));
    }
}
