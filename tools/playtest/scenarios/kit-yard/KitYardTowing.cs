/*
 * Drives the car along the yard's Z axis, first backwards onto the trailer, then forwards with it
 * and at last alone. Waits end on the state of the joint or the car's position, not after a fixed
 * time. HasPassed both ends the two forward legs and collects the grounds under the car, and
 * StopDead closes each leg with the keys up.
 */
using Kestrel.Base;
using Kestrel.Core;
using Plover.Content.Kit;

namespace Plover.Playtest;

/// <summary>The yard's driving: backs onto the trailer, tows it, lets it go and crosses every ground.</summary>
internal static class KitYardTowing
{
    public static void Play(Playthrough game)
    {
        game.Wait(1f);
        var trailer = World.Find<VehicleTrailer>()!;
        // A trailer is a Vehicle too, so the search must pass over it.
        Vehicle car = Array.Find(World.FindAll<Vehicle>(), vehicle => !vehicle.IsTrailer)!;
        game.Expect(car.AI is null && car.Awaken && trailer.Awaken);
        game.Shot("start");

        game.Hold(Key.S);
        game.WaitUntil(() => trailer.Joint.ConnectedVehicle == car, timeout: 15f);
        game.Hold(Key.S, false);
        game.Hold(Key.Space);
        game.Wait(2f);
        game.Hold(Key.Space, false);
        game.Expect(trailer.LiftStands);
        game.Shot("coupled");

        // Taken once coupled, so that the 5 m checked below shows the trailer really following,
        // beyond the joint still naming the car.
        float trailerStart = trailer.Transform.Position.Z;
        // Shared by both legs: ground met while towing counts towards the check at the end.
        var grounds = new HashSet<int>();
        game.Hold(Key.W);
        game.WaitUntil(() => HasPassed(90f), timeout: 30f);
        game.Report("towing speed", MathF.Round(car.Stats.CurrentSpeed));
        game.Expect(trailer.Joint.ConnectedVehicle == car && trailer.Transform.Position.Z - trailerStart > 5f);
        game.Shot("towing");
        StopDead(game, car);

        game.Tap(Key.T);
        game.WaitUntil(() => trailer.Joint.ConnectedLink is null, timeout: 10f);
        game.Shot("uncoupled");

        game.Hold(Key.W);
        // The short run ends at 150 instead of 320, yet must have met the same three grounds by
        // then.
        game.WaitUntil(() => HasPassed(game.Options.IsShort ? 150f : 320f), timeout: 60f);
        game.Report("grounds crossed", string.Join(", ", grounds.Order()));
        game.Expect(grounds.IsSupersetOf([KitGrounds.Asphalt, KitGrounds.Gravel, KitGrounds.Grass]));
        game.Shot("across");
        StopDead(game, car);
        game.Report("distance", MathF.Round(car.Transform.Position.Z));

        // Notes the ground under the car on the way.
        bool HasPassed(float z)
        {
            // Runs each time a wait tests its condition, so ground crossed during StopDead is not
            // noted.
            grounds.Add(car.Stats.GroundIndex);
            return car.Transform.Position.Z > z;
        }
    }

    private static void StopDead(Playthrough game, Vehicle car)
    {
        game.Hold(Key.W, false);
        game.Hold(Key.Space);
        game.WaitUntil(() => car.Stats.IsStationary, timeout: 20f);
        game.Hold(Key.Space, false);
    }
}
