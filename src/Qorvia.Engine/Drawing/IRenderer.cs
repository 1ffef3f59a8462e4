namespace Qorvia.Engine;

/// <summary>Draws the world's cameras and the interface.</summary>
public interface IRenderer
{
    void Draw();

    /// <summary>Copies the frame just drawn, bottom row first, into as many pixels as the screen has.</summary>
    void ReadScreen(Span<Color32> pixels);
}
