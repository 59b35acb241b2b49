using System.Drawing;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>A native window whose OpenGL 3.3 context is current on the thread that opened it.</summary>
sealed unsafe class GlWindow : IDisposable
{
    const int AssumedDisplayHeight = 1080;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    GlWindow(Size size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        AskedSize = size;
        handle = SDL_CreateWindow("Velmora", size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null) throw new StartUpException($"Velmora needs OpenGL 3.3 ({SDL_GetError()}).");
    }

    /// <summary>What it was opened with; a tiling desktop may have given it another shape at once.</summary>
    public Size AskedSize { get; }

    /// <summary>In the units that the mouse moves in.</summary>
    public Size Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Larger than <see cref="Size"/> on a dense display.</summary>
    public Size Pixels => Size.Round(Size * SDL_GetWindowPixelDensity(handle));

    public bool IsMinimized => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Without a size, the window takes the one that suits the display.</summary>
    public static GlWindow Open(Size? size)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        StartVideo();
        SDL_Rect display;
        var displayHeight = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? display.h
            : AssumedDisplayHeight;
        var window = new GlWindow(
            size ?? Letterbox.ScreenFor(displayHeight),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        WindowIcon.Apply(window.handle);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    public static GlWindow Hidden()
    {
        StartVideo();
        return new(new(1, 1), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartUpException("Velmora needs a display, and found none.");
    }
}
