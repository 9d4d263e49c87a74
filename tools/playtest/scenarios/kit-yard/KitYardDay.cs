/*
 * Plays the yard by day with keys and the pointer, taking a picture at each stage and checking the
 * car's speed, the camera and the lamps against what the input should bring about. Play and
 * Showcase both fetch the car and rig through KitYardScenario.Find, so the scene must be launched
 * first. The steps of Play work on the same moving car, one after another, and each lets go of the
 * keys it held so that the next starts with none down.
 */
using Kestrel.Core;

namespace Plover.Playtest;

/// <summary>The yard by day: each camera, a blend, the wall, the dashboard and the on-screen pads.</summary>
internal static class KitYardDay
{
    public static void Play(Playthrough game)
    {
        game.Wait(1f);
        (Vehicle car, VehicleFollower rig) = KitYardScenario.Find(game);
        game.Shot("chase-standing");
        AgainstTheWall(game, rig);

        game.HoldFor(Key.W, 3.5f);
        game.Expect(KitYardScenario.Speed(car) > 25f);
        game.Shot("chase-driving");
        string dials = game.Read("Dials");
        game.Report("dashboard", dials);
        game.Expect(dials.Contains("km/h", StringComparison.Ordinal) && dials.Contains("RPM", StringComparison.Ordinal));

        ThroughEachCamera(game, rig);
        Lamps(game, car);
        ByPads(game, car);
    }

    /// <summary>Waits out a standstill until the chase camera starts to circle the car.</summary>
    public static void Showcase(Playthrough game)
    {
        (_, VehicleFollower rig) = KitYardScenario.Find(game);
        game.WaitUntil(() => rig.Showcasing, timeout: 45f);
        game.Wait(4f);
        game.Shot("showcase");
    }

    /// <summary>
    /// Needs camera 0 to be current at the start. With four cameras the loop taps C three times,
    /// for cameras 1 to 3, and the tap after it must wrap round to 0.
    /// </summary>
    private static void ThroughEachCamera(Playthrough game, VehicleFollower rig)
    {
        game.Hold(Key.W);
        for (int change = 1; change < rig.Cameras!.Length; change++)
        {
            game.Tap(Key.C);
            string name = rig.Cameras[rig.CurrentCameraIndex].Name.ToLowerInvariant();
            if (change == 1)
            {
                // Short enough to catch the view between two cameras; the longer wait below lets
                // it settle.
                game.Wait(0.35f);
                game.Shot($"blend-to-{name}");
            }

            game.Wait(1.2f);
            game.Shot($"camera-{name}");
            // Checked both ways: the flag must be set in the cockpit and clear in the other views.
            game.Expect(rig.IsInsideVehicle == (name == "cockpit"));
        }

        game.Hold(Key.W, down: false);
        game.Tap(Key.C);
        game.Expect(rig.CurrentCameraIndex == 0);
        game.Wait(1.2f);
    }

    private static void Lamps(Playthrough game, Vehicle car)
    {
        game.Tap(Key.Q);
        game.Hold(Key.Space);
        game.Hold(Key.A);
        game.Wait(0.6f);
        // Space and A stay down until the left signal is lit, so that one picture shows their
        // lamps together.
        game.WaitUntil(() => car.Stats.IsSignalLeftLightsOn, timeout: 1.5f);
        game.Shot("dashboard-lamps");
        game.Hold(Key.A, down: false);
        game.Hold(Key.Space, down: false);
        game.Tap(Key.Q);
        game.HoldFor(Key.S, 2.5f);
    }

    /// <summary>Drives by the on-screen throttle and steering pads, with the mouse standing for a finger.</summary>
    private static void ByPads(Playthrough game, Vehicle car)
    {
        float before = KitYardScenario.Speed(car);
        Vector2 throttle = game.Aim("Throttle");
        Vector2 right = game.Aim("Steer Right");
        game.Press(throttle);
        game.Wait(2f);
        // One pointer can press one pad at a time, so the throttle is let go before steering. The
        // gain checked below must therefore outlast 0.8 s of coasting: from 10, the car must still
        // do more than 15.
        game.Press(throttle, down: false);
        game.Press(right);
        game.Wait(0.8f);
        game.Shot("driving-by-pads");
        game.Press(right, down: false);
        game.Expect(KitYardScenario.Speed(car) > before + 5f);
        game.HoldFor(Key.S, 3f);
    }

    /// <summary>Turns the view to the wall on the car's left, which the camera must stay in front of.</summary>
    private static void AgainstTheWall(Playthrough game, VehicleFollower rig)
    {
        game.Hold(Key.Numpad4);
        game.Wait(2f);
        // Read while the key still turns the view. A camera at x -3.2 passes the check below; one
        // at -3.5 is too far towards the wall.
        float wallSide = rig.GetInChildren<Camera>()!.Transform.Position.X;
        game.Report("camera beside the wall", $"x {wallSide:0.00} m");
        game.Shot("camera-kept-out-of-the-wall");
        game.Hold(Key.Numpad4, down: false);
        game.Expect(wallSide > -3.4f);
        game.Wait(1.5f);
    }
}
