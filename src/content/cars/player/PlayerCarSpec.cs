using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Cars;

/// <summary>
/// One of the player's cars: its address, what the garage shows of it, how it drives on its first stage, and its shape. The
/// stats use the units of <see cref="VehicleStats"/>.
/// </summary>
public sealed record PlayerCarSpec
{
    /// <summary>The address of its template, its row's key in the tables, and the template's name.</summary>
    public required string Label { get; init; }

    public required string Brand { get; init; }

    /// <summary>What the garage calls it.</summary>
    public required string Title { get; init; }

    public required VEHICLERANK Rank { get; init; }

    /// <summary>Orders the cars within and across ranks; higher is better.</summary>
    public required int RankPoint { get; init; }

    /// <summary>km/h.</summary>
    public required float TopSpeed { get; init; }

    /// <summary>0 to 100.</summary>
    public required float Traction { get; init; }

    /// <summary>0 to 100.</summary>
    public required float Handling { get; init; }

    /// <summary>Seconds of plain nitro that a full meter is worth.</summary>
    public float Nitro { get; init; } = 5f;

    /// <summary>Kilograms.</summary>
    public required float Mass { get; init; }

    public int Gears { get; init; } = 6;

    public required EngineVoice Engine { get; init; }

    /// <summary>The name of one of <see cref="CarPaints.All"/>.</summary>
    public required string DefaultPaint { get; init; }

    /// <summary>One of <see cref="CarContent.RimLabels"/>.</summary>
    public required string DefaultRim { get; init; }

    public required BodyPlan Body { get; init; }

    /// <summary>The stats of its first stage.</summary>
    public VehicleStats Stats => new(TopSpeed, Traction, Handling, Nitro);

    /// <summary>How it drives before <see cref="Stats"/> are applied: the gearbox and the engine's range.</summary>
    public CarTuning BaseTuning => new() { GearCount = Gears, MaxEngineRpm = Engine.TopRpm };
}
