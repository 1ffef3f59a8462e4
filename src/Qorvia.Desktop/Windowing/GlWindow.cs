using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Qorvia.Desktop;

/// <summary>A native window with an OpenGL 3.3 context, or the context alone for drawing without a display.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Qorvia";
    private const int MinWidth = 640;
    private const int MinHeight = 360;

    private readonly SDL_GLContextState* _context;

    // What the window goes back to from full screen, where its own size is the display's.
    private PixelSize _windowedSize;

    private GlWindow(PixelSize size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
        {
            var reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new FatalException($"The game needs OpenGL 3.3, which this machine does not offer ({reason}).") { TextKey = "Refusal_NoOpenGl" };
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size in real pixels, which on a high-density screen is more than the size in window units.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether the window fills the display, as the system last said.</summary>
    public bool IsFullScreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>How to open the window again as it is now.</summary>
    public WindowPlacement Placement => new(IsFullScreen ? _windowedSize : WindowSize, IsFullScreen, IsMeasured: true);

    /// <summary>Real pixels to one window unit, the unit of mouse positions.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    private PixelSize WindowSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new PixelSize(width, height);
        }
    }

    /// <summary>Opens the player's window.</summary>
    public static GlWindow Open(WindowPlacement placement)
    {
        SDL_SetAppMetadata(Title, typeof(GlWindow).Assembly.GetName().Version?.ToString(3), "qorvia");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Wayland cannot work without this folder, and its library says so on the terminal when it is tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        StartVideo();
        var size = placement.IsMeasured ? KeepOnDisplay(placement.Size) : FitToDisplay(placement.Size);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GlWindow(size, placement.IsFullScreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        window._windowedSize = size;
        SDL_SetWindowMinimumSize(window.Handle, Math.Min(MinWidth, size.Width), Math.Min(MinHeight, size.Height));
        SDL_GL_SetSwapInterval(1);
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            X11ClickFilter.Install();
        }

        return window;
    }

    /// <summary>Opens a context that shows nothing and, on Linux, needs no display.</summary>
    public static GlWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }

        StartVideo();
        return new GlWindow(new PixelSize(16, 16), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    /// <summary>
    /// Goes from the window to full screen or back. Full screen is the desktop's own mode, which a display takes at
    /// once and without flicker, since nothing changes its resolution.
    /// </summary>
    public void SwitchFullScreen()
    {
        var isFullScreen = IsFullScreen;
        if (!isFullScreen)
        {
            _windowedSize = WindowSize;
        }

        SDL_SetWindowFullscreenMode(Handle, null);
        if (!SDL_SetWindowFullscreen(Handle, !isFullScreen))
        {
            Log.Warning($"[Window] Full screen could not be switched: {SDL_GetError()}");
        }
    }

    /// <summary>Sets the icon from square, straight-alpha RGBA pixels, top row first.</summary>
    public void SetIcon(ReadOnlySpan<byte> pixels, int side)
    {
        fixed (byte* first = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)first, side * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new FatalException($"There is no display to open the game's window on ({SDL_GetError()}).");
        }
    }

    // A window remembered on a larger display must still fit on this one.
    private static PixelSize KeepOnDisplay(PixelSize size)
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) && usable.w > 0 && usable.h > 0
            ? new PixelSize(Math.Min(size.Width, usable.w), Math.Min(size.Height, usable.h))
            : size;
    }

    // Windows and X11 measure windows in real pixels, so there the size must follow the desktop's scale.
    private static PixelSize FitToDisplay(PixelSize size)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = SDL_GetDisplayContentScale(display);
        SDL_Rect usable;
        if (scale <= 1 || !SDL_GetDisplayUsableBounds(display, &usable))
        {
            return size;
        }

        var room = Math.Min((float)usable.w / size.Width, (float)usable.h / size.Height);
        scale = Math.Max(1, Math.Min(scale, room));
        return new PixelSize((int)(size.Width * scale), (int)(size.Height * scale));
    }
}
