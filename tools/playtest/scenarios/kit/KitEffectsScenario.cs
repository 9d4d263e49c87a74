/*
 * Provokes each effect of the kit car by driving it, then looks for the emitter, mark or wheel
 * state that proves it, and takes a picture. Play runs the whole sequence on one car: cockpit,
 * flames, wheel blur, skid, wall and burst tyre. The helpers drive by the same held keys as Play,
 * so a key left down by one carries over into the next step.
 */
using Kestrel.Core;
using Kestrel.VFX;
using Plover.Content.Kit;
using Plover.Content.Modelling;

namespace Plover.Playtest;

/// <summary>Drives the yard's kit car to show what it sounds and looks like: smoke, flames, sparks, tyre marks and blurred rims.</summary>
public sealed class KitEffectsScenario : Scenario
{
    public override string Name => "kit-effects";

    public override string Description => "Revs, skids and scrapes the kit car in its yard, and bursts a tyre.";

    public override void Play(Playthrough game)
    {
        game.Launch(KitYard.SceneName);
        Vehicle car = World.Find<Vehicle>()!;
        game.Wait(1.5f);
        game.Shot("standing");
        HandsOnTheWheel(game);

        game.Expect(ShootsFlames(game, car));
        game.Hold(Key.W);
        game.Wait(3f);
        game.Expect(car.WheelSpins.Any(spin => spin.Awaken));
        game.Report("speed", car.Stats.CurrentSpeed);
        game.Report("rpm", car.Stats.EngineRPM);
        game.Report("gear", car.CurrentGearToString);
        game.Report("running", car.Stats.IsEngineRunning);
        game.Shot("accelerating");

        // From the side, the spinning rims show as a blur.
        game.Hold(Key.Numpad6);
        game.Wait(1f);
        game.Expect(car.WheelSpins.Any(spin => spin.Awaken));
        game.Shot("blurred-wheels");
        game.Hold(Key.Numpad6, down: false);
        game.Wait(1f);

        // W is still held from above, so the car slides under power; the marks counted below come
        // from this skid and the driving before it.
        game.Hold(Key.Space);
        game.Hold(Key.A);
        game.Wait(2f);
        game.Shot("sliding");
        game.Hold(Key.W, down: false);
        game.Hold(Key.Space, down: false);
        game.Hold(Key.A, down: false);
        game.Hold(Key.S);
        // S also reverses the car, so it is released as soon as the car has almost stopped.
        game.WaitUntil(() => car.Stats.CurrentSpeed < 1f);
        game.Hold(Key.S, down: false);
        int marks = World.FindAll<VehicleWheelMark>().Length;
        game.Report("tyre marks", marks);
        game.Expect(marks > 0);
        game.Shot("marks");

        Scrape(game, car);
        // Comes last, as nothing mends the wheel afterwards.
        BurstTire(game, car);
    }

    /// <summary>Looks from the cockpit while the wheel turns, then goes back to the chase camera.</summary>
    private static void HandsOnTheWheel(Playthrough game)
    {
        VehicleFollower rig = World.Find<VehicleFollower>()!;
        // Tries each camera at most once; if none is inside the car, the check after the loop
        // fails.
        for (int change = 0; change < rig.Cameras!.Length && !rig.IsInsideVehicle; change++)
        {
            game.Tap(Key.C);
            game.Wait(1.2f);
        }

        game.Expect(rig.IsInsideVehicle);
        game.Hold(Key.A);
        game.Wait(0.6f);
        game.Shot("hands-on-the-wheel");
        game.Hold(Key.A, down: false);
        // Relies on C coming round to camera 0. The views between are not pictured, so only the
        // last gets time to settle.
        while (rig.CurrentCameraIndex != 0)
        {
            game.Tap(Key.C);
        }

        game.Wait(1.2f);
    }

    /// <summary>Pulls away and brakes until a shift up pops a flame from the exhaust, which it does one time in two.</summary>
    private static bool ShootsFlames(Playthrough game, Vehicle car)
    {
        for (int frame = 0; frame < 40 * Time.FramesPerSecond; frame++)
        {
            // Six-second cycles: four of throttle, two of braking. At 60 frames a second, frames 0
            // to 239 pull and 240 to 359 brake. The 40 seconds hold six whole cycles and one more
            // pull, each a new chance of a shift up.
            bool accelerating = frame % (6 * Time.FramesPerSecond) < 4 * Time.FramesPerSecond;
            game.Hold(Key.W, accelerating);
            // Braking ends at a speed of 5, before S could put the car into reverse.
            game.Hold(Key.S, !accelerating && car.Stats.CurrentSpeed > 5f);
            game.Step();
            // The emitter alone proves nothing; it must have particles in the air.
            if (World.FindAll<ParticleEmitter>().Any(emitter => emitter.Name == "ExhaustFlame" && emitter.ParticleCount > 0))
            {
                game.Shot("flames");
                // W may still be down on return, which suits the caller, as it holds W next.
                game.Hold(Key.S, down: false);
                return true;
            }
        }

        return false;
    }

    /// <summary>Lays a wall along the car's right and steers into it.</summary>
    private static void Scrape(Playthrough game, Vehicle car)
    {
        Transform body = car.Transform;
        var wall = new SceneObject("Scrape Wall");
        // Placed from the car's pose, so the wall runs parallel to it whatever its heading. With
        // the box centred there, its near face is 1.8 - 0.3 = 1.5 m right of the car's origin, and
        // it reaches from 10 m behind to 110 m ahead.
        wall.Transform.SetPose(body.Position + body.Right * 1.8f + body.Forward * 50f, body.Rotation);
        var size = new Vector3(0.6f, 1.4f, 120f);
        wall.Add(new BoxCollider { Size = size });
        // Built from the same size as the collider, so that the wall seen is the wall struck.
        Model.Build("Scrape Wall", mesh => mesh.Paint(0xB8BCC2).Box(Vector3.Zero, size)).AddTo(wall);
        game.Hold(Key.W);
        game.Wait(1.5f);
        game.Hold(Key.D);
        bool sparked = false;
        for (int frame = 0; frame < 240 && !sparked; frame++)
        {
            game.Step();
            // Here an emitter with that name is enough, whatever its particle count, and the loop
            // ends on the first one found.
            sparked = World.FindAll<ParticleEmitter>().Any(emitter => emitter.Name.StartsWith("DamageSparks", StringComparison.Ordinal));
        }

        game.Expect(sparked);
        // W and D stay down for 20 more frames, so that the picture shows the scrape under way.
        game.Step(20);
        game.Shot("scraping");
        game.Hold(Key.W, down: false);
        game.Hold(Key.D, down: false);
        game.Hold(Key.S);
        game.WaitUntil(() => car.Stats.CurrentSpeed < 1f);
        game.Hold(Key.S, down: false);
    }

    private static void BurstTire(Playthrough game, Vehicle car)
    {
        VehicleWheel wheel = car.Wheels[0].Instance;
        // Damaged directly instead of by driving; the health is read only after 1.5 s under power.
        wheel.DamageWheel();
        game.Hold(Key.W);
        game.Wait(1.5f);
        game.Expect(wheel.TireHealth <= 0f);
        game.Shot("burst-tyre");
        game.Hold(Key.W, down: false);
    }
}
