/*
 * Gives driving tests a host, a way to build a car with its engine started, and helpers to set its
 * speed, press keys and run frames. The host is made by its initialiser before the constructor
 * installs the layers. Held keys stay down until Release.
 */
namespace Plover.Driving.Tests;

/// <summary>A host with the game's layers, and the means to put a player's car in it.</summary>
public abstract class DrivingFixture : IDisposable
{
    protected DrivingFixture() => GameLayers.Install();

    protected TestHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Template CarTemplate(CarTuning? tuning = null) => new("Car", root => { PlayerCar.Build(root, new Chassis(), tuning ?? new CarTuning()); });

    protected static PlayerCar Spawn(Vector3 position = default, float heading = 0f, CarTuning? tuning = null)
    {
        PlayerCar car = CarTemplate(tuning).Instantiate(position, Quaternion.Euler(0f, heading, 0f)).Require<PlayerCar>();
        car.StartEngine();
        return car;
    }

    protected static PlayerCar SpawnOnGround(float kmh = 0f, float heading = 0f, CarTuning? tuning = null)
    {
        Scenery.Ground(GameLayers.GroundSurfaces);
        PlayerCar car = Spawn(heading: heading, tuning: tuning);
        Launch(car, kmh);
        return car;
    }

    protected static void Launch(PlayerCar car, float kmh)
    {
        // Speeds come in km/h and are divided by 3.6 to metres a second.
        car.Body.Velocity = car.Transform.Forward * kmh / 3.6f;
        // The wheels are spun to match the body, or they would slip from the first frame. At 36
        // km/h, 10 m/s, a radius of 0.3 gives 10 / 0.3 * 60 / tau, about 318 turns a minute.
        Array.ForEach(car.Wheels, wheel => wheel.Ray.Rpm = kmh / 3.6f / wheel.Ray.Radius * 60f / MathF.Tau);
    }

    protected static void Hold(params Key[] keys) => Array.ForEach(keys, key => InputQueue.Key(key, down: true));

    protected static void Release(params Key[] keys) => Array.ForEach(keys, key => InputQueue.Key(key, down: false));

    /// <summary>Runs for some seconds and gives the highest value that a measure reached.</summary>
    protected float HighestOver(float seconds, Func<float> measure)
    {
        // The measure is read after each step, not before the first; with no time to run,
        // float.MinValue comes back.
        float highest = float.MinValue;
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Host.Step();
            highest = MathF.Max(highest, measure());
        }

        return highest;
    }
}
