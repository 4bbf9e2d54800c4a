using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>
/// Being asked to end, or losing the terminal that the game was started from, is like having the window closed: the frame
/// finishes and the game saves. Asked again while it closes, it ends at once.
/// </summary>
internal sealed class ClosingSignals(Func<bool> isClosing, Action close) : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
        [.. ((PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP]).Select(signal =>
            PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = !isClosing();
                close();
            }))];

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
