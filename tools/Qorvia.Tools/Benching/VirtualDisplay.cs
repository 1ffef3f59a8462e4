using System.Diagnostics;

namespace Qorvia.Tools;

/// <summary>An X display of its own with a window manager, on which xdotool works the mouse.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan ManagerStart = TimeSpan.FromSeconds(1);

    private readonly ChildProcess _server = new(new("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x900x24"]) { RedirectStandardError = true });
    private readonly ChildProcess? _manager;
    private readonly string _name;

    public VirtualDisplay()
    {
        try
        {
            _name = ":" + _server.Output.ReadLine();
            _manager = new ChildProcess(Prepare("openbox"));
            Thread.Sleep(ManagerStart);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>How to start a program on this display, with a silent sound card.</summary>
    public ProcessStartInfo Prepare(string program, params IEnumerable<string> arguments) => new(program, arguments)
    {
        Environment = { ["DISPLAY"] = _name, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        RedirectStandardError = true,
    };

    public string Xdotool(string command) => ChildProcess.Run(Prepare("xdotool", command.Split(' '))).Trim();

    public void Dispose()
    {
        _manager?.Dispose();
        _server.Dispose();
    }
}
