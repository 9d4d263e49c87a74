/*
 * Plays four levels one after another in a single game, so each one has to leave the game at home,
 * where the next begins by clicking DRIVE. Both ways of playing a level enter through Open, which
 * returns only once the level is running. The city and the hills are driven until a condition
 * holds and left from the pause panel. The ramp and the jump are driven until the race mode
 * reports a finish, then left through the results and the reward, with a camera watch judged in
 * between.
 */
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>The open levels, each chosen from home: the city and the hills to drive about, the ramp and the jump to their finish.</summary>
public sealed class FreeRoamScenario : Scenario
{
    public override string Name => "free-roam";

    public override string Description => "The city with its map, traffic and props, the hills and their crates, and the ramp and the jump to the finish.";

    public override void Play(Playthrough game)
    {
        game.Expect(HomeSteps.ReachHome(game));
        // All four signs must hold in the same check; seeing them at different moments is not
        // enough.
        DriveAbout(game, "CITY", "City_D21", () => game.Sees("Map Frame") && Minimap.Active is not null && Traffic() > 0 && Props() > 0, "city");
        DriveAbout(game, "HILLS", "GreenLand", HasBrokenAProp, "hills");
        if (game.Options.IsShort)
        {
            return;
        }

        // RAMP needs a second click on a level, while JUMP passes null and Open skips that click.
        DriveToTheFinish(game, "RAMP", "Ramp 1", "MegaRamp_01");
        DriveToTheFinish(game, "JUMP", null, "LevelJump_01");
    }

    /// <summary>Seconds between pictures of the ramp and the jump, when pictures are asked for.</summary>
    private const int ShotEverySeconds = 3;

    /// <summary>Seconds of driving before a level is judged.</summary>
    private const float AtLeastSeconds = 8f;

    /// <summary>Metres from the car within which a prop broken by it lies.</summary>
    private const float Reach = 12f;

    private static bool HasBrokenAProp()
    {
        Vector3 car = PlayerCar.Active!.Transform.Position;
        // The distance is taken at the moment of the check, so a prop broken earlier and left more
        // than 12 metres behind no longer counts.
        return World.FindAll<CollisionInteractive>().Any(prop => prop.hasBreak && Vector3.Distance(prop.Transform.Position, car) < Reach);
    }

    private static int Props() => World.FindAll<CollisionInteractive>().Length;

    /// <summary>
    /// A mode without a traffic component counts as zero cars, which keeps the city's condition
    /// false instead of throwing.
    /// </summary>
    private static int Traffic() => RaceSteps.Mode.trafficComponent?.Cars.Count(car => car.ActiveAndEnabled) ?? 0;

    /// <summary>Drives until something is seen, then goes home from the pause panel.</summary>
    private static void DriveAbout(Playthrough game, string way, string scene, Func<bool> seen, string shot)
    {
        Open(game, way, null, scene);
        // Taken after Open returns, so loading does not eat into the 8 seconds.
        double start = game.SecondsPlayed;
        new KeyDriver(game).DriveUntil(() => game.SecondsPlayed - start > AtLeastSeconds && seen(), 120f, $"the {shot} shows what it has");
        game.Shot(shot);
        game.Click("Pause");
        game.Click("HOME");
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME && game.Sees("GARAGE"), 40f, "the game is home");
        game.Wait(HomeSteps.SettleSeconds);
    }

    private static void DriveToTheFinish(Playthrough game, string way, string? level, string scene)
    {
        Open(game, way, level, scene);
        // Attached before the drive begins, because the figures reported below cover the chase as
        // well as the finish.
        CameraWatch camera = CameraWatch.On(PlayerCar.Active!);
        int second = 0;
        new KeyDriver(game) { Lane = 0f }.DriveUntil(() => RaceSteps.Mode.isFinish, 240f, $"{scene} is driven to its finish", () =>
        {
            // Counts its own calls, so pictures fall on the 3rd, 6th, 9th and so on.
            if (++second % ShotEverySeconds == 0)
            {
                game.Shot($"{scene}-{second}s");
            }
        });
        game.WaitFor("COMPLETE", 10f);
        game.Shot($"{scene}-finish");
        game.Report(scene, string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"the chase camera turned at most {camera.WorstChaseTurn:F1}° in a frame, over {CameraWatch.SharpTurn}° in {camera.SharpChaseTurns} of {camera.ChaseFrames} frames; the car leant {camera.SteepestLean:F0}° at the most; past the line the car was the subject of {camera.FinishFrames} frames, out of frame in {camera.OutOfFrame} and hidden in {camera.Hidden} {camera.FirstHider}"));
        game.Expect(camera.SharpChaseTurns == 0, $"the chase camera follows {scene} without a jump");
        // FinishFrames must be above zero, or a finish that was never watched would pass with
        // nothing out of frame and nothing hidden.
        game.Expect(camera is { FinishFrames: > 0, OutOfFrame: 0, Hidden: 0 }, $"the finish of {scene} shows the car, in frame and in sight");
        AdSteps.CloseIfShown(game);
        game.Click("CONTINUE");
        AdSteps.CloseIfShown(game);
        game.Click("CLAIM");
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME, 60f, "the game is home");
        // This condition acts as well as looks: each check clicks BackToMain again, so the number
        // of open panels need not be known.
        game.WaitUntil(() =>
        {
            game.Click("BackToMain");
            return game.Sees("GARAGE");
        }, 30f, "the menus are closed");
        game.Wait(HomeSteps.SettleSeconds);
    }

    private static void Open(Playthrough game, string way, string? level, string scene)
    {
        game.Click("DRIVE");
        game.Click(way);
        if (level is not null)
        {
            game.Click(level);
        }

        // The scene's name alone is not enough; the game canvas must exist and the mode must be in
        // play before the level counts as on.
        game.WaitUntil(
            () => Scenes.Active.Name == scene && GUIManager.Instance.canvasGame is not null && RaceSteps.Flow.gameModeBase.OrNull() is { isInGameMode: true },
            40f,
            $"{scene} is on");
        game.WaitFor("KM/H", 5f);
        game.Wait(1f);
        game.Shot($"{scene}-start");
    }
}
