using Silk.NET.OpenGL;

namespace Qorvia.Desktop;

/// <summary>A texture on the graphics card, smoothly filtered and clamped at its edges.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private bool _hasLevels;

    /// <summary>Makes a colour texture, or a depth texture that shaders sample by comparing.</summary>
    public GpuTexture(GL gl, PixelSize size, ReadOnlySpan<Color32> pixels = default, bool isDepth = false)
    {
        (_gl, Size, Handle) = (gl, size, gl.GenTexture());
        Bind(TextureSlot.Main);
        var (stored, given, type) = isDepth
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        fixed (Color32* first = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)size.Width, (uint)size.Height, 0, given, type, first);
        }

        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureCompareMode, isDepth ? GLEnum.CompareRefToTexture : GLEnum.None);
    }

    public uint Handle { get; }

    public PixelSize Size { get; }

    public void Bind(TextureSlot slot)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Binds it for drawing, first taking over the rows of its source that have changed.</summary>
    public void BindUpToDate(Texture source, bool needsLevels)
    {
        Bind(TextureSlot.Main);
        var (first, count) = source.TakeChangedRows();
        if (count > 0)
        {
            _gl.TexSubImage2D<Color32>(
                TextureTarget.Texture2D, 0, 0, first, (uint)Size.Width, (uint)count, PixelFormat.Rgba, PixelType.UnsignedByte,
                source.Pixels.AsSpan(first * Size.Width, count * Size.Width));
        }

        if (_hasLevels ? count > 0 : needsLevels)
        {
            MakeLevels();
        }
    }

    /// <summary>Fills it, and its smaller levels, with what has been drawn so far.</summary>
    public void CopyFramebuffer(TextureSlot slot)
    {
        Bind(slot);
        _gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)Size.Width, (uint)Size.Height);
        MakeLevels();
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void MakeLevels()
    {
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        _hasLevels = true;
    }

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
