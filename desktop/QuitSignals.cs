using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>Turns Ctrl-C and a polite kill into a request to quit, so that the games' quit steps run and save.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Catch),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Catch),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Catch),
    ];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private void Catch(PosixSignalContext context)
    {
        context.Cancel = true;
        received = true;
    }
}
