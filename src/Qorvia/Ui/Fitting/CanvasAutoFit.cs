namespace Qorvia;

/// <summary>Keeps one side of the root canvas at its design length, and lets the other follow the screen's shape.</summary>
public class CanvasAutoFit : ScreenFitter
{
    public EMatchWidthHeight Match;

    public enum EMatchWidthHeight
    {
        Height,
        Width,
    }

    public Canvas? MyCanvas => Get<Canvas>();

    public CanvasScaler MyScaler => Get<CanvasScaler>()!;

    public CanvasControl? MyControl => Get<CanvasControl>();

    protected override void Fit()
    {
        var keepsHeight = Match == EMatchWidthHeight.Height;
        MyScaler.MatchWidthOrHeight = keepsHeight ? 1 : 0;
        MyScaler.ReferenceResolution = keepsHeight
            ? Resolution with { X = Resolution.Y * ScreenAspect }
            : Resolution with { Y = Resolution.X / ScreenAspect };
        MyControl?.ResetAllResolution();
    }
}
