using Kestrel.Core;

namespace Plover.Content.Kit;

/// <summary>How a kit car drives. Springs, brakes and anti-sway follow from its weight.</summary>
public sealed record KitCarTuning
{
    private const string FileName = "kit/tunings.json";

    private static readonly Dictionary<string, KitCarTuning> Presets = ContentFiles.Read<Dictionary<string, KitCarTuning>>(FileName);

    public static IEnumerable<string> Names => Presets.Keys;

    /// <summary>The name of an engine in the kit's settings. The electric one needs the electric class.</summary>
    public string Engine { get; init; } = "StraightSix";

    public Vehicle.CarClass Class { get; init; } = Vehicle.CarClass.Road;

    public Vehicle.Aspiration Aspiration { get; init; }

    /// <summary>Scales the engine's torque.</summary>
    public float Output { get; init; } = 1f;

    public bool HasNitro { get; init; } = true;

    public Vehicle.Train Drivetrain { get; init; } = Vehicle.Train.RWD;

    public Vehicle.TransmissionModule.GearboxType Gearbox { get; init; }

    public VehicleDifferentialType Differential { get; init; } = VehicleDifferentialType.LimitedSlip;

    public int Gears { get; init; } = 6;

    /// <summary>km/h at the red line in top gear.</summary>
    public float TopSpeed { get; init; } = 240f;

    /// <summary>Kilograms.</summary>
    public float Weight { get; init; } = 1400f;

    /// <summary>The share of the weight on the rear axle.</summary>
    public float RearWeight { get; init; } = 0.48f;

    /// <summary>Metres from the ground to the centre of mass.</summary>
    public float WeightHeight { get; init; } = 0.42f;

    /// <summary>The tyres' peak grip on asphalt, in g.</summary>
    public float Grip { get; init; } = 1.5f;

    /// <summary>Newtons on each axle at 100 km/h.</summary>
    public float Downforce { get; init; } = 300f;

    /// <summary>Newtons per metre per second.</summary>
    public float Drag { get; init; } = 14f;

    public static KitCarTuning Named(string name) =>
        Presets.GetValueOrDefault(name) ?? throw new ArgumentException($"{FileName} has no tuning \"{name}\".", nameof(name));
}
