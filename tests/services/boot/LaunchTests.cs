/*
 * Walks one launch from the consent form to the loading scene. The sound is at volume 0 while the
 * form is up, and a second after loading is reached it must be at 1, with ads allowed and
 * initialised and no toast left showing.
 */
using Base;
using Base.Ads;
using Plover.Services.Local;

namespace Plover.Services.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly Game game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_game_boots_through_the_consent_form_into_loading_with_its_sound_on()
    {
        game.Boot();
        Assert.True(LocalServices.LocalConsent.IsFormShown);
        Assert.Equal(0f, SoundListener.Volume);

        game.Press(LocalConsentSdk.AcceptName);
        game.Host.RunUntil(() => game.IsInLoading && !AdsSplash.IsShowing || game.IsInLoading, timeout: 10f);
        game.Host.Run(1f);

        Assert.True(game.IsInLoading);
        Assert.Equal(1f, SoundListener.Volume);
        Assert.True(UMP.CanRequestAds);
        Assert.True(AdsManager.ADMOB!.isInit);
        Assert.False(AdsToast.instance!.content!.ActiveSelf);
    }
}
