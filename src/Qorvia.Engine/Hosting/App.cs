using System.Collections.Concurrent;

namespace Qorvia.Engine;

/// <summary>A run of the game: the host starts it, calls it once a frame and shuts it down.</summary>
public static class App
{
    /// <summary>A longer gap between two frames means that the machine slept, and counts as a pause.</summary>
    public static readonly TimeSpan LongestFrameGap = TimeSpan.FromSeconds(10);

    private static readonly ConcurrentQueue<Action> ShutdownActions = new();
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static AppHost? _host;
    private static double _nextFixedStep;

    public static AppHost Host => _host ?? throw new InvalidOperationException("The app is not running.");

    public static bool IsRunning => _host is not null;

    public static bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; the host then ends its loop.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Set when the player chose to quit although the game could not be saved, so that the host need not fail.</summary>
    public static bool IsSaveGivenUp { get; private set; }

    /// <summary>What a quit asked for by the player does, so that the game can save first; unset, it quits at once.</summary>
    public static Action? QuitRequestHandler { get; set; }

    public static ServiceSet Services => Host.Services;

    public static string DataFolder => Host.DataFolder;

    public static bool IsDebug => Host.IsDebug;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Raised first in every frame, once the clocks have been read and before anything updates.</summary>
    public static event Action? FrameBegun;

    /// <summary>The frames a second that the host should aim for; 0 leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Begins a run. Its first scene, when it has one, wakes in the first frame.</summary>
    public static void Start(AppHost host, string? firstScene = null)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("The app is already running.");
        }

        _host = host;
        (IsPaused, IsQuitRequested, IsSaveGivenUp, TargetFrameRate, _nextFixedStep) = (false, false, false, 0, 0);
        Time.Reset(host.Clock);
        Rng.Reset(host.FixedSeed);
        if (firstScene is not null)
        {
            Scenes.Load(firstScene);
        }
    }

    public static void RunFrame()
    {
        if (IsPaused)
        {
            return;
        }

        NoticeGap();
        Time.BeginFrame();
        FrameBegun?.Invoke();
        Input.BeginFrame();
        Scenes.Advance();
        RunPosted();
        Update();
        Draw();
        RoutineScheduler.Run(RoutinePhase.EndOfFrame);
        World.DestroyDoomed();
    }

    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            NoticeGap();
            ChangePause(paused);
        }
    }

    public static void SetFocused(bool focused) => World.Broadcast(Hook.Focus, focused);

    public static void Quit() => IsQuitRequested = true;

    /// <summary>
    /// Quits after the player was told that the game could not be saved, and chose to go all the same. Nothing is written
    /// after that, by the quit hooks or the host's last flush either: a save that would succeed now may replace what the
    /// player chose to keep.
    /// </summary>
    public static void QuitWithoutSaving()
    {
        Host.Settings.GiveUpSaving();
        IsSaveGivenUp = IsQuitRequested = true;
    }

    /// <summary>
    /// The window's close button: the game may hold the quit until it has saved. A signal calls <see cref="Quit"/> instead.
    /// A handler that fails lets the quit through, so that the window always closes.
    /// </summary>
    public static void RequestQuit()
    {
        try
        {
            (QuitRequestHandler ?? Quit)();
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Exception(exception);
            Quit();
        }
    }

    /// <summary>Runs an action on the main loop, early in the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Registers, from a static constructor, the reset of static state that must not outlive a run.</summary>
    public static void OnShutdown(Action reset) => ShutdownActions.Enqueue(reset);

    /// <summary>Ends the run. Without the quit hooks it is like a crash: the game gets no chance to save.</summary>
    public static void Shutdown(bool runQuitHooks = true)
    {
        if (!IsRunning)
        {
            return;
        }

        if (runQuitHooks)
        {
            NoticeGap();
            World.Broadcast(Hook.Quit);
        }

        World.Reset();
        for (var i = 0; i < ShutdownActions.Count; i++)
        {
            ShutdownActions.ElementAt(i)();
        }

        RoutineScheduler.Reset();
        Screen.Reset();
        Posted.Clear();
        QuitRequestHandler = null;
        _host = null;
    }

    // Also before a pause or the quit: either may be the first thing that happens after the machine wakes.
    private static void NoticeGap()
    {
        if (!IsPaused && Time.Frame > 0 && Time.SinceLastFrame > LongestFrameGap)
        {
            Time.AsOfLastFrame(() => ChangePause(true));
            ChangePause(false);
        }
    }

    private static void ChangePause(bool paused)
    {
        IsPaused = paused;
        if (!paused)
        {
            Time.CatchUp();
        }

        Host.Audio?.SetPaused(paused);
        World.Broadcast(Hook.Pause, paused);
    }

    private static void RunPosted()
    {
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
        {
            Guard.Run(action);
        }
    }

    private static void Update()
    {
        World.StartNewComponents();
        UiPointer.Update();
        for (; _nextFixedStep <= Time.Game; _nextFixedStep += Time.FixedDelta)
        {
            World.FixedUpdates.Run();
            RoutineScheduler.Run(RoutinePhase.FixedStep);
        }

        World.StartNewComponents();
        World.Updates.Run();
        Tween.AdvanceAll();
        RoutineScheduler.Run(RoutinePhase.Update);
        World.StartNewComponents();
        World.LateUpdates.RunWithNewcomers();
        World.DestroyDoomed();
    }

    private static void Draw()
    {
        UiScene.Prepare();
        Gui.BeginFrame();
        if (!Screen.HidesOverlays)
        {
            DrawOverlays();
        }

        Host.Renderer?.Draw();
    }

    private static void DrawOverlays()
    {
        World.ImmediateGuis.Run();
        if (IsDebug)
        {
            Gizmos.BeginFrame();
            World.GizmoDrawers.Run();
        }
    }
}
