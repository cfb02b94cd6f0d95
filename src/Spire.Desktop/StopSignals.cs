using System.Runtime.InteropServices;

namespace Spire.Desktop;

/// <summary>
/// Turns a request to stop from outside (kill, Ctrl+C, a closed terminal) into a quit like the window's close button, so that
/// the save is closed and its file is whole on its own. By default the runtime would end the process where it stands.
/// </summary>
sealed unsafe class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;

    public StopSignals() => registrations =
        [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Stop))];

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    // Runs on another thread. The event also wakes a minimised game, which waits for events.
    static void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
