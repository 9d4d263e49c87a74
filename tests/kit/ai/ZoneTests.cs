/*
 * Checks that nitro, brake and handbrake zones act on a driver kilometres away from the world's
 * origin. Drive builds a straight that ends in a bend, lays the zones with AddZone, lets one
 * driver run through and returns what it saw as a Run. The test makes two such runs, with and
 * without the brake zone, so that slowing down can be put down to the zone and not to the road.
 */
using Kestrel.AI;

namespace Plover.Kit.Tests;

public sealed class ZoneTests
{
    /// <summary>Kilometres from the world's origin: zone boxes that kept a local centre would work only near it.</summary>
    private static readonly Vector3 FarAway = new(8000f, 0f, -6000f);

    /// <summary>
    /// This and the other distances are metres from the start along the straight. The brake zone
    /// ends 350 m before the bend.
    /// </summary>
    private const float BrakeZoneFrom = 450f;
    private const float BrakeZoneTo = 650f;
    private const float BrakeTarget = 40f;
    private const float BendAt = 1000f;

    [Fact]
    public void Brake_handbrake_and_nitro_zones_work_far_from_the_origin()
    {
        Run zoned = Drive(withBrakeZone: true);
        Run open = Drive(withBrakeZone: false);

        Assert.True(zoned.FiredNitro, "no nitro in the NOS zone");
        // The driver must come in above 80 km/h, well over the target of 40, or there would be
        // nothing to brake for.
        Assert.True(zoned.EnteredBrakeZoneAt > BrakeTarget + 40f, $"{zoned.EnteredBrakeZoneAt} km/h into the brake zone");
        Assert.True(zoned.LowestThrottleInBrakeZone == 0f, $"throttle {zoned.LowestThrottleInBrakeZone} in the brake zone");
        Assert.True(
            zoned.LeftBrakeZoneAt < zoned.EnteredBrakeZoneAt - 5f,
            $"{zoned.EnteredBrakeZoneAt} km/h in and {zoned.LeftBrakeZoneAt} km/h out of the brake zone");
        // The control run: on the same stretch without a zone the driver must not lose speed.
        Assert.True(
            open.LeftBrakeZoneAt >= open.EnteredBrakeZoneAt,
            $"{open.EnteredBrakeZoneAt} km/h in and {open.LeftBrakeZoneAt} km/h out of the same stretch without the zone");
        Assert.True(zoned.HardestHandbrakeInHandbrakeZone > 0f, "no handbrake in the handbrake zone");
    }

    /// <summary>
    /// Both speeds stay NaN if their mark is never reached. Comparisons with NaN are false, so the
    /// assertions then fail instead of passing unnoticed.
    /// </summary>
    private sealed record Run(
        bool FiredNitro, float EnteredBrakeZoneAt, float LeftBrakeZoneAt, float LowestThrottleInBrakeZone, float HardestHandbrakeInHandbrakeZone);

    /// <summary>A driver down a straight with a NOS zone and perhaps a brake zone on it, into a bend under a handbrake zone.</summary>
    private static Run Drive(bool withBrakeZone)
    {
        using var track = new AITrack(new TestRoad(FarAway).Straight(BendAt).Bend(90f, 40f).Straight(200f), withZones: false);
        Vector3 along = track.StartRotation * Vector3.Forward;
        AddZone(track, along, 150f, 300f, 20f, VehicleAIZone.AIZoneType.NOS);
        if (withBrakeZone)
        {
            AddZone(track, along, BrakeZoneFrom, BrakeZoneTo, 20f, VehicleAIZone.AIZoneType.Brake).BrakeSpeedTarget = BrakeTarget;
        }

        // A quarter turn of 40 m radius leads 40 m to the side, hence a box 100 m wide, which
        // reaches 50 m either way.
        AddZone(track, along, BendAt - 10f, BendAt + 50f, 100f, VehicleAIZone.AIZoneType.Handbrake);
        VehicleAI driver = track.Spawn(track.Grid(0f, 5f), track.StartRotation);

        bool firedNitro = false;
        float entered = float.NaN, left = float.NaN, lowestThrottle = 1f, hardestHandbrake = 0f;
        track.Host.RunUntil(
            () =>
            {
                // Projects the way covered onto the straight's direction, so in the bend this
                // grows more slowly than the distance driven.
                float metres = Vector3.Dot(driver.Transform.Position - FarAway, along);
                float speed = driver.VehicleInstance!.Stats.CurrentSpeed;
                // Nitro counts only in a step in which the driver is also inside a NOS zone.
                firedNitro |= driver.Inputs.NOS && driver.NOSZones.Count > 0;
                // NaN marks a speed not taken yet, so only the first step at or past the mark is
                // recorded.
                if (metres >= BrakeZoneFrom && float.IsNaN(entered))
                {
                    entered = speed;
                }

                if (metres is >= BrakeZoneFrom and < BrakeZoneTo)
                {
                    lowestThrottle = MathF.Min(lowestThrottle, driver.Inputs.FuelPedal);
                }

                if (metres >= BrakeZoneTo && float.IsNaN(left))
                {
                    left = speed;
                }

                hardestHandbrake = driver.HandbrakeZones.Count > 0 ? MathF.Max(hardestHandbrake, driver.Inputs.Handbrake) : hardestHandbrake;
                return metres > BendAt + 40f;
            },
            timeout: 90f);

        return new Run(firedNitro, entered, left, lowestThrottle, hardestHandbrake);
    }

    private static VehicleAIZone AddZone(AITrack track, Vector3 along, float from, float to, float width, VehicleAIZone.AIZoneType type)
    {
        // The box is centred between its ends and as long as their distance: 450 to 650 gives a
        // centre at 550 and a length of 200.
        VehicleAIZone zone = track.Path.AddAIZone(FarAway + (along * ((from + to) / 2f)), type);
        zone.Transform.Rotation = track.StartRotation;
        zone.Transform.LocalScale = new Vector3(width, 8f, to - from);
        return zone;
    }
}
