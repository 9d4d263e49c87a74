/*
 * Checks that game data survives being saved and loaded, and that bad files, bad values and resets
 * are dealt with. Profiles are written through FileData and compared with the bytes Nrbf.Write
 * gives, so both the loaded values and the stored format are held fixed. The tests share a
 * TestHost, whose data folder holds the file at SavePath; the test framework makes a new instance,
 * and so a new host, for each case. Later tests cover the rules inside the config, level and
 * upgrade classes, which need no file.
 */
using System.Formats.Nrbf;
using Base;
using PloverGame.Ultilities;

namespace Plover.Framework.Tests;

public sealed class RecordTests : IDisposable
{
    private readonly TestHost host = new();

    private string SavePath => Path.Combine(host.DataFolder, "save.gd");

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_save_file_comes_back_and_holds_the_stored_member_names()
    {
        var profile = new Profile();
        (profile.config.rewardByAd, profile.config.reviceType, profile.player.name, profile.level.process) = (700, CurrencyType.Ad, "YOU", 12.5f);
        // A much longer file is saved first, with a name of 5000 letters. The second save must
        // replace it whole: if it only wrote over the front, the old tail would remain and the
        // byte comparison below would fail.
        FileData.Save("save", new Profile { player = { name = new string('x', 5000) } });

        FileData.Save("save", profile);

        Assert.Equivalent(profile, FileData.Load<Profile>("save"));
        Assert.Equal(Nrbf.Write(profile), File.ReadAllBytes(SavePath));
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(File.ReadAllBytes(SavePath)));
        // These names are part of the file format. Renaming or reordering the fields of LevelData
        // changes what is written, and this line fails before players' files stop matching.
        Assert.Equal(["_process", "_level", "levelMax", "processBase", "processStep", "processScale"], root.GetClassRecord("level")!.MemberNames);
        Assert.Equal((34, 700), (root.GetClassRecord("config")!.MemberNames.Count(), root.GetClassRecord("config")!.GetInt32("_rewardByAd")));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("text")]
    [InlineData("another record")]
    public void A_bad_file_is_logged_gives_nothing_and_is_left_as_it_was(string kind)
    {
        // Each kind fails at a different point: a record cut after 300 bytes, no bytes at all,
        // bytes that are no record, and a well-formed record whose root is LevelData instead of
        // Profile.
        byte[] content = kind switch
        {
            "truncated" => Nrbf.Write(new Profile())[..300],
            "empty" => [],
            "text" => "not a save file at all"u8.ToArray(),
            _ => Nrbf.Write(new LevelData()),
        };
        File.WriteAllBytes(SavePath, content);
        host.ExpectError("The stored");

        Assert.Null(FileData.Load<Profile>("save"));
        // The two ways in report the same bad file differently: FileData logs and gives null,
        // while PloverHelper throws to its caller.
        Assert.Throws<DamagedDataException>(() => PloverHelper.Load<Profile>(SavePath));
        Assert.Equal(content, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_a_missing_one_is_silent()
    {
        // A file that is not there is the normal state of a first run, so it gives null like a bad
        // one but must leave the log empty.
        Assert.Null(FileData.Load<Profile>("save"));
        Assert.Empty(host.Log);
        FileData.Save("save", new Profile());
        Exception? failure = null;
        host.ExpectError("cannot be stored");

        // A bare object cannot be stored. FileData passes the exception to the callback, whereas
        // PloverHelper throws it. After both attempts the profile saved earlier must still load,
        // so a failing save may not touch the existing file.
        FileData.Save("save", new object(), error => failure = error);

        Assert.NotNull(failure);
        Assert.Throws<NotSupportedException>(() => PloverHelper.Save(new object(), SavePath));
        Assert.NotNull(FileData.Load<Profile>("save"));
    }

    [Fact]
    public void A_reset_forgets_the_progress_and_the_applications_save_file()
    {
        new SceneObject("Profile").Add<DataManagerBase>();
        FileData.Save(App.Identifier, new Profile());
        (GameDatas.Money, GameDatas.MaxChapter, GameDatas.CurrentVehicle) = (250, 3f, "Other");
        // The setters write through to the preferences under these keys, so the reset has two
        // stores to clear: the preferences and the save file named after App.Identifier.
        Assert.Equal((250, 3f), (Preferences.GetInt("Money"), Preferences.GetFloat("MaxChapter")));

        DataManagerBase.Reset();

        Assert.Null(FileData.Load<Profile>(App.Identifier));
        Assert.Equal((0, 1f, "Giotti_Bomba_Vehicle"), (GameDatas.Money, GameDatas.MaxChapter, GameDatas.CurrentVehicle));
    }

    [Fact]
    public void The_config_ignores_bad_rewards_and_repairs_bad_stored_values()
    {
        var guarded = new GameConfigBase { rewardLevel = 0, rewardByAd = -5, rewardLevelScale = 0f };
        var broken = new BrokenConfig { adShowFromLevel = -3, reviceCountMax = -1, reviceCountDown = -1, reviceNoThankCountDown = -1 };

        // A refused value leaves the one a new config holds, so setting rewardLevel to 0 still
        // reads 50.
        Assert.Equal((50, 500, 0.05f), (guarded.rewardLevel, guarded.rewardByAd, guarded.rewardLevelScale));
        // Bad stored values fall back to 10, 100 and 0.05, which are not the values of a new
        // config. The order in this tuple matters: rewardByAd is read before StoredRewardByAd,
        // which then shows that the field itself holds 100 and no longer 0.
        Assert.Equal((10, 100, 0.05f, 100), (broken.rewardLevel, broken.rewardByAd, broken.rewardLevelScale, broken.StoredRewardByAd));
        Assert.Equal((0, 0, 5, 2), (broken.adShowFromLevel, broken.reviceCountMax, broken.reviceCountDown, broken.reviceNoThankCountDown));
    }

    [Theory]
    [InlineData(1, 999f, 1, 999f)]
    [InlineData(1, 1500f, 2, 493f)]
    [InlineData(10, 1075f, 10, 0f)]
    public void A_level_up_spends_one_levels_progress(int level, float process, int levelAfter, float processAfter)
    {
        // Progress beyond the price of the level carries over: at level 1, 1500 becomes 493, so
        // 1007 was spent, which fits 1000 + 1 × 5 × 1.5 with the fraction dropped. 999 is too
        // little and changes nothing. At level 10 the progress is used up but the level stays.
        var data = new LevelData { level = level, process = process, processStep = 5, processScale = 1.5f };

        data.LevelUp();

        Assert.Equal((levelAfter, processAfter), (data.level, data.process));
    }

    [Fact]
    public void An_upgrade_grows_in_price_and_value_with_its_level()
    {
        var upgrade = new UpgradeItem { currentLevel = 3 };

        Assert.Equal((1300, false), (upgrade.price, upgrade.isMax));
        // One level adds 2, from 256 to 258. The maximum of 270 lies seven such steps above level
        // 3.
        Assert.Equal((256f, 258f, 270f, 2f), (upgrade.currentValue, upgrade.nextValue, upgrade.maxValue, upgrade.changedValue));
    }

    [Serializable]
    private sealed class Profile
    {
        /// <summary>
        /// The field names are looked up in the stored record by the first test, so "config" and
        /// "level" there must follow any renaming here.
        /// </summary>
        public GameConfigBase config = new();
        public PlayerDataBase player = new();
        public LevelData level = new();
    }

    private sealed class BrokenConfig : GameConfigBase
    {
        /// <summary>
        /// Writing the fields directly goes round the property setters, which would refuse these
        /// values, and so imitates a file that was stored with them.
        /// </summary>
        public BrokenConfig() => (_rewardLevel, _rewardByAd, _rewardLevelScale) = (-1, 0, float.NaN);

        public int StoredRewardByAd => _rewardByAd;
    }
}
