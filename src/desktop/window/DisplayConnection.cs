using System.Runtime.InteropServices;

namespace Plover.Desktop;

/// <summary>
/// Keeps an X server's complaints from ending the game. By default the X library ends the process on any error, as when
/// something outside destroys the window while a frame is drawn into it, and on a lost connection. With these handlers a
/// vanished window quits the game the usual way, with its hooks and its save, and a lost connection saves before it ends.
/// </summary>
internal static unsafe class DisplayConnection
{
    /// <summary>The error codes of a request that named a window or a picture that is no longer there.</summary>
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    /// <summary>Where the error code lies in the X library's error record on a 64-bit system.</summary>
    private const int ErrorCodeOffset = 32;

    private static Action? lastWishes;
    private static bool hasWarned;

    /// <summary>Takes over the X library's handlers, where the window is on an X server.</summary>
    /// <param name="onLost">Quits and saves, when the connection to the display is lost and the process is about to end.</param>
    public static void Guard(string? videoDriver, Action onLost)
    {
        if (videoDriver != "x11" || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out _))
        {
            return;
        }

        lastWishes = onLost;
        XSetErrorHandler(&OnError);
        XSetIOErrorHandler(&OnConnectionLost);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, byte* error)
    {
        byte code = error[ErrorCodeOffset];
        if (code is BadWindow or BadDrawable)
        {
            App.Quit();
        }
        else if (!hasWarned)
        {
            hasWarned = true;
            Log.Warning($"The display refused a request (X error {code}); the game goes on.");
        }

        return 0;
    }

    /// <summary>The X library ends the process when this returns, so the game saves first.</summary>
    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        var wishes = Interlocked.Exchange(ref lastWishes, null);
        Log.Warning("The connection to the display was lost.");
        if (wishes is not null)
        {
            Log.Guard(wishes);
        }

        Environment.Exit(0);
        return 0;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XSetErrorHandler(delegate* unmanaged<nint, byte*, int> handler);

    [DllImport("libX11.so.6")]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
