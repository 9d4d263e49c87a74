using Kestrel;
using Kestrel.Base;
using Kestrel.Core;
using Plover.Content.Kit;

namespace Plover.Kit.Tests;

/// <summary>The game's kit settings, endless asphalt, and cars to work the pedals of.</summary>
internal sealed class TestDrive : IDisposable
{
    public static readonly KitCarShape Shape = StandIns.Car(Color.Red);

    public TestDrive(Action<ToolkitSettings>? adjust = null)
    {
        Settings = ToolkitSettings.LoadData()!;
        Settings.engineStartMode = ToolkitSettings.EngineStartMode.Always;
        adjust?.Invoke(Settings);
        Ground = Scenery.Ground();
    }

    public TestHost Host { get; } = new(KitContent.Register);

    public ToolkitSettings Settings { get; }

    public BoxCollider Ground { get; }

    public static void Press(Vehicle car, float throttle = 0f, float brake = 0f, float steer = 0f, float handbrake = 0f)
    {
        Vehicle.InputsAccess.OverrideInputs(car, true);
        Vehicle.InputsAccess.SetFuelPedal(car, throttle);
        Vehicle.InputsAccess.SetBrakePedal(car, brake);
        Vehicle.InputsAccess.SetSteeringWheel(car, steer);
        Vehicle.InputsAccess.SetHandbrake(car, handbrake);
    }

    /// <summary>km/h, negative when rolling backwards.</summary>
    public static float ForwardSpeed(Vehicle car) => car.Stats.LocalVelocity.Z * 3.6f;

    public Vehicle Spawn(string tuning = "GT", Action<Vehicle>? finish = null, Vector3 at = default, float yaw = 0f) =>
        Spawn(KitCarTuning.Named(tuning), finish, at, yaw);

    public Vehicle Spawn(KitCarTuning tuning, Action<Vehicle>? finish = null, Vector3 at = default, float yaw = 0f)
    {
        var car = KitCar.Template("Car", Shape, tuning, finish).Instantiate(at, Quaternion.Euler(0f, yaw, 0f)).Require<Vehicle>();
        Host.Run(0.5f);
        return car;
    }

    /// <summary>A car with a hitch, and a trailer behind it whose hitch stands <paramref name="gap"/> metres short of the car's.</summary>
    public (Vehicle Car, VehicleTrailer Trailer) SpawnCarAndTrailer(float gap)
    {
        Vehicle car = Spawn(finish: static car => KitTrailer.AddHitch(car));
        Vector3 behind = car.Require<VehicleTrailerLink>().WorldPoint with { Y = 0f } + Vector3.Back * (KitTrailer.Reach + gap);
        var trailer = new Template("Trailer", static root => KitTrailer.Build(root)).Instantiate(behind, Quaternion.Identity).Require<VehicleTrailer>();
        return (car, trailer);
    }

    /// <summary>Full throttle up to a speed in km/h; gives the seconds it took.</summary>
    public float Accelerate(Vehicle car, float speed)
    {
        Press(car, throttle: 1f);
        return Host.RunUntil(() => ForwardSpeed(car) >= speed, timeout: 60f);
    }

    /// <summary>The greatest value that a figure takes over some seconds.</summary>
    public float Peak(float seconds, Func<float> figure)
    {
        float peak = float.MinValue;
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Host.Step();
            peak = MathF.Max(peak, figure());
        }

        return peak;
    }

    public void Dispose() => Host.Dispose();
}
