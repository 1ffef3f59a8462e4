using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Qorvia.Desktop;

/// <summary>Runs the app's frames in a window, at its target frame rate, and passes on what happens to the window.</summary>
/// <param name="onFullScreenChanged">Called once the window has gone to full screen or back.</param>
internal sealed unsafe class WindowLoop(GlWindow window, GlRenderer renderer, Action onFullScreenChanged)
{
    // For a display that does not hold frames back by itself.
    private const int HighestFrameRate = 240;

    // An event ends the wait at once. Only a signal to quit has to sit it out.
    private const int PausedWaitMilliseconds = 1000;

    private readonly FullScreenKeys _keys = new();
    private long _nextFrame;

    /// <summary>Handles the waiting events, then runs one frame or, while minimised, only dozes.</summary>
    public void Turn()
    {
        if (App.IsPaused)
        {
            SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
        }

        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }

        if (App.IsPaused || App.IsQuitRequested)
        {
            return;
        }

        Screen.Resize(window.Size.Width, window.Size.Height);
        App.RunFrame();
        renderer.Present();
        window.Swap();
        if (Time.Frame == 1)
        {
            Log.Info(DesktopGame.FirstFrameMessage);
        }

        FollowTextFocus();
        WaitForNextFrame();
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // The player asked, so the game may hold the quit to say that it cannot save. Signals never come this way.
                App.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                App.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                // Wayland does not report that a minimised window is back.
                App.SetPaused(false);
                App.SetFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                onFullScreenChanged();
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION or SDL_EventType.SDL_EVENT_FINGER_UP
                when SDL_GetTouchDeviceType(e.tfinger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                // Fingers on a touch pad already move the mouse.
                break;
            default:
                var input = _keys.Translate(e, window.PixelDensity, out var switches);
                if (input is { } given)
                {
                    Input.Queue(given);
                }

                if (switches)
                {
                    window.SwitchFullScreen();
                }

                break;
        }
    }

    private void FollowTextFocus()
    {
        if (Input.WantsText != SDL_TextInputActive(window.Handle))
        {
            _ = Input.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    // Frames fall due on a fixed beat, so that oversleeping one does not slow the next. A late frame starts a new beat.
    private void WaitForNextFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var rate = App.TargetFrameRate > 0 ? App.TargetFrameRate : HighestFrameRate;
        _nextFrame = Math.Max(_nextFrame + (Stopwatch.Frequency / rate), now);
        SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, _nextFrame).TotalNanoseconds);
    }
}
