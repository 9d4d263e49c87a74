using Utilities;

namespace Plover.Kit.Tests;

public sealed class StoreTests
{
    [Fact]
    public void ARecordSurvivesAFailedSaveAndCanBeDeleted()
    {
        using var folder = new TempFolder();
        string path = folder.File("new/record");
        var store = new DataSerializationUtility<Note>(path, loadFromResources: false, bypassExceptions: true);

        Assert.Null(store.Load());
        Assert.True(store.SaveOrCreate(new Note { text = "kept" }));
        Directory.CreateDirectory(path + ".tmp");
        Assert.False(store.SaveOrCreate(new Note { text = "lost" }));
        Assert.Equal("kept", store.Load()?.text);

        File.WriteAllText(path + ".meta", "");
        Assert.True(store.Delete());
        Assert.Empty(Directory.GetFiles(folder.File("new")));
        Assert.Throws<FileNotFoundException>(() => new DataSerializationUtility<Note>(path, loadFromResources: false).Delete());
    }

    [Fact]
    public void ABareFileNameLiesInTheCurrentFolder()
    {
        var store = new DataSerializationUtility<Note>("no-such-note", loadFromResources: false);

        Assert.Equal("The file (no-such-note) doesn't exist", Assert.Throws<ArgumentException>(store.Load).Message);
    }

    [Serializable]
    private sealed class Note
    {
        public string? text;
    }
}
