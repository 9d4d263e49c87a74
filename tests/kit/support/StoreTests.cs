/*
 * Takes one record through its life on disk: missing, created, overwritten and deleted, with the
 * failures a caller sees on the way. The bypassExceptions flag decides whether a missing file
 * shows as null or as an exception, so both kinds of store are tried.
 */
using Utilities;

namespace Plover.Kit.Tests;

public sealed class StoreTests
{
    [Fact]
    public void ARecordIsSavedPastAStrayFolderAndCanBeDeleted()
    {
        using var folder = new TempFolder();
        string path = folder.File("new/record");
        var store = new DataSerializationUtility<Note>(path, loadFromResources: false, bypassExceptions: true);

        Assert.Null(store.Load());
        // The folder "new" doesn't exist until this call makes it.
        Assert.True(store.SaveOrCreate(new Note { text = "kept" }));
        Assert.Equal("kept", store.Load()?.text);

        // A folder left under the name an older build wrote beside the record no longer stands in the way.
        Directory.CreateDirectory(path + ".tmp");
        Assert.True(store.SaveOrCreate(new Note { text = "changed" }));
        Assert.Equal("changed", store.Load()?.text);
        Directory.Delete(path + ".tmp");

        File.WriteAllText(path + ".meta", "");
        Assert.True(store.Delete());
        // Delete must take the .meta file beside the record too, or the folder wouldn't be empty.
        Assert.Empty(Directory.GetFiles(folder.File("new")));
        Assert.Throws<FileNotFoundException>(() => new DataSerializationUtility<Note>(path, loadFromResources: false).Delete());
    }

    [Fact]
    public void ABareFileNameLiesInTheCurrentFolder()
    {
        var store = new DataSerializationUtility<Note>("no-such-note", loadFromResources: false);

        // A name without a folder has no parent directory to check or create, and must still reach
        // the ordinary message for a missing file.
        Assert.Equal("The file (no-such-note) doesn't exist", Assert.Throws<ArgumentException>(store.Load).Message);
    }

    [Serializable]
    private sealed class Note
    {
        public string? text;
    }
}
