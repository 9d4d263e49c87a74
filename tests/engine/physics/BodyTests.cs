/*
 * Checks rigid bodies against results worked out by hand, using the host and crates that
 * PhysicsFixture provides. Two clocks matter: a frame lasts 1/60 s and a physics step 0.02 s, so a
 * body's own position and the pose on its transform can differ. Tests set up bodies, let Host.Step
 * or Host.Run pass time, and compare. PoseWatcher looks at both poses from contact hooks and a
 * routine, and counts where they disagree.
 */
namespace Plover.Engine.Tests;

public sealed class BodyTests : PhysicsFixture
{
    [Theory]
    [InlineData(ForceMode.Force, 0.2f)]
    [InlineData(ForceMode.Impulse, 10f)]
    [InlineData(ForceMode.Acceleration, 2f)]
    [InlineData(ForceMode.VelocityChange, 100f)]
    public void ForcesAddUpAndActForOneStep(ForceMode mode, float speed)
    {
        Body crate = Crate(Vector3.Zero, falls: false);
        crate.AddForce(Vector3.Right * 60f, mode);
        crate.AddForce(Vector3.Right * 40f, mode);
        Host.Run(0.5f);

        // The pushes add up to 100 on a crate of mass 10. A force gives 100 / 10 * 0.02 = 0.2, an
        // impulse 100 / 10 = 10, an acceleration 100 * 0.02 = 2 and a velocity change 100. After
        // 0.5 s the speed would be higher if they acted for more than one step.
        AssertNear(Vector3.Right * speed, crate.Velocity, 0.001f);
    }

    [Fact]
    public void TheSolverIsSparedItsEmptyTableOfPairs()
    {
        Crate(Vector3.Zero);
        Host.Step(3);

        // Its own tree holds no shapes, so a full-sized table would be walked in every step for nothing.
        Assert.Equal((1, 0), Simulation.Current.Solver.DynamicTree.HashSetInfo);
    }

    [Fact]
    public void ContactHooksAndRoutinesAfterAStepSeeItsPoseOnTheTransform()
    {
        Scenery.Ground();
        Body crate = Crate(Vector3.Up * 2f);
        // Interpolation lets the transform trail the body in drawn frames, which hooks and
        // routines must not get to see.
        crate.Interpolate = true;
        PoseWatcher watcher = crate.SceneObject.Add<PoseWatcher>();
        watcher.StartRoutine(watcher.WatchSteps());
        Host.Run(1.5f);

        Assert.True(watcher.Touched);
        // Without a contact and a good number of steps, zero mismatches would prove nothing; 1.5 s
        // hold about 75 steps.
        Assert.True(watcher.Steps > 50);
        Assert.Equal(0, watcher.Mismatches);
    }

    [Fact]
    public void BadForcesAreDroppedAndReportedOnce()
    {
        Host.ExpectError("not finite");
        Body crate = Crate(Vector3.Zero, falls: false);
        crate.AddForce(new Vector3(float.NaN));
        crate.AddTorque(new Vector3(float.PositiveInfinity));
        // At the crate's own position there is no direction to push it in, and the impulse goes
        // up: 10 / 10 = 1.
        crate.AddExplosionForce(10f, crate.Position, 50f, ForceMode.Impulse);
        Host.Step(3);

        AssertNear(Vector3.Up, crate.Velocity);
        Assert.Single(Host.Log);
    }

    [Fact]
    public void MovingTheCentreOfMassMovesNothingButIsTurnedAbout()
    {
        Body crate = Crate(Vector3.Zero, falls: false);
        crate.AngularDamping = 0f;
        crate.CenterOfMass = Vector3.Right;
        Host.Step(5);
        Assert.Equal(Vector3.Zero, crate.Position);

        crate.AngularVelocity = Vector3.Up * MathF.PI;
        Host.Run(1f);
        // Half a turn in 1 s about the centre of mass at x = 1 carries the crate from x = 0 to x =
        // 2. Damping is off, as it would cut the turn short.
        AssertNear(Vector3.Right * 2f, crate.Position, 0.1f);
    }

    [Fact]
    public void QueriesSeeATransformWriteAtOnceAndTheBodyAtTheNextStep()
    {
        Body crate = Crate(Vector3.Zero, falls: false);
        crate.Velocity = Vector3.Forward * 10f;
        Host.Step(8);
        (Vector3 shown, Vector3 real) = (crate.Transform.Position, crate.Position);
        Assert.True(shown.Z < real.Z);

        crate.Transform.Position = Vector3.Right * 50f;
        Assert.True(PhysicsWorld.Raycast(new Vector3(50f, 5f, 0f), Vector3.Down, out _));
        AssertNear(Vector3.Right * 50f, crate.Require<Collider>().Bounds.Center);
        Assert.Equal(real, crate.Position);

        // Putting the shown pose back undoes the move: the body goes on from real, not from the
        // pose that trails it. Six frames are 0.1 s, or 1 unit at a speed of 10.
        crate.Transform.Position = shown;
        Host.Step(6);
        AssertNear(real + Vector3.Forward, crate.Position, 0.001f);

        crate.Transform.Position = Vector3.Right * 50f;
        Host.Step(6);
        AssertNear(new Vector3(50f, 0f, 1f), crate.Position, 0.001f);
    }

    [Fact]
    public void TheDrawnPoseAdvancesEvenlyEachFrame()
    {
        Body crate = Crate(Vector3.Zero, falls: false);
        crate.Velocity = Vector3.Forward * 60f;
        Host.Step(3);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = crate.Transform.Position.Z;
            Host.Step();
            // The body itself moves 60 * 0.02 = 1.2 per physics step, but the drawn pose must
            // advance 60 / 60 = 1 per frame.
            Assert.Equal(1f, crate.Transform.Position.Z - before, 0.001f);
        }
    }

    [Fact]
    public void AChildGivenABodyLeavesTheCompound()
    {
        Body crate = Crate(Vector3.Zero, falls: false);
        SceneObject lid = crate.SceneObject.AddChild("Lid", Vector3.Up * 2f);
        Collider collider = lid.Add<BoxCollider>();
        Assert.Same(crate, collider.Body);
        // Two equal boxes at heights 0 and 2 balance at 1; once the lid has its own body, the
        // centre goes back to 0.
        AssertNear(Vector3.Up, crate.CenterOfMass);

        Body own = lid.Add(new Body { UseGravity = false });
        crate.Velocity = Vector3.Right;
        Host.Run(1f);
        Assert.Same(own, collider.Body);
        AssertNear(Vector3.Zero, crate.CenterOfMass);
        AssertNear(Vector3.Up * 2f, lid.Transform.Position);
    }

    [Fact]
    public void StackedCratesSleepAndWakeWhenTheGroundGoes()
    {
        Collider ground = Scenery.Ground();
        Body lower = Crate(Vector3.Up * 0.6f);
        Body upper = Crate(new Vector3(0.1f, 1.8f, 0.1f));
        Host.Run(3f);
        Assert.True(lower.IsSleeping && upper.IsSleeping);
        AssertNear(new Vector3(0.1f, 1.5f, 0.1f), upper.Position, 0.06f);

        ground.Enabled = false;
        Host.Run(1f);
        // A body still asleep would hang in the air, so the fall shows that losing the ground woke
        // it.
        Assert.True(upper.Position.Y < -2f);
    }

    [Fact]
    public void AKinematicBodyStandsUntilItIsReleased()
    {
        Scenery.Ground();
        Body crate = Crate(Vector3.Up * 0.5f);
        Host.Step(5);
        crate.IsKinematic = true;
        crate.Position = Vector3.Up * 5f;
        // The impulse must neither move the kinematic crate nor be saved up for its release, after
        // which it lands straight below.
        crate.AddForce(Vector3.Right * 1000f, ForceMode.Impulse);
        Host.Run(1f);
        Assert.Equal(Vector3.Up * 5f, crate.Transform.Position);

        crate.IsKinematic = false;
        Host.Run(3f);
        AssertNear(Vector3.Up * 0.5f, crate.Position, 0.04f);
    }

    [Fact]
    public void AnOverlapIsLeftGently()
    {
        Body first = Crate(Vector3.Zero, falls: false);
        Body second = Crate(Vector3.Right * 0.2f, falls: false);
        Host.Run(1f);

        // Crates with sides of 1 placed 0.2 apart overlap by 0.8. They have to part to about 1,
        // and slowly, rather than be flung away.
        Assert.InRange(Vector3.Distance(first.Position, second.Position), 0.95f, 2f);
        Assert.True(second.Velocity.Length() < 1f);
    }

    /// <summary>Counts the times that its transform lags behind its body where a script could look.</summary>
    private sealed class PoseWatcher : Component
    {
        public bool Touched { get; private set; }

        public int Steps { get; private set; }

        public int Mismatches { get; private set; }

        public IEnumerator WatchSteps()
        {
            while (true)
            {
                yield return Wait.PhysicsStep;
                Steps++;
                Check();
            }
        }

        protected override void OnContactBegin(Contact contact)
        {
            Touched = true;
            Check();
        }

        protected override void OnContactStay(Contact contact) => Check();

        private void Check()
        {
            Body body = Require<Body>();
            // The comparison is exact, because the transform has to hold the body's very pose at
            // these moments, not one close to it.
            Mismatches += Transform.Position == body.Position && Transform.Rotation == body.Rotation ? 0 : 1;
        }
    }
}
