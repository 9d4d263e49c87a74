using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plover.Desktop;

/// <summary>A window with an OpenGL 3.3 core context, current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <summary>The size to go back to from full screen, in the desktop's units.</summary>
    private (int Width, int Height) windowedSize;

    /// <summary>Where the window was before it went full screen, to go back there.</summary>
    private (int X, int Y) windowedPosition;

    /// <summary>Whether the window is full screen as a bare window over the display, where no window manager made it so.</summary>
    private bool coversDisplayItself;

    /// <summary>Opens a window on video that <see cref="StartVideo"/> has started, and stops that again on failure.</summary>
    private GameWindow(int width, int height, SDL_WindowFlags extraFlags = 0)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        windowedSize = (width, height);
        window = SDL_CreateWindow(App.ProductName, width, height, Flags | extraFlags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            string reason = SDL_GetError() ?? "";
            Dispose();
            throw new DesktopException($"OpenGL 3.3 is not available ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        // Read while the context is new and current here: later it may be lent to another thread, and the answer would wait on
        // whatever the driver still has to do.
        GraphicsName = Gl.GetStringS(StringName.Renderer);
    }

    public GL Gl { get; }

    /// <summary>The graphics device's name, as its driver gives it.</summary>
    public string GraphicsName { get; }

    /// <summary>The size of the drawing area.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool IsFullscreen => coversDisplayItself || (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>How the window is now, to open it so next time.</summary>
    public WindowPlacement Placement =>
        new(IsFullscreen, windowedSize.Width, windowedSize.Height, SDL_GetDisplayName(SDL_GetDisplayForWindow(window)) ?? "");

    /// <summary>Pixels to one unit of the pointer's coordinates.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Opens the window on the display it was left on, as it was left, or fitted to the main display the first time.</summary>
    /// <param name="left">How the window was left, or null on a first start.</param>
    /// <param name="fullscreen">Overrides whether it opens full screen.</param>
    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(WindowPlacement? left, bool? fullscreen)
    {
        StartVideo(null);
        var display = FindDisplay(left?.Display);
        SDL_Rect bounds;
        if (!SDL_GetDisplayBounds(display, &bounds))
        {
            (bounds.w, bounds.h) = (Display.SmallestWidth, Display.SmallestHeight);
        }

        var placement = (left ?? WindowPlacement.FirstFit(bounds.w, bounds.h)).FittedTo(bounds.w, bounds.h);
        var opened = new GameWindow(placement.Width, placement.Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_SetWindowMinimumSize(opened.window, Math.Min(Display.SmallestWidth, bounds.w), Math.Min(Display.SmallestHeight, bounds.h));
        SDL_SetWindowPosition(opened.window, SDL_WINDOWPOS_CENTERED_DISPLAY(display), SDL_WINDOWPOS_CENTERED_DISPLAY(display));

        // Borderless, at the desktop's own resolution: nothing changes the display's mode.
        SDL_SetWindowFullscreenMode(opened.window, null);
        SDL_ShowWindow(opened.window);
        SDL_SyncWindow(opened.window);
        opened.SetFullscreen(fullscreen ?? placement.Fullscreen);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    /// <summary>Between full screen on the window's display and a window of the size and place it had.</summary>
    public void ToggleFullscreen() => SetFullscreen(!IsFullscreen);

    /// <summary>Gives the window its picture for the task bar and title bar, in unpremultiplied RGBA; it may be shown already.</summary>
    public void SetIcon(SKBitmap? icon)
    {
        if (icon is null || icon.ColorType != SKColorType.Rgba8888)
        {
            return;
        }

        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        if (surface is not null)
        {
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Called when the window's size changes, to keep the size that it has as a window.</summary>
    internal void NoteResize()
    {
        if (IsFullscreen)
        {
            return;
        }

        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        windowedSize = (width, height);
    }

    /// <summary>Real OpenGL with no display, for tests and screenshots.</summary>
    /// <exception cref="DesktopException">There is no OpenGL 3.3.</exception>
    public static GameWindow OpenOffscreen(int width = Display.SmallestWidth, int height = Display.SmallestHeight)
    {
        StartVideo("offscreen");
        return new GameWindow(width, height);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Makes the context current on the calling thread; it may be current on only one thread at a time.</summary>
    /// <exception cref="DesktopException">The context could not be made current here.</exception>
    public void TakeContext()
    {
        if (!SDL_GL_MakeCurrent(window, context))
        {
            throw new DesktopException($"The OpenGL context could not be made current ({SDL_GetError()}).");
        }
    }

    /// <summary>Leaves the calling thread with no current context, for another thread to take this one.</summary>
    public void ReleaseContext() => SDL_GL_MakeCurrent(window, null);

    public Device DescribeDevice()
    {
        var screen = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
        return new Device
        {
            OperatingSystem = System.Runtime.InteropServices.RuntimeInformation.OSDescription,
            ProcessorCount = Environment.ProcessorCount,
            ProcessorType = System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture.ToString(),
            MemoryMegabytes = SDL_GetSystemRAM(),
            GraphicsName = GraphicsName,
            HasSoftwareGraphics = Gpu.IsSoftware(GraphicsName),
            GraphicsApi = "OpenGL",
            ScreenWidth = screen is null ? PixelSize.Width : screen->w,
            ScreenHeight = screen is null ? PixelSize.Height : screen->h,
        };
    }

    public void Dispose()
    {
        if (context is not null)
        {
            SDL_GL_DestroyContext(context);
        }

        if (window is not null)
        {
            SDL_DestroyWindow(window);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void SetFullscreen(bool fullscreen)
    {
        if (fullscreen == IsFullscreen)
        {
            return;
        }

        if (coversDisplayItself)
        {
            UncoverDisplay();
            return;
        }

        if (fullscreen)
        {
            int x, y;
            SDL_GetWindowPosition(window, &x, &y);
            windowedPosition = (x, y);
        }

        SDL_SetWindowFullscreen(window, fullscreen);
        if (!SDL_SyncWindow(window) && fullscreen && !IsFullscreen)
        {
            // No window manager took the request, as on a bare X server: the window covers the display itself instead.
            SDL_SetWindowFullscreen(window, false);
            CoverDisplay();
        }
    }

    private void CoverDisplay()
    {
        SDL_Rect bounds;
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &bounds))
        {
            return;
        }

        coversDisplayItself = true;
        SDL_SetWindowBordered(window, false);
        SDL_SetWindowPosition(window, bounds.x, bounds.y);
        SDL_SetWindowSize(window, bounds.w, bounds.h);
        SDL_SyncWindow(window);
    }

    private void UncoverDisplay()
    {
        coversDisplayItself = false;
        SDL_SetWindowBordered(window, true);
        SDL_SetWindowSize(window, windowedSize.Width, windowedSize.Height);
        SDL_SetWindowPosition(window, windowedPosition.X, windowedPosition.Y);
        SDL_SyncWindow(window);
    }

    private static SDL_DisplayID FindDisplay(string? name)
    {
        using var displays = SDL_GetDisplays();
        for (int index = 0; name is not null && displays is not null && index < displays.Count; index++)
        {
            if (SDL_GetDisplayName(displays[index]) == name)
            {
                return displays[index];
            }
        }

        return SDL_GetPrimaryDisplay();
    }

    private static void StartVideo(string? driver)
    {
        DriverOptions.HandOverGlCalls();
        if (driver is not null)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }
        else if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null
            && (Environment.GetEnvironmentVariable("DISPLAY") is not null || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null))
        {
            // With no compositor named, Wayland is unreachable or at best reached through X anyway, and trying it first only
            // has its client library print an error on the terminal. A driver named in the environment still wins.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // The engine lets the mouse stand for a finger itself; SDL doing it too would double every event.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata(App.ProductName, App.Version, App.Identifier);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DesktopException($"No display is available ({SDL_GetError()}).");
        }

        // With no display SDL may fall back on a driver that shows nothing, which is only of use when asked for.
        if (SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DesktopException("No display is available.");
        }
    }
}
