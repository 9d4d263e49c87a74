/*
 * Checks how a trailer couples to a car, both by itself and by a key press. Each test spawns the
 * pair with their hitches 6 cm apart, lets the simulation run and then reads the trailer's joint.
 * The second test also counts physics steps per frame, because it depends on the exact frame in
 * which the key goes down.
 */
using Kestrel.Base;
using Kestrel.Core;
using static Plover.Kit.Tests.TestDrive;

namespace Plover.Kit.Tests;

public sealed class TrailerTests
{
    [Fact]
    public void A_trailer_couples_settles_follows_and_lets_go_when_its_joint_breaks()
    {
        using var drive = new TestDrive();
        (Vehicle car, VehicleTrailer trailer) = drive.SpawnCarAndTrailer(gap: 0.06f);
        var link = car.Require<VehicleTrailerLink>();
        drive.Host.Run(3f);

        Assert.Same(link, trailer.Joint.ConnectedLink);
        Assert.True(trailer.LiftStands);
        var coupling = trailer.Require<SixAxisJoint>();
        Assert.Equal(link.BodyPoint, coupling.ConnectedAnchor);
        Assert.True(coupling.AutoConfigureConnectedAnchor);
        Assert.Equal(trailer.Joint.BreakForce, coupling.BreakForce);

        float start = trailer.Transform.Position.Z;
        drive.Accelerate(car, 30f);
        Press(car);
        drive.Host.Run(1f);
        Assert.True(car.Transform.Position.Z > 5f);
        // The car spawned at Z 0, so its position is also the distance it has driven; the
        // trailer's is measured from where it settled. They may differ by 0.2 m.
        Assert.Equal(car.Transform.Position.Z, trailer.Transform.Position.Z - start, 0.2f);
        Assert.True(float.IsFinite(trailer.Rigidbody.Velocity.Length()));
        Assert.Equal(link.BodyPoint, coupling.ConnectedAnchor);

        coupling.DestroyNow();
        drive.Host.Step(2);
        Assert.Null(trailer.Joint.ConnectedLink);
        Assert.False(trailer.LiftStands);
    }

    [Fact]
    public void A_link_switch_pressed_for_one_frame_between_two_physics_steps_still_couples()
    {
        using var drive = new TestDrive(settings => settings.linkTrailerManually = true);
        (Vehicle car, VehicleTrailer trailer) = drive.SpawnCarAndTrailer(gap: 0.06f);
        var steps = new SceneObject("Step counter").Add<StepCounter>();
        drive.Host.Run(1f);
        Assert.Null(trailer.Joint.ConnectedLink);

        // Five steps fall in six frames: find the frame without one, and press in the frame just before the next.
        drive.Host.RunUntil(() => steps.TakeCount() == 0);
        drive.Host.Step(4);
        InputQueue.Key(Key.T, down: true);
        drive.Host.Step();
        InputQueue.Key(Key.T, down: false);
        // Clears the steps of the frame with the key down, so that the check below counts the
        // release frame alone. A count of 0 there proves that the key was up again before another
        // physics step came.
        steps.TakeCount();
        drive.Host.Step();
        Assert.Equal(0, steps.TakeCount());
        drive.Host.Run(0.5f);

        Assert.Same(car, trailer.Joint.ConnectedVehicle);
    }

    private sealed class StepCounter : Component
    {
        private int count;

        /// <summary>
        /// Reading also resets the count, so a call after each frame gives that frame's steps
        /// alone.
        /// </summary>
        public int TakeCount()
        {
            int taken = count;
            count = 0;
            return taken;
        }

        protected override void OnPhysicsStep() => count++;
    }
}
