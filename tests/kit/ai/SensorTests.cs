using Kestrel.AI;
using Kestrel.Core;
using Plover.Content.Kit;
using Plover.Content.Modelling;

namespace Plover.Kit.Tests;

public sealed class SensorTests
{
    /// <summary>
    /// A long nose, with the tyres a little wider than the body: the front rays start beside the body's box, and a ray turned in
    /// by the steering meets its flank a few centimetres on.
    /// </summary>
    private static readonly KitCarShape LongNose = new(
        Model.Build("Body", mesh => mesh.Box(new Vector3(0f, 0.75f, 0.4f), new Vector3(1.8f, 0.9f, 4.2f))),
        StandIns.Wheel,
        FrontHub: new Vector3(0.8f, StandIns.WheelRadius, 1.3f),
        RearHub: new Vector3(0.8f, StandIns.WheelRadius, -1.3f));

    [Fact]
    public void A_driver_never_sees_its_own_car_and_still_sees_the_one_it_comes_up_behind()
    {
        var road = new TestRoad(Vector3.Zero).Straight(150f).Bend(-90f, 30f).Straight(60f).Bend(120f, 25f).Straight(300f);
        using var track = new AITrack(road, withZones: false);
        VehicleAI driver = KitCar.Template("Car", LongNose, KitCarTuning.Named("GT"), car => KitDrivers.AddOpponent(car))
            .Instantiate(track.Grid(0f, 5f), track.StartRotation).Require<VehicleAI>();
        Vehicle parked = track.Park(100f);

        int own = 0;
        int parkedSeen = 0;
        for (int frame = 0; frame < 40 * Time.FramesPerSecond; frame++)
        {
            track.Host.Step();
            foreach (RayHit hit in driver.ObstacleSensorsHit)
            {
                own += hit.Collider is { } seen && seen.Transform.IsWithin(driver.Transform) ? 1 : 0;
                parkedSeen += hit.Collider is { } other && other.Transform.IsWithin(parked.Transform) ? 1 : 0;
            }
        }

        Assert.Equal(0, own);
        Assert.True(parkedSeen > 0, "the parked car was never seen");
    }
}
