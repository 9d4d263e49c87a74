/*
 * Checks how DataManager turns a default and a saved GameData into the current profile, and the
 * rules that the profile's own values keep. Every test has a fresh host with its own data folder,
 * so a save under App.Identifier exists only if the test wrote it first. Results are read from
 * DataManager's static members after Load has run.
 */
using Base;

namespace Plover.Services.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<(string, string)> sent = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_first_launch_marks_the_player_new_and_takes_the_build_version()
    {
        Load(new GameData());
        Assert.Equal((true, true, 7), (DataManager.UserData!.isFirstTime, DataManager.UserData.isNew, DataManager.UserData.versionCurrent));
        Assert.True(DataManager.IsLoaded);
    }

    [Fact]
    public void A_saved_profile_replaces_the_default_and_a_newer_build_is_no_longer_new()
    {
        var saved = new GameData();
        saved.userData.versionCurrent = 3;
        saved.userData.totalHardCurrency = 40;
        FileData.Save(App.Identifier, saved);

        Load(new GameData());
        // The saved 40 shows that the file won over the default, and the saved version 3 has been
        // raised to the build's 7.
        Assert.Equal((false, false, 7, 40), (DataManager.UserData!.isFirstTime, DataManager.UserData.isNew, DataManager.UserData.versionCurrent, DataManager.UserData.totalHardCurrency));
    }

    [Fact]
    public void A_saved_root_without_its_records_is_unreadable_and_the_default_stands()
    {
        FileData.Save(App.Identifier, new GameData { gameConfig = null!, userData = null! });
        var fallback = new GameData();
        // Marks the default, so that finding 5 after the load proves the saved root was passed
        // over.
        fallback.userData.nitro = 5;

        Load(fallback);
        Assert.NotNull(DataManager.GameConfig);
        Assert.Equal(5, DataManager.UserData!.nitro);
    }

    [Fact]
    public void A_loaded_profile_raises_its_event_again_on_a_second_load()
    {
        int raised = 0;
        DataManager.OnLoaded += () => raised++;
        DataManager holder = Load(new GameData());
        // The helper has already loaded once, which raised the event the first time.
        holder.StartRoutine(holder.Load());
        Assert.Equal(2, raised);
    }

    [Fact]
    public void Currency_changes_count_earnings_and_spending_and_tell_the_change()
    {
        var user = new UserData();
        var changes = new List<(int, int)>();
        UserDataBase.OnHardCurrencyChanged += (change, total) => changes.Add((change, total));
        user.totalHardCurrency = 10;
        user.totalHardCurrency = 15;
        user.totalHardCurrency = 12;
        // The change is told without a sign: going from 15 to 12 reports 3 with a total of 12.
        // Earnings add up to 10 + 5 = 15 and spending to 3.
        Assert.Equal([(10, 10), (5, 15), (3, 12)], changes);
        Assert.Equal((15, 3), (user.totalHardEarn, user.totalHardSpend));
    }

    /// <summary>
    /// A missing part counts as no greater, so 1.2 does not force an update on 1.2.0, and a text
    /// that is no version forces nothing.
    /// </summary>
    [Theory]
    [InlineData(false, "0.0.0", "1.0.5", false)]
    [InlineData(true, "1.2", "1.2.0", false)]
    [InlineData(true, "2.0.1", "2.0.0", true)]
    [InlineData(true, "not a version", "1.0.0", false)]
    public void An_update_is_forced_only_by_a_greater_version(bool inAppUpdate, string forced, string running, bool expected)
    {
        // Expected for this row alone, because an expected error that is never logged fails the
        // test on disposal.
        if (forced == "not a version")
        {
            host.ExpectError("Version string");
        }

        Load(new GameData { gameConfig = { inAppUpdate = inAppUpdate, forceVersion = forced } });
        Assert.Equal(expected, DataManager.IsForceUpdateOver(running));
    }

    [Fact]
    public void A_config_build_number_below_the_builds_marks_a_store_review()
    {
        Load(new GameData { gameConfig = { bundleVersion = 3 } });
        // May be registered after the load, since the host compares errors with expectations only
        // on disposal.
        host.ExpectError("GameConfig.bundleVersion: 3 - 7");
        Assert.True(DataManager.InReview);
    }

    [Fact]
    public void The_win_rate_divides_whole_numbers()
    {
        var user = new UserData { totalWin = 4, totalPlay = 1 };
        Assert.Equal(2f, user.winRate);
        Assert.Equal(0.1f, new UserData { winPoint = -3f }.winPoint);
    }

    /// <summary>
    /// Loads a profile as build 7. Callers read the result without stepping a frame, so they rely
    /// on the load finishing inside StartRoutine. With loadOnStart off, the explicit call is the
    /// one that loads.
    /// </summary>
    private static DataManager Load(GameData defaults)
    {
        var holder = new SceneObject("Profile").Add(new DataManager { bundleVersion = 7, gameData = defaults, loadOnStart = false });
        holder.StartRoutine(holder.Load());
        return holder;
    }
}
