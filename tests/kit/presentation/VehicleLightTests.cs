/*
 * Checks when a car's lights come on: by day, in fog, at night, under braking, when two share a
 * material, and when a lamp must first swing open. Spawn builds a drive whose car carries the
 * lamps a test asks for, with the engine left off. Each test then changes the manager's fog or
 * night state or presses the brake, steps the host so the lights update, and reads their state or
 * their material's emission. The caller owns the returned drive and must dispose of it.
 */
using Kestrel;
using Kestrel.Base;
using Kestrel.Core;
using Head = Kestrel.Base.VehicleLight.HeadlightBehaviour;
using Rear = Kestrel.Base.VehicleLight.RearLightBehaviour;

namespace Plover.Kit.Tests;

public sealed class VehicleLightTests
{
    private static readonly Color Warm = new(1f, 0.9f, 0.7f, 1f);

    /// <summary>
    /// The behaviour is a plain number because headlights and rear lights have separate enums, and
    /// the type tells which one it belongs to. Without a renderer the lamp gets a lens of its own.
    /// </summary>
    private static VehicleLight Lamp(Vehicle car, VehicleLight.Type type, int behaviour, MeshRenderer? renderer = null) => new(car)
    {
        type = type,
        behaviour = behaviour,
        emission = VehicleLight.EmissionType.Color,
        technologyType = VehicleLight.Technology.LED,
        renderer = renderer ?? Lens(car),
        emissionColor = Warm,
    };

    /// <summary>
    /// A new material for each lens keeps one lamp's emission from showing on another.
    /// </summary>
    private static MeshRenderer Lens(Vehicle car) =>
        car.Chassis!.SceneObject.AddChild("Lens").Add(new MeshRenderer { Mesh = Primitives.Cube, SharedMaterials = [new Material()] });

    private static (TestDrive Drive, Vehicle Car) Spawn(Func<Vehicle, VehicleLight[]> lights)
    {
        // Starting by key keeps the engine off, since no test here presses that key.
        var drive = new TestDrive(settings => settings.engineStartMode = ToolkitSettings.EngineStartMode.EngineStartKey);
        Vehicle car = drive.Spawn("GT", car =>
        {
            // The lamps are made in the callback because each needs its car. They are assigned to
            // the car before their light sources are added.
            car.Lights = lights(car);
            foreach (VehicleLight light in car.Lights)
            {
                light.AddLightSource();
            }
        });
        return (drive, car);
    }

    /// <summary>
    /// Keyed by name, so a car with two lamps of the same type and behaviour would make
    /// ToDictionary throw.
    /// </summary>
    private static Dictionary<string, bool> States(Vehicle car) => car.Lights.ToDictionary(light => light.GetName(), light => light.IsOn);

    [Fact]
    public void By_day_with_the_engine_off_only_fog_lights_the_daytime_lamps_and_at_night_the_road_lights_come_on()
    {
        (TestDrive drive, Vehicle car) = Spawn(car =>
        [
            Lamp(car, VehicleLight.Type.Headlight, (int)Head.LowBeam),
            Lamp(car, VehicleLight.Type.Headlight, (int)Head.DaytimeRunning),
            Lamp(car, VehicleLight.Type.RearLight, (int)Rear.Brake),
            Lamp(car, VehicleLight.Type.RearLight, (int)Rear.Reverse),
            Lamp(car, VehicleLight.Type.RearLight, (int)Rear.Tail),
            Lamp(car, VehicleLight.Type.RearLight, (int)Rear.LicensePlate),
        ]);
        using (drive)
        {
            VehicleManager manager = ToolkitBehaviour.Manager!;
            drive.Host.Step();
            Assert.DoesNotContain(true, States(car).Values);

            // Fog alone lights the daytime lamp and leaves the low beam dark.
            manager.fogTime = true;
            drive.Host.Step();
            Assert.True(car.Lights[1].IsOn);
            Assert.False(car.Lights[0].IsOn);

            manager.fogTime = false;
            manager.nightMode = true;
            // A light touch of 0.1 on the pedal is enough for the brake lamp.
            TestDrive.Press(car, brake: 0.1f);
            drive.Host.Step();
            Dictionary<string, bool> night = States(car);
            Assert.True(night["Headlight Low Beam"] && night["Rear Light Tail"] && night["Rear Light License Plate"] && night["Rear Light Brake"]);
            Assert.False(night["Rear Light Reverse"]);
            Assert.True(car.Lights[0].GetLightSource()!.Instance!.Enabled);
            Assert.Equal(Warm, car.Lights[0].renderer!.Materials[0].Emission);
        }
    }

    [Fact]
    public void Two_lights_on_one_material_show_the_earlier_one_while_it_is_on()
    {
        var tail = new Color(0.6f, 0f, 0f, 1f);
        (TestDrive drive, Vehicle car) = Spawn(car =>
        {
            // Both lamps get this one lens, so they write to the same material and their order in
            // the returned array decides which colour shows.
            MeshRenderer lens = Lens(car);
            VehicleLight brake = Lamp(car, VehicleLight.Type.RearLight, (int)Rear.Brake, lens);
            VehicleLight tailLight = Lamp(car, VehicleLight.Type.RearLight, (int)Rear.Tail, lens);
            tailLight.emissionColor = tail;
            return [brake, tailLight];
        });
        using (drive)
        {
            ToolkitBehaviour.Manager!.nightMode = true;
            Material glass = car.Lights[0].renderer!.Materials[0];
            drive.Host.Step(2);
            // The brake lamp comes first but is off, so the tail colour shows through. Pressing
            // the brake below gives the material to the earlier lamp, although the tail lamp stays
            // lit by night.
            Assert.Equal(tail, glass.Emission);

            TestDrive.Press(car, brake: 1f);
            drive.Host.Step(2);
            Assert.Equal(Warm, glass.Emission);
        }
    }

    [Fact]
    public void A_pop_up_lamp_lights_once_its_part_is_nearly_open()
    {
        (TestDrive drive, Vehicle car) = Spawn(car =>
        {
            Transform flap = car.Chassis!.SceneObject.AddChild("Flap", new Vector3(0f, 0.7f, 1.8f)).Transform;
            VehicleLight low = Lamp(car, VehicleLight.Type.Headlight, (int)Head.LowBeam);
            VehicleLight high = Lamp(car, VehicleLight.Type.Headlight, (int)Head.HighBeam);
            // The moving part is set up with play switched off. Play must be back on before the
            // callback returns, as the rest of the spawn and the test run in it.
            App.IsPlaying = false;
            low.positionType = VehicleLight.Position.Dynamic;
            low.DynamicTransform = flap;
            low.DynamicInterpolationTime = 2f;
            low.DynamicLocalRotation = Quaternion.Euler(-60f, 0f, 0f);
            App.IsPlaying = true;
            return [low, high];
        });
        using (drive)
        {
            ToolkitBehaviour.Manager!.nightMode = true;
            // The flap takes 2 seconds to open. After 1.85 seconds it is about 92 percent open and
            // the lamp must be dark; after 1.95 seconds, about 97 percent, it must be lit.
            drive.Host.Run(1.85f);
            Assert.False(car.Lights[0].IsOn);
            drive.Host.Run(0.1f);
            Assert.True(car.Lights[0].IsOn);
            Assert.True(car.Lights[0].GetLightSource()!.IsOn);
        }
    }
}
