/*
 * Pairs a multisampled framebuffer with a plain one whose colours are a texture. Painting goes to
 * the first after BindMultisampled; Resolve then copies the colours to the second, and only after
 * that do Picture, Read and CopyToWindow give the new drawing. These calls change the bound
 * framebuffer, so whoever paints next must bind its own.
 */
using Silk.NET.OpenGL;

namespace Qorvia.Desktop;

/// <summary>Something to draw on. Cameras draw into its multisampled side, which is then resolved into a plain texture.</summary>
internal sealed class Surface : IDisposable
{
    // Every OpenGL 3.3 driver offers this many.
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly uint _multisampled;
    private readonly uint _colors;
    private readonly uint _depths;
    private readonly uint _plain;

    public Surface(GL gl, PixelSize size)
    {
        (_gl, _multisampled, _plain) = (gl, gl.GenFramebuffer(), gl.GenFramebuffer());
        // Has to come before anything that needs Size, which is read from the picture.
        Picture = new GpuTexture(gl, size);
        BindMultisampled();
        _colors = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depths = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        // The scissor box limits clearing as well, so it must cover the whole surface. It still
        // holds for the second clear below.
        gl.Clip(size.Rect);
        gl.ClearTo(Color.Clear);
        BindPlain();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Picture.Handle, 0);
        gl.ClearTo(Color.Clear);
    }

    public GpuTexture Picture { get; }

    public PixelSize Size => Picture.Size;

    public void BindMultisampled() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampled);

    public void BindPlain() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _plain);

    public void Resolve() => _gl.Copy(_multisampled, _plain, Size);

    public void CopyToWindow() => _gl.Copy(_plain, 0, Size);

    public void Read(Span<Color32> pixels)
    {
        // The length must match exactly: a surface of 1280 by 720 needs 921,600 pixels. OpenGL
        // delivers the bottom row first.
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Size.Width * Size.Height);
        BindPlain();
        _gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_multisampled);
        _gl.DeleteFramebuffer(_plain);
        _gl.DeleteRenderbuffer(_colors);
        _gl.DeleteRenderbuffer(_depths);
        Picture.Dispose();
    }

    private uint Attach(InternalFormat format, FramebufferAttachment place)
    {
        // The buffer ends up on whichever framebuffer is bound, which is why the constructor binds
        // the multisampled side first.
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
