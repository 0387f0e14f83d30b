using System.Runtime.InteropServices;
using StageFrenzy.Raylib;

namespace StageFrenzy.App.Hosting;

/// <summary>Ctrl+C, a polite kill, a closed terminal and a dropped session (SIGINT, SIGTERM, SIGHUP,
/// SIGQUIT) end the run like closing the window: quit callbacks, last save. Listening starts before
/// anything is loaded; a signal that comes before the window exists ends the run as soon as it does.
/// Once a window runs, listening lasts until the process is gone: released any earlier, one more
/// signal of a burst, after the save, would still end the process with the signal's own exit code.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private readonly object _gate = new();
    private RaylibHost? _host;
    private bool _requested;
    // Keeps the registrations from being collected (and so released) once they are kept to the end.
    private GCHandle _keptToTheEnd;

    public QuitSignals()
    {
        _registrations =
        [
            .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT }
                .Select(signal => PosixSignalRegistration.Create(signal, OnSignal)),
        ];
    }

    /// <summary>From now on a signal asks <paramref name="host"/> to quit; one that came already does
    /// so at once. From now on, too, the signals are listened to until the process ends.</summary>
    public void Attach(RaylibHost host)
    {
        lock (_gate)
        {
            _host = host;
            if (_requested) host.RequestQuit();
            if (!_keptToTheEnd.IsAllocated) _keptToTheEnd = GCHandle.Alloc(this);
        }
    }

    /// <summary>Stops listening, unless a window ran (see <see cref="Attach"/>).</summary>
    public void Dispose()
    {
        if (_keptToTheEnd.IsAllocated) return;
        foreach (var registration in _registrations) registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        lock (_gate)
        {
            _requested = true;
            _host?.RequestQuit();
        }
    }
}
