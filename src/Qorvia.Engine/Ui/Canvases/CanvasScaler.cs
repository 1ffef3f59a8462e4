namespace Qorvia.Engine;

/// <summary>Spreads a root canvas over the screen, and aims its camera so that a world unit is a pixel.</summary>
public sealed class CanvasScaler : Listed<CanvasScaler>
{
    private const float CameraDistance = 100;

    public Vector2 ReferenceResolution { get; set => Change(ref field, value); } = new(1920, 1080);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; set => Change(ref field, value); } = 1;

    public float ScaleFactor =>
        MathF.Pow(Screen.Width / ReferenceResolution.X, 1 - MatchWidthOrHeight)
            * MathF.Pow(Screen.Height / ReferenceResolution.Y, MatchWidthOrHeight);

    internal void Fit()
    {
        var (rect, scale) = (Owner.RectTransform, ScaleFactor);
        rect.LocalScale = new Vector3(scale);
        rect.SizeDelta = Screen.Size / scale;
        rect.AnchoredPosition = Screen.Size * rect.Pivot;
        if (Get<Canvas>()?.Camera.OrNull() is { } camera)
        {
            camera.OrthographicSize = Screen.Height / 2f;
            camera.Transform.Position = new Vector3(Screen.Size / 2, -CameraDistance);
        }
    }

    protected override void OnWake() => Fit();

    private void Change<T>(ref T slot, T value)
    {
        slot = value;
        if (IsRunning)
        {
            Fit();
        }
    }
}
