using System.Text;

namespace Plover.Engine;

/// <summary>
/// A text log that keeps this run and the one before it, and no more: the first line of a run moves the last run's file aside
/// over the one before, and a run that writes more than <see cref="MostBytes"/> moves its own aside and starts again. At most
/// twice that is ever on disk. Lines may come from any thread.
/// </summary>
/// <param name="path">The file; the earlier one lies beside it, with ".previous" before its extension.</param>
/// <param name="lineEnd">What ends each line.</param>
public sealed class RunLog(string path, string lineEnd = "\n")
{
    /// <summary>A megabyte: thousands of lines, far more than a run's messages.</summary>
    public const long MostBytes = 1L << 20;

    private readonly Lock gate = new();
    private long length = -1;

    public string Path { get; } = path;

    public string PreviousPath { get; } = System.IO.Path.ChangeExtension(path, ".previous" + System.IO.Path.GetExtension(path));

    /// <summary>Adds a line, in UTF-8.</summary>
    /// <returns>Null, or the file system's refusal, for the caller to report where it can: the log is where it would go.</returns>
    public Exception? Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + lineEnd);
        lock (gate)
        {
            try
            {
                if (length < 0 || length + bytes.Length > MostBytes)
                {
                    StartAfresh();
                }

                using var file = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
                file.Write(bytes);
                length = file.Length;
                return null;
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                return error;
            }
        }
    }

    private void StartAfresh()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        if (File.Exists(Path))
        {
            File.Move(Path, PreviousPath, overwrite: true);
        }

        length = 0;
    }
}
