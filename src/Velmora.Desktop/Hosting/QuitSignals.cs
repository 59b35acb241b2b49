using System.Runtime.InteropServices;
using SDL;

namespace Velmora.Desktop;

/// <summary>Lets Ctrl+C and a polite kill close the window. A second one ends the game at once.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    bool asked;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT], signal => PosixSignalRegistration.Create(signal, Ask));

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    unsafe void Ask(PosixSignalContext signal)
    {
        signal.Cancel = !asked;
        asked = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }
}
