using Kestrel;
using Kestrel.Base;
using Kestrel.Core;
using Plover.Content;
using static Plover.Kit.Tests.TestDrive;

namespace Plover.Kit.Tests;

public sealed class TrailerTests
{
    [Fact]
    public void A_trailer_couples_settles_follows_and_lets_go_when_its_joint_breaks()
    {
        using var drive = new TestDrive();
        Vehicle car = drive.Spawn(finish: static car => KitTrailer.AddHitch(car));
        var link = car.Require<VehicleTrailerLink>();
        Vector3 behind = link.WorldPoint with { Y = 0f } + Vector3.Back * (KitTrailer.Reach + 0.06f);
        var trailer = new Template("Trailer", static root => KitTrailer.Build(root)).Instantiate(behind, Quaternion.Identity).Require<VehicleTrailer>();
        drive.Host.Run(3f);

        Assert.Same(link, trailer.Joint.ConnectedLink);
        Assert.True(trailer.LiftStands);
        var coupling = trailer.Require<SixAxisJoint>();
        Assert.Equal(link.BodyPoint, coupling.ConnectedAnchor);

        float start = trailer.Transform.Position.Z;
        drive.Accelerate(car, 30f);
        Press(car);
        drive.Host.Run(1f);
        Assert.True(car.Transform.Position.Z > 5f);
        Assert.Equal(car.Transform.Position.Z, trailer.Transform.Position.Z - start, 0.2f);
        Assert.True(float.IsFinite(trailer.Rigidbody.Velocity.Length()));

        coupling.DestroyNow();
        drive.Host.Step(2);
        Assert.Null(trailer.Joint.ConnectedLink);
        Assert.False(trailer.LiftStands);
    }
}
