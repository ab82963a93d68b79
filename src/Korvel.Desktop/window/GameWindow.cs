using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvel.Desktop;

/// <summary>A window that draws whatever the current runtime holds. It may outlive any number of runtimes.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int SmallestSide = 240;

    // Room for the title bar, which the desktop's usable area does not allow for.
    const int FrameAllowance = 48;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GL gl;
    int verticalSync = -1;

    /// <summary>Opens a window of exactly that size; without one, of as much of the default size as fits the desktop.</summary>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();

        var (width, height) = size ?? SizeThatFits();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("Velmora", width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new LaunchException($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Painter = new(gl);
    }

    public FramePainter Painter { get; }

    internal GL Device => gl;

    /// <summary>Tells the current runtime the window's size. Do so before a step, which lays the UI out for it.</summary>
    public void UpdateDisplay()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Display.Resize(width, height);
    }

    /// <summary>Draws the current runtime at the size of its <see cref="Display"/>, and shows it.</summary>
    public void Draw() => Draw(keep: false);

    /// <summary>Waits until the device has done all that it was asked to.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Draws the current runtime, shows it, and returns the picture.</summary>
    public SKBitmap Capture()
    {
        Draw(keep: true);

        var screen = Painter.Screen;
        var pixels = screen.ReadPixels();
        var bitmap = new SKBitmap(screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var rows = bitmap.GetPixelSpan();
        var stride = screen.Width * 4;
        for (var row = 0; row < screen.Height; row++)
            pixels.AsSpan(row * stride, stride).CopyTo(rows[((screen.Height - 1 - row) * stride)..]);
        return bitmap;
    }

    /// <summary>Draws the current runtime and writes the picture as a PNG file.</summary>
    public void SavePicture(string path)
    {
        using var bitmap = Capture();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    void Draw(bool keep)
    {
        if (verticalSync != Clock.VerticalSync)
            SDL_GL_SetSwapInterval(verticalSync = Clock.VerticalSync);
        Painter.Paint(keep);
        SDL_GL_SwapWindow(window);
        Painter.End(DrawingPhase.Swap);
    }

    /// <summary>From the window's own units, counted from the top left, to pixels from the bottom left.</summary>
    internal Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new(x * density, Display.Height - y * density);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        // Through XInput2 each press reaches the window twice, from the mouse and from the pointer that it drives, and a window
        // manager that takes clicks to focus may hold the pointer's copy back until after the mouse's release: one click would
        // buy two upgrades. SDL times an event when it reads the queue, once a frame, so no time of its own tells the copy from
        // a quick second click. The core protocol tells of each press once, and the game reads nothing that only XInput2 tells
        // (touches, pens, several mice), so the environment may not turn it back on.
        SDL_SetHintWithPriority("SDL_VIDEO_X11_XINPUT2"u8, "0"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"there is no display to open a window on ({SDL_GetError()}).");

        // Without a display SDL falls back on drivers that show nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new LaunchException("there is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    static (int Width, int Height) SizeThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            var height = room.h - FrameAllowance * scale;
            scale = MathF.Min(scale, MathF.Min((float)room.w / Display.DefaultWidth, height / Display.DefaultHeight));
        }
        return ((int)(Display.DefaultWidth * scale), (int)(Display.DefaultHeight * scale));
    }
}
