/*
 * Checks the demo scene's controller, dashboard, camera and quality setting in unusual scenes:
 * renamed cars, no cars at all, a car without a cockpit, and stored settings that are out of
 * range. The tests work through the same keys as a player, F2 to reset the car and N to go to the
 * next one, and then look up the resulting objects in the world. A reset or swap may replace the
 * car object, so PlayerCar1 is read again after each.
 */
using Plover.Content.Vyra;
using Vyra;

namespace Plover.Vyra.Tests;

public sealed class DemoTests : IDisposable
{
    private readonly VyraWorld world = new();

    public void Dispose() => world.Dispose();

    private static GameController Controller => World.Find<GameController>()!;

    [Fact]
    public void AResetCarWithoutATemplateIsRebuiltFromACopyOfItself()
    {
        world.Load(() =>
        {
            SceneObject odd = VyraWorld.Place(VyraCarShape.Hatch.Name, Vector3.Zero);
            // Neither car keeps the name it was placed under, so the controller cannot find a
            // matching shape for "One Off" by name.
            odd.Require<CarController>().VehicleName = "One Off";
            VyraWorld.Place(VyraCarShape.Coupe.Name, new Vector3(10f, 0f, 0f)).Require<CarController>().VehicleName = "Another";
            new SceneObject("Game Controller").Add<GameController>();
        });

        // Later rounds reset a car that is itself a rebuilt copy. The count stays at two because
        // the copy has to replace the old car, not join it.
        for (int round = 0; round < 3; round++)
        {
            world.Host.Tap(Key.F2);
            world.Host.Run(0.2f);
            Assert.Equal("One Off", Controller.PlayerCar1!.VehicleName);
            Assert.Equal(2, World.FindAll<CarController>().Length);
        }
    }

    [Fact]
    public void TheCarMadeForAnEmptySceneCanBeResetAndSwapped()
    {
        world.Load(() => new SceneObject("Game Controller").Add<GameController>());
        CarController first = Controller.PlayerCar1!;
        Assert.Equal(VyraCarShape.Coupe.Name, first.VehicleName);

        world.Host.Tap(Key.F2);
        world.Host.Tap(Key.N);
        world.Host.Run(0.2f);
        // The old car must be gone, and the single car left in the scene must again be a coupe.
        Assert.False(first.IsAlive());
        Assert.Equal(VyraCarShape.Coupe.Name, Controller.PlayerCar1!.VehicleName);
        Assert.Single(World.FindAll<CarController>());
    }

    [Fact]
    public void BindingTheSameCarAgainKeepsOneImageAWheel()
    {
        world.Load(() =>
        {
            VyraWorld.Place(VyraCarShape.Coupe.Name, Vector3.Zero);
            new SceneObject("Game Controller").Add<GameController>();
        });
        // With one car in the scene, N comes back to the same car, so the dashboard is bound to it
        // repeatedly. Images left over from an earlier binding would make the count 8 or 12.
        world.Host.Tap(Key.N);
        world.Host.Tap(Key.N);
        CarStateUI dashboard = World.Find<CarStateUI>()!;
        CarController car = Controller.PlayerCar1!;

        Assert.Equal(4, dashboard.GetAllInChildren<Image>().Count(image => image.SceneObject.Name.StartsWith("Wheel_", StringComparison.Ordinal)));
        // Damage makes the dashboard react to the wheel, and the count is taken again to show that
        // this adds no image either.
        car.Wheels[0].SetDamage(10f);
        world.Host.Step();
        Assert.Equal(4, dashboard.GetAllInChildren<Image>().Count(image => image.SceneObject.Name.StartsWith("Wheel_", StringComparison.Ordinal)));
    }

    [Fact]
    public void StoredChoicesOutOfRangeFallBack()
    {
        // Both values are stored before the world loads, so that they are there when the scene
        // reads them. The two fall back differently: the camera goes to the "Chase" preset, the
        // quality to the last level.
        Preferences.SetInt("CameraIndex0", 7);
        Preferences.SetInt("Quality", 40);
        world.Load();
        world.Host.Run(0.5f);

        Assert.Equal("Chase", World.Find<CameraController>()!.ActivePreset.PresetName);
        Assert.Equal(Quality.Levels.Count - 1, QualitySwitch.QualityIndex);
    }

    [Fact]
    public void ACameraWithOnlyCockpitViewsOnACarWithoutACockpitSettles()
    {
        CameraController camera = null!;
        world.Load(() =>
        {
            SceneObject car = VyraWorld.Place(VyraCarShape.Coupe.Name, Vector3.Zero);
            // Both presets are first person and the car has no cockpit position, so no preset
            // suits it. Switching must still come to rest on one of them instead of searching on.
            car.Require<CarController>().FirstPersonCameraPos = null;
            car.Add<TestDriver>();
            var rig = new SceneObject("Rig");
            SceneObject mount = rig.AddChild("Mount");
            camera = rig.Add(new CameraController
            {
                CameraViewTransform = mount.Transform,
                CameraPresets = [new() { IsFirstPerson = true }, new() { IsFirstPerson = true }],
            });
        });
        world.Host.Run(0.5f);

        camera.Initialize(World.Find<CarController>());
        camera.SetNextCamera();
        world.Host.Run(0.5f);
        Assert.True(camera.ActivePreset.IsFirstPerson);
    }
}
