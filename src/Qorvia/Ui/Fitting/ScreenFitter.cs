namespace Vorthal;

/// <summary>The base of what fits itself to the screen, at its start and whenever the window is resized.</summary>
public abstract class ScreenFitter : Component
{
    /// <summary>The design size.</summary>
    public Vector2 Resolution = Vector2.One;

    protected static float ScreenAspect => (float)Screen.Width / Screen.Height;

    protected abstract void Fit();

    protected override void OnWake()
    {
        Screen.Resized += Fit;
        Fit();
    }

    // Once more, now that everything else in the scene has woken.
    protected override void OnStart() => Fit();

    protected override void OnDestroy() => Screen.Resized -= Fit;
}
