using System.Runtime.InteropServices;

namespace Plover.Desktop;

/// <summary>The C library's heap, which the GL driver allocates from.</summary>
internal static partial class NativeHeap
{
    // glibc's names for the two settings.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Bytes up to which a freed block stays in the heap, rather than going back to the system: the most that glibc lets a
    /// block be and still come from the heap.
    /// </summary>
    private const int KeptBytes = 32 * 1024 * 1024;

    /// <summary>
    /// Keeps what is freed in the heap for the next allocation, rather than handing it back to the system. Mesa's software
    /// renderer allocates and frees a buffer of shaded vertices for every draw; handed back and asked for again, each one costs
    /// the game's thread a page fault for every few kilobytes of it, in every draw of every frame. Harmless where the C
    /// library is another.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            // Either setting alone would leave the other to glibc, which then stops moving both with the sizes it sees.
            _ = SetOption(MapThreshold, KeptBytes);
            _ = SetOption(TrimThreshold, KeptBytes);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
