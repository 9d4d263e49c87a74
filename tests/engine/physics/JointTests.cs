/*
 * Checks joints by running the host and measuring where the bodies end up: a fixed joint that
 * breaks under a blow, hinges with limits or a spring, and six-axis joints with limited and locked
 * motions. A joint without a ConnectedBody holds its body to the world; the hitch test joins two
 * cars. A six-axis joint counts its angles from the pose its body had when it was added, so the
 * order of posing and adding matters.
 */
namespace Plover.Engine.Tests;

public sealed class JointTests : PhysicsFixture
{
    [Fact]
    public void AFixedJointHoldsUntilABlowBreaksItWithoutStoppingWhatStruck()
    {
        Body post = Crate(Vector3.Zero);
        // The joint carries the crate's weight, about 98 N, far below the 2000 N set here.
        Joint joint = post.SceneObject.Add(new FixedJoint { BreakForce = 2000f });
        Recorder recorder = post.SceneObject.Add<Recorder>();
        Host.Run(2f);
        AssertNear(Vector3.Zero, post.Position);
        Assert.True(post.IsSleeping);

        Body ram = Crate(Vector3.Back * 5f, falls: false);
        ram.Mass = 1500f;
        ram.Velocity = Vector3.Forward * 20f;
        Host.Run(0.5f);
        Assert.False(joint.IsAlive());
        Assert.Single(recorder.Events, "break");
        // Sharing its momentum with the freed post would leave the ram 1500 * 20 / 1510 = 19.9
        // m/s; a larger loss means that the joint held it back.
        Assert.True(ram.Velocity.Z > 19f);
    }

    [Theory]
    [InlineData(-10f, 40f, 40f)]
    [InlineData(-40f, 10f, 10f)]
    public void AHingedFlapFallsToItsLimit(float min, float max, float rest)
    {
        Body flap = Crate(Vector3.Zero);
        // The hinge lies 1 m behind the flap's centre, so gravity swings the flap towards positive
        // angles and it rests on max in both rows.
        HingeJoint hinge = flap.SceneObject.Add(new HingeJoint { Anchor = Vector3.Back, Limits = new HingeLimits(min, max, 0.3f) });
        Host.Run(3f);

        Assert.Equal(rest, hinge.Angle, 1f);
        AssertNear(Vector3.Back, flap.Transform.PointToWorld(Vector3.Back));
    }

    [Fact]
    public void AHingeSpringSeeksItsTarget()
    {
        Body flap = Crate(Vector3.Zero, falls: false);
        HingeJoint hinge = flap.SceneObject.Add(new HingeJoint { Anchor = Vector3.Back, Axis = Vector3.Up, Spring = new HingeSpring(-30f, 500f, 100f) });
        Host.Run(3f);

        Assert.Equal(-30f, hinge.Angle, 1f);
    }

    [Theory]
    [InlineData(1f, 25f)]
    [InlineData(-1f, -10f)]
    public void ASixAxisJointMeasuresItsLimitsFromThePoseItWasConfiguredIn(float direction, float limit)
    {
        Body trailer = Crate(Vector3.Zero, falls: false);
        trailer.Transform.Rotation = Quaternion.Euler(0f, 5f, 0f);
        trailer.SceneObject.Add(new SixAxisJoint
        {
            Axis = Vector3.Up,
            AngularXMotion = JointMotion.Limited,
            AngularYMotion = JointMotion.Locked,
            AngularZMotion = JointMotion.Locked,
            LowAngularXLimit = -10f,
            HighAngularXLimit = 25f,
        });
        // The joint took 5 degrees as its zero, so turning back here must not shift its limits:
        // -10 and 25 mean -5 and 30 degrees in the world.
        trailer.Transform.Rotation = Quaternion.Identity;
        for (int frame = 0; frame < 120; frame++)
        {
            trailer.AddTorque(new Vector3(3f, direction * 5f, 3f));
            Host.Step();
        }

        Assert.True(Quaternion.Angle(Quaternion.Euler(0f, 5f + limit, 0f), trailer.Rotation) < 1f, $"{trailer.Rotation.EulerAngles}");
    }

    [Fact]
    public void ATrailerFollowsItsHitchWhileTheCentreOfMassWanders()
    {
        Scenery.Ground();
        var tower = new TestCar();
        var trailer = new TestCar(position: Vector3.Back * 6f);
        SixAxisJoint hitch = trailer.Body.SceneObject.Add(new SixAxisJoint
        {
            ConnectedBody = tower.Body,
            Anchor = new Vector3(0f, 0.5f, 3f),
            XMotion = JointMotion.Locked,
            YMotion = JointMotion.Locked,
            ZMotion = JointMotion.Locked,
        });
        tower.Each(wheel => wheel.MotorTorque = 300f);
        for (int frame = 0; frame < 300; frame++)
        {
            // The anchors are points in the bodies' own space, so moving the centre of mass must
            // not drag the hitch along.
            tower.Body.CenterOfMass = new Vector3(0f, 0.45f, MathF.Sin(frame * 0.1f) * 0.3f);
            Host.Step();
        }

        Assert.True(trailer.Speed > 4f);
        AssertNear(tower.Body.Transform.PointToWorld(hitch.ConnectedAnchor), trailer.Body.Transform.PointToWorld(hitch.Anchor), 0.02f);

        tower.Body.SceneObject.DestroyNow();
        Host.Run(1f);
        Assert.True(trailer.Speed > 3f);
    }
}
