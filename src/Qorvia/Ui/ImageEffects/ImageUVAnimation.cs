/*
 * Adds up a drift from Speed and places the object at its starting point plus that drift, through
 * DriftTo for both the frame step and Reset.
 */
namespace Vorthal;

/// <summary>Drifts its object, and wraps the drift at the size of an image's sprite.</summary>
public class ImageUVAnimation : Component
{
    public Vector2 Speed;
    public Image? TargetImage;

    private Vector2 _addPos;

    public Vector2 StartPos { get; private set; }

    public Vector2 ImageSize { get; private set; }

    public void Reset() => DriftTo(Vector2.Zero);

    protected override void OnWake() => (ImageSize, StartPos) = (TargetImage?.Sprite?.Size ?? Vector2.One, Transform.LocalPosition.XY());

    protected override void OnLateUpdate() => DriftTo(_addPos + Speed * Time.Delta);

    private void DriftTo(Vector2 inDrift)
    {
        // At a width of 100, a drift of 105 becomes 5 and -105 becomes -5.
        _addPos = new Vector2(inDrift.X % ImageSize.X, inDrift.Y % ImageSize.Y);
        Transform.LocalPosition = new Vector3(StartPos + _addPos, 0);
    }
}
