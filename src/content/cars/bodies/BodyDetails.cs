namespace Plover.Content.Cars;

/// <summary>The parts placed on a body that tell one model from another.</summary>
public sealed record BodyDetails
{
    public LampStyle HeadLamps { get; init; } = LampStyle.Wide;

    public LampStyle TailLamps { get; init; } = LampStyle.Wide;

    public WingStyle Wing { get; init; }

    /// <summary>Tail pipes on each side; 0 puts one pair in the middle.</summary>
    public int ExhaustsPerSide { get; init; } = 1;

    /// <summary>The grille's width and height, as shares of the nose.</summary>
    public Vector2 Grille { get; init; } = new(0.5f, 0.3f);

    public bool BonnetScoop { get; init; }

    /// <summary>Two stripes over bonnet, roof and deck.</summary>
    public bool Stripes { get; init; }

    /// <summary>Vents behind the front wheels.</summary>
    public bool SideVents { get; init; }

    /// <summary>Louvres over an engine behind the cabin.</summary>
    public bool Louvres { get; init; }

    /// <summary>A splitter under the nose.</summary>
    public bool Splitter { get; init; }

    public uint CalliperColour { get; init; } = 0xC8202A;

    /// <summary>A tint for the paint on the lower half of the sides, as on a police car: it multiplies the paint. None leaves it alone.</summary>
    public uint? LowerTone { get; init; }
}
