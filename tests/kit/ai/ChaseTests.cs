using Kestrel.AI;
using Kestrel.Core;
using Plover.Driving;
using Plover.Engine.Navigation;

namespace Plover.Kit.Tests;

public sealed class ChaseTests
{
    [Fact]
    public void Setting_the_target_lets_the_chaser_see_the_new_one_at_once()
    {
        using var track = new AITrack(new TestRoad(new Vector3(0f, 0f, 500f)).Straight(300f), withRace: false);
        Vehicle first = track.Park(0f);
        first.Transform.Position = new Vector3(-20f, 0.5f, 0f);
        Vehicle second = track.Park(0f);
        second.Transform.Position = new Vector3(20f, 0.5f, 30f);
        VehicleAI chaser = track.Spawn(Vector3.Zero, Quaternion.Identity, police: true);
        chaser.ChaseTarget = first.Transform;
        track.Host.Run(1f);

        chaser.ChaseTarget = second.Transform;
        track.Host.Run(3f);

        Assert.True(chaser.Transform.Position.X > 2f, $"{chaser.Transform.Position}");
    }
}
