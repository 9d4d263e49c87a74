namespace Plover.Content;

/// <summary>
/// The look of one of the kit's cars: a side profile lofted across its width, a cabin, and where its axles sit.
/// Lengths are in metres; z is forwards and y up from the ground.
/// </summary>
/// <param name="Profile">The body's side view, as (z, y) points going round.</param>
/// <param name="HalfWidth">Half the body's width.</param>
/// <param name="Cabin">The glasshouse: its foot's centre, foot size (x, z), top size and the top's shift (x, z).</param>
public sealed record VyraCarShape(
    string Name,
    Color Paint,
    Color Trim,
    Vector2[] Profile,
    float HalfWidth,
    (Vector3 Foot, Vector2 Base, Vector2 Top, float Height, Vector2 Shift) Cabin,
    float FrontAxle,
    float RearAxle,
    float Track)
{
    /// <summary>A low two-door with a long bonnet and a short tail.</summary>
    public static VyraCarShape Coupe { get; } = new(
        "Vyra Coupe",
        Color.Hex(0xE8452C),
        Color.Hex(0x1A1C20),
        [new(-2.15f, 0.32f), new(-2.18f, 0.78f), new(-1.7f, 0.86f), new(0.55f, 0.84f), new(2.0f, 0.66f), new(2.16f, 0.5f), new(2.12f, 0.3f), new(1.75f, 0.42f), new(-1.8f, 0.42f)],
        0.88f,
        (new Vector3(0f, 0.84f, -0.45f), new Vector2(1.62f, 2.2f), new Vector2(1.22f, 1.1f), 0.44f, new Vector2(0f, -0.2f)),
        1.32f,
        -1.28f,
        0.78f);

    /// <summary>A tall, short hatchback with an upright tail.</summary>
    public static VyraCarShape Hatch { get; } = new(
        "Vyra Hatch",
        Color.Hex(0x2E9BD6),
        Color.Hex(0x22262C),
        [new(-1.85f, 0.3f), new(-1.9f, 0.95f), new(-1.7f, 1.0f), new(0.45f, 0.98f), new(1.75f, 0.76f), new(1.9f, 0.55f), new(1.86f, 0.3f), new(1.5f, 0.42f), new(-1.55f, 0.42f)],
        0.84f,
        (new Vector3(0f, 0.98f, -0.55f), new Vector2(1.58f, 2.5f), new Vector2(1.3f, 1.9f), 0.5f, new Vector2(0f, -0.1f)),
        1.18f,
        -1.16f,
        0.76f);
}
