using System.Globalization;

namespace Plover.Engine;

/// <summary>Everything that a run takes from the world outside it.</summary>
public sealed record HostOptions
{
    public required string DataFolder { get; init; }

    public Catalogue Catalogue { get; init; } = new();

    public int Seed { get; init; }

    /// <summary>The date and time the game sees; the machine's own unless a test sets a day.</summary>
#pragma warning disable RS0030 // The host is where the machine's clock comes in.
    public Func<DateTime> WallClock { get; init; } = () => DateTime.Now;
#pragma warning restore RS0030

    public PlatformKind Platform { get; init; }

    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public Device Device { get; init; } = new();

    /// <summary>Receives the log, from any thread.</summary>
    public Action<LogEntry>? Log { get; init; }

    public Action<Uri>? OpenLink { get; init; }

    /// <summary>
    /// Lets frames go on while a load's slow work is done on another thread. It keeps a window alive,
    /// but the frame in which the load ends then differs from run to run.
    /// </summary>
    public bool LoadsInBackground { get; init; }
}
