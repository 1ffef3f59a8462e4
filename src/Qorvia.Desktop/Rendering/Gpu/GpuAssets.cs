using Silk.NET.OpenGL;

namespace Qorvia.Desktop;

/// <summary>The meshes, textures and render targets that the graphics card holds.</summary>
internal sealed class GpuAssets(GL gl)
{
    private readonly GpuTexture _white = new(gl, new PixelSize(1, 1), [Color.White]);
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(gl, SizeOf(texture), texture.Pixels));

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(gl, mesh));

    public GpuCache<RenderTarget, Surface> Targets { get; } = new(target => new Surface(gl, SizeOf(target)));

    /// <summary>Binds a texture for drawing. None is plain white. In the world it may be seen from any distance.</summary>
    public void Bind(Texture? texture, bool isInWorld = false)
    {
        if (texture is null or RenderTarget)
        {
            (texture is RenderTarget target ? PictureOf(target) : _white).Bind(TextureSlot.Main);
        }
        else
        {
            _textures[texture].BindUpToDate(texture, needsLevels: isInWorld);
        }
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        Targets.EndFrame();
        _textures.EndFrame();
    }

    private static PixelSize SizeOf(Texture texture) => new(texture.Width, texture.Height);

    // A target that no camera has drawn into is blank. Making its surface here would disturb the drawing under way.
    private GpuTexture PictureOf(RenderTarget target) => Targets.Holds(target) ? Targets[target].Picture : _white;
}
