/*
 * Steps a small scene through the host and checks what bodies and colliders report to a Recorder:
 * contacts beginning and ending, triggers entered and left. Each of these tests builds its
 * scenery, lets it run or settle, changes something such as a velocity, a position or an ignore
 * rule, then runs on and compares the recorded events. Other checks look at motion instead: wheels
 * on the ground, a crate sliding over seams, shapes coming to rest on terrain.
 */
namespace Plover.Engine.Tests;

public sealed class ContactTests : PhysicsFixture
{
    [Fact]
    public void AContactReachesBothSidesAndTheBodyAboveItsCollider()
    {
        Recorder ground = Scenery.Ground().SceneObject.Add<Recorder>();
        Body body = new SceneObject("Body").Add(new Body { Mass = 10f, UseGravity = false });
        // The collider sits on a child while the Body sits on the parent, so one touch has to be
        // told to the part, to the body's own object and to the ground.
        Recorder part = body.SceneObject.AddChild("Part", Vector3.Up * 2f).Add<BoxCollider>().SceneObject.Add<Recorder>();
        Recorder whole = body.SceneObject.Add<Recorder>();
        body.Velocity = Vector3.Down * 20f;
        Host.Run(0.3f);
        body.Velocity = Vector3.Up * 5f;
        Host.Run(0.3f);

        Assert.All([ground, part, whole], recorder => Assert.Equal(["touch", "part"], recorder.Events));
        Assert.True(whole.Stays > 5);
        AssertNear(Vector3.Up * 20f, whole.FirstContact.RelativeVelocity);
        AssertNear(Vector3.Up, whole.FirstContact.Normal);
        // Stopping 10 kg at 20 m/s takes 10 * 20 = 200 N s. The range has a low floor because the
        // first report need not carry the whole of it.
        Assert.InRange(whole.FirstContact.Impulse.Y, 50f, 201f);
        AssertNear(Vector3.Down, ground.FirstContact.Normal);
        Assert.Same(body, ground.FirstContact.Body);
    }

    // A moving car keeps what it found of the scenery from step to step, so what comes into its way meanwhile is asked for: a car
    // driving at it, and a wall moved to just ahead of it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarMeetsWhatCameIntoItsWayAfterItsLastSearch(bool isWall)
    {
        Scenery.Ground();
        var car = new TestCar();
        Recorder recorder = car.Body.SceneObject.Add<Recorder>();
        BoxCollider wall = Scenery.Box(new Vector3(100f, 1f, 0f), new Vector3(10f, 2f, 0.5f));
        Host.Run(1f);
        car.Launch(20f);
        Host.Run(0.3f);
        Transform obstacle;
        if (isWall)
        {
            // The wall is 0.5 m thick, so its near face lands 2.55 m ahead of the car's centre.
            wall.Transform.Position = new Vector3(0f, 1f, car.Body.Position.Z + 2.8f);
            obstacle = wall.Transform;
        }
        else
        {
            var other = new TestCar(position: new Vector3(0.5f, 0f, car.Body.Position.Z + 20f), rotation: Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
            other.Launch(20f);
            obstacle = other.Body.Transform;
        }

        Host.Run(1.5f);
        Assert.Equal("touch", recorder.Events.FirstOrDefault());
        float room = obstacle.Position.Z - car.Body.Position.Z;
        // Room is signed along Z and turns negative once the car has gone through, so the check
        // catches tunnelling as well as deep overlap.
        Assert.True(room > (isWall ? 2f : 4f), $"The car went on to {room} m from what was in its way.");
    }

    [Fact]
    public void ATriggerReportsASleepingVisitorUntilItIsGone()
    {
        Scenery.Ground();
        // The zone spans y from -1 to 3 and the crate's underside starts at 4.5, so the crate has
        // to fall in.
        Collider zone = Scenery.Box(Vector3.Up, new Vector3(4f));
        zone.IsTrigger = true;
        Recorder recorder = zone.SceneObject.Add<Recorder>();
        Body crate = Crate(Vector3.Up * 5f);
        Host.Run(4f);
        Assert.True(crate.IsSleeping);
        Assert.Equal(["enter"], recorder.Events);
        Assert.True(recorder.Stays > 150);

        crate.SceneObject.Destroy();
        Host.Step(4);
        Assert.Equal(["enter", "leave"], recorder.Events);
    }

    // A car keeps what its search found from step to step while nothing moves, so it is asked too.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void ATriggerThatNobodyHeardIsReportedOnceSomeoneListens(bool onZone, bool isCar)
    {
        Scenery.Ground();
        Collider zone = Scenery.Box(Vector3.Up, new Vector3(6f));
        zone.IsTrigger = true;
        Body visitor = isCar ? new TestCar().Body : Crate(Vector3.Up * 5f);
        Host.Run(4f);
        Assert.True(isCar || visitor.IsSleeping);

        // The recorder is added once the visitor has been inside for a while, so the entry must be
        // told late, and just once.
        Recorder recorder = (onZone ? zone.SceneObject : visitor.SceneObject).Add<Recorder>();
        Host.Step(3);
        Assert.Equal(["enter"], recorder.Events);
        Assert.True(recorder.Stays > 0);

        recorder.Destroy();
        Host.Step(3);
        Assert.Equal(["enter"], recorder.Events);
    }

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(true, 3f)]
    [InlineData(false, 0.1f)]
    [InlineData(false, 3f)]
    public void IgnoringEndsAContactThatExists(bool byLayer, float restingSeconds)
    {
        Collider ground = Scenery.Ground(layer: 6);
        Body crate = Crate(Vector3.Up * 0.5f);
        Recorder recorder = crate.SceneObject.Add<Recorder>();
        Host.Run(restingSeconds);
        // Both calls run in both cases, one with true and the other with false, so a single rule
        // separates the pair; the false one must not undo it.
        PhysicsWorld.IgnoreLayerCollision(6, 0, byLayer);
        PhysicsWorld.IgnoreCollision(ground, crate.Require<Collider>(), !byLayer);
        Host.Run(1f);

        Assert.Equal(["touch", "part"], recorder.Events);
        // A free fall of 1 s covers about 4.9 m, from 0.5 down to about -4.4.
        Assert.True(crate.Position.Y < -3f);
    }

    [Fact]
    public void WheelsObeyLayersButNotIgnoredPairsAndRaiseNoContacts()
    {
        Collider ground = Scenery.Ground(layer: 6);
        var car = new TestCar();
        Recorder recorder = car.Body.SceneObject.Add<Recorder>();
        BoxCollider wall = Scenery.Box(new Vector3(100f, 1f, 0f), new Vector3(10f, 2f, 0.5f));
        Host.Run(1f);
        PhysicsWorld.IgnoreCollision(ground, car.Body.Require<Collider>());
        Host.Run(1f);
        Assert.True(car.Wheels[0].IsGrounded);
        Assert.Empty(recorder.Events);

        PhysicsWorld.IgnoreLayerCollision(6, 0);
        Host.Step(3);
        Assert.False(car.Wheels[0].IsGrounded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlidingCrateCatchesOnNoSeam(bool triangles)
    {
        if (triangles)
        {
            Scenery.Strip(200, i => new Vector3(-3f, 0f, i * 0.7f - 5f), i => new Vector3(3f, 0f, i * 0.7f - 5f));
        }

        // Seventy boxes of 2 m run from z = -1 to 139, and the strip above runs to 134.3, enough
        // for the 120 m the crate slides in 3 s.
        for (int i = 0; i < 70 && !triangles; i++)
        {
            Scenery.Box(new Vector3(0f, -0.5f, i * 2f), new Vector3(6f, 1f, 2f));
        }

        Body crate = Crate(Vector3.Up * 0.49f);
        // The Minimum rule lets the crate's zero win over whatever friction the ground has.
        crate.Require<Collider>().Material = new SurfaceMaterial { DynamicFriction = 0f, FrictionCombine = CombineRule.Minimum };
        crate.Velocity = Vector3.Forward * 40f;
        Host.Run(3f);

        AssertNear(Vector3.Forward * 40f, crate.Velocity, 0.3f);
    }

    [Fact]
    public void EveryShapeComesToRestOnTerrain()
    {
        var ground = new SceneObject("Terrain");
        ground.Transform.Position = new Vector3(-20f, 1f, -20f);
        ground.Add(new TerrainCollider { Data = new TerrainData(new Vector3(40f), new float[33, 33]) });
        Collider[] shapes =
        [
            new BoxCollider(), new SphereCollider(), new CapsuleCollider { Height = 1.02f }, new MeshCollider { Mesh = Primitives.Cube, Convex = true },
        ];
        foreach ((int index, Collider shape) in shapes.Index())
        {
            var thing = new SceneObject("Thing");
            thing.Transform.Position = new Vector3(index * 3.1f, 30f, 0.3f);
            thing.Add(shape);
            thing.Add<Body>();
        }

        Host.Run(6f);
        // The flat terrain lies at y = 1 and the shapes reach about 0.5 m below their centres,
        // hence 1.5. The tolerance also covers the capsule standing upright, whose centre is at
        // 1.51.
        Assert.All(shapes, shape => Assert.Equal(1.5f, shape.Transform.Position.Y, 0.04f));
    }
}
