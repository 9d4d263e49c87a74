using Kestrel.AI;

namespace Plover.Kit.Tests;

public sealed class ZoneTests
{
    /// <summary>Kilometres from the world's origin: zone boxes that kept a local centre would work only near it.</summary>
    private static readonly Vector3 FarAway = new(8000f, 0f, -6000f);

    [Fact]
    public void Brake_handbrake_and_nitro_zones_work_far_from_the_origin()
    {
        using var track = new AITrack(new TestRoad(FarAway).Straight(1200f), withZones: false);
        Vector3 along = track.StartRotation * Vector3.Forward;
        AddZone(track, along, 250f, 350f, VehicleAIZone.AIZoneType.NOS);
        AddZone(track, along, 450f, 600f, VehicleAIZone.AIZoneType.Brake).BrakeSpeedTarget = 40f;
        AddZone(track, along, 750f, 800f, VehicleAIZone.AIZoneType.Handbrake);
        VehicleAI driver = track.Spawn(track.Grid(0f, 5f), track.StartRotation);

        bool firedNitro = false, sawBrakeZone = false, sawHandbrakeZone = false;
        float fastestBeforeBrakeZone = 0f, slowestInBrakeZone = float.MaxValue;
        track.Host.RunUntil(
            () =>
            {
                float metres = Vector3.Dot(driver.Transform.Position - FarAway, along);
                float speed = driver.VehicleInstance!.Stats.CurrentSpeed;
                firedNitro |= driver.Inputs.NOS && driver.NOSZones.Count > 0;
                sawBrakeZone |= driver.BrakeZones.Count > 0;
                sawHandbrakeZone |= driver.HandbrakeZones.Count > 0;
                fastestBeforeBrakeZone = metres < 450f ? MathF.Max(fastestBeforeBrakeZone, speed) : fastestBeforeBrakeZone;
                slowestInBrakeZone = metres is > 450f and < 600f ? MathF.Min(slowestInBrakeZone, speed) : slowestInBrakeZone;
                return metres > 850f;
            },
            timeout: 60f);

        Assert.True(firedNitro);
        Assert.True(sawBrakeZone);
        Assert.True(sawHandbrakeZone);
        Assert.True(fastestBeforeBrakeZone > 120f, $"{fastestBeforeBrakeZone} km/h before the brake zone");
        Assert.True(slowestInBrakeZone < 75f, $"{slowestInBrakeZone} km/h in the brake zone");
    }

    private static VehicleAIZone AddZone(AITrack track, Vector3 along, float from, float to, VehicleAIZone.AIZoneType type)
    {
        VehicleAIZone zone = track.Path.AddAIZone(FarAway + (along * ((from + to) / 2f)), type);
        zone.Transform.Rotation = track.StartRotation;
        zone.Transform.LocalScale = new Vector3(TestRoad.Width, 8f, to - from);
        return zone;
    }
}
