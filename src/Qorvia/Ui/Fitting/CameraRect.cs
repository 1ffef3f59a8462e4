namespace Vorthal;

/// <summary>Letterboxes its object's camera to the design's shape.</summary>
public class CameraRect : ScreenFitter
{
    public EOrientaion Orientaion;

    /// <summary>Widens the picture a little between side bars, so that rounding leaves no seam.</summary>
    private const float SideOverlap = 4;

    public enum EOrientaion
    {
        Portrait,
        Landscape,
    }

    /// <summary>The side that a canvas keeps. The values are those of a scaler's match.</summary>
    public enum EMatch
    {
        Width,
        Height,
    }

    public enum EBlackSide
    {
        Updown,
        LeftRight,
    }

    public EBlackSide BlackSide { get; private set; }

    public float StandardRate => Orientaion == EOrientaion.Landscape ? Resolution.X / Resolution.Y : Resolution.Y / Resolution.X;

    protected override void Fit()
    {
        var designAspect = Resolution.X / Resolution.Y;
        var hasSideBars = Orientaion == EOrientaion.Landscape ? ScreenAspect > designAspect : ScreenAspect >= designAspect;
        BlackSide = hasSideBars ? EBlackSide.LeftRight : EBlackSide.Updown;
        var size = hasSideBars
            ? new Vector2((Resolution.X + SideOverlap) / Resolution.Y / ScreenAspect, 1)
            : new Vector2(1, ScreenAspect / designAspect);
        Get<Camera>()?.Viewport = new Rect((1 - size.X) / 2, (1 - size.Y) / 2, size.X, size.Y);
        var match = hasSideBars ? EMatch.Height : EMatch.Width;
        SceneObject.FindAll<CanvasScaler>().ForEach(scaler => scaler.MatchWidthOrHeight = (float)match);
    }
}
