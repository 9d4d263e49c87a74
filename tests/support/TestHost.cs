namespace Plover.Testing;

/// <summary>
/// A fresh host without a window, with its own data folder, clock and seed.
/// The host swallows exceptions, so disposing this fails the test if an error was logged that it did not expect.
/// </summary>
public sealed class TestHost : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<LogEntry> log = [];
    private readonly List<string> expectedErrors = [];
    private readonly Action<Catalogue>? fillCatalogue;
    private readonly int seed;
    private Host host;

    /// <param name="fillCatalogue">Adds the scenes, assets and start-up calls that the test needs.</param>
    /// <param name="seed">Seeds <see cref="Rng"/>.</param>
    public TestHost(Action<Catalogue>? fillCatalogue = null, int seed = 1)
    {
        this.fillCatalogue = fillCatalogue;
        this.seed = seed;
        host = Start();
    }

    /// <summary>The wall clock at the host's start; it runs on from there in unscaled time.</summary>
    public DateTime StartDate { get; set; } = new(2030, 3, 14, 12, 0, 0);

    public string DataFolder => folder.Path;

    public IReadOnlyList<LogEntry> Log => log;

    /// <summary>Called in each frame when it is ready to be drawn.</summary>
    public Action? Draw { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            host.Step(Draw);
        }
    }

    /// <summary>Runs for a span of unscaled time.</summary>
    public void Run(float seconds) => Step(Scalar.RoundToInt(seconds * Time.FramesPerSecond));

    /// <summary>Gives the unscaled seconds it took, and throws if the condition does not come true in time.</summary>
    public float RunUntil(
        Func<bool> condition,
        float timeout = 30f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        float start = Time.UnscaledNow;
        while (!condition())
        {
            if (Time.UnscaledNow - start > timeout)
            {
                throw new TimeoutException($"Not within {timeout} s: {description}{Environment.NewLine}{UnexpectedErrors()}");
            }

            Step();
        }

        return Time.UnscaledNow - start;
    }

    public void LoadScene(string name)
    {
        var load = Scenes.Load(name);
        RunUntil(() => load.IsDone);
    }

    /// <summary>The bytes that this thread allocates over some frames.</summary>
    public long BytesAllocatedIn(int frames) => Allocations.CountedIn(() => Step(frames));

    /// <summary>Presses and releases a key, a frame each.</summary>
    public void Tap(Key key)
    {
        InputQueue.Key(key, down: true);
        Step();
        InputQueue.Key(key, down: false);
        Step();
    }

    /// <summary>Clicks at a pixel, within one frame.</summary>
    public void Click(Vector2 position)
    {
        InputQueue.MouseMove(position);
        InputQueue.MouseButton(MouseButton.Left, down: true);
        InputQueue.MouseButton(MouseButton.Left, down: false);
        Step();
    }

    public bool HasLogged(string text) => log.Exists(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Allows errors that contain a text, and requires that one is logged before the test ends.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart(Action? whileStopped = null)
    {
        host.Dispose();
        whileStopped?.Invoke();
        host = Start();
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
        if (UnexpectedErrors() is { Length: > 0 } errors)
        {
            throw new InvalidOperationException($"Errors were logged:{Environment.NewLine}{errors}");
        }

        if (expectedErrors.Find(text => !HasLogged(text)) is { } missing)
        {
            throw new InvalidOperationException($"The expected error \"{missing}\" was not logged.");
        }
    }

    private Host Start()
    {
        var catalogue = new Catalogue();
        fillCatalogue?.Invoke(catalogue);
        return new Host(new HostOptions
        {
            Catalogue = catalogue,
            DataFolder = folder.Path,
            Seed = seed,
            WallClock = () => StartDate.AddSeconds(Time.UnscaledNow),
            Log = Record,
        });
    }

    private void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
        }
    }

    private string UnexpectedErrors() => string.Join(
        Environment.NewLine,
        log.Where(entry => entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Text.Contains)).DistinctBy(entry => entry.Text).Take(5));
}
