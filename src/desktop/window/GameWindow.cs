using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Plover.Desktop;

/// <summary>A window with an OpenGL 3.3 core context, current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GameWindow(string? driver, int width, int height)
    {
        StartVideo(driver);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(App.ProductName, width, height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            string reason = SDL_GetError() ?? "";
            Dispose();
            throw new DesktopException($"OpenGL 3.3 is not available ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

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

    /// <summary>Pixels to one unit of the pointer's coordinates.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open()
    {
        var opened = new GameWindow(null, Display.SmallestWidth, Display.SmallestHeight);
        SDL_SetWindowMinimumSize(opened.window, Display.SmallestWidth, Display.SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    /// <summary>Real OpenGL with no display, for tests and screenshots.</summary>
    /// <exception cref="DesktopException">There is no OpenGL 3.3.</exception>
    public static GameWindow OpenOffscreen(int width = Display.SmallestWidth, int height = Display.SmallestHeight) =>
        new("offscreen", width, height);

    public void Present() => SDL_GL_SwapWindow(window);

    public Device DescribeDevice()
    {
        var screen = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
        return new Device
        {
            OperatingSystem = System.Runtime.InteropServices.RuntimeInformation.OSDescription,
            ProcessorCount = Environment.ProcessorCount,
            ProcessorType = System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture.ToString(),
            MemoryMegabytes = SDL_GetSystemRAM(),
            GraphicsName = Gl.GetStringS(StringName.Renderer),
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

    private static void StartVideo(string? driver)
    {
        if (driver is not null)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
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
