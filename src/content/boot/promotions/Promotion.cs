namespace Plover.Content.Boot;

/// <summary>Something of the game that its own ads show off: a car of the garage, a chapter or the lucky wheel.</summary>
internal sealed record Promotion
{
    /// <summary>A few words over the headline that say where in the game it is, such as "IN THE GARAGE".</summary>
    public required string Kicker { get; init; }

    /// <summary>At most 24 letters, which a native ad shows uncut.</summary>
    public required string Headline { get; init; }

    /// <summary>One short sentence, for the small cards.</summary>
    public required string Line { get; init; }

    /// <summary>Two or three sentences, for the full-screen cards.</summary>
    public required string Body { get; init; }

    public required string CallToAction { get; init; }

    /// <summary>A wide picture, 16 by 9.</summary>
    public required Sprite Picture { get; init; }

    /// <summary>The driver who goes with it, whose portrait the larger cards show too, or none.</summary>
    public string? Driver { get; init; }
}
