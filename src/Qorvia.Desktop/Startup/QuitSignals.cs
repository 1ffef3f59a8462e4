using System.Runtime.InteropServices;

namespace Qorvia.Desktop;

/// <summary>
/// Keeps Ctrl-C, a request to terminate and a closed terminal from ending the process before it has saved. Until the game
/// plays they end it at once, as they usually do: nothing has been played that a save could keep, and the start may be
/// waiting on the system. So does a second one once the game has been asked to quit: the save may hang, on a network
/// disk say, and whoever asks again wants the game gone.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private PosixSignalRegistration[] _registrations = [];
    private volatile bool _wasRaised;
    private volatile bool _isPlaying;

    public bool WasRaised => _wasRaised;

    /// <summary>Set once the frame loop runs, which looks at <see cref="WasRaised"/> each frame.</summary>
    public bool IsPlaying
    {
        set => _isPlaying = value;
    }

    /// <summary>Takes the signals for the game, until disposed of.</summary>
    public static QuitSignals Register()
    {
        var signals = new QuitSignals();
        signals._registrations =
        [
            .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
                .Select(signal => PosixSignalRegistration.Create(signal, signals.Handle)),
        ];
        return signals;
    }

    /// <summary>Holds the signal back for the game to quit by itself, or lets it end the process as it would.</summary>
    public void Handle(PosixSignalContext context)
    {
        context.Cancel = _isPlaying && !_wasRaised;
        _wasRaised |= _isPlaying;
    }

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
