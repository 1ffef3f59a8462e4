using System.Diagnostics;

namespace Qorvia.Tests;

/// <summary>Things other than files that anyone may leave where the game reads its files.</summary>
internal static class StrayFiles
{
    /// <summary>A named pipe: opening it for reading waits until something opens it for writing.</summary>
    public static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
