using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;

namespace Qorvia.Desktop;

/// <summary>Draws each frame with OpenGL 3.3 into a picture of its own. All that it holds goes with the graphics context.</summary>
public sealed class GlRenderer : IRenderer
{
    private readonly GL _gl;
    private readonly FramePlan _plan = new();
    private readonly GpuAssets _assets;
    private readonly CameraPainter _cameras;
    private readonly UiBatchPainter _ui;
    private Surface? _screen;

    public GlRenderer(GL gl)
    {
        _gl = gl;
        _assets = new GpuAssets(gl);
        _cameras = new CameraPainter(gl, _assets, _plan, Stats);
        _ui = new UiBatchPainter(gl, _assets, Stats);
        gl.Enable(EnableCap.ScissorTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public RenderStats Stats { get; } = new();

    public void Draw()
    {
        Gather();
        Paint();
    }

    /// <summary>The first half of <see cref="Draw"/>: culls and sorts the world, and makes no graphics call.</summary>
    public void Gather() => _plan.Gather();

    /// <summary>The second half of <see cref="Draw"/>: the graphics calls for what was gathered.</summary>
    public void Paint()
    {
        PaintWorld();
        _ui.Paint(_screen);
        _assets.EndFrame();
    }

    /// <summary>The cameras' share of <see cref="Paint"/>, without the interface.</summary>
    [MemberNotNull(nameof(_screen))]
    public void PaintWorld()
    {
        Stats.Reset();
        var size = new PixelSize(Screen.Width, Screen.Height);
        if (_screen?.Size != size)
        {
            _screen?.Dispose();
            _screen = new Surface(_gl, size);
        }

        PaintCameras(_screen);
    }

    /// <summary>Waits until the graphics card has done all that it was asked to.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Puts the frame just drawn into the window's back buffer.</summary>
    public void Present() => _screen?.CopyToWindow();

    public void ReadScreen(Span<Color32> pixels) => _screen?.Read(pixels);

    private void PaintCameras(Surface screen)
    {
        var isScreenDrawn = false;
        foreach (var view in _plan.Views)
        {
            if (view.Camera.Target is { } target)
            {
                _cameras.Paint(view, _assets.Targets[target]);
                _assets.Targets[target].Resolve();
            }
            else if (!view.IsBlank)
            {
                if (!isScreenDrawn && (view.Camera.Backdrop == Backdrop.Keep || view.Camera.Viewport != Rect.Unit))
                {
                    screen.BindMultisampled();
                    Blacken(screen);
                }

                _cameras.Paint(view, screen);
                isScreenDrawn = true;
            }
        }

        if (isScreenDrawn)
        {
            screen.Resolve();
        }
        else
        {
            screen.BindPlain();
            Blacken(screen);
        }
    }

    private void Blacken(Surface surface)
    {
        _gl.Clip(surface.Size.Rect);
        _gl.ClearTo(Color.Black);
    }
}
