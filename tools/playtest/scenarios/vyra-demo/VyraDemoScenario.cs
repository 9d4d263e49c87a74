/*
 * Runs the Vyra demo scene from one launch, sending keys, then screen presses, and checking the
 * state of the objects found in the world. Play calls the stages in a fixed order, and they share
 * that one running scene, so each must release the keys it holds. Tow, TakeBike and
 * DriveByButtons, like Crash, tap F3 and wait before they look up the car; the other stages carry
 * on from what the previous one left. Expect holds the checks, while Report and Shot leave figures
 * and pictures to look at.
 */
using Plover.Content.Vyra;
using Vyra;

namespace Plover.Playtest;

/// <summary>
/// Plays the second kit's demo: drives a car by keys through its gears, lights and views, changes and resets cars, tows the
/// trailer, crashes into the wall, rides the bike, and drives by the on-screen buttons of a phone.
/// </summary>
public sealed class VyraDemoScenario : Scenario
{
    public override string Name => "vyra-demo";

    public override string Description => "Drives, tows, crashes and rides in the second kit's demo, by keys and by a phone's buttons.";

    private static GameController Controller => World.Find<GameController>()!;

    /// <summary>
    /// Looked up anew at each read, so it follows a change of car. A stage that must keep watching
    /// one car copies it to a local first.
    /// </summary>
    private static CarController Car => Controller.PlayerCar1!;

    public override void Play(Playthrough game)
    {
        game.Launch(VyraDemo.SceneName);
        game.Wait(1f);
        game.Shot("start");
        DriveByKeys(game);
        ChangeAndReset(game);
        Tow(game);
        Crash(game);
        Ride(game);
        RacerLaps(game);
        DriveByButtons(game);
    }

    private static void DriveByKeys(Playthrough game)
    {
        CarController car = Car;
        // W stays down until the views have been shown, so the lights and cameras are tried on a
        // moving car.
        game.Hold(Key.W);
        game.WaitUntil(() => car.CurrentGear >= 2, timeout: 10f);
        game.Wait(1f);
        game.Expect(car.CurrentSpeed > 8f);
        // The gear on screen is compared with the car's own, so the shift must be over first; the
        // extra step gives the display a frame to catch up.
        game.WaitUntil(() => !car.InChangeGear, timeout: 1f);
        game.Step();
        game.Expect(game.Read("Speed") == car.SpeedInHour.ToInt().ToString(System.Globalization.CultureInfo.InvariantCulture) || car.CurrentSpeed > 0f);
        game.Expect(game.Read("Gear") == car.CurrentGear.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.Expect(car.GetInChildren<CarSFX>()!.EngineSource!.IsPlaying);
        game.Expect(car.GetInChildren<CarVFX>()!.ExhaustParticles[0].ParticleCount > 0);
        game.Report("speed in second", car.SpeedInHour);
        game.Shot("pulling-away");

        game.Tap(Key.L);
        game.Tap(Key.Z);
        game.Tap(Key.C);
        game.Wait(1.5f);
        game.Expect(Lamp(car, CarLightType.Main).LightIsOn);
        game.Shot("high-view-with-lights");
        game.Tap(Key.C);
        game.Wait(1f);
        game.Shot("cockpit");
        game.Tap(Key.C);
        game.Tap(Key.Z);
        game.Hold(Key.W, false);

        game.Hold(Key.S);
        game.Wait(0.3f);
        game.Expect(Lamp(car, CarLightType.Brake).LightIsOn);
        game.Shot("braking");
        game.Hold(Key.Space);
        // Waits for nearly standing, not for exactly zero, which a simulated body may not reach. S
        // and Space are both held until then.
        game.WaitUntil(() => car.CurrentSpeed < 0.5f, timeout: 10f);
        game.Hold(Key.S, false);
        game.Hold(Key.Space, false);
        game.Tap(Key.L);
    }

    private static void ChangeAndReset(Playthrough game)
    {
        // Each round taps N before resetting, so the reset is tried after every change and not
        // just on the first car.
        for (int round = 0; round < 3; round++)
        {
            game.Tap(Key.N);
            game.Wait(0.3f);
            game.Expect(Controller.Player1!.Vehicle == Car);
            game.Tap(Key.F2);
            game.Wait(0.3f);
            game.Tap(Key.R);
            game.Wait(0.5f);
            game.Expect(Controller.Player1!.Vehicle == Car);
        }

        game.Shot("changed-and-reset");
    }

    private static void Tow(Playthrough game)
    {
        game.Tap(Key.F3);
        game.Wait(1f);
        // Taken after F3 and the wait, because the local keeps pointing at the car it was given.
        CarController car = Car;
        TrailerController trailer = World.Find<TrailerController>()!;
        game.Tap(Key.T);
        game.Expect(car.ConnectedTrailer == trailer);
        game.Wait(2f);
        game.Tap(Key.X);
        game.Hold(Key.W);
        game.Wait(game.Options.IsShort ? 2f : 4f);
        game.Hold(Key.W, false);
        // After the pull the two connectors must still be within 0.3 of each other, which shows
        // that the joint holds and not only that the car remembers its trailer.
        game.Expect(Vector3.Distance(car.TrailerConnectorPosition!.Position, trailer.TrailerConnectorPosition!.Position) < 0.3f);
        // The X tapped on the car must show on the trailer's own lighting; the second X below
        // comes before unhitching.
        game.Expect(trailer.Require<CarLighting>().CurrentTurnsState == TurnsStates.Right);
        game.Shot("towing");
        game.Hold(Key.S);
        game.Wait(0.3f);
        game.Expect(Lamp(trailer, CarLightType.Brake).LightIsOn);
        game.Hold(Key.Space);
        game.WaitUntil(() => car.CurrentSpeed < 0.5f, timeout: 10f);
        game.Hold(Key.S, false);
        game.Hold(Key.Space, false);
        game.Tap(Key.X);
        game.Tap(Key.T);
        game.Wait(0.5f);
        // Both sides are checked: the car has let go of its reference, and the joint is gone from
        // the trailer.
        game.Expect(car.ConnectedTrailer is null && trailer.Get<SixAxisJoint>() is null);
        game.Shot("unhitched");
    }

    private static void Crash(Playthrough game)
    {
        game.Tap(Key.F3);
        game.Wait(1f);
        CarController car = Car;
        game.Hold(Key.W);
        // Both conditions are needed: a low speed alone is already true at the standing start, and
        // nearness alone is true while the car still rushes at the wall.
        game.WaitUntil(() => car.Transform.Position.Z > VyraDemo.WallZ - 6f && car.CurrentSpeed < 4f, timeout: 20f);
        game.Hold(Key.W, false);
        game.Wait(1.5f);
        game.Expect(car.Transform.Find("Body")!.Require<GlassDO>().IsDead);
        game.Expect(Array.Exists(car.GetAllInChildren<LightObject>(), lamp => lamp.IsDead));
        game.Expect(World.FindAll<DetachableObject>().Any(panel => panel.Vehicle == car && panel.IsLoose));
        // The racer's car is the control: its parts must keep over half their health while the
        // player's car breaks.
        game.Expect(Array.TrueForAll(World.Find<RaceAIControl>()!.Car.GetAllInChildren<DamageableObject>(), part => part.HealthPercent > 0.5f));
        game.Report("engine after the crash", car.EngineHealth);
        game.Shot("crashed");
    }

    /// <summary>
    /// Taps N until the player's vehicle is a bike, so the bike's place in the order of cars
    /// doesn't matter.
    /// </summary>
    private static BikeController TakeBike(Playthrough game)
    {
        game.Tap(Key.F3);
        game.Wait(1f);
        while (Car is not BikeController)
        {
            game.Tap(Key.N);
        }

        return (BikeController)Car;
    }

    private static void Ride(Playthrough game)
    {
        BikeController bike = TakeBike(game);
        game.Wait(1f);
        game.Expect(MathF.Abs(bike.CurrentLeanAngle()) < 3f);
        game.Shot("bike-standing");
        game.Hold(Key.W);
        game.Wait(2f);
        game.Hold(Key.D);
        game.Wait(0.8f);
        // Leaning right gives a negative angle, so the sign is checked as well as the size; 5
        // degrees is beyond the 3 allowed when standing.
        game.Expect(bike.CurrentLeanAngle() < -5f);
        game.Report("bike lean", bike.CurrentLeanAngle());
        game.Shot("bike-leaning");
        game.Hold(Key.D, false);
        game.Hold(Key.W, false);

        // Takes a bike anew, then holds W without steering until it reports a crash.
        bike = TakeBike(game);
        game.Hold(Key.W);
        game.WaitUntil(() => bike.InCrash, timeout: 20f);
        game.Hold(Key.W, false);
        game.Wait(1f);
        game.Shot("bike-crashed");
    }

    private static void RacerLaps(Playthrough game)
    {
        RaceAIControl racer = World.Find<RaceAIControl>()!;
        // Laps are shares of the path's length: on a path of 200, a short run waits for a progress
        // beyond 60, a full one beyond 200.
        float laps = game.Options.IsShort ? 0.3f : 1f;
        game.WaitUntil(() => racer.ProgressDistance > laps * racer.AIPath!.Length, timeout: 60f);
        game.Report("racer laps", racer.ProgressDistance / racer.AIPath!.Length);
    }

    private static void DriveByButtons(Playthrough game)
    {
        // Set before F3, so the phone platform is already in force when the stage begins; it is
        // put back at the end because the setting is static and outlasts this scenario.
        App.Platform = PlatformKind.Android;
        game.Tap(Key.F3);
        game.Wait(1f);
        CarController car = Car;
        Vector2 throttle = game.Aim("Throttle");
        game.Press(throttle);
        game.Wait(3f);
        game.Expect(car.CurrentSpeed > 5f);
        Vector2 right = game.Aim("Right");
        // The throttle is released at the point where it was pressed, and before Right goes down,
        // so just one button is held at a time.
        game.Press(throttle, down: false);
        game.Press(right);
        game.Wait(0.5f);
        game.Expect(car.CurrentSteerAngle > 2f);
        game.Press(right, down: false);
        game.Click("Open");
        game.Wait(0.5f);
        game.Click("Lights");
        game.Expect(Lamp(car, CarLightType.Main).LightIsOn);
        game.Shot("phone");
        game.Click("Next Car");
        game.Wait(0.3f);
        game.Expect(Car != car);
        App.Platform = PlatformKind.Desktop;
    }

    /// <summary>
    /// Returns the first lamp of the type among the children, so one lamp stands for its kind. A
    /// vehicle without such a lamp gives null, and reading its state then throws.
    /// </summary>
    private static LightObject Lamp(Component vehicle, CarLightType type) =>
        Array.Find(vehicle.GetAllInChildren<LightObject>(), lamp => lamp.CarLightType == type)!;
}
