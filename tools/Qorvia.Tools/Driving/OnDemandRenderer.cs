namespace Qorvia.Tools;

/// <summary>Draws a frame only when it is read back, so that minutes of play cost no more than they do without pictures.</summary>
internal sealed class OnDemandRenderer(GlRenderer renderer) : IRenderer
{
    public void Draw()
    {
    }

    public void ReadScreen(Span<Color32> pixels)
    {
        renderer.Draw();
        renderer.ReadScreen(pixels);
    }
}
