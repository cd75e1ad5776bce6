using SDL;
using static SDL.SDL3;

namespace Dunecomber.Desktop;

/// <summary>
/// A window, hidden at first, with an OpenGL 3.3 context. A process has one at a time, used by one thread.
/// </summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Dunecomber";

    private readonly SDL_GLContextState* _context;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Title, width, height,
            flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw Failure("OpenGL 3.3 is not available", "Install or update the graphics driver");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>A window for the desktop.</summary>
    /// <param name="size">Asked once the display is known.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GlWindow OnDisplay(Func<WindowSize> size)
    {
        // Left to itself, SDL falls back on a driver that shows nothing.
        if (!StartVideo()
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
                && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null or ""))
        {
            throw Failure("There is no display to open a window on", "Start the game from a desktop");
        }
        var (width, height) = size();
        return new GlWindow(width, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>A window that is never shown and, on Linux, needs no display.</summary>
    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public static GlWindow Offscreen(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!StartVideo())
            throw Failure("Nothing can be drawn here", "Install a graphics driver");
        return new GlWindow(width, height, 0);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static StartupException Failure(string what, string remedy)
    {
        string cause = SDL_GetError() is { Length: > 0 } error ? $" ({error})" : "";
        SDL_Quit();
        return new StartupException($"{what}{cause}. {remedy}.");
    }
}
