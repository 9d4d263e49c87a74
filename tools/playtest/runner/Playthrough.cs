using System.Runtime.CompilerServices;
using Plover.Content;
using Plover.Desktop;

namespace Plover.Playtest;

// The other parts of Playthrough: Playthrough.Hands.cs, Playthrough.Meter.cs, Playthrough.Sight.cs.

/// <summary>
/// The game as a scenario sees it: something to launch, watch, click and drive. Every frame is checked,
/// and an unexpected error in the log or a pose that is not a number fails the run at once.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    private const int FramesBetweenPoseChecks = 30;

    private readonly Scenario scenario;
    private readonly TextWriter output;
    private readonly GameWindow? window;
    private readonly List<LogEntry> log = [];
    private readonly List<string> expectedErrors = [];
    private readonly List<Transform> poses = [];
    private readonly Action? drawFrame;
    private Action? draw;
    private Host? host;
    private LogEntry? unexpectedError;
    private DateTime launchDate = new(2030, 3, 14, 12, 0, 0);
    private long framesPlayed;
    private int launches;
    private int shots;

    internal Playthrough(Scenario scenario, PlaytestOptions options, TextWriter output)
    {
        this.scenario = scenario;
        this.output = output;
        Options = options;
        ScreenSize = options.WindowSize;
        if (options.Draws || options.ShotsFolder is not null)
        {
            window = GameWindow.OpenOffscreen(options.WindowSize.Width, options.WindowSize.Height);
            Renderer = new GlRenderer(window.Gl);
            drawFrame = DrawFrame;
            draw = options.Draws ? drawFrame : null;
        }

        DataFolder = Directory.CreateTempSubdirectory("plover-playtest-").FullName;
        Listener = scenario.IsListened ? new Listener(options.SoundFile) : null;
    }

    public PlaytestOptions Options { get; }

    /// <summary>
    /// The screen's size in pixels from the next launch on; at first the window's. A run that draws keeps its window's size.
    /// </summary>
    public (int Width, int Height) ScreenSize
    {
        get;
        set => field = window is null ? value : Options.WindowSize;
    }

    /// <summary>Raised at each named step, before its picture is taken, with the step's name.</summary>
    public event Action<string>? StepNamed;

    /// <summary>Raised after every frame that the game runs, for checks that watch a stretch of play.</summary>
    public event Action? Stepped;

    /// <summary>None unless the run draws or takes pictures.</summary>
    public GlRenderer? Renderer { get; }

    /// <summary>Empty at first, and kept from one launch to the next.</summary>
    public string DataFolder { get; }

    public IReadOnlyList<LogEntry> Log => log;

    /// <summary>What hears the run; none in a scenario that mixes the sound itself.</summary>
    public Listener? Listener { get; }

    /// <summary>Unscaled seconds, over all launches.</summary>
    public double SecondsPlayed => (double)framesPlayed / Time.FramesPerSecond;

    /// <summary>Starts the game, in its first scene unless another is named. A running game is quit first.</summary>
    public void Launch(string? scene = null)
    {
        Quit();
        var catalogue = new Catalogue();
        GameContent.Register(catalogue);
        scenario.AddContent(catalogue);
        host = new Host(new HostOptions
        {
            Catalogue = catalogue,
            DataFolder = DataFolder,
            Seed = Options.Seed + 1000 * launches++,
            WallClock = () => launchDate.AddSeconds(Time.UnscaledNow),
            Log = Record,
        });
        Listener?.Attach();
        Display.Resize(ScreenSize.Width, ScreenSize.Height);
        _ = scene is null ? Scenes.Load(0) : Scenes.Load(scene);
        Step();
    }

    public void Quit()
    {
        if (host is not null)
        {
            launchDate = Time.WallClock;
            host.Dispose();
            host = null;
            FailOnLoggedError();
        }
    }

    /// <summary>Quits and deletes all progress, as on a new machine.</summary>
    public void Uninstall()
    {
        Quit();
        Array.ForEach(Directory.GetFiles(DataFolder), File.Delete);
    }

    public void MoveClock(TimeSpan span) => launchDate += span;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (Options.QualityLevel is { } level)
            {
                Quality.Level = level;
            }

            StepMeasured(host ?? throw new PlaytestFailure("The game has not been launched."));
            Stepped?.Invoke();
            FailOnLoggedError();
            if (Listener?.Hear() is { } fault)
            {
                throw new PlaytestFailure(fault);
            }

            if (++framesPlayed % FramesBetweenPoseChecks == 0)
            {
                FailOnLostPose();
            }
        }
    }

    /// <summary>Lets unscaled time pass.</summary>
    public void Wait(float seconds) => Step(Scalar.RoundToInt(seconds * Time.FramesPerSecond));

    /// <summary>Gives the unscaled seconds it took, and fails the run after the timeout.</summary>
    public float WaitUntil(Func<bool> condition, float timeout = 30f, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        double start = SecondsPlayed;
        while (!condition())
        {
            if (SecondsPlayed - start > timeout)
            {
                throw new PlaytestFailure($"Not within {timeout} s: {description}");
            }

            Step();
        }

        return (float)(SecondsPlayed - start);
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!condition)
        {
            throw new PlaytestFailure($"Expected: {description}");
        }
    }

    /// <summary>From now on, logged errors that contain this text do not fail the run.</summary>
    public void AllowError(string text) => expectedErrors.Add(text);

    /// <summary>Prints one figure as "name: value".</summary>
    public void Report(string name, object value) => output.WriteLine($"{name}: {value}");

    /// <summary>Names a step of the scenario, and saves a picture of it if pictures were asked for.</summary>
    public void Shot(string name)
    {
        StepNamed?.Invoke(name);
        if (Options.ShotsFolder is { } folder)
        {
            DrawUpToTheShot();
            Directory.CreateDirectory(folder);
            Drawing.CaptureScreen().SavePng(Path.Combine(folder, $"{scenario.Name}-{++shots:D2}-{name}.png"));
        }
    }

    public void Dispose()
    {
        host?.Dispose();
        Listener?.Dispose();
        Renderer?.Dispose();
        window?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    internal void DescribeFailure()
    {
        if (host is not null)
        {
            output.WriteLine($"Scene \"{Scenes.Active.Name}\" at {Time.UnscaledNow:F1} s, time scale {Time.Scale}.");
            DescribeScreen();
            Shot("failure");
        }
    }

    /// <summary>
    /// A run that takes pictures but does not draw every frame draws a few frames before each picture, so that it saves this
    /// moment, with what only drawing settles, as fast as an undrawn run.
    /// </summary>
    private void DrawUpToTheShot()
    {
        const int FramesDrawnForAShot = 3;
        if (IsDrawing || drawFrame is null)
        {
            return;
        }

        IsDrawing = true;
        try
        {
            Step(FramesDrawnForAShot);
        }
        finally
        {
            IsDrawing = false;
        }
    }

    private void DrawFrame()
    {
        Renderer!.Draw(Display.Width, Display.Height);
        window!.Present();
    }

    private void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            Listener?.Read(entry);
            if (entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Text.Contains))
            {
                unexpectedError ??= entry;
            }

            if (Options.IsVerbose)
            {
                output.WriteLine($"[{SecondsPlayed,7:F2}] {entry}");
            }
        }
    }

    private void FailOnLoggedError()
    {
        if (unexpectedError is { } error)
        {
            throw new PlaytestFailure($"The game logged {error}");
        }
    }

    private void FailOnLostPose()
    {
        World.Collect(poses);
        foreach (var pose in poses)
        {
            if (!pose.LocalPosition.AllFinite || !pose.LocalScale.AllFinite)
            {
                throw new PlaytestFailure($"The pose of \"{pose.Name}\" under \"{pose.Root.Name}\" is not a number.");
            }
        }

        poses.Clear();
    }
}
