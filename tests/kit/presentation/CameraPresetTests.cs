/*
 * Checks how camera presets and follower pivots correct what is written to them: names are made
 * unique against the settings' list, and numbers are brought into range. Values that do not apply
 * to a preset's type read as empty while staying stored. The VehicleCameraAccess conversion gives
 * a record in which those values are already masked.
 */
using Kestrel;
using Kestrel.Base;
using Kestrel.Core;
using Plover.Content.Kit;
using Utilities;

namespace Plover.Kit.Tests;

public sealed class CameraPresetTests
{
    [Fact]
    public void Names_are_made_unique_whatever_the_letter_case_and_a_preset_may_keep_its_own()
    {
        using var host = new TestHost(KitContent.Register);
        ToolkitSettings settings = ToolkitSettings.LoadData()!;
        settings.AddCamera(new VehicleCamera("Chase"));
        var second = new VehicleCamera("CHASE");
        settings.AddCamera(second);
        // The third preset is never added, yet its name is already checked against the two in the
        // list, ignoring case, when it is constructed.
        var third = new VehicleCamera("chase");

        Assert.Equal("CHASE (1)", second.Name);
        Assert.Equal("chase (2)", third.Name);
        // A preset does not count as a clash with itself, so writing its current name adds no
        // further number.
        second.Name = "CHASE (1)";
        Assert.Equal("CHASE (1)", second.Name);
        Assert.Equal("New Camera", new VehicleCamera("  ").Name);
    }

    [Fact]
    public void A_pivot_preset_hides_its_look_point_and_impact_axes_and_keeps_them_for_later()
    {
        var camera = new VehicleCamera("Test") { PivotPoint = new Int3(5, -1, 0), followerFeatures = VehicleCamera.FollowerFeature.SpeedPulse };
        Assert.Equal(new Int3(1, -1, 0), camera.PivotPoint);

        camera.Type = VehicleCamera.CameraType.Pivot;
        // Both writes are dropped while the type is Pivot: after the switch back to Follower, the
        // earlier point (1, -1, 0) and the full set of axes return.
        camera.PivotPoint = new Int3(0, 1, 1);
        camera.ImpactAxes = VehicleCamera.ImpactAxis.VerticalY;
        VehicleCameraAccess record = camera;
        Assert.Equal(default, camera.PivotPoint);
        Assert.Equal(VehicleCamera.ImpactAxis.None, camera.ImpactAxes);
        Assert.False(record.HasFollowerFeature(VehicleCamera.FollowerFeature.SpeedPulse));
        Assert.False(record.HasImpactAxis(VehicleCamera.ImpactAxis.VerticalY));
        // The preset itself still answers from its stored axes, unlike the record made from it
        // above.
        Assert.True(camera.HasImpactAxis(VehicleCamera.ImpactAxis.VerticalY | VehicleCamera.ImpactAxis.HorizontalX));

        camera.Type = VehicleCamera.CameraType.Follower;
        Assert.Equal(new Int3(1, -1, 0), camera.PivotPoint);
        Assert.Equal((VehicleCamera.ImpactAxis)(-1), camera.ImpactAxes);
    }

    [Fact]
    public void Intervals_and_angles_are_kept_in_range()
    {
        var camera = new VehicleCamera("Test")
        {
            FieldOfViewInterval = new Utility.Interval(0.5f, 70f, overrideBorders: true),
            TiltAngle = float.NaN,
            OrbitSkipAngle = 0f,
        };

        // The lower end 0.5 is raised to 1, a NaN tilt becomes 360 and an orbit skip of 0 becomes
        // 1.
        Assert.Equal((1f, 70f, false, true), camera.FieldOfViewInterval.Fields);
        Assert.Equal(360f, camera.TiltAngle);
        Assert.Equal(1f, camera.OrbitSkipAngle);
        Assert.Equal(default(VehicleCameraAccess).pivotPoint, ((VehicleCameraAccess)(VehicleCamera?)null).pivotPoint);
    }

    [Fact]
    public void A_pivot_brings_a_stored_index_into_the_camera_list()
    {
        using var host = new TestHost(KitContent.Register);
        int count = ToolkitSettings.LoadData()!.Cameras.Length;
        VehicleFollowerPivot pivot = new SceneObject("Pivot").Add<VehicleFollowerPivot>();

        pivot.CameraIndex = 7;
        // An index past the end reads as the last camera, and anything below -1 reads as -1.
        Assert.Equal(count - 1, pivot.CameraIndex);
        pivot.CameraIndex = -5;
        Assert.Equal(-1, pivot.CameraIndex);
        Assert.False(pivot.IsInsideVehicle);
    }
}
