namespace Plover.Engine;

/// <summary>
/// Keeps a data folder for one copy of the game: an exclusive lock that the operating system holds on a file there for as
/// long as this is open, and drops when the process ends, however it ends, so that a killed copy never blocks the next.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "lock";

    /// <summary>What <see cref="Exception.HResult"/> of an <see cref="IOException"/> is when another process holds the lock: Linux, macOS and Windows.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Takes the folder, making it if need be and clearing what killed copies left, or gives null when another copy of the
    /// game has it. A folder that cannot be made or written gives a lock that holds nothing: the game then runs and warns
    /// that it cannot save.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var held = new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            ClearLeftovers(folder);
            return held;
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            return null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return new DataFolderLock(null);
        }
    }

    /// <summary>The file stays, empty: removing it would let a copy that opened it a moment before lock a file no longer there.</summary>
    public void Dispose() => file?.Dispose();

    private static void ClearLeftovers(string folder)
    {
        try
        {
            AtomicFile.RemoveLeftovers(folder);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // They take some room and nothing else.
        }
    }
}
