namespace Plover.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestHost host = new();

    private string FilePath => Path.Combine(host.DataFolder, "preferences.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void AChangeReachesTheDiskWithinASecondEvenWhileFrozen()
    {
        Time.Scale = 0f;
        Preferences.SetFloat("volume", 1f);
        host.Run(1f);

        Assert.Equal(1f, new PreferencesFile(host.DataFolder).Read()["volume"]);
        Assert.Equal((7, "none"), (Preferences.GetInt("volume", 7), Preferences.GetText("volume", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"text\": {}, \"int\": { \"money\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u00ff garbage")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        Preferences.SetInt("money", 500);

        host.Restart(() => File.WriteAllText(FilePath, damage));
        Preferences.SetInt("money", Preferences.GetInt("money") + 1);
        host.Restart(() => File.WriteAllText(FilePath, "worse"));

        Assert.Equal(501, Preferences.GetInt("money"));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Equal("worse", File.ReadAllText(FilePath + ".damaged-2"));
    }

    [Fact]
    public void ASectionMissingOrOfTheWrongKindCostsOnlyThatSection()
    {
        host.Restart(() => File.WriteAllText(FilePath, "{ \"int\": { \"money\": 7 }, \"float\": [1.5] }"));

        Assert.Equal((7, 0f), (Preferences.GetInt("money"), Preferences.GetFloat("volume")));
        Assert.False(File.Exists(FilePath + ".damaged-1"));
    }
}
