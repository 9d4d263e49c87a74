using Kestrel;
using Kestrel.AI;
using Kestrel.Core;
using Plover.Content.Kit;
using Plover.Driving;
using Utilities;

namespace Plover.Kit.Tests;

/// <summary>Flat ground on the game's ground layer, a road's line with the opponents' path and zones on it, and a race along it.</summary>
internal sealed class AITrack : IDisposable
{
    /// <summary>km/h that the opponents hold on a straight.</summary>
    public const float Pace = 130f;

    /// <param name="withZones">Whether the path gets the zones that the game lays on its roads, or none.</param>
    public AITrack(TestRoad road, int seed = 1, bool withRace = true, bool withZones = true, Action<ToolkitSettings>? adjust = null)
    {
        Host = new TestHost(KitContent.Register, seed);
        Settings = ToolkitSettings.LoadData()!;
        Settings.engineStartMode = ToolkitSettings.EngineStartMode.Always;
        adjust?.Invoke(Settings);
        Ground = Scenery.Box(road.Line[0].Position + new Vector3(0f, -1f, 0f), new Vector3(20000f, 2f, 20000f), GameLayers.GroundSurfaces);
        Level = new SceneObject("Level");
        Line = road.Line;
        Path = withZones ? OpponentRoute.Lay(Level, Line, Pace) : LayBare(Level, Line);

        // A driver that is not following its path, as after the finish, waits for its agent's way before it does anything.
        Level.Add(new NavSurface { Layers = LayerMask.Of(GameLayers.GroundSurfaces) });
        if (withRace)
        {
            Race = new TestRace
            {
                Track = Level.AddChild("Spline").Add(new Spline { Path = new SplinePath(Line) }),
                Start = Level.AddChild("SpawnPoint", Line[0].Position).Transform,
                Finish = Level.AddChild("Finish", Line[^1].Position).Transform,
                OpponentPath = Path,
            };
            RaceContext.Current = Race;
        }
    }

    public TestHost Host { get; }

    public ToolkitSettings Settings { get; }

    public BoxCollider Ground { get; }

    public SceneObject Level { get; }

    public IReadOnlyList<SplinePoint> Line { get; }

    public VehicleAIPath Path { get; }

    public TestRace? Race { get; }

    /// <summary>A kit car without a driver, standing on the road's line <paramref name="metres"/> from its start.</summary>
    public Vehicle Park(float metres, float across = 0f)
    {
        Vector3 at = Grid(across, -metres);
        Vehicle car = KitCar.Template("Parked", TestDrive.Shape, KitCarTuning.Named("Hatch")).Instantiate(at, StartRotation).Require<Vehicle>();
        Vehicle.InputsAccess.OverrideInputs(car, true);
        Vehicle.InputsAccess.SetHandbrake(car, 1f);
        return car;
    }

    /// <summary>The way the road leaves its first point.</summary>
    public Quaternion StartRotation => Quaternion.LookRotation(Line[1].Position - Line[0].Position);

    /// <summary>A kit car with a computer driver, placed on the ground. An opponent follows the path; a police car chases.</summary>
    public VehicleAI Spawn(Vector3 at, Quaternion rotation, string tuning = "GT", bool police = false)
    {
        SceneObject car = KitCar.Template("Car", TestDrive.Shape, KitCarTuning.Named(tuning), car =>
        {
            if (police)
            {
                KitDrivers.AddPolice(car);
            }
            else
            {
                KitDrivers.AddOpponent(car);
            }
        }).Instantiate(at, rotation);
        VehicleAI driver = car.Require<VehicleAI>();
        if (Race is null && !police)
        {
            // Without a race, nobody hands the driver its path.
            driver.path = Path;
            driver.Restart();
        }

        return driver;
    }

    /// <summary>A place beside the road's start: <paramref name="across"/> metres to the right and <paramref name="back"/> behind.</summary>
    public Vector3 Grid(float across, float back)
    {
        Quaternion rotation = StartRotation;
        return Line[0].Position + (rotation * Vector3.Right * across) - (rotation * Vector3.Forward * back);
    }

    public void Dispose() => Host.Dispose();

    private static VehicleAIPath LayBare(SceneObject level, IReadOnlyList<SplinePoint> line)
    {
        var curve = new Bezier.Path(LayerMask.None);
        foreach (SplinePoint point in line)
        {
            curve.AddSegment(point.Position);
        }

        curve.AutoCalculateControls = true;
        return level.AddChild(OpponentRoute.Tag).Add(new VehicleAIPath { bezier = curve });
    }
}
