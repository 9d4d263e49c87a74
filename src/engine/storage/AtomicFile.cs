using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Microsoft.Win32.SafeHandles;

namespace Plover.Engine;

/// <summary>Files of the data folder, written so that no failure, kill or power cut leaves one half written.</summary>
public static partial class AtomicFile
{
    /// <summary>Far above anything the game stores; a larger file was planted, and is not read.</summary>
    public const long MaxReadSize = 4 * 1024 * 1024;

    private const int ReadOnlyFlag = 0;

    private static int written;

    /// <summary>The folder of each file written, found once, as the preferences are written in the middle of races.</summary>
    private static readonly ConcurrentDictionary<string, string> Folders = new();

    /// <summary>
    /// Writes beside the file and then renames, so that a failure or a kill leaves the old contents whole. The new contents
    /// reach the disk before the rename, and the rename before this returns, so that after a crash of the whole machine the
    /// file holds the old contents or the new.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        // A name of its own for each write: two writers, or a stray folder of a fixed name, cannot get in each other's way.
        string temporary = $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref written)}.tmp";
        try
        {
            // The contents are written in one call, straight to the file: a stream would only wrap it, and is made anew each time.
            using (SafeFileHandle handle = File.OpenHandle(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(handle, contents, fileOffset: 0);
                RandomAccess.FlushToDisk(handle);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            TryDelete(temporary);
            throw;
        }

        FlushFolder(Folders.GetOrAdd(path, static file => Path.GetDirectoryName(Path.GetFullPath(file))!));
    }

    /// <summary>
    /// The contents of a plain file of at most <see cref="MaxReadSize"/> bytes, following links; null for anything else that
    /// stands at the path, whose reading might never end: a device, a pipe, a folder, a broken link, an empty or a huge file.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[]? ReadPlainFile(string path)
    {
        var link = new FileInfo(path);
        var target = link.LinkTarget is null ? link : link.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;

        // Devices and pipes give no length, and opening a pipe waits for a writer: only a file with some bytes is opened.
        if (target is not { Exists: true, Length: > 0 and <= MaxReadSize })
        {
            return null;
        }

        using var stream = new FileStream(target.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
        var contents = new byte[MaxReadSize + 1];
        int length = stream.ReadAtLeast(contents, contents.Length, throwOnEndOfStream: false);
        return length is > 0 and <= (int)MaxReadSize ? contents[..length] : null;
    }

    /// <summary>Whether anything at all stands at the path: a file, a folder, a device or a link, broken or not.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Renames whatever stands at the path, a folder too, without opening it.</summary>
    public static void Rename(string path, string newPath)
    {
        if (new FileInfo(path).LinkTarget is null && Directory.Exists(path))
        {
            Directory.Move(path, newPath);
        }
        else
        {
            File.Move(path, newPath);
        }
    }

    /// <summary>
    /// Deletes the temporary files that copies of the game killed while writing left in a folder. Only the copy that holds
    /// the folder may call it, as another copy's write could be under way.
    /// </summary>
    public static void RemoveLeftovers(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*.tmp"))
        {
            if (TemporaryName().IsMatch(Path.GetFileName(file)))
            {
                File.Delete(file);
            }
        }
    }

    /// <summary>Whether an exception is the file system's refusal, as against a mistake in the code.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // What is left is removed at the next start.
        }
    }

    /// <summary>A rename is kept in the folder's own entries, which reach the disk only when the folder is flushed.</summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows keeps a rename with the file's own metadata, and gives no handle on a folder to flush.
            return;
        }

        int descriptor = OpenFolder(folder, ReadOnlyFlag);
        if (descriptor < 0)
        {
            return;
        }

        _ = FlushDescriptor(descriptor);
        _ = CloseDescriptor(descriptor);
    }

    [GeneratedRegex(@"\.\d+-\d+\.tmp$")]
    private static partial Regex TemporaryName();

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FlushDescriptor(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseDescriptor(int descriptor);
}
