using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plover.Racing.Tests;

/// <summary>An X server of the test's own, with real pointer and key events from xdotool.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess server;
    private readonly string name;

    /// <summary>A screen of the smallest window's size, unless told otherwise.</summary>
    public VirtualDisplay(int width = Display.SmallestWidth, int height = Display.SmallestHeight)
    {
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", FormattableString.Invariant($"{width}x{height}x24")]);
        SpinWait.SpinUntil(() => server.Lines.Any(IsNumber), TimeSpan.FromMinutes(1));
        name = ":" + server.Lines.First(IsNumber);

        static bool IsNumber(string line) => int.TryParse(line, out _);
    }

    /// <summary>What a process needs to open its window here. It gets no sound device.</summary>
    public (string, string?)[] Environment => [("DISPLAY", name), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "none")];

    /// <summary>Runs xdotool and gives its output.</summary>
    public string[] Send(params string[] command)
    {
        using var tool = new ChildProcess("xdotool", command, Environment);
        Assert.Equal(0, tool.WaitForExit());
        return tool.Lines;
    }

    /// <summary>Clicks the game's window at a place given as shares of its width and height.</summary>
    public void ClickAt(float across, float down)
    {
        string window = FindGameWindow();
        var (width, height) = GameWindowSize();
        string x = ((int)(across * width)).ToString(CultureInfo.InvariantCulture);
        string y = ((int)(down * height)).ToString(CultureInfo.InvariantCulture);
        Send("mousemove", "--window", window, x, y, "click", "1");
    }

    /// <summary>The game window's size on the screen, in pixels.</summary>
    public (int Width, int Height) GameWindowSize()
    {
        var size = Send("getwindowgeometry", "--shell", FindGameWindow())
            .Select(line => line.Split('='))
            .Where(pair => pair is ["WIDTH" or "HEIGHT", _])
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (size["WIDTH"], size["HEIGHT"]);
    }

    /// <summary>Waits for the game window to take a size, and gives the size it has in the end.</summary>
    public (int Width, int Height) WaitForGameWindowSize((int Width, int Height) expected)
    {
        SpinWait.SpinUntil(() => GameWindowSize() == expected, TimeSpan.FromSeconds(10));
        return GameWindowSize();
    }

    /// <summary>Saves the whole screen as a PNG with ImageMagick's import, and reads it back.</summary>
    public SKBitmap Screenshot(string file)
    {
        using var tool = new ChildProcess("import", ["-window", "root", file], Environment);
        Assert.Equal(0, tool.WaitForExit());
        return SKBitmap.Decode(file) ?? throw new InvalidDataException($"{file} is not a picture.");
    }

    /// <summary>There is no window manager to do this.</summary>
    public void FocusGameWindow() => Send("windowfocus", "--sync", FindGameWindow());

    /// <summary>Destroys the game's window from outside, as a careless window manager may, while the game draws into it.</summary>
    public void DestroyGameWindow() => Send("windowclose", FindGameWindow());

    /// <summary>Cuts the game's connection to the display, as a window manager's forced close does.</summary>
    public void CutGameConnection() => Send("windowkill", FindGameWindow());

    /// <summary>Sends the message of a window manager's close button.</summary>
    public void CloseGameWindow()
    {
        const int ClientMessage = 33;
        const int LongFormat = 32;
        nint connection = XOpenDisplay(name);
        nint window = nint.Parse(FindGameWindow(), System.Globalization.CultureInfo.InvariantCulture);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, LongFormat);
        (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(connection, window, 0, 0, message);
        _ = XCloseDisplay(connection);
    }

    public void Dispose() => server.Dispose();

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    private string FindGameWindow() => Send("search", "--sync", "--onlyvisible", "--name", App.ProductName)[0];
}
