using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cricket.Desktop;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int Width = 1280;
    const int Height = 720;

    readonly SDL_GLContextState* context;

    /// <param name="hidden">For tools that only take pictures.</param>
    public GameWindow(string title, bool hidden = false)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"There is no display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // Everything is drawn off screen, so the window needs colour alone.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        var (width, height) = FitOnScreen(display, Width * scale, Height * scale);
        Handle = SDL_CreateWindow(title, width, height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new HostException($"The game needs OpenGL 3.3, which this machine lacks ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, Width / 2, Height / 2);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels for each of the units in which the system gives the mouse's place.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The screen's frames a second.</summary>
    internal float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode
        && mode is not null
        && mode->refresh_rate > 0
            ? mode->refresh_rate
            : 60;

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows frames in step with the screen, where the driver allows.</summary>
    public static void UseVerticalSync() => SDL_GL_SetSwapInterval(1);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// The size asked for, made smaller to fit a small screen: a window larger than the screen would lose its edges,
    /// and with them the buttons that sit in the corners.
    /// </summary>
    static (int Width, int Height) FitOnScreen(SDL_DisplayID display, float width, float height)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable) || usable.w <= 0 || usable.h <= 0)
            return ((int)width, (int)height);

        var shrink = MathF.Min(1, MathF.Min(usable.w / width, usable.h / height));
        return ((int)(width * shrink), (int)(height * shrink));
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
