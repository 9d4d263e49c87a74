/*
 * Runs the follower camera rig behind and inside real cars, checking its camera list, field of
 * view, impact shaking, obstacle handling and allocations. Most tests build their scene through
 * Rig, which adds presets A, B and C, hangs the wanted number of pivots naming B on the car and
 * lets the rig settle. It returns the drive, which the caller must dispose, together with the car
 * and the follower. Camera indexes are worked out from where A stands in the rig's list, because
 * the kit's own followers come first.
 */
using Kestrel;
using Kestrel.Base;
using Kestrel.Core;
using Plover.Content.Kit;

namespace Plover.Kit.Tests;

public sealed class CameraRigTests
{
    /// <summary>Presets A (follower), B (pivot, in the cabin) and C (follower) after the settings' own.</summary>
    private static (TestDrive Drive, Vehicle Car, VehicleFollower Rig) Rig(int pivotsNamingB)
    {
        var drive = new TestDrive(settings =>
        {
            settings.AddCamera(new VehicleCamera("A"));
            settings.AddCamera(new VehicleCamera("B") { Type = VehicleCamera.CameraType.Pivot, PivotPosition = VehicleCamera.PivotPositionType.Inside });
            settings.AddCamera(new VehicleCamera("C"));
        });
        // The index has to be looked up, since the settings' own presets stand before the added
        // ones.
        int b = Array.FindIndex(drive.Settings.Cameras, camera => camera.Name == "B");
        Vehicle car = drive.Spawn("GT", car =>
        {
            for (int i = 0; i < pivotsNamingB; i++)
            {
                // Pivots are added while the car is being set up, 0.3 apart, and all name the same
                // preset, so the rig can tell them apart only by pivot.
                var pivot = car.Chassis!.SceneObject.AddChild($"Pivot {i}", new Vector3(0.3f * i, 1f, 0f)).Add<VehicleFollowerPivot>();
                pivot.CameraIndex = b;
            }
        });
        VehicleFollower rig = VehicleFollower.GetOrCreateInstance()!;
        // The run gives the rig time to build its camera list and take its place before a test
        // reads either.
        drive.Host.Run(0.5f);
        return (drive, car, rig);
    }

    /// <summary>The camera list's names after the kit's own followers, which come first.</summary>
    private static string[] Names(VehicleFollower rig) => [.. rig.Cameras!.Select(camera => camera.Name).SkipWhile(name => name != "A")];

    /// <summary>
    /// The index of A equals the number of followers before it, so adding 1 gives the first B when
    /// the car has a pivot, and adding 2 gives the second.
    /// </summary>
    private static int KitFollowers(VehicleFollower rig) => Array.FindIndex(rig.Cameras!, camera => camera.Name == "A");

    [Fact]
    public void Each_pivot_gets_its_own_entry_and_changing_camera_walks_the_list_and_the_pivots()
    {
        (TestDrive drive, _, VehicleFollower rig) = Rig(pivotsNamingB: 2);
        using (drive)
        {
            Assert.Equal(["A", "B", "B", "C"], Names(rig));
            Assert.Same(rig, ToolkitBehaviour.Follower);
            int secondB = KitFollowers(rig) + 2;

            rig.CurrentCameraIndex = secondB;
            Assert.Equal(1, rig.CurrentPivotIndex);
            Assert.True(rig.IsInsideVehicle);

            drive.Host.Tap(Key.C);
            // The key moves on from the second B to C. Being a follower, C is outside the car, and
            // the pivot index goes back to 0.
            Assert.Equal(secondB + 1, rig.CurrentCameraIndex);
            Assert.False(rig.IsInsideVehicle);
            Assert.Equal(0, rig.CurrentPivotIndex);

            // An index past the end settles on the last camera instead of throwing.
            rig.CurrentCameraIndex = 70;
            Assert.Equal(rig.Cameras!.Length - 1, rig.CurrentCameraIndex);
        }
    }

    [Fact]
    public void A_car_without_pivots_is_followed_by_the_follower_presets_at_their_field_of_view()
    {
        (TestDrive drive, Vehicle car, VehicleFollower rig) = Rig(pivotsNamingB: 0);
        using (drive)
        {
            // B is left out of the list entirely, because no pivot on the car names it.
            Assert.Equal(["A", "C"], Names(rig));
            Assert.Equal(-1, rig.CurrentPivotIndex);
            Assert.False(rig.IsInsideVehicle);

            TestDrive.Press(car, throttle: 1f);
            drive.Host.Run(3f);
            Camera eye = rig.GetInChildren<Camera>()!;
            // Measured in the car's own space, negative Z is behind it whichever way it has
            // driven.
            Vector3 behind = car.Transform.PointToLocal(rig.Transform.Position);
            Assert.InRange(eye.FieldOfView, 49f, 61f);
            Assert.True(behind.Z < -2f, $"The rig stands at {behind} from the car.");
            Assert.InRange(behind.Y, 0.5f, 3f);
            Assert.True(float.IsFinite(rig.Transform.Rotation.W));
        }
    }

    [Fact]
    public void An_impact_shakes_only_along_the_camera_axes_and_a_second_one_waits_for_the_first_to_fade()
    {
        (TestDrive drive, _, VehicleFollower rig) = Rig(pivotsNamingB: 0);
        using (drive)
        {
            Camera eye = rig.GetInChildren<Camera>()!;
            rig.ApplyCollisionShaking(new Vector2(0.5f, 0.5f));
            drive.Host.Step();
            // Y is masked out, so this demands that an impact of equal parts moves the eye neither
            // sideways nor along its depth.
            Assert.Equal(Vector3.Zero, eye.Transform.LocalPosition with { Y = 0f });

            rig.ApplyCollisionShaking(new Vector2(3f, 0f));
            drive.Host.Step();
            float first = eye.Transform.LocalPosition.X;
            // The second impact is ten times as strong and points the other way, so X would turn
            // negative if it were taken up. Staying positive shows that the first is still fading.
            rig.ApplyCollisionShaking(new Vector2(-30f, 0f));
            drive.Host.Step();
            Assert.True(first > 2f && eye.Transform.LocalPosition.X > 0f, $"{first}, then {eye.Transform.LocalPosition.X}");
        }
    }

    [Fact]
    public void A_camera_just_under_a_ledge_stands_on_it()
    {
        (TestDrive drive, _, VehicleFollower rig) = Rig(pivotsNamingB: 0);
        using (drive)
        {
            Camera eye = rig.GetInChildren<Camera>()!;
            Vector3 before = eye.Transform.Position;
            const float Top = 0.5f;
            // The box is 0.3 thick and centred 0.15 below Top, so it spans from 0.2 to 0.5 above
            // the eye and its upper face lies exactly at Top.
            Scenery.Box(before + new Vector3(0f, Top - 0.15f, 0f), new Vector3(3f, 0.3f, 3f));
            drive.Host.Step(2);

            // Raised along the rig's up, which the look down at the car tilts a little.
            float above = eye.Transform.Position.Y - (before.Y + Top);
            // The eye must clear the upper face by a little but by no more than the rig's offset,
            // with 0.001 for rounding.
            Assert.InRange(above, 0.03f, rig.ObstaclesOffset + 0.001f);
            Assert.InRange(Vector3.Distance(eye.Transform.Position with { Y = 0f }, before with { Y = 0f }), 0f, 0.2f);
        }
    }

    [Fact]
    public void A_camera_in_the_cabin_stays_under_the_roof_of_the_car_it_follows()
    {
        (TestDrive drive, Vehicle car, VehicleFollower rig) = Rig(pivotsNamingB: 1);
        using (drive)
        {
            // Every layer is an obstacle by default, the car's own too, and its roof lies less than a metre above the eyes.
            rig.CurrentCameraIndex = KitFollowers(rig) + 1;
            drive.Host.Run(1.5f);

            Camera eye = rig.GetInChildren<Camera>()!;
            // The eye is taken into the chassis's space so that its height can be compared with
            // the chassis bounds.
            Vector3 seat = car.Chassis!.Transform.PointToLocal(eye.Transform.Position);
            Assert.True(rig.IsInsideVehicle);
            Assert.True(car.ChassisBounds.Max.Y - seat.Y > 0.1f, $"The camera rides at {seat} under a roof at {car.ChassisBounds.Max.Y}.");
        }
    }

    [Fact]
    public void Following_a_car_through_a_camera_change_allocates_nothing()
    {
        using var drive = new TestDrive(settings => settings.useFuelSystem = true);
        Vehicle car = drive.Spawn(KitCarTuning.Named("Tuner") with { Gears = 1, TopSpeed = 80f });
        VehicleFollower rig = VehicleFollower.GetOrCreateInstance()!;

        // Without the rig's listener the car stays silent, so this measures the rig and not the sound it would let play.
        rig.Get<SoundListener>()!.DestroyNow();
        InputQueue.Key(Key.W, down: true);
        InputQueue.Key(Key.D, down: true);
        drive.Host.Run(3f);
        // The camera change and another second of driving come before the measurement, so what
        // they set up once is not counted.
        drive.Host.Tap(Key.C);
        drive.Host.Run(1f);

        Assert.Equal(0, drive.Host.BytesAllocatedIn(120));
        // A car standing still would make the zero above mean little, so the test also demands
        // real speed.
        Assert.True(car.Stats.CurrentSpeed > 20f);
        Assert.True(float.IsFinite(rig.Transform.Position.X + rig.Transform.Position.Y + rig.Transform.Position.Z));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void A_blend_from_an_unset_rotation_lands_on_its_target(float amount)
    {
        Quaternion target = Quaternion.Euler(0f, 40f, 0f);
        // A default quaternion is all zeros and so is no rotation to turn from. The blend must
        // give the target itself, even at an amount of 0.
        Quaternion blend = CameraMath.Blend(default, target, amount);
        Assert.Equal(target, blend);
        // Angles wrap into the half turn either side of zero, so 181 becomes -179.
        Assert.Equal(181f - 360f, CameraMath.WrapAngle(181f));
    }
}
