namespace Qorvia.Desktop;

/// <summary>Tells the meshes that have moved lately from those that stand still.</summary>
internal sealed class MotionWatch
{
    private const int FramesToSettle = 60;

    private Dictionary<MeshRenderer, (Matrix4x4 Matrix, int FramesLeft)> _before = [];
    private Dictionary<MeshRenderer, (Matrix4x4 Matrix, int FramesLeft)> _now = [];

    public void BeginFrame()
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    /// <summary>Ask once a frame. What has only just appeared counts as still.</summary>
    public bool HasMoved(MeshRenderer renderer)
    {
        var matrix = renderer.Transform.WorldMatrix;
        var framesLeft = !_before.TryGetValue(renderer, out var last) ? 0
            : last.Matrix == matrix ? Math.Max(last.FramesLeft - 1, 0)
            : FramesToSettle;
        _now[renderer] = (matrix, framesLeft);
        return framesLeft > 0;
    }
}
