/*
 * Makes a uniquely named temporary folder on construction and deletes it with its contents on
 * disposal.
 */
namespace Plover.Testing;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("plover-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
