using Plover.Content.Cars;
using Plover.Content.Tracks;
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>Shows every car, parked on a coast road in the sun, from its front quarter and from its rear quarter.</summary>
internal static class CarTour
{
    private const string SceneName = "Tour of cars";

    /// <summary>A level with a straight stretch of road between the sea and the hills, and the share of the way to it.</summary>
    private const string Backdrop = "Tutorial";
    private const double Stretch = 0.3;

    /// <summary>The camera's distance over the diagonal of the car's box, so that a van fits the picture as a hatchback does.</summary>
    private const float CameraReach = 1.12f;

    /// <summary>Degrees round from straight ahead of the car, and up.</summary>
    private static readonly (string Name, float Bearing, float Elevation)[] Views = [("front", 35f, 14f), ("rear", 150f, 16f)];

    private static IEnumerable<string> Labels =>
        [.. CarContent.PlayerCarLabels, .. CarContent.OpponentLabels, CarContent.PoliceLabel, .. CarContent.TrafficLabels];

    public static void AddContent(Catalogue catalogue) => catalogue.AddScene(SceneName, _ => BuildScene());

    public static void Play(Playthrough game)
    {
        game.Launch(SceneName);
        SplineSample road = World.Find<Level>()!.Spline.Evaluate(Stretch);
        IEnumerable<string> labels = Labels.Where(label => label.Contains(game.Options.Only));
        foreach (string label in game.Options.IsShort ? labels.Take(1) : labels)
        {
            var load = Addresses.Load<Template>(label);
            game.WaitUntil(() => load.IsDone);
            SceneObject car = load.Result!.Instantiate(road.Position + (Vector3.Up * 0.9f), Quaternion.LookRotation(road.Forward.WithY(0f)));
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
        car.GetInChildren<Kestrel.AI.VehicleAI>()?.Enabled = false;
    }

    private static void LookAt(SceneObject car, float bearing, float elevation)
    {
        // The body's own box, the bulkiest of all: a world box round a car that stands askew would be too big.
        MeshRenderer body = car.GetAllInChildren<MeshRenderer>().MaxBy(renderer => Volume(renderer.Mesh?.Bounds.Size ?? Vector3.Zero))!;
        Vector3 middle = body.Bounds.Center;
        Transform camera = Camera.Main!.Transform;
        Quaternion round = car.Transform.Rotation * Quaternion.Euler(-elevation, bearing, 0f);
        camera.Position = middle + (round * Vector3.Forward * (body.Mesh!.Bounds.Size.Length() * CameraReach));
        camera.Rotation = Quaternion.LookRotation(middle - camera.Position);
    }

    private static float Volume(Vector3 size) => size.X * size.Y * size.Z;

    private static void BuildScene()
    {
        Levels.Build(Backdrop);
        new SceneObject("Data").Add(new DataManager { allColors = [.. CarContent.Paints] });
        foreach (PlayerCarSpec car in CarContent.PlayerCars)
        {
            Preferences.SetText($"{car.Label}{UPGRADETYPE.Color}", car.DefaultPaint);
            Preferences.SetText($"{car.Label}{UPGRADETYPE.Rim}", car.DefaultRim);
        }

        new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 40f, FarClip = Level.ViewDistance });
    }
}
