using Kestrel;
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>The police of a chapter race: their entrance in slow motion, and the chase that follows at normal speed.</summary>
public sealed class PoliceScenario : Scenario
{
    private const int PoliceLevel = 3;

    public override string Name => "police";

    public override string Description => "Wins the first two races, then drives past the police of the third: slow motion, then the chase.";

    public override void Play(Playthrough game)
    {
        RaceSteps.ReachTheLevels(game);
        for (int level = 1; level < PoliceLevel; level++)
        {
            RaceSteps.StartLevel(game, level);
            RaceSteps.WinTheRace(game);
            RaceSteps.TakeTheReward(game);
        }

        RaceSteps.StartLevel(game, PoliceLevel);
        var driver = new KeyDriver(game);
        ContactLog contacts = ContactLog.On(PlayerCar.Active!);
        PoliceTrigger post = DriveToThePolice(game, driver);
        game.Expect(Time.Scale == 0.5f && RaceSteps.Flow.isSloMotion && !game.Sees("POS"));

        // The keys are taken away with the controls, and the car, out of the picture, is not left to run into the rails.
        game.Expect(RaceSteps.Flow.isPlayerFollowPath);
        game.Shot("police-cut-scene");
        game.WaitUntil(() => !post.isCinematic, 15f, "the police cut-scene ends");
        game.Wait(0.2f);
        game.Expect(Time.Scale == 1f && !RaceSteps.Flow.isSloMotion && ToolkitBehaviour.Settings!.AIChasingDistance == 250f);
        game.Expect(!RaceSteps.Flow.isPlayerFollowPath && contacts.InCutScenes == 0);
        Transform police = post.vehicle!.Transform;
        float before = Vector3.Distance(police.Position, post.Transform.Position);
        driver.DriveUntil(() => false, 10f, "the chase", limit: 4f);
        game.Shot("police-chase");
        game.Expect(Vector3.Distance(police.Position, post.Transform.Position) > before + 20f);
        game.Expect(ToolkitBehaviour.Settings.AIChasingDistance == 50f && game.Sees("POS"));

        // Put back on course in the middle of the entrance, the car is handed back to the autopilot, not to the hidden keys.
        RaceSteps.WinTheRace(game);
        RaceSteps.TakeTheReward(game);
        RaceSteps.StartLevel(game, PoliceLevel);
        post = DriveToThePolice(game, driver);
        VehicleStuntDetect racer = RaceSteps.Flow.vehicleStuntDetect!;
        racer.Respawn();
        game.WaitUntil(() => racer.isRestuck, 1f, "the car is put back on course");
        game.WaitUntil(() => !racer.isRestuck || !post.isCinematic, 15f, "the respawn ends");
        game.Expect(post.isCinematic && RaceSteps.Flow.isPlayerFollowPath);
        game.WaitUntil(() => !post.isCinematic, 15f, "the police cut-scene ends");
        game.Wait(0.2f);
        game.Expect(!RaceSteps.Flow.isPlayerFollowPath && game.Sees("POS"));
    }

    /// <summary>Drives until the police entrance has been playing for half a second.</summary>
    private static PoliceTrigger DriveToThePolice(Playthrough game, KeyDriver driver)
    {
        PoliceTrigger[] posts = World.FindAll<PoliceTrigger>();
        game.Expect(posts.Length > 0);
        driver.DriveUntil(() => posts.Any(post => post.isCinematic), 120f, "the police come into view");
        PoliceTrigger post = posts.First(post => post.isCinematic);
        game.Wait(0.5f);
        return post;
    }
}
