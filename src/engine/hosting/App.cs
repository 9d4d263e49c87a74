using System.Globalization;

namespace Plover.Engine;

/// <summary>The running application and the mode it is in.</summary>
public static class App
{
    public const string Identifier = "plover.racing";
    public const string ProductName = "Plover Racing";

    static App() => Statics.OnReset(() => Configure(new HostOptions { DataFolder = "" }));

    /// <summary>False in edit mode: while a builder runs, or when a test says so.</summary>
    public static bool IsPlaying { get; set; } = true;

    public static bool IsEditor { get; set; }

    public static PlatformKind Platform { get; set; }

    public static bool IsMobile => Platform is PlatformKind.Android or PlatformKind.IPhone;

    /// <summary>A label only: nothing probes the network.</summary>
    public static Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>Three dotted numbers.</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where saved data goes.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>The user's own culture. Everything else formats and parses in the invariant one.</summary>
    public static CultureInfo DeviceCulture { get; set; } = CultureInfo.InvariantCulture;

    public static bool IsQuitting { get; private set; }

    private static Action<Uri>? Browser { get; set; }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Opens an absolute http or https address in the browser; gives false for anything else.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            return false;
        }

        Browser?.Invoke(link);
        return true;
    }

    internal static void Configure(HostOptions options)
    {
        (IsPlaying, IsEditor, IsQuitting, Reachability) = (true, false, false, Reachability.LocalNetwork);
        (Platform, DataFolder, DeviceCulture, Browser) = (options.Platform, options.DataFolder, options.Culture, options.OpenLink);
    }
}
