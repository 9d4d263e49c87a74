/*
 * Checks the blur that stands in for a fast-turning rim, the mesh flipping behind it and the
 * handling of material slots. The first test drives a car up to speed and brakes it, comparing the
 * wheel's RPM with the hide threshold. The other two call VehicleWheelSpin directly on a small
 * mesh and on a bare scene object.
 */
using Kestrel.Core;
using Kestrel.VFX;
using static Plover.Kit.Tests.TestDrive;

namespace Plover.Kit.Tests;

public sealed class WheelSpinTests
{
    [Fact]
    public void A_spinning_rim_blurs_hides_behind_its_blur_when_fast_and_shows_again_as_it_slows()
    {
        using var stage = new KitStage();
        Vehicle car = stage.Spawn("Hatch");
        VehicleWheelSpin spin = car.Wheels[0].Rim!.Get<VehicleWheelSpin>()!;
        MeshRenderer rim = spin.MeshRenderer!;
        Assert.True(spin.Awaken);

        Press(car, throttle: 1f);
        stage.Host.RunUntil(() => ForwardSpeed(car) > 80f);
        // One more frame lets the rim react to the speed that ended the run.
        stage.Host.Step();
        Assert.True(MathF.Abs(car.Wheels[0].Instance.RPM) > stage.Settings.WheelHideRPMThreshold);
        Assert.False(rim.Enabled);
        Assert.All(spin.SpinMaterials, module => Assert.Equal(0.5625f, module.RuntimeSpinMaterial!.Color.A, 4));

        Press(car, brake: 0.3f);
        stage.Host.RunUntil(() => ForwardSpeed(car) < 15f);
        stage.Host.Step();
        // The lower bound shows that the wheel is still turning, so the rim returns because it
        // slowed and not because it stopped.
        Assert.InRange(MathF.Abs(car.Wheels[0].Instance.RPM), 1.5f, stage.Settings.WheelHideRPMThreshold);
        Assert.True(rim.Enabled);
    }

    [Fact]
    public void A_flipped_mesh_reverses_each_sub_mesh_by_itself()
    {
        var mesh = new Mesh("Part");
        mesh.SetVertices([Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.One, -Vector3.UnitX]);
        mesh.SetTriangles([0, 1, 2], 0);
        mesh.SetTriangles([3, 4, 5, 0, 2, 3], 1);
        Mesh flipped = VehicleWheelSpin.Flipped(mesh);
        Assert.Equal([2, 1, 0], flipped.GetTriangles(0).ToArray());
        // The whole index list of a sub mesh is read backwards, so 3, 4, 5, 0, 2, 3 becomes 3, 2,
        // 0, 5, 4, 3. That turns each triangle's winding and also swaps the order of the
        // triangles, while no index crosses into the other sub mesh.
        Assert.Equal([3, 2, 0, 5, 4, 3], flipped.GetTriangles(1).ToArray());
    }

    [Fact]
    public void Material_slots_are_checked_against_the_parts_renderer()
    {
        using var stage = new KitStage();
        var part = new SceneObject("Rim");
        VehicleWheelSpin bare = part.Add<VehicleWheelSpin>();
        // Without a renderer there are no slots to check against, so the requested 2 falls back to
        // 0 and the problem is logged.
        Assert.Equal(0, new VehicleWheelSpin.SpinMaterialModule(bare, 2).MaterialIndex);
        Assert.Null(bare.GetSpinMaterial(0));
        Assert.True(stage.Host.HasLogged("doesn't have a valid Mesh Renderer"));

        // Three materials make slots 0 to 2 valid, so the index 2 is now kept.
        part.Add(new MeshRenderer { SharedMaterials = [new Material(), new Material(), new Material()] });
        bare.AddSpinMaterial(2, new Material());
        Assert.Equal(2, bare.GetSpinMaterial(2)!.MaterialIndex);
        // Slot 1 exists but has no spin material, so removing it changes nothing. Slot 5 lies
        // beyond the renderer's materials and throws.
        bare.RemoveSpinMaterial(1);
        Assert.Single(bare.SpinMaterials);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => bare.RemoveSpinMaterial(5));
        Assert.Equal("materialIndex", error.ParamName);
    }
}
