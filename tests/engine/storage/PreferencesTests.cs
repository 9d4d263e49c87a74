/*
 * Checks that preferences reach the disk and survive damage to their file. The host owns a data
 * folder with a main file and a spare copy. A typical test sets a value, restarts the host with an
 * action that spoils the files between the two sessions, and reads the value back. The order
 * matters: quitting saves first, then the action runs, then the new session loads what it finds.
 */
namespace Plover.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestHost host = new();

    private string FilePath => Path.Combine(host.DataFolder, "preferences.json");

    private string SparePath => Path.Combine(host.DataFolder, "preferences.spare.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASaveInTheMiddleOfARaceAllocatesLittleMoreThanItsTemporaryNamesAndHandles()
    {
        // Each copy needs a temporary name of its own and a handle; the rest is kept from the saves before.
        const long MostBytesPerSave = 600;
        // Warms up whatever later saves reuse; the value differs each time, so there is a change
        // to write.
        for (int money = 0; money < 3; money++)
        {
            Preferences.SetInt("money", money);
            Preferences.Save();
        }

        long bytes = Allocations.CountedIn(() =>
        {
            Preferences.SetInt("money", 77);
            Preferences.Save();
        });

        Assert.InRange(bytes, 0, MostBytesPerSave);
        Assert.Equal(77, new PreferencesFile(host.DataFolder).Read().Values["money"]);
    }

    [Fact]
    public void AChangeReachesTheDiskWithinASecondEvenWhileFrozen()
    {
        Time.Scale = 0f;
        Preferences.SetFloat("volume", 1f);
        // No explicit save is made, and the clock of the game stands still, so the automatic save
        // has to count unscaled time.
        host.Run(1f);

        Assert.Equal(1f, new PreferencesFile(host.DataFolder).Read().Values["volume"]);
        // The name holds a float, so asking for it as another kind gives the caller's fallback and
        // no conversion.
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

        // The ending session saves 500 before the damage is written over it, so 500 can come only
        // from the spare.
        host.Restart(() => File.WriteAllText(FilePath, damage));
        Preferences.SetInt("money", Preferences.GetInt("money") + 1);
        host.Restart(() => File.WriteAllText(FilePath, "worse"));

        // After the first recovery the value became 501 and was saved to both copies, so the
        // second damage falls back to 501 and not to 500.
        Assert.Equal(501, Preferences.GetInt("money"));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Equal("worse", File.ReadAllText(FilePath + ".damaged-2"));
    }

    [Fact]
    public void ASectionMissingOrOfTheWrongKindCostsOnlyThatSection()
    {
        // The text section is missing and the float section is an array. The file still counts as
        // sound, so the int section is used and nothing is set aside.
        host.Restart(() => File.WriteAllText(FilePath, "{ \"int\": { \"money\": 7 }, \"float\": [1.5] }"));

        Assert.Equal((7, 0f), (Preferences.GetInt("money"), Preferences.GetFloat("volume")));
        Assert.False(File.Exists(FilePath + ".damaged-1"));
    }

    [Theory]
    [InlineData(PlantedFile.ZeroDevice)]
    [InlineData(PlantedFile.Pipe)]
    [InlineData(PlantedFile.Huge)]
    [InlineData(PlantedFile.BrokenLink)]
    public void AnythingButAPlainFileOfSaneSizeIsSetAsideUnreadAndTheSpareUsed(string planted)
    {
        Preferences.SetInt("money", 500);

        host.Restart(() => PlantedFile.Plant(planted, FilePath));
        Assert.Equal(500, Preferences.GetInt("money"));
        Assert.True(AtomicFile.IsTaken(FilePath + ".damaged-1"));

        // Saves once more to show that the path is usable again after the planted item was moved
        // away.
        Preferences.SetInt("money", 501);
        host.Restart();
        Assert.Equal(501, Preferences.GetInt("money"));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.tmp")]
    [InlineData("preferences.json.damaged-1")]
    public void AStrayFolderNeverStopsSavingNorWritingTheSpare(string name)
    {
        Preferences.SetInt("money", 500);
        host.Restart(() =>
        {
            File.WriteAllText(FilePath, "damaged");
            // A folder cannot be created where a file of that name exists, so the file goes first.
            if (name == "preferences.json")
            {
                File.Delete(FilePath);
            }

            // The inner folder keeps the stray one from being empty, so a plain delete would not
            // remove it.
            Directory.CreateDirectory(Path.Combine(host.DataFolder, name, "inside"));
        });

        Preferences.SetInt("money", Preferences.GetInt("money") + 1);
        host.Restart();
        Assert.Equal(501, Preferences.GetInt("money"));

        // With the main file gone, 501 can come only from the spare, which proves that the spare
        // was written too.
        host.Restart(() => File.Delete(FilePath));
        Assert.Equal(501, Preferences.GetInt("money"));
        // The stray folder may have been moved, but there must still be exactly one, with its
        // content intact.
        Assert.True(Directory.Exists(Path.Combine(Assert.Single(Directory.GetDirectories(host.DataFolder)), "inside")));
    }

    [Theory]
    [InlineData("{ \"int\": { \"money\": -5 } }")]
    [InlineData("{ \"int\": { \"money\": 1099511627776 } }")]
    [InlineData("{ \"int\": { \"money\": \"seven\" } }")]
    [InlineData("{ \"text\": { \"money\": \"seven\" } }")]
    public void AValueThatFailsItsCheckIsTakenFromASoundSpareAndKept(string spoilt)
    {
        Preferences.SetInt("money", 500);
        Preferences.SetInt("nitro", 3);

        // The nitro left out of the file stays out: the spare can be a write behind it.
        host.Restart(() => File.WriteAllText(FilePath, spoilt));
        // The spoilt values are negative, too large for an int (2 to the power 40), text, or
        // stored in another section. Each sends the lookup to the spare's 500.
        Assert.Equal((500, 0), (Preferences.GetInt("money", 0, money => money >= 0), Preferences.GetInt("nitro")));

        // Without a spare, 500 must come from the main file, so the recovered value was written
        // back.
        host.Restart(() => File.Delete(SparePath));
        Assert.Equal(500, Preferences.GetInt("money", 0, money => money >= 0));
    }

    [Fact]
    public void AFileWithAByteOrderMarkIsRead()
    {
        // This encoding makes WriteAllText put the three marker bytes before the opening brace.
        host.Restart(() => File.WriteAllText(FilePath, "{ \"int\": { \"money\": 7 } }", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true)));

        Assert.Equal(7, Preferences.GetInt("money"));
        Assert.False(AtomicFile.IsTaken(FilePath + ".damaged-1"));
    }
}
