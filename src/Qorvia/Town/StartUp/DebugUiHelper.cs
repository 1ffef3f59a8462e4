using System.Diagnostics;

namespace Qorvia;

/// <summary>The developer tools' part in the start-up: the debug menu, and a log of how long each step took.</summary>
public static class DebugUiHelper
{
    private static readonly Stopwatch Sw = new();

    public static int MarkIndex { get; private set; }

    /// <summary>In a debug run, brings up the debug menu unless it is there already.</summary>
    public static void Inital()
    {
        if (App.IsDebug)
        {
            DebugMenu.Install();
        }
    }

    public static void LogReset()
    {
        Sw.Reset();
        MarkIndex = 0;
    }

    public static void Log(string inTitle)
    {
        Engine.Log.Info($"[{MarkIndex}] Spend[{Sw.ElapsedMilliseconds}]ms : {inTitle}");
        Sw.Restart();
        MarkIndex++;
    }
}
