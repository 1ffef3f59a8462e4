using System.Diagnostics;

namespace Qorvia;

/// <summary>Logs how long each step of the start-up took.</summary>
public static class DebugUiHelper
{
    private static readonly Stopwatch Sw = new();

    public static int MarkIndex { get; private set; }

    public static void Inital()
    {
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
