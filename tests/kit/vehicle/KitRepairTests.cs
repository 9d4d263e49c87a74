/*
 * Runs the vehicle kit in a small simulated scene and checks settings edits, logging, start-up
 * failures, collisions and audio. Each test owns a TestDrive, which loads the settings, applies
 * the test's adjustment and then lays the ground, so the adjustment is in place before a car
 * spawns. Spawning also runs half a second of simulation. Where a failure is wanted, its message
 * is announced to the host before the faulty object is created.
 */
using Kestrel;
using Kestrel.AI;
using Kestrel.Core;
using Kestrel.Utilities.Internal;
using Utilities.Inputs;
using static Plover.Kit.Tests.TestDrive;

namespace Plover.Kit.Tests;

public sealed class KitRepairTests
{
    [Fact]
    public void Moving_and_removing_catalogue_entries_keeps_every_reference_on_its_entry()
    {
        using var drive = new TestDrive();
        ToolkitSettings settings = drive.Settings;
        App.IsPlaying = false;
        foreach (string name in new[] { "A", "B", "C" })
        {
            settings.AddAILayer(new VehicleAILayer(name));
        }

        settings.SetAILayerChasePlayer("A", false);
        settings.SetAILayerPairChase("C", "A", false);
        VehicleCharger charger = settings.Chargers[0];
        charger.AddCompatibleEngine(IndexOfEngine(settings, "StraightSix"));
        charger.AddCompatibleEngine(IndexOfEngine(settings, "FlatSix"));

        // The charger refers to engines by index, so a move or removal has to renumber what it
        // stores. FlatSix goes to index 1 here, and removing entry 0 below shifts it to 0, yet
        // both checks must find the same two names.
        settings.MoveAILayer(3, 1);
        settings.MoveEngine(IndexOfEngine(settings, "FlatSix"), 1);
        AssertReferences();

        settings.RemoveAILayer(0);
        settings.RemoveEngine(0);
        AssertReferences();

        // Looks everything up by name, so it holds whatever the order of the lists. Only C's chase
        // of A was switched off, so A must still be allowed to chase C: the two directions are
        // separate entries.
        void AssertReferences()
        {
            Assert.Equal((false, true, true), (settings.CanAIChasePlayer("A"), settings.CanAIChasePlayer("B"), settings.CanAIChasePlayer("C")));
            Assert.Equal((false, true, true), (settings.CanAILayersChase("C", "A"), settings.CanAILayersChase("A", "C"), settings.CanAILayersChase("B", "A")));
            Assert.Equal(["FlatSix", "StraightSix"], charger.CompatibleEngineIndexes.Select(index => settings.Engines[index].Name).Order());
        }
    }

    [Fact]
    public void A_charger_without_any_engine_to_fit_reads_as_empty()
    {
        using var drive = new TestDrive();
        ToolkitSettings settings = drive.Settings;
        App.IsPlaying = false;
        while (settings.Engines.Length > 1)
        {
            settings.RemoveEngine(0);
        }

        VehicleCharger charger = settings.Chargers[0];
        charger.ResetCompatibleEngines();

        // A precondition: dropping entry 0 until one engine is left keeps the last of the list,
        // and the empty limits of 0 and infinity are expected only because that one is electric.
        Assert.True(settings.Engines[0].IsElectric);
        Assert.Equal((0f, float.PositiveInfinity, true), (charger.MinimumEnginesMass, charger.MaximumEnginesRPM, charger.IsValid));
    }

    [Fact]
    public void The_log_file_grows_by_a_line_and_a_failure_to_write_it_is_only_reported()
    {
        using var drive = new TestDrive();
        File.Delete(ToolkitDebug.LogFilePath);
        ToolkitDebug.Log("first");
        ToolkitDebug.Log("second");
        string[] lines = File.ReadAllLines(ToolkitDebug.LogFilePath);

        File.Delete(ToolkitDebug.LogFilePath);
        // A directory at the log's own path makes the next write fail. If Log let that failure
        // through, the exception would end the test here.
        Directory.CreateDirectory(ToolkitDebug.LogFilePath);
        ToolkitDebug.Log("third");

        Assert.Equal(2, lines.Length);
        Assert.EndsWith("second", lines[1]);
        Assert.True(drive.Host.HasLogged("The log file couldn't be written"));
    }

    [Fact]
    public void Switching_off_a_second_manager_leaves_the_inputs_running()
    {
        using var drive = new TestDrive();
        drive.Spawn();
        Assert.True(InputsManager.Started);

        var spare = new SceneObject("Spare manager").Add<VehicleManager>();
        spare.Enabled = false;
        drive.Host.Step();

        Assert.True(InputsManager.Started);
        // No step runs before the check, so disabling the active manager has to stop the inputs at
        // once; the spare one was given a whole frame to disturb them.
        VehicleManager.Instance!.Enabled = false;
        Assert.False(InputsManager.Started);
        VehicleManager.Instance?.Enabled = true;
    }

    [Fact]
    public void An_automatic_car_with_the_first_gear_limiter_pulls_away_from_rest()
    {
        using var drive = new TestDrive(settings =>
        {
            settings.transmissionType = ToolkitSettings.TransmissionType.Automatic;
            settings.useGearLimiterOnReverseAndFirstGear = true;
        });
        Vehicle car = drive.Spawn();

        Assert.InRange(drive.Accelerate(car, 30f), 0f, 10f);
        Assert.All(car.Wheels, wheel => Assert.True(float.IsFinite(wheel.Instance.motorTorque)));
    }

    [Fact]
    public void A_vehicles_own_box_does_not_depend_on_its_heading()
    {
        using var drive = new TestDrive();
        Vehicle north = drive.Spawn(at: Vector3.Left * 20f);
        Vehicle south = drive.Spawn(at: Vector3.Right * 20f, yaw: 180f);

        // The cars stand 40 m apart, so centres in world space would differ by that much. They
        // also face opposite ways: an offset of 0.1 m along Z that ignored the heading would come
        // out 0.2 m apart.
        Assert.True(Vector3.Distance(north.Bounds.Center, south.Bounds.Center) < 1e-3f, $"{north.Bounds.Center} against {south.Bounds.Center}");
        Assert.True(Vector3.Distance(north.ChassisBounds.Center, south.ChassisBounds.Center) < 1e-3f);
    }

    [Fact]
    public void A_car_removed_while_passing_through_others_lets_vehicles_collide_again()
    {
        using var drive = new TestDrive(settings => settings.useDamage = true);
        Vehicle first = drive.Spawn();
        Vehicle second = drive.Spawn(at: Vector3.Right * 0.5f);
        int layer = drive.Settings.vehiclesLayer;

        second.ResetVehicle();
        drive.Host.Step();
        Assert.True(PhysicsWorld.IsLayerCollisionIgnored(layer, layer));

        // The ignore flag covers the layer against itself, not just this pair, so if the car left
        // without clearing it, other vehicles on the layer would go on passing through each other.
        second.SceneObject.Destroy();
        drive.Host.Step();
        Assert.False(PhysicsWorld.IsLayerCollisionIgnored(layer, layer));
        Assert.True(first.IsAlive());
    }

    [Fact]
    public void A_hard_hit_without_a_camera_rig_is_only_a_sound()
    {
        using var drive = new TestDrive(settings => settings.useDamage = true);
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(0f, 1f, 60f);
        wall.Add(new BoxCollider { Size = new Vector3(20f, 2f, 1f) });
        Vehicle car = drive.Spawn();

        drive.Accelerate(car, 70f);
        // Accelerate leaves the throttle down, so the car drives on into the wall, whose near face
        // is at 59.5 m. From 55 m that is 4.5 m away, and at 70 km/h half a second covers about
        // 9.7 m. A crash before 55 m ends the wait through the speed instead.
        drive.Host.RunUntil(() => car.Transform.Position.Z > 55f || ForwardSpeed(car) < 30f, timeout: 10f);
        drive.Host.Run(0.5f);

        Assert.True(ForwardSpeed(car) < 30f);
        Assert.Null(ToolkitBehaviour.Follower);
    }

    [Fact]
    public void A_car_without_a_chassis_is_switched_off_with_a_message_in_the_console_and_the_log()
    {
        using var drive = new TestDrive();
        drive.Host.ExpectError("has been disabled");
        var car = new Template("Bare", static root => root.Add<Vehicle>()).Instantiate(Vector3.Zero, Quaternion.Identity).Require<Vehicle>();
        drive.Host.Step();

        Assert.False(car.Awaken);
        Assert.Contains("has been disabled", File.ReadAllText(ToolkitDebug.LogFilePath));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_reverb_zone_around_the_listener_keeps_a_finite_reach(float core)
    {
        using var drive = new TestDrive();
        new SceneObject("Ears").Add<SoundListener>();

        // The zone takes the listener that the kit's plainer behaviours, such as the car's wheels, found.
        drive.Spawn(at: Vector3.Forward * 100f);
        var room = new SceneObject("Room");
        room.Transform.LocalScale = Vector3.One * 10f;
        var zone = room.Add<VehicleAudioZone>();
        zone.MinZoneDistanceMultiplier = core;
        drive.Host.Run(0.1f);

        Assert.Equal(Vector3.One, zone.BoxCollider!.Size);
        Assert.InRange(zone.ReverbZone!.MaxDistance, 5f, 10f);
        // The unit box scaled by 10 reaches 5 m from its centre. The lower bound is 2.5 m in both
        // cases, since a core of 0 counts as 0.5 here.
        Assert.InRange(zone.ReverbZone.MinDistance, 5f * MathF.Max(core, 0.5f), 10f);
    }

    [Fact]
    public void A_manager_placed_in_the_scene_lists_the_ground_mappers_that_start_after_it()
    {
        using var drive = new TestDrive();
        var yard = new Template("Yard", static root =>
        {
            // The manager is added before the gravel so that it exists when the mapper starts.
            // Nothing steps the host afterwards, so the mapper must be listed by the time
            // Instantiate returns.
            root.AddChild("_GameController").Add<VehicleManager>();
            SceneObject gravel = root.AddChild("Gravel");
            gravel.Add(new BoxCollider { Size = new Vector3(10f, 1f, 10f) });
            gravel.Add<VehicleGroundMapper>();
        }).Instantiate(Vector3.Zero, Quaternion.Identity);

        var mapper = yard.Transform.Find("Gravel")!.SceneObject.Require<VehicleGroundMapper>();
        Assert.Equal(VehicleGroundMapper.GroundType.Collider, mapper.Type);
        Assert.Contains(mapper, VehicleManager.Instance!.GroundMappers);
    }

    [Fact]
    public void Settings_that_put_wheels_and_bodies_on_one_layer_switch_every_car_off_with_a_message()
    {
        using var drive = new TestDrive(settings => settings.vehicleWheelsLayer = settings.vehiclesLayer);
        drive.Host.ExpectError("Kestrel behaviour has been disabled");
        Vehicle car = drive.Spawn();

        Assert.False(car.Awaken);
        Assert.False(car.Enabled);
        Assert.Contains("Settings Panel's General foldout", File.ReadAllText(ToolkitDebug.LogFilePath));
    }

    /// <summary>
    /// Gives -1 when no engine has exactly this name. A move makes earlier indexes stale, so look
    /// the engine up again before each use.
    /// </summary>
    private static int IndexOfEngine(ToolkitSettings settings, string name) => Array.FindIndex(settings.Engines, engine => engine.Name == name);
}
