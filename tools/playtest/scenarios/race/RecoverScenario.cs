using Plover.Content.Tracks;
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>The three ways that the race puts a car back on course, each ending with the autopilot handing the car back.</summary>
public sealed class RecoverScenario : Scenario
{
    /// <summary>The autopilot drives for this long after a respawn, and a little more for the blink.</summary>
    private const float AutopilotSeconds = 2.5f;

    public override string Name => "recover";

    public override string Description => "In the tutorial race: the wrong way, stuck against the barrier and upside down, each respawned.";

    private static VehicleStuntDetect Racer => RaceSteps.Flow.vehicleStuntDetect!;

    public override void Play(Playthrough game)
    {
        RaceSteps.ChooseFirstCar(game);
        RaceSteps.WatchStart(game, Levels.Tutorial.Name);
        var driver = new KeyDriver(game);
        driver.DriveUntil(() => RaceSteps.Mode.raceTime > 6f, 20f, "the race is under way");
        GoTheWrongWay(game);
        GetStuck(game);
        TurnOver(game);
    }

    /// <summary>Stops, turns round in a few moves forwards and back, and drives off against the traffic.</summary>
    private static void GoTheWrongWay(Playthrough game)
    {
        Brake(game);
        for (int move = 0; move < 12 && Heading() > -0.85f; move++)
        {
            bool forwards = move % 2 == 0;
            game.Hold(forwards ? Key.A : Key.D);
            game.Hold(forwards ? Key.W : Key.S);
            WaitAtMost(game, 1.6f, () => Heading() < -0.85f);
            game.Hold(forwards ? Key.A : Key.D, down: false);
            game.Hold(forwards ? Key.W : Key.S, down: false);
            Brake(game);
        }

        game.Hold(Key.W);
        game.WaitFor("WRONG WAY", 8f);
        game.Shot("wrong-way");
        game.WaitUntil(() => Racer.isRestuck, 10f, "the wrong way respawns the car");
        game.Hold(Key.W, down: false);
        AwaitHandBack(game, "wrong-way-respawned");
        game.Expect(Heading() > 0.9f && !game.Sees("WRONG WAY"));
    }

    private static void WaitAtMost(Playthrough game, float seconds, Func<bool> condition)
    {
        double end = game.SecondsPlayed + seconds;
        while (game.SecondsPlayed < end && !condition())
        {
            game.Step();
        }
    }

    private static void Brake(Playthrough game)
    {
        bool forwards = PlayerCar.Active!.ForwardSpeed > 0f;
        game.Hold(forwards ? Key.S : Key.W);
        game.WaitUntil(() => PlayerCar.Active!.SpeedKmh < 4f, 10f, "the car has stopped");
        game.Hold(forwards ? Key.S : Key.W, down: false);
    }

    private static void GetStuck(Playthrough game)
    {
        game.Hold(Key.W);
        game.Hold(Key.A);
        game.WaitUntil(() => Racer.isRestuck, 20f, "driving into the barrier respawns the car");
        game.Hold(Key.A, down: false);
        game.Hold(Key.W, down: false);
        game.Shot("stuck");
        AwaitHandBack(game, "stuck-respawned");
    }

    /// <summary>A crash would do it; here the car is simply tipped onto its roof where it stands.</summary>
    private static void TurnOver(Playthrough game)
    {
        Body body = PlayerCar.Active!.Body;
        game.WaitUntil(() => PlayerCar.Active!.SpeedKmh < 3f, 10f, "the car has stopped");
        body.Position += Vector3.Up * 2.5f;
        body.Rotation = Quaternion.AngleAxis(180f, body.Rotation * Vector3.Forward) * body.Rotation;
        game.WaitUntil(() => Racer.isUpsideDown && PlayerCar.Active!.SpeedKmh < 1f, 10f, "the car lies on its roof");
        game.Wait(1f);
        game.Shot("upside-down");
        game.WaitUntil(() => Racer.isRestuck, 10f, "lying on its roof respawns the car");
        AwaitHandBack(game, "upside-down-respawned");
        game.Expect(!Racer.isUpsideDown);
    }

    /// <summary>The autopilot drives on, then lets go; the car answers the keys again.</summary>
    private static void AwaitHandBack(Playthrough game, string shot)
    {
        game.Wait(0.6f);
        game.Expect(RaceSteps.Flow.isPlayerFollowPath);
        game.Shot(shot);
        game.WaitUntil(() => !Racer.isRestuck, AutopilotSeconds, "the autopilot lets go");
        game.Expect(!RaceSteps.Flow.isPlayerFollowPath);
        game.Hold(Key.S);
        game.Wait(1.5f);
        game.Hold(Key.S, down: false);
        game.Expect(PlayerCar.Active!.Brake > 0f || PlayerCar.Active.SpeedKmh < 40f);
    }

    /// <summary>The cosine between the car's heading and the road's: 1 along it, -1 against it.</summary>
    private static float Heading()
    {
        Transform car = PlayerCar.Active!.Transform;
        return Vector3.Dot(RaceSteps.Mode.spline.Project(car.Position).Forward.WithY(0f).Normalized, car.Forward.WithY(0f).Normalized);
    }

    private static float Steering() => PlayerCar.Active!.Steering * 100f;
}
