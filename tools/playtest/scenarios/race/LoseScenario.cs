using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>The two ways to lose a race, and the two ways on from a loss.</summary>
public sealed class LoseScenario : Scenario
{
    public override string Name => "lose";

    public override string Description => "Lets the clock run out and tries again; loses a perfect lap at its third hit and gives up.";

    public override void Play(Playthrough game)
    {
        RaceSteps.ReachTheLevels(game);
        RaceSteps.StartLevel(game, 1);
        RunOutOfTime(game);
        AdSteps.CloseIfShown(game);
        game.Click("TRY AGAIN");
        RaceSteps.WatchStart(game, RaceSteps.LevelScene(1));
        game.Report("try again", "the level starts afresh");
        RaceSteps.WinTheRace(game);
        RaceSteps.TakeTheReward(game);

        RaceSteps.StartLevel(game, 2);
        game.Expect(DataManager.Instance.CurrentLevelInfo.levelMode == LEVELMODE.PerfectLap && RaceSteps.Mode.AICount == 0);
        HitThreeTimes(game);
        int money = GameDatas.Money;
        game.Click("GIVE UP");
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME, 30f, "giving up goes home");
        game.Expect(GameDatas.Money == money && Progress.OpenLevel(1) == 2);
    }

    private static void RunOutOfTime(Playthrough game)
    {
        game.WaitUntil(() => RaceSteps.Mode.raceTime < 2f, 200f, "the clock is nearly out");
        game.WaitFor("TIME UP", 5f);
        game.Shot("time-up");
        game.WaitFor("FAIL", 10f);
        game.Expect(RaceSteps.Mode.isLose && Progress.OpenLevel(1) == 1);
        game.Shot("failed");
        game.WaitUntil(() => !game.Sees("TIME UP"), 3f, "the warning closes itself");
        game.Click("CONTINUE");
        game.WaitFor("TRY AGAIN, BRO", 5f);
        game.Expect(!game.Sees("X3 REWARD"));
        game.Shot("lost-reward");
    }

    /// <summary>Drives into the barrier until the lap is lost; hits less than 1.15 s apart count once.</summary>
    private static void HitThreeTimes(Playthrough game)
    {
        VehicleStuntDetect racer = RaceSteps.Flow.vehicleStuntDetect!;
        for (int hit = 1; hit <= 3; hit++)
        {
            int counted = racer.collisionTime;
            game.Hold(Key.W);
            game.Hold(hit % 2 == 0 ? Key.D : Key.A);
            game.WaitUntil(() => racer.collisionTime > counted, 20f, $"hit {hit} is counted");
            game.Hold(Key.A, down: false);
            game.Hold(Key.D, down: false);
            game.Hold(Key.W, down: false);
            game.Shot($"hit-{hit}");
            game.Expect(RaceSteps.Mode.isLose == (hit == 3));

            // A person brakes after a hit, rather than let the car slide on into the rail again and lose the lap early.
            game.Hold(Key.S);
            game.Wait(1.5f);
            game.Hold(Key.S, down: false);
        }

        game.WaitFor("LAP FAILED", 3f);
        game.Expect(RaceSteps.Mode.isFinish);
        game.WaitUntil(() => !game.Sees("LAP FAILED"), 5f, "the failure closes itself");
        game.WaitFor("FAIL", 10f);
        game.Click("CONTINUE");
        game.WaitFor("TRY AGAIN, BRO", 5f);
    }
}
