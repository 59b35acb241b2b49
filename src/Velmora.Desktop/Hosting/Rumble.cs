/*
 * Searches for a rumble device once, when the object is built, and keeps it open until Dispose. A
 * null device stands for a failed search and turns Play and Dispose into no-ops.
 */
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Plays haptic presets on the first device that can rumble, and does nothing if there is none.</summary>
sealed unsafe class Rumble : IDisposable
{
    readonly SDL_Haptic* device = Open();

    public void Play(HapticPreset preset)
    {
        var (strength, milliseconds) = preset switch
        {
            HapticPreset.SoftImpact => (0.25f, 40u),
            HapticPreset.MediumImpact => (0.55f, 60u),
            HapticPreset.HeavyImpact => (1f, 90u),
            _ => (0.7f, 220u),
        };
        if (device is not null) SDL_PlayHapticRumble(device, strength, milliseconds);
    }

    public void Dispose()
    {
        if (device is not null) SDL_CloseHaptic(device);
    }

    static SDL_Haptic* Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC)) return null;
        // The list is null if SDL fails; the comparison with a null count is then false, and the
        // loop does not run.
        using var ids = SDL_GetHaptics();
        for (var i = 0; i < ids?.Count; i++)
        {
            var candidate = SDL_OpenHaptic(ids[i]);
            if (candidate is null) continue;
            if (SDL_InitHapticRumble(candidate)) return candidate;
            // Opened but unable to rumble, so it is closed before the next is tried.
            SDL_CloseHaptic(candidate);
        }

        return null;
    }
}
