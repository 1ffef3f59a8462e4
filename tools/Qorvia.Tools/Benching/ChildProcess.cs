/*
 * Starts a program with its output piped back, and either lets the caller read it while it runs
 * or, through Run, collects the whole output and turns a non-zero exit code into a
 * DriverException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Qorvia.Tools;

/// <summary>A program that ends, at the latest, when this is disposed of.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        try
        {
            _process = Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            throw new DriverException($"{start.FileName} is needed, and cannot be started: {error.Message}");
        }
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public StreamReader Output => _process.StandardOutput;

    /// <summary>Runs a program to its end and answers what it printed.</summary>
    public static string Run(ProcessStartInfo start)
    {
        using var child = new ChildProcess(start);
        // Reading to the end comes before waiting: a child that fills the pipe blocks until
        // someone reads it, so waiting first could hang both.
        var output = child.Output.ReadToEnd();
        child._process.WaitForExit();
        return child._process.ExitCode == 0
            ? output
            : throw new DriverException($"{start.FileName} {string.Join(' ', start.ArgumentList)} failed.");
    }

    public void Dispose()
    {
        // After Run the process has already ended, and Kill then does nothing; otherwise the wait
        // makes sure it is gone before the handle is released.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
