/*
 * Reads and writes the size, scale, pivot, anchors and position of a RectTransform through
 * extension methods. The four corner setters share PlaceCorner, which turns a wanted corner
 * position into a pivot position and hands it to SetPositionOfPivot. Positions are local to the
 * parent.
 */
namespace Vorthal;

/// <summary>Sizes and places rectangles. A resize keeps the pivot in place, whatever the anchors are.</summary>
public static class RectTransformExtensions
{
    public static void SetDefaultScale(this RectTransform trans) => trans.LocalScale = Vector3.One;

    public static void SetPivotAndAnchors(this RectTransform trans, Vector2 aVec) =>
        trans.Pivot = trans.AnchorMin = trans.AnchorMax = aVec;

    public static Vector2 GetSize(this RectTransform trans) => trans.Size;

    public static float GetWidth(this RectTransform trans) => trans.Size.X;

    public static float GetHeight(this RectTransform trans) => trans.Size.Y;

    public static void SetSize(this RectTransform trans, Vector2 newSize) => trans.Size = newSize;

    public static void SetWidth(this RectTransform trans, float newSize) => trans.SetSizeAlong(Axis.Horizontal, newSize);

    public static void SetHeight(this RectTransform trans, float newSize) => trans.SetSizeAlong(Axis.Vertical, newSize);

    /// <summary>
    /// Keeps the present Z, so that moving a rectangle in the plane does not change its depth.
    /// </summary>
    public static void SetPositionOfPivot(this RectTransform trans, Vector2 newPos) =>
        trans.LocalPosition = new Vector3(newPos, trans.LocalPosition.Z);

    public static void SetLeftBottomPosition(this RectTransform trans, Vector2 newPos) => trans.PlaceCorner(Align.BottomLeft, newPos);

    public static void SetLeftTopPosition(this RectTransform trans, Vector2 newPos) => trans.PlaceCorner(Align.TopLeft, newPos);

    public static void SetRightBottomPosition(this RectTransform trans, Vector2 newPos) =>
        trans.PlaceCorner(Align.BottomRight, newPos);

    public static void SetRightTopPosition(this RectTransform trans, Vector2 newPos) => trans.PlaceCorner(Align.TopRight, newPos);

    /// <summary>
    /// Steps from the corner to the pivot by their distance as a share of the size. With a width of
    /// 100, a pivot X of 0.5 and a left corner (0) wanted at 10, the pivot goes to 10 + 0.5 * 100 =
    /// 60. LocalScale does not enter into the sum.
    /// </summary>
    private static void PlaceCorner(this RectTransform trans, Align inCorner, Vector2 inPos) =>
        trans.SetPositionOfPivot(inPos + (trans.Pivot - inCorner.ToPoint()) * trans.Size);
}
