using Plover.Content;
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>Shows every car, parked on a yard in the sun, from its front quarter and from its rear quarter.</summary>
internal static class CarTour
{
    private const string SceneName = "Tour of cars";
    private const float CameraDistance = 5.4f;

    /// <summary>Degrees round from straight ahead of the car, and up.</summary>
    private static readonly (string Name, float Bearing, float Elevation)[] Views = [("front", 35f, 14f), ("rear", 150f, 16f)];

    private static IEnumerable<string> Labels =>
        [.. CarContent.PlayerCarLabels, .. CarContent.OpponentLabels, CarContent.PoliceLabel, .. CarContent.TrafficLabels];

    public static void AddContent(Catalogue catalogue) => catalogue.AddScene(SceneName, _ => BuildYard());

    public static void Play(Playthrough game)
    {
        game.Launch(SceneName);
        IEnumerable<string> labels = Labels.Where(label => label.Contains(game.Options.Only));
        foreach (string label in game.Options.IsShort ? labels.Take(1) : labels)
        {
            var load = Addresses.Load<Template>(label);
            game.WaitUntil(() => load.IsDone);
            SceneObject car = load.Result!.Instantiate(Vector3.Up * 0.9f, Quaternion.Identity);
            Park(car);

            // The rims come by their own load, and the car settles on its springs.
            game.Wait(1.5f);
            foreach (var (name, bearing, elevation) in Views)
            {
                LookAt(car, bearing, elevation);
                game.Step();
                game.Shot($"{label}-{name}");
            }

            car.Destroy();
            game.Step();
        }
    }

    /// <summary>As the showroom stands a car: no race, no driver, no chase camera.</summary>
    private static void Park(SceneObject car)
    {
        car.Get<PlayerCar>()?.Enabled = false;
        car.Get<VehicleStuntDetect>()?.Enabled = false;
        car.Get<VehicleCameraSetting>()?.Enabled = false;
    }

    private static void LookAt(SceneObject car, float bearing, float elevation)
    {
        Vector3 middle = car.GetAllInChildren<MeshRenderer>().Aggregate(new Bounds(car.Transform.Position, Vector3.Zero), (box, renderer) =>
        {
            box.Include(renderer.Bounds);
            return box;
        }).Center;
        Transform camera = Camera.Main!.Transform;
        camera.Position = middle + (Quaternion.Euler(-elevation, bearing, 0f) * Vector3.Forward * CameraDistance);
        camera.Rotation = Quaternion.LookRotation(middle - camera.Position);
    }

    private static void BuildYard()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(40f, 145f, 0f);
        sun.Add(new Light { Kind = LightKind.Directional, Intensity = 1.2f });
        sun.Add(new Atmosphere { FogStart = 150f, FogEnd = 1500f, CloudCover = 0.35f });

        var ground = new SceneObject("Ground") { Layer = GameLayers.GroundSurfaces };
        var floor = new Material(Shaders.GlossyFloor) { Name = "Yard", Smoothness = 0.3f };
        Model yard = Model.Build("Yard", mesh => mesh.Use(floor).Paint(0x2E3138).Floor(Vector3.Zero, 6000f, 6000f));
        yard.AddTo(ground);
        ground.Add(new MeshCollider { Mesh = yard.Mesh });

        new SceneObject("Data").Add(new DataManager { allColors = [.. CarContent.Paints] });
        foreach (PlayerCarSpec car in CarContent.PlayerCars)
        {
            Preferences.SetText($"{car.Label}{UPGRADETYPE.Color}", car.DefaultPaint);
            Preferences.SetText($"{car.Label}{UPGRADETYPE.Rim}", car.DefaultRim);
        }

        new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 40f });
    }
}
