/*
 * Joins an SDL window to the frame renderer and turns SDL events into pointer and focus changes of
 * a world. GameLoop shows the window, has the world call Draw for each step, and calls
 * DeliverEvents between frames. DeliverEvents also brings WasClosed and IsMinimised up to date, so
 * the loop sees a change only after calling it. Pointer positions pass through ToScreen, which
 * undoes the letterbox around the picture.
 */
using SDL;
using static SDL.SDL3;

namespace Dunecomber.Desktop;

/// <summary>The player's window: shows frames, and hands what happens to it on to the world.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const float UsualRefreshRate = 60;

    /// <summary>
    /// Begun before the window opens, so that the painter is loaded by the time the first frame needs it.
    /// </summary>
    private readonly Task<uint[]> _icon = Task.Run(() => Icons.App.Texture.Paint());

    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size)
    {
        // Lets the click that brings the window into focus count as a press too, where SDL would
        // otherwise swallow it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        _window = GlWindow.OnDisplay(() => size ?? FitToDisplay());
        _renderer = new FrameRenderer(_window.Gl);
        SDL_SetWindowMinimumSize(_window.Handle, WindowSize.Smallest, WindowSize.Smallest);
        // Asks for swaps in step with the display, so that Draw can wait in SDL_GL_SwapWindow.
        SDL_GL_SetSwapInterval(1);
    }

    public bool WasClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>How often the pointer has come down on the game.</summary>
    public int Presses { get; private set; }

    /// <summary>
    /// SDL gives a null mode on failure and a rate of 0 when it is unknown; both fall back to 60,
    /// so the loop can divide by the result.
    /// </summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window.Handle)) is var mode
        && mode is not null && mode->refresh_rate > 0
            ? mode->refresh_rate
            : UsualRefreshRate;

    public void Show() => SDL_ShowWindow(_window.Handle);

    public void ShowIcon()
    {
        var icon = Icons.App.Texture;
        // Waits for the painter if it is still at work. The rows are turned over, as SDL wants the
        // top one first.
        uint[] fromTop = [.. _icon.Result.Chunk(icon.Width).Reverse().SelectMany(row => row).Select(Unpremultiplied)];
        fixed (uint* pixels = fromTop)
        {
            // The surface borrows the pixels without copying them, so it must be destroyed before
            // the fixed block ends.
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels,
                icon.Width * sizeof(uint));
            SDL_SetWindowIcon(_window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Draw()
    {
        int width, height;
        // Asked anew for each frame, so a resized window needs no event of its own. These are
        // pixels, unlike the units that ToScreen works in.
        SDL_GetWindowSizeInPixels(_window.Handle, &width, &height);
        _renderer.Draw(width, height);
        SDL_GL_SwapWindow(_window.Handle);
    }

    /// <summary>Sleeps until something happens to the window, or for that long at most.</summary>
    public void AwaitEvent(TimeSpan patience) => SDL_WaitEventTimeout(null, (int)patience.TotalMilliseconds);

    public void DeliverEvents(World world)
    {
        SDL_Event next;
        // Empties the queue, so one call can post several pointer actions, in the order they
        // happened.
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    WasClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Press(world.Pointer, ToScreen(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    // Posted even from outside the picture, unlike a press, so that a drag that
                    // ends out there is still let go.
                    world.Pointer.Post(PointerAction.Up, ToScreen(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    world.Pointer.Post(PointerAction.Move, ToScreen(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    world.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
            }
        }
        // Read from the window itself once the queue is empty, so it holds the latest state
        // however many events came before.
        IsMinimised = (SDL_GetWindowFlags(_window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
    }

    public void Dispose()
    {
        // The renderer was built on the window's OpenGL, so it goes while that is still there.
        _renderer.Dispose();
        _window.Dispose();
    }

    private static WindowSize FitToDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return new WindowSize(Screen.Width / 2, Screen.Height / 2);
        // A tenth of the usable height is left free: of 1000 units, the picture is fitted into
        // 900.
        var box = Letterbox.Fit(room.w, (int)(room.h * ShareOfDisplay));
        return new WindowSize(box.Width, box.Height);
    }

    private static uint Unpremultiplied(uint pixel)
    {
        // Each colour byte is divided by the alpha byte, so 64 under an alpha of 128 becomes 0.5.
        // The least divisor of 1 keeps a fully clear pixel from dividing by zero.
        float alpha = Math.Max(pixel >> 24, 1);
        return new Color(
            (pixel & 255) / alpha, (pixel >> 8 & 255) / alpha, (pixel >> 16 & 255) / alpha, (pixel >> 24) / 255f)
                .Pack();
    }

    private void Press(Pointer pointer, Vector2 pixel)
    {
        // A click on the bars around the picture lands outside this rectangle, and is neither
        // counted nor posted.
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixel))
            return;
        Presses++;
        pointer.Post(PointerAction.Down, pixel);
    }

    /// <summary>The mouse is measured in the window's own units, which on a dense display are not pixels.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window.Handle, &width, &height);
        // SDL measures y from the top and the screen from the foot: in a window 600 high, 150
        // becomes 450. The letterbox is fitted in the mouse's units, so no pixel density enters
        // into it.
        return Letterbox.Fit(width, height).ToScreen(new Vector2(x, height - y));
    }
}
