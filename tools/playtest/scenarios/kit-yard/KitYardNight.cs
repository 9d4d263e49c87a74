using Kestrel;
using Kestrel.Base;
using Kestrel.Core;

namespace Plover.Playtest;

/// <summary>The yard at night: tail, brake and reverse lamps from behind, then the lamps and the hazard lights from ahead, and the beams.</summary>
internal static class KitYardNight
{
    public static void Play(Playthrough game)
    {
        game.Wait(1f);
        (Vehicle car, _) = KitYardScenario.Find(game);
        game.Expect(ToolkitBehaviour.Manager!.nightMode);
        game.Hold(Key.W);
        game.Wait(2.5f);
        game.Shot("night-tail-lamps");
        game.Hold(Key.W, down: false);

        game.Hold(Key.S);
        game.Wait(0.4f);
        game.Shot("night-brake-lamps");
        game.WaitUntil(() => car.Stats.IsReversing, timeout: 6f);
        game.Wait(0.8f);
        game.Shot("night-reversing");
        game.Hold(Key.S, down: false);
        game.HoldFor(Key.Space, 1.5f);

        // Away from the trailer it backed onto, so that nothing stands between the camera and the car.
        if (World.Find<VehicleTrailer>() is { Joint.ConnectedVehicle: not null } trailer)
        {
            game.Tap(Key.T);
            game.WaitUntil(() => trailer.Joint.ConnectedLink is null, timeout: 10f);
        }

        game.HoldFor(Key.W, 2.5f);
        game.Hold(Key.S);
        game.WaitUntil(() => car.Stats.CurrentSpeed < 1f, timeout: 6f);
        game.Hold(Key.S, down: false);
        game.HoldFor(Key.Space, 1f);

        // From ahead and to the right, the lamps face the camera; from behind, their beams light the road.
        game.Hold(Key.Numpad8);
        game.Hold(Key.Numpad6);
        game.Wait(2.5f);
        game.Shot("night-headlamps");
        game.Tap(Key.H);
        game.WaitUntil(() => car.Stats.IsHazardLightsOn && car.Stats.IsSignalLeftLightsOn, timeout: 2f);
        game.Shot("night-hazard-lights");
        game.Tap(Key.H);
        game.Hold(Key.Numpad8, down: false);
        game.Hold(Key.Numpad6, down: false);
        game.Wait(2f);
        game.Shot("night-low-beam");

        // Held, the switch flashes the high beam; a double press would keep it on.
        game.Hold(Key.K);
        game.Wait(0.5f);
        game.Expect(car.Stats.IsHighBeamHeadlightsOn);
        game.Shot("night-high-beam");
        game.Hold(Key.K, down: false);
        game.Wait(0.5f);
    }
}
