using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Plover.Desktop;

/// <summary>Runs a host in a window, in real time, until the player quits.</summary>
public sealed class DesktopGame
{
    /// <summary>Logged once, when the window first shows a picture; how long a start takes is timed by it.</summary>
    public const string FirstFrameMessage = "The first frame is on screen.";

    private readonly GameWindow window;
    private readonly GlRenderer renderer;
    private readonly Host host;
    private readonly FramePacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Action draw;
    private int lastDrawnFrame;
    private bool staysAwake = true;
    private bool hasShownFirstFrame;

    private DesktopGame(GameWindow window, GlRenderer renderer, Host host)
    {
        this.window = window;
        this.renderer = renderer;
        this.host = host;
        draw = Draw;
    }

    private bool IsDrawingDue =>
        !window.IsMinimised
        && (Display.TargetFrameRate <= 0 || (Time.Frame + 1 - lastDrawnFrame) * Display.TargetFrameRate >= Time.FramesPerSecond);

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public static void Run(HostOptions options, string firstScene, DesktopOptions? desktop = null) =>
        Run(options.DataFolder, Task.FromResult((options, firstScene)), desktop);

    /// <summary>
    /// Runs a host whose options the caller is still preparing. The host starts on another thread as soon as they are ready,
    /// while the window opens and its renderer is made here: the host's start-up touches neither, and it is told the device
    /// once the window can describe it, before the first scene loads.
    /// </summary>
    /// <param name="dataFolder">Where the window's placement is kept; the same as the host's.</param>
    /// <param name="preparing">The host's options and the name of the first scene; an exception in it ends the run.</param>
    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public static void Run(string dataFolder, Task<(HostOptions Options, string FirstScene)> preparing, DesktopOptions? desktop = null)
    {
        Task<Host> starting = preparing.ContinueWith(
            prepared => new Host(prepared.GetAwaiter().GetResult().Options with
            {
                LoadsInBackground = true,
                OpenLink = link => SDL_OpenURL(link.AbsoluteUri),
            }),
            TaskScheduler.Default);
        using var window = GameWindow.Open(WindowPlacement.Load(dataFolder), desktop?.Fullscreen);
        using var renderer = new GlRenderer(window.Gl);
        var (width, height) = window.PixelSize;
        renderer.PrepareFirstFrameAside(window, width, height);
        using var host = starting.GetAwaiter().GetResult();
        string firstScene = preparing.Result.FirstScene;
        Device.Current = window.DescribeDevice();
        window.SetIcon(desktop?.Icon?.GetAwaiter().GetResult());
        using var devices = new InputDevices(window);
        DisplayConnection.Guard(SDL_GetCurrentVideoDriver(), host.Dispose);
        using var sound = SoundDevice.Open();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAndSave);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAndSave);
        Scenes.Load(firstScene);
        var game = new DesktopGame(window, renderer, host);
        while (!App.IsQuitting)
        {
            devices.Poll();
            game.RunDueFrames();
        }

        window.Placement.Save(dataFolder);
    }

    private static void QuitAndSave(PosixSignalContext signal)
    {
        // A second signal ends the process the usual way.
        signal.Cancel = !App.IsQuitting;
        App.Quit();
    }

    private void RunDueFrames()
    {
        int due = pacer.TakeDueFrames(clock.Elapsed.TotalSeconds);
        if (due == 0)
        {
            Thread.Sleep(1);
            return;
        }

        var (width, height) = window.PixelSize;
        Display.Resize(width, height);
        for (; due > 0; due--)
        {
            host.Step(due == 1 && IsDrawingDue ? draw : null);
        }

        FollowScreenSaverSetting();
    }

    private void Draw()
    {
        lastDrawnFrame = Time.Frame;
        renderer.Draw(Display.Width, Display.Height);
        window.Present();
        Display.ReportShown(clock.Elapsed.TotalSeconds);
        if (!hasShownFirstFrame)
        {
            hasShownFirstFrame = true;
            Log.Info(FirstFrameMessage);
        }
    }

    private void FollowScreenSaverSetting()
    {
        if (staysAwake != Display.StaysAwake)
        {
            staysAwake = Display.StaysAwake;
            _ = staysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }
}
