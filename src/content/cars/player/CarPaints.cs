/*
 * Holds the garage's fixed list of paints, built once when the class is first used, and finds one
 * by name. Paint makes each entry, drawing its icon from the same two tones that the car wears.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Cars;

/// <summary>The twelve paints of the garage. Each is two tones: its colour face on, and a deeper one where the body turns away.</summary>
public static class CarPaints
{
    private const float IconSide = 96f;

    public static IReadOnlyList<ColorUpgrade> All { get; } =
    [
        Paint("Scarlet", 0xD4141E, 0x5A0208),
        Paint("Sunset", 0xF26A10, 0x7A1C04),
        Paint("Canary", 0xF5C818, 0x8A5A00),
        Paint("Lime", 0x8CD42A, 0x2C5A06),
        Paint("Forest", 0x1E6B3A, 0x06281A),
        Paint("Teal", 0x14A8A0, 0x04404A),
        Paint("Ocean", 0x1E5AD2, 0x081E5A),
        Paint("Violet", 0x7A2ED2, 0x24085A),
        Paint("Magenta", 0xE0208A, 0x5A0434),
        Paint("Pearl", 0xF2F0EA, 0x9A9CA8),
        Paint("Silver", 0xA8AEB8, 0x363C46),
        Paint("Midnight", 0x1A1C22, 0x050608),
    ];

    /// <summary>
    /// The match is exact, capitals included: "Teal" is found, "teal" throws. The length test turns
    /// an empty result, whether null or a default value without a name, into the exception.
    /// </summary>
    public static ColorUpgrade Named(string name) =>
        All.FirstOrDefault(paint => paint.colorName == name) is { colorName.Length: > 0 } found
            ? found
            : throw new ArgumentException($"There is no paint \"{name}\".", nameof(name));

    private static ColorUpgrade Paint(string name, uint colour, uint dark)
    {
        Color face = Color.Hex(colour);
        Color deep = Color.Hex(dark);
        // Later shapes cover earlier ones. The face disc is off centre but stays inside the deep
        // one, leaving a rim from about 2 to 13 wide.
        var icon = Sketch.Square($"Paint {name}", IconSide, pen => pen
            .In(deep).Disc(IconSide / 2f, IconSide / 2f, IconSide * 0.44f)
            .In(face).Disc(IconSide * 0.47f, IconSide * 0.45f, IconSide * 0.36f)
            .In(Color.White.WithAlpha(0.55f)).Oval(IconSide * 0.38f, IconSide * 0.32f, IconSide * 0.13f, IconSide * 0.07f));
        return new ColorUpgrade(name, icon, face, deep);
    }
}
