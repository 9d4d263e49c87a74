using System.Globalization;

namespace Plover.Playtest;

/// <summary>
/// Processor time that Mesa's software renderer spends on threads of its own: the rasterizers, which shade the pixels, and
/// the thread that takes the game's OpenGL calls, which shades the vertices and sets up the triangles. Unlike a frame's wall
/// time, it is about the same on a busy machine, and it tells which of the two a frame waits for. Linux only: elsewhere, and
/// with any other driver, both are 0.
/// </summary>
internal static class DriverThreadTimes
{
    private const string Tasks = "/proc/self/task";
    private const string RasterizerName = "llvmpipe-";

    // Mesa names the thread that takes the calls after the process, cut short, and then ":gl0".
    private const string CallThreadMark = ":gl";

    private const double NanosecondsPerSecond = 1e9;

    /// <summary>Seconds that the rasterizers, summed, and the call thread have run since they started.</summary>
    public static (double Rasterizers, double Calls) Read()
    {
        (double rasterizers, double calls) = (0d, 0d);
        if (!OperatingSystem.IsLinux() || !Directory.Exists(Tasks))
        {
            return (rasterizers, calls);
        }

        foreach (string task in Directory.EnumerateDirectories(Tasks))
        {
            try
            {
                string name = File.ReadAllText(Path.Combine(task, "comm")).TrimEnd();
                bool isRasterizer = name.StartsWith(RasterizerName, StringComparison.Ordinal);
                if (!isRasterizer && !name.Contains(CallThreadMark, StringComparison.Ordinal))
                {
                    continue;
                }

                // The first figure is the nanoseconds that the thread has spent on a processor.
                string times = File.ReadAllText(Path.Combine(task, "schedstat"));
                double seconds = long.Parse(times.AsSpan(0, times.IndexOf(' ', StringComparison.Ordinal)), CultureInfo.InvariantCulture) / NanosecondsPerSecond;
                (rasterizers, calls) = isRasterizer ? (rasterizers + seconds, calls) : (rasterizers, calls + seconds);
            }
            catch (IOException)
            {
                // The thread ended while it was being read.
            }
        }

        return (rasterizers, calls);
    }
}
