/*
 * Covers the update prompt, the splash screen's age gate and closing step, and the filter on
 * links, all on a game booted without the consent form. The prompt and the splash are the booted
 * game's own objects, found by searching the world. Tests start their routines or set their
 * properties directly, step some frames and then read the controls, the stored preferences or the
 * sound volume.
 */
using Base;
using Base.Ads;

namespace Plover.Services.Tests;

public sealed class PromptTests : IDisposable
{
    private readonly Game game = new();

    public PromptTests()
    {
        game.BootWithoutForm();

        // The launch's own check switched the update button off, as a desktop has no store to update from.
        Prompt.updateButton!.Interactable = true;
    }

    public void Dispose() => game.Dispose();

    private static InAppUpdate Prompt => World.Find<InAppUpdate>()!;

    [Fact]
    public void Pressing_update_on_the_desktop_closes_the_prompt_as_not_available()
    {
        var answers = new List<string>();
        Prompt.StartRoutine(Prompt.DOShow(answers.Add, forceUpdate: true));
        game.Host.Step(3);
        // A forced update takes the Later button away, which leaves Update as the choice on offer.
        Assert.False(Prompt.laterButton!.SceneObject.ActiveSelf);

        game.Host.Click(Prompt.updateButton!.UiRect.ScreenBounds.Center);
        game.Host.Step();
        Assert.Equal(["not_available"], answers);
        Assert.False(Prompt.content!.ActiveSelf);
    }

    [Fact]
    public void On_android_the_check_never_answers_and_the_prompt_waits_with_its_buttons_off()
    {
        // Changed after the boot, so the launch's own check ran as a desktop and only this prompt
        // runs as Android.
        App.Platform = PlatformKind.Android;
        // Passing no callback is allowed, as the prompt must stay open without answering.
        Prompt.StartRoutine(Prompt.DOShow(null, forceUpdate: false));
        game.Host.Step(3);
        // Aimed at a button that is switched off, so it must change neither the status text nor
        // the open prompt.
        game.Host.Click(Prompt.updateButton!.UiRect.ScreenBounds.Center);
        game.Host.Run(1f);
        Assert.True(Prompt.content!.ActiveSelf);
        Assert.Equal("Getting Update info...", Prompt.updateStatus!.Text);
        Assert.False(Prompt.updateButton.Interactable || Prompt.laterButton!.Interactable);
    }

    /// <summary>
    /// The buttons step through years, so at age 8 only the previous, earlier year stays open, and
    /// at age 60 only the next, later one. The direction that leads further out of range is
    /// switched off.
    /// </summary>
    [Theory]
    [InlineData(8, "Age Select too small", true, false)]
    [InlineData(60, "Age Select too old", false, true)]
    public void The_age_gate_refuses_years_too_young_or_too_old(int age, string error, bool previousOn, bool nextOn)
    {
        game.Host.ExpectError(error);
        AdsSplash splash = World.Find<AdsSplash>()!;
        int shown = splash.yearSelected;
        splash.yearSelected = Time.WallClock.Year - age;
        // A refused year leaves the selection as it was.
        Assert.Equal(shown, splash.yearSelected);
        Assert.Equal((previousOn, nextOn), (splash.yearPrevButton!.Interactable, splash.yearNextButton!.Interactable));
    }

    [Fact]
    public void Confirming_a_stepped_birth_year_stores_it_and_counts_a_banner()
    {
        AdsSplash splash = World.Find<AdsSplash>()!;
        splash.actionScreen!.SetActive(true);
        splash.yearSelected = Time.WallClock.Year - 20;
        Assert.Equal(Time.WallClock.Year - 20, splash.yearSelected);
        Assert.True(splash.yearPrevButton!.Interactable && splash.yearNextButton!.Interactable);

        // Switched on by hand instead of waiting for the countdown, so that the click has a
        // target.
        splash.yearConfirmButton!.SceneObject.SetActive(true);
        game.Host.Step(2);
        game.Host.Click(splash.yearConfirmButton.UiRect.ScreenBounds.Center);
        game.Host.Step();
        Assert.Equal(Time.WallClock.Year - 20, Preferences.GetInt("yearSelected"));
        // The preferences start out empty in the host's own folder, so 1 is the count after a
        // single confirmation.
        Assert.Equal(1, Preferences.GetInt("isShowBanner"));
    }

    [Fact]
    public void The_countdown_reveals_the_confirm_button_for_a_young_player_and_never_takes_it_away()
    {
        AdsSplash splash = World.Find<AdsSplash>()!;
        splash.actionScreen!.SetActive(true);
        // An age of 30 counts as young here, so the countdown shows the button within two frames.
        splash.yearSelected = Time.WallClock.Year - 30;
        game.Host.Step(2);
        Assert.True(splash.yearConfirmButton!.SceneObject.ActiveSelf);

        // An older age restarts the countdown, which shows the button only to the young, but leaves it where it was.
        splash.yearSelected = Time.WallClock.Year - 55;
        game.Host.Step(2);
        Assert.True(splash.yearConfirmButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_open_ad_step_brings_the_sound_back_in_twenty_frames_and_removes_the_splash()
    {
        AdsSplash splash = World.Find<AdsSplash>()!;
        // Silenced by hand, so that the sound's return can be measured from 0.
        SoundListener.Volume = 0f;
        splash.CheckButton();
        // Stops two frames short of the twenty, where the volume must still be below 1. The next
        // two frames have to bring it to exactly 1.
        game.Host.Step(18);
        Assert.True(SoundListener.Volume < 1f);
        game.Host.Step(2);
        Assert.Equal(1f, SoundListener.Volume);
        game.Host.Run(1.5f);
        Assert.False(AdsSplash.IsShowing);
        Assert.False(splash.IsAlive());
        Assert.True(AdsManager.IsInit);
    }

    [Fact]
    public void A_privacy_link_is_opened_only_when_it_is_a_web_address()
    {
        // The result tells whether the link was accepted: the file and script schemes are refused
        // and https passes.
        Assert.False(App.OpenLink("file:///etc/passwd"));
        Assert.False(App.OpenLink("javascript:alert(1)"));
        Assert.True(App.OpenLink("https://example.org/privacy"));
    }
}
