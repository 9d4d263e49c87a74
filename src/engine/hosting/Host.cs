using System.Globalization;

namespace Plover.Engine;

// The other parts of Host: Host.Frame.cs.

/// <summary>One run of the game, with or without a window. The engine's state is static, so there is one host at a time.</summary>
public sealed partial class Host : IDisposable
{
    private readonly HostOptions options;
    private bool disposed;

    public Host(HostOptions options)
    {
        this.options = options;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Statics.Reset();
        Log.Sink = options.Log;
        App.Configure(options);
        Device.Current = options.Device;
        Time.ReadWallClock = options.WallClock;
        Rng.Seed(options.Seed);
        Preferences.Open(options.DataFolder);
        Catalogue.Current = options.Catalogue;
        options.Catalogue.RunStartUp();
    }

    /// <summary>Quits: runs the disable and destroy hooks, then saves.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        App.Quit();
        Scenes.UnloadEverything();
        Preferences.Save();
        Statics.Reset();
    }
}
