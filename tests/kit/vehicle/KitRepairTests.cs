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

        settings.MoveAILayer(3, 1);
        settings.MoveEngine(IndexOfEngine(settings, "FlatSix"), 1);
        AssertReferences();

        settings.RemoveAILayer(0);
        settings.RemoveEngine(0);
        AssertReferences();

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

    private static int IndexOfEngine(ToolkitSettings settings, string name) => Array.FindIndex(settings.Engines, engine => engine.Name == name);
}
