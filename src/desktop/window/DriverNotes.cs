using System.Runtime.InteropServices;

namespace Plover.Desktop;

/// <summary>
/// Keeps aside what the OpenGL driver writes on the error stream while the window and its context are made, and passes it on
/// afterwards but for the driver's own note that <see cref="DriverOptions"/> changed one of its defaults, which asks nothing
/// of the player. Anything else written meanwhile, by the driver or by the host starting on another thread, still reaches
/// the terminal, only a moment later.
/// </summary>
internal sealed partial class DriverNotes : IDisposable
{
    private const int ErrorStream = 2;
    private const string OwnOverride = $"ATTENTION: default value of option {DriverOptions.HandedOverGlCalls} overridden by environment.";

    private readonly FileStream? kept;
    private readonly int terminal = -1;

    private DriverNotes()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            kept = new FileStream(Path.GetTempFileName(), FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 4096, FileOptions.DeleteOnClose);
            terminal = Duplicate(ErrorStream);
            if (terminal < 0 || Redirect((int)kept.SafeFileHandle.DangerousGetHandle(), ErrorStream) < 0)
            {
                Dispose();
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            Dispose();
        }
    }

    /// <summary>Starts keeping the error stream aside, where the system allows it; otherwise it changes nothing.</summary>
    public static DriverNotes Hold() => new();

    public void Dispose()
    {
        if (terminal >= 0)
        {
            _ = Redirect(terminal, ErrorStream);
            _ = Close(terminal);
        }

        if (kept is null)
        {
            return;
        }

        kept.Position = 0;
        using (var reader = new StreamReader(kept, leaveOpen: true))
        {
            while (reader.ReadLine() is { } line)
            {
                if (line != OwnOverride)
                {
                    Console.Error.WriteLine(line);
                }
            }
        }

        kept.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int stream);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int from, int onto);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int stream);
}
