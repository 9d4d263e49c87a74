using Plover.Content.Tracks;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>The pause panel in a race: pausing and going on at any moment, the volumes, and the way home.</summary>
public sealed class PauseScenario : Scenario
{
    /// <summary>Real seconds after which an open panel has frozen the game, with some to spare.</summary>
    private const float FreezeSeconds = 0.8f;

    /// <summary>
    /// The loudest a paused race may be with the music turned down, as a share of full scale (-40 dB): the music slider's
    /// bottom still leaves the music 45 dB down, and the race's own sounds, which hold, add nothing.
    /// </summary>
    private const float QuietPeak = 0.01f;

    /// <summary>Real seconds that the way home may still be seen once the panel has gone: a frame or two of its fade.</summary>
    private const float HomeLagSeconds = 0.05f;

    public override string Name => "pause";

    public override string Description => "Pauses the tutorial race and goes on, quickly too; sets both volumes; goes home from the pause.";

    public override void Play(Playthrough game)
    {
        RaceSteps.ChooseFirstCar(game);
        RaceSteps.WatchStart(game, Levels.Tutorial.Name);
        var driver = new KeyDriver(game);
        foreach (float drive in new[] { 3f, 1.3f, 0.4f })
        {
            driver.DriveUntil(() => false, drive + 10f, "driving", limit: drive);
            PauseAndGoOn(game, drive < 1f);
        }

        SetVolumes(game);
        GoHome(game);
    }

    private static void PauseAndGoOn(Playthrough game, bool quickly)
    {
        float lap = RaceSteps.Mode.raceTime;
        game.Click("Pause");
        game.WaitFor("SETTINGS", 2f);
        if (quickly)
        {
            // A click holds all input for half a second; the first moment the panel can be closed, it has not frozen the game yet,
            // and it must not freeze it later.
            game.WaitUntil(() => PointerDispatcher.AcceptsInput, 1f, "the panel answers");
            game.WaitUntil(() =>
            {
                game.Tap(Key.Escape);
                return !game.Sees("RESUME");
            }, 1f, "the panel closes at once");
        }
        else
        {
            game.Wait(FreezeSeconds);
            game.Expect(Time.Scale == 0f && !game.Sees("POS"));
            game.Shot("paused");
            game.Click("RESUME");
        }

        game.WaitUntil(() => !game.Sees("SETTINGS"), 3f, "the panel has closed");

        // The way home is a panel of its own, and must not stay behind over the race once the settings have gone.
        float homeStays = game.WaitUntil(() => !game.Sees("HOME"), 3f, "the way home has gone");
        game.Expect(homeStays <= HomeLagSeconds, $"the way home goes with the panel, where it stayed {homeStays:F2} s longer");
        game.Wait(FreezeSeconds);
        game.Expect(Time.Scale == 1f && RaceSteps.Mode.raceTime > lap && game.Sees("POS"));
    }

    private static void SetVolumes(Playthrough game)
    {
        game.Click("Pause");
        game.WaitFor("SETTINGS", 2f);
        Slide(game, "Music Volume", 0f);
        Slide(game, "Effects Volume", 0.5f);
        game.Shot("volumes");
        game.Expect(game.Read("Music Percent") == "0%" && GameDatas.MusicValue <= -79.5f);
        game.Expect(MathF.Abs(GameDatas.SoundValue + 40f) < 6f);
        ExpectQuiet(game);
    }

    /// <summary>With the music turned down, a paused race is quiet: its engines, tyres and wind hold with it.</summary>
    private static void ExpectQuiet(Playthrough game)
    {
        float loudest = 0f;
        for (int frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            game.Step();
            loudest = MathF.Max(loudest, game.Listener?.LastPeak ?? 0f);
        }

        game.Expect(Time.Scale == 0f && loudest < QuietPeak, $"the paused race is quiet, where its loudest sample was {loudest:F4}");
    }

    private static void GoHome(Playthrough game)
    {
        game.Click("HOME");
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME, 20f, "the game is home");
        game.Expect(Time.Scale == 1f);
        game.Wait(2f);
        game.Shot("home");
    }

    /// <summary>Drags a slider's knob to a share of its length.</summary>
    private static void Slide(Playthrough game, string name, float share)
    {
        Vector2 from = game.Aim(name);
        Rect bounds = game.FindControl(name)!.VisibleBounds;
        var to = new Vector2(float.Lerp(bounds.Min.X, bounds.Max.X, share), from.Y);
        game.Drag(from, share == 0f ? to - (Vector2.UnitX * 40f) : to);
    }
}
