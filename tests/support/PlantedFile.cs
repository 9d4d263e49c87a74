using System.Runtime.InteropServices;

namespace Plover.Testing;

/// <summary>Things that can be put where the game expects a file of its own, none of which it can read as one.</summary>
public static partial class PlantedFile
{
    public const string ZeroDevice = "a link to /dev/zero";
    public const string Pipe = "a pipe";
    public const string Huge = "100 MB of valid text";
    public const string BrokenLink = "a link to nowhere";

    private const int OwnerReadWrite = 0x180;
    private const int HugeSize = 100 * 1024 * 1024;

    /// <summary>Replaces whatever is at the path. The huge file is valid preferences, with a text that dwarfs any progress.</summary>
    public static void Plant(string planted, string path)
    {
        File.Delete(path);
        switch (planted)
        {
            case ZeroDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Pipe:
                if (MakePipe(path, OwnerReadWrite) != 0)
                {
                    throw new IOException($"No pipe could be made at {path}.");
                }

                break;
            case Huge:
                using (var file = File.CreateText(path))
                {
                    file.Write("{ \"text\": { \"name\": \"");
                    file.Write(new string('x', HugeSize));
                    file.Write("\" }, \"int\": {}, \"float\": {} }");
                }

                break;
            case BrokenLink:
                File.CreateSymbolicLink(path, path + ".nowhere");
                break;
            default:
                throw new ArgumentException($"Nothing is planted as \"{planted}\".", nameof(planted));
        }
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakePipe(string path, int mode);
}
