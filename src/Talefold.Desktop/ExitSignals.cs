using System.Runtime.InteropServices;

namespace Talefold.Desktop;

/// <summary>
/// SIGTERM (a session logout, a shutdown), SIGINT (Ctrl+C in a terminal) and SIGHUP (the terminal closed)
/// end the game as its close button does: the quit hook saves, the window closes, the exit code is 0. The
/// signal arrives on another thread, so it only raises a flag that the frame loop acts on.
/// </summary>
public sealed class ExitSignals : IDisposable
{
    private static volatile bool s_requested;
    private readonly List<PosixSignalRegistration> _registrations = new();

    private ExitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    // A second signal while the first is still being served (a frame loop that hangs) ends the
                    // process the usual way.
                    if (s_requested) return;
                    // Cancelled: the runtime's own handling would end the process before the save.
                    context.Cancel = true;
                    s_requested = true;
                }));
            }
            catch (PlatformNotSupportedException) { } // SIGHUP has no counterpart on Windows
        }
    }

    /// <summary>Whether a signal asked the game to close; read by the frame loop.</summary>
    public static bool Requested => s_requested;

    public static ExitSignals Install() => new();

    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
        _registrations.Clear();
    }
}
