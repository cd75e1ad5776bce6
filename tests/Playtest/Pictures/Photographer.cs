using Dunecomber.Desktop;
using Silk.NET.OpenGL;

namespace Dunecomber.Playtest;

/// <summary>
/// Draws this thread's game with the real renderer, into a window that nobody sees. One works at a time: a second
/// thread's waits until the first is disposed.
/// </summary>
public sealed class Photographer : IDisposable
{
    private static readonly Lock Turn = new();

    private readonly GlWindow _window;
    private readonly int _width, _height;

    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public Photographer(int width = 540, int height = 960)
    {
        (_width, _height) = (width, height);
        Turn.Enter();
        try
        {
            _window = GlWindow.Offscreen(width, height);
            Renderer = new FrameRenderer(_window.Gl);
        }
        catch
        {
            Turn.Exit();
            throw;
        }
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Draws the game as it stands, and waits until the last pixel is done.</summary>
    public void Draw()
    {
        Renderer.Draw(_width, _height);
        _window.Gl.Finish();
        if (_window.Gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"OpenGL reported {error}.");
    }

    /// <summary>The game as it stands. No time passes in it.</summary>
    public Picture Take()
    {
        Draw();
        uint[] pixels = new uint[_width * _height];
        _window.Gl.ReadPixels(
            0, 0, (uint)_width, (uint)_height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new Picture(_width, _height, pixels);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
        Turn.Exit();
    }
}
