/*
 * Checks what the services keep to themselves: keys stay out of the logs, identifiers are random,
 * ads wait for consent and the assembly references no networking library from a given list. Most
 * tests boot the game, drive the services and then search the host's log or LocalCalls, the record
 * of calls made to the local services. Two work without a boot, one of them because it needs the
 * state before any consent.
 */
using Base;
using Base.Ads;
using Plover.Services.Local;
using PloverGame.Ultilities;

namespace Plover.Services.Tests;

public sealed class SafetyTests : IDisposable
{
    private readonly Game game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_whole_run_writes_no_key_to_the_log_or_the_record_of_calls()
    {
        game.BootWithoutForm();
        // The debug switches are turned on so that the run logs as much as it can, which makes the
        // search for keys a harder test.
        DebugMode.IsOn = true;
        AdsManager.IsDebug = true;
        LocalServices.Attribution.SetDebug(true);
        const string networkKey = "iron-network-key";
        // A recognisable text set before Init, so that it becomes the driver's appKey and can be
        // searched for in the log.
        AdsManager.SettingsAds.ironAndroidAppKey = networkKey;
        AdsManager.instance!.iron!.Init(true);
        AdsManager.instance.iron.BannerInit();
        World.Find<AppsFlyerHelper>()!.isDebug = true;
        World.Find<AppsFlyerHelper>()!.StartSDK();
        AdManager.Instance.ShowInterAd("start_race", false);
        game.Host.Run(2f);
        AdManager.Instance.ShowInterAd("finish_race", false);
        game.Host.Run(2f);

        string key = AdsManager.SettingsAds.AppsFlyerDevKey;
        Assert.NotEmpty(key);
        Assert.DoesNotContain(game.Host.Log, entry => entry.Text.Contains(key, StringComparison.Ordinal));
        Assert.DoesNotContain(LocalCalls.Recent, call => call.Contains(key, StringComparison.Ordinal));
        Assert.Equal(networkKey, AdsManager.instance.iron.appKey);
        // Proves that the banner path did log something, so the missing key below is not just the
        // result of a silent run.
        Assert.True(game.Host.HasLogged("IRON BannerInit bannerPosition"));
        Assert.DoesNotContain(game.Host.Log, entry => entry.Text.Contains(networkKey, StringComparison.Ordinal));
    }

    [Fact]
    public void The_services_hold_no_code_that_could_reach_the_network()
    {
        string[] network = ["System.Net.Http", "System.Net.Sockets", "System.Net.WebClient", "System.Net.Requests", "System.Net.NameResolution"];
        // Lists the references recorded in the assembly itself, not those of the libraries it
        // uses, and compares whole names.
        foreach (System.Reflection.AssemblyName used in typeof(AdsManager).Assembly.GetReferencedAssemblies())
        {
            Assert.DoesNotContain(used.Name, network);
        }
    }

    [Fact]
    public void The_identifiers_the_services_report_are_random_values_of_this_installation()
    {
        game.BootWithoutForm();
        string device = LocalDevice.UniqueIdentifier;
        string install = LocalServices.Attribution.InstallId;
        Assert.Matches("^[0-9a-f]{32}$", device);
        Assert.NotEqual(device, install);
        Assert.DoesNotContain(Environment.MachineName, device, StringComparison.OrdinalIgnoreCase);

        // The restart keeps the data folder, so both identifiers must come back from what was
        // stored there and not be drawn anew.
        game.Host.Restart();
        Assert.Equal((device, install), (LocalDevice.UniqueIdentifier, LocalServices.Attribution.InstallId));
    }

    [Fact]
    public void Without_consent_the_network_refuses_every_load()
    {
        // The game is not booted here, so no consent has been given. Collecting the answers in a
        // list also shows that the refusal comes exactly once.
        var answers = new List<AdLoadError?>();
        LocalServices.Ads.Load(FullScreenKind.Interstitial, "plover-interstitial-1", new AdRequest(), (_, error) => answers.Add(error));
        game.Host.Run(0.5f);
        Assert.Single(answers);
        Assert.NotNull(answers[0]);
        Assert.False(LocalServices.Consent.CanRequestAds);
    }

    [Fact]
    public void The_attribution_revenue_module_starts_once_whatever_the_answers()
    {
        game.BootWithoutForm();
        game.Host.ExpectError("onConversionDataFail");
        var helper = World.Find<AppsFlyerHelper>()!;
        // A failure and then a success both arrive, yet the start may be recorded only once.
        helper.onConversionDataFail("offline");
        helper.onConversionDataSuccess("{}");
        Assert.True(helper.isAppsFlyerAdRevenueStarted);
        Assert.Equal(1, LocalCalls.Count("attribution revenue start"));
    }
}
