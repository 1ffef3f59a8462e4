namespace Qorvia.Desktop;

/// <summary>How much the last frame drew.</summary>
public sealed class RenderStats
{
    /// <summary>Of all passes together.</summary>
    public int DrawCalls { get; internal set; }

    public int ShadowTriangles { get; internal set; }

    public int SceneTriangles { get; internal set; }

    public int UiTriangles { get; internal set; }

    internal void Reset() => (DrawCalls, ShadowTriangles, SceneTriangles, UiTriangles) = (0, 0, 0, 0);
}
