using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>
/// A first evening's play, listened to: the opening, a long look at the first cars, the tutorial and its prize, a minute at
/// home, the garage, a chapter race with nitro and a crash, and the way home. Beside the listener's own faults, the screens
/// that have music must be about as loud as each other.
/// </summary>
public sealed class ListenScenario : Scenario
{
    /// <summary>Decibels by which the loudest screen with music may outdo the quietest.</summary>
    public const double LoudnessSpread = 6d;

    /// <summary>A screen on for less than this is too short for its loudness to count.</summary>
    private const double SecondsToJudge = 5d;

    private const float ChoiceSeconds = 90f;
    private const float HomeSeconds = 60f;

    /// <summary>Seconds into the chapter race at which the driver turns into the barrier.</summary>
    private const float CrashAfter = 12f;
    private const float LongestCrashSeconds = 4f;

    /// <summary>Seconds that the car is kept turned into what it has hit.</summary>
    private const float CrashSeconds = 1f;

    public override string Name => "listen";

    public override string Description =>
        "Listens through the opening, a long car choice, the tutorial, home, the garage and a chapter race with a crash; the screens must be equally loud.";

    public override void Play(Playthrough game)
    {
        game.Launch();
        HomeSteps.WaitForDialogue(game);
        HomeSteps.TapThroughDialogue(game);
        game.Wait(ChoiceSeconds);
        game.Click("SELECT");
        if (!HomeSteps.FinishTutorial(game))
        {
            return;
        }

        HomeSteps.LeaveRacesForHome(game);
        game.Wait(HomeSeconds);
        ClickAboutTheGarage(game);
        RaceWithACrash(game);
        RaceSteps.TakeTheReward(game);
        game.Wait(HomeSteps.SettleSeconds);
        ExpectEvenLoudness(game);
    }

    private static void ClickAboutTheGarage(Playthrough game)
    {
        game.Click("GARAGE");
        game.WaitFor("VEHICLE INFO");
        game.Wait(HomeSteps.ListSettleSeconds);
        foreach (string arrow in (string[])["Next Car", "Next Car", "Previous Car", "Previous Car"])
        {
            game.Click(arrow);
            game.Wait(1f);
        }

        game.Click("CUSTOMIZE");
        game.Click("PAINT");
        game.WaitFor("PAINT CUSTOM");
        game.Wait(HomeSteps.SettleSeconds);
        game.Click("BackToMain");
        game.Click("BackToMain");
        game.WaitFor("VEHICLE INFO");
        game.Wait(HomeSteps.SettleSeconds);
        game.Click("ToGameFromGarage");
        game.Click("ToLevelChapter");
        game.WaitFor("CHAPTER 1");
        game.Wait(HomeSteps.SettleSeconds);
        game.Click("Chapter 1");
    }

    private static void RaceWithACrash(Playthrough game)
    {
        RaceSteps.StartLevel(game, 1);
        var driver = new KeyDriver(game) { UsesNitro = true };
        VehicleStuntDetect racer = RaceSteps.Flow.vehicleStuntDetect!;
        bool usedNitro = false;
        driver.DriveUntil(() => RaceSteps.Mode.isFinish, CrashAfter, "the race is under way", () => usedNitro |= racer.isNitro, limit: CrashAfter);

        // Full lock at speed, into whatever lines the road.
        float before = PlayerCar.Active!.SpeedKmh;
        var contacts = ContactLog.On(PlayerCar.Active);
        game.Hold(Key.W);
        game.Hold(Key.D);
        game.WaitUntil(() => contacts.Contacts > 0, LongestCrashSeconds, "the car has hit the side of the road");
        game.Wait(CrashSeconds);
        game.Hold(Key.D, down: false);
        game.Report("crash", $"{string.Join(", ", contacts.Where)}; from {before:F0} km/h to {PlayerCar.Active.SpeedKmh:F0} km/h");

        driver.DriveUntil(() => RaceSteps.Mode.isFinish, 300f, "the player has crossed the line", () => usedNitro |= racer.isNitro);
        game.Report("nitro", usedNitro);
        game.Expect(usedNitro);
    }

    private static void ExpectEvenLoudness(Playthrough game)
    {
        ScreenRecord[] judged = [.. game.Listener!.Screens.Values.Where(screen => screen.IsGivenMusic && screen.Seconds >= SecondsToJudge)];
        ScreenRecord loudest = judged.MaxBy(screen => screen.Loudness)!;
        ScreenRecord quietest = judged.MinBy(screen => screen.Loudness)!;
        double spread = loudest.Loudness - quietest.Loudness;
        game.Report("loudness", $"{spread:F1} dB from \"{quietest.Name}\" to \"{loudest.Name}\" over {judged.Length} screens");
        game.Expect(spread <= LoudnessSpread, $"the screens' loudness lies within {LoudnessSpread} dB");
    }
}
