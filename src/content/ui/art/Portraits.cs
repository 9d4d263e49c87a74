/*
 * Paints each sitter from a table of name, backdrop and drawing method, and keeps a square and a
 * round sprite of each for lookup by name. Framed clips the canvas and paints the backdrop, then
 * calls the sitter's method, which works from back to front. Most sitters are assembled from
 * Shoulders, Face and Eyes, with hair, clothes and mouth added between or after them. Those
 * helpers use fixed coordinates, so a feature moved in one of them shifts on everyone who uses it,
 * and the hand-drawn details must still fit.
 */
using SkiaSharp;

namespace Plover.Content.UI;

/// <summary>Flat head-and-shoulders portraits of the drivers, drawn on a square of 100 units.</summary>
public static class Portraits
{
    /// <summary>The name of the player's own portrait.</summary>
    public const string Player = "Player";

    private const float Side = 100f;
    private const float Middle = Side / 2f;
    private const uint Dark = 0x171422;
    private const uint Light = 0xF5F3EE;
    /// <summary>
    /// Spans 31 to 69 with the chin at 73, while FineJaw spans 32 to 68 and ends at 71.5. They are
    /// close enough for the same eyes, nose and ears to fit both.
    /// </summary>
    private const string SquareJaw = "M31 38Q31 19 50 19T69 38V54Q68 64 60 70Q56 73 50 73T40 70Q32 64 31 54Z";
    private const string FineJaw = "M32 40Q32 20 50 20T68 40V48Q67 60 58 68Q54 71.5 50 71.5T42 68Q33 60 32 48Z";

    /// <summary>
    /// Has to stay above ByName and Names, because static initialisers run from top to bottom and
    /// both read it. Its order is the order of Names, so the player comes first. Names must be
    /// unique, or ToDictionary throws and the class cannot be used at all.
    /// </summary>
    private static readonly (string Name, uint Backdrop, Action<Sketch> Draw)[] Sitters =
    [
        (Player, 0x2C6BE0, DrawPlayer),
        ("Leo", 0x14B8A6, DrawLeo),
        ("Kat", 0x6D3FD6, DrawKat),
        ("Victor", 0xC92A3A, DrawVictor),
        ("Elena", 0xF5B52E, DrawElena),
        ("Raul", 0x3FA34D, DrawRaul),
        ("Max", 0xF2711C, DrawMax),
    ];

    private static readonly Dictionary<string, (Sprite Square, Sprite Round)> ByName = Sitters.ToDictionary(
        sitter => sitter.Name,
        sitter => (Framed(sitter.Name, sitter.Backdrop, sitter.Draw, 0f), Framed(sitter.Name, sitter.Backdrop, sitter.Draw, Middle)));

    /// <summary>"Player", and then the opponents.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Sitters.Select(sitter => sitter.Name)];

    /// <summary>
    /// The name must match exactly, including case; an unknown one throws KeyNotFoundException.
    /// </summary>
    public static Sprite Of(string name) => ByName[name].Square;

    /// <summary>The portrait in a disc, for markers.</summary>
    public static Sprite RoundOf(string name) => ByName[name].Round;

    private static Sprite Framed(string name, uint backdrop, Action<Sketch> draw, float cornerRadius) => Sketch.Square(name, Side, pen =>
    {
        // A radius of 0 gives the full square, and one of 50, half the side, turns the same
        // rectangle into a circle.
        using var frame = new SKRoundRect(SKRect.Create(Side, Side), cornerRadius);
        // Set before anything is painted, so that it trims the backdrop and the sitter alike. The
        // shoulders reach down to y = 100 and rely on it in the round version.
        pen.Canvas.ClipRoundRect(frame, antialias: true);
        // The two slanting bands are a faint gleam over the backdrop, and they run past the right
        // edge, where the clip cuts them.
        pen.In(backdrop).Box(0f, 0f, Side, Side).In(0xFFFFFF, 0.14f).Fill("M66 0H92L71 100H45ZM97 0H104L83 100H76Z");
        draw(pen);
    });

    private static void DrawPlayer(Sketch pen)
    {
        // The helmet hides the head, so neither Face nor Eyes is called, and Dark stands in for
        // skin at the neck.
        Shoulders(pen, jacket: 0x1B2340, skin: Dark).In(Theme.Accent).Paired(Middle, side => side.Fill("M24 81L30 79L34 100H27Z"));
        // Goes from the shell to its stripe and chin guard, then the visor and its reflections.
        // The faint dark layer comes last so that it shades all of these on the right.
        pen.In(Light).Fill("M24 44Q24 13 50 13T76 44V58Q74 72 60 78H40Q26 72 24 58Z")
            .In(Theme.Accent).Fill("M43 13.7Q50 12.3 57 13.7L55.5 34H44.5ZM24 58L41 65H59L76 58Q74 72 60 78H40Q26 72 24 58Z")
            .In(Dark).Soft("M27 37Q50 31 73 37V50Q62 58 50 56Q38 58 27 50Z", 3f).Stroke("M45 69V73M50 69V74M55 69V73", 2f)
            .In(0x39C6FF).Fill("M35 37.3L44 36L38 53.5L31 51ZM47 36H50L44 54.3H41Z")
            .In(Dark, 0.13f).Fill("M58 14Q76 18 76 44V58Q74 72 60 78H56Q72 52 58 14Z");
    }

    private static void DrawLeo(Sketch pen)
    {
        const uint Hair = 0xF2B632;
        Shoulders(pen, jacket: 0xE23B3B, skin: 0xF2BD92).In(Light).Paired(Middle, side => side.Fill("M39 73L48 88L38 92L31 78Z"));
        Face(pen, SquareJaw, 0xF2BD92);
        Eyes(pen, iris: 0x1F6FB5, brow: 0xB97E14, "M36 39.5Q40 37 45.5 39");
        // Follows Face and Eyes so that the fringe falls over the forehead. The mouth is a dark
        // shape with a smaller light one on top for the teeth.
        pen.In(Hair).Fill("M30 45Q24 30 30 21L26 16L36 15L37 8L47 12L55 5L60 12L72 11L69 19Q76 28 70 45L66 32Q56 33 48 26Q43 32 34 32Z")
            .In(0xFFDB70).Fill("M38 20L48 15L56 11L57 17L65 16Q56 24 48 20Z")
            .In(Dark).Fill("M41 60Q50 62 60 58.5Q58 67 50.5 67Q44 67 41 60Z")
            .In(Light).Fill("M42.5 61Q50 62.8 58.5 60L57.5 63Q50 65.3 44 63.3Z");
    }

    private static void DrawKat(Sketch pen)
    {
        const uint Hair = 0xFF4F9A;
        // The back of the hair comes first, so that shoulders and face cover its middle; the
        // fringe and side locks are added after the face.
        pen.In(0xC72A72).Fill("M23 68Q19 13 50 12Q81 13 77 68L62 72H38Z");
        Shoulders(pen, jacket: 0x1D1B2E, skin: 0xF7CDB0).In(Dark).Box(42f, 73f, 16f, 3.5f).In(0x35E0FF).Stroke("M34 80L43 100M66 80L57 100", 2f);
        Face(pen, FineJaw, 0xF7CDB0);
        Eyes(pen, iris: 0x17A074, brow: 0x8E1D52, "M36 39.5L45 41");
        pen.In(Dark).Paired(Middle, lash => lash.Stroke("M34 43.5L37 45Q41 42.5 45 45.5", 1.6f))
            .In(Hair).Fill("M26 71Q19 14 50 13Q79 14 75 62L68 70Q69 44 62 29Q52 39 34 38Q31 56 37 72Z")
            .In(0xFF9CC6).Fill("M31 32Q36 18 52 17Q42 23 38 32Z")
            .In(0x9C1F55).Fill("M44 62Q47 60 50 61Q54 59.5 57.5 60.5Q54 66 50 65.5Q46 65.5 44 62Z");
    }

    private static void DrawVictor(Sketch pen)
    {
        const uint Hair = 0xCDD2DC;
        Shoulders(pen, jacket: 0x20222E, skin: 0xE3B08C)
            .In(Light).Fill("M39 74L50 82L61 74L56 100H44Z").In(0x8F1522).Fill("M47 82H53L52 86L54.5 100H45.5L48 86Z");
        Face(pen, SquareJaw, 0xE3B08C);
        // The brow drops from 38.5 at its outer end to 42.5 near the nose, and its mirror image
        // does the same, which gives the frown.
        Eyes(pen, iris: 0x4C5A70, brow: 0x565B69, "M35 38.5L46 42.5");
        // The second shape is the beard, in the hair's colour. It covers 56.5 to 77, so the mouth
        // at y = 63 has to be drawn after it. The last strokes are not paired and mark one side of
        // the face only.
        pen.In(Hair).Fill("M30 46Q25 14 50 13Q75 14 70 46L66.5 38L65 26Q57 25 50 30Q43 25 35 26L33.5 38Z")
            .Fill("M40 62Q42 56.5 50 57.5Q58 56.5 60 62L58 71L50 77L42 71Z")
            .In(0x9097A8).Stroke("M40 22L43 17M50 24V16M60 22L57 17", 1.2f)
            .In(0x6B3A32).Stroke("M45 63H55", 2f)
            .In(0xB06A58).Stroke("M63.5 35L62.8 39M62 50L61 56", 1.4f);
    }

    private static void DrawElena(Sketch pen)
    {
        const uint Hair = 0x35190F;
        // Drawn before the shoulders and face, so this mass of hair lies behind both.
        pen.In(Hair).Fill("M50 11Q76 11 76 42Q76 56 82 66Q86 80 72 88H28Q14 80 18 66Q24 56 24 42Q24 11 50 11Z");
        Shoulders(pen, jacket: Light, skin: 0xC98A5E).In(0x1F7A8C).Paired(Middle, side => side.Fill("M39 74L48 93L44 100L32 79Z"));
        Face(pen, FineJaw, 0xC98A5E);
        Eyes(pen, iris: 0x4A2A14, brow: Hair, "M35.5 40Q39 36.5 45.5 39.5");
        // The hoops come after the hair so that they hang in front of it. One is placed at x = 30
        // and Paired puts the other at 70.
        pen.In(Dark).Paired(Middle, lash => lash.Stroke("M35 44L37 45Q41 42.5 45 45.5", 1.5f))
            .In(Hair).Fill("M29 50Q25 15 50 15Q75 15 71 50Q66 36 55 25Q46 35 34 38Z")
            .In(0x6A3820).Stroke("M31 31Q37 19 50 18", 2f)
            .In(0xFFE27A).Paired(Middle, hoop => hoop.Ring(30f, 58f, 4.2f, 1.6f))
            .In(0xB81F35).Fill("M43 61.5Q47 59 50 60.3Q53 59 57 61.5Q54 66.3 50 66.3T43 61.5Z");
    }

    private static void DrawRaul(Sketch pen)
    {
        const uint Hair = 0x1C1412;
        Shoulders(pen, jacket: 0x27477D, skin: 0xA96B43).In(Theme.Gold).Stroke("M39 78Q50 98 61 78", 2.2f);
        Face(pen, SquareJaw, 0xA96B43);
        Eyes(pen, iris: 0x2C190E, brow: Hair, "M35.5 40L45.5 41");
        // Hair and beard go down first, then the headband over the hair, with its loose ends on
        // one side only, and finally the dots and the smile, which would otherwise be covered.
        pen.In(Hair).Fill("M30 38Q27 12 50 12T70 38Z")
            .Fill("M31 48L35 56Q42 58 44 56.5Q50 55 56 56.5Q58 58 65 56L69 48V57Q68 76 50 78Q32 76 31 57Z")
            .In(0xE23B3B).Fill("M29.5 27Q50 21 70.5 27V37Q50 31 29.5 37ZM70 30L82 27L79 35ZM70 32L81 42L73 44Z")
            .In(Light).Disc(39f, 29.5f, 1.2f).Disc(Middle, 28.5f, 1.2f).Disc(61f, 29.5f, 1.2f).Fill("M43 61.5Q50 63 57 61.5Q55 66 50 66T43 61.5Z");
    }

    private static void DrawMax(Sketch pen)
    {
        const uint Cap = 0x1B2340;
        // Sits behind the neck and shoulders, so it has to be painted before them.
        pen.In(0x1E2434).Box(33f, 62f, 34f, 18f, 6f);
        Shoulders(pen, jacket: 0x2B3245, skin: 0x74462D)
            .In(0x454F6B).Paired(Middle, hood => hood.Fill("M38 69Q26 72 26 81Q38 92 50 92V87Q40 82 38 69Z"))
            .In(Light).Stroke("M44 91V99M56 91V99", 1.5f);
        Face(pen, SquareJaw, 0x74462D);
        // The dark lenses lie where the eyes would be, so Eyes is not called. Their glints are
        // written out twice, 19.5 units apart, instead of being paired: a mirrored glint would
        // slant the other way, as if lit from a second side.
        pen.In(Cap).Fill("M29 35Q28 11 50 11T71 35Z")
            .In(0x35E0FF).Soft("M26 36Q50 26 74 36Q50 33 26 36Z", 3f).Fill("M53 14L45 22H49.5L47.5 28L55.5 20H51Z")
            .In(Dark).Paired(Middle, lens => lens.Soft("M33 42H47.5Q47.5 51 40.5 51T33 42Z")).Stroke("M30 43H70", 1.8f)
            .In(0xFFFFFF, 0.55f).Stroke("M37 47.5L40 44M56.5 47.5L59.5 44", 1.2f)
            .In(0x2A1510).Stroke("M43 63.5Q51 66 58 61.5", 2f)
            .In(Theme.Gold).Disc(29.5f, 53f, 1.6f);
    }

    /// <summary>
    /// Call it before Face, which covers the top of the neck. The neck is a shaded skin tone so
    /// that the chin stands out against it. The pen is returned so that callers can go on to draw
    /// clothing.
    /// </summary>
    private static Sketch Shoulders(Sketch pen, uint jacket, uint skin) => pen
        .In(jacket).Fill("M8 100Q10 84 24 81L40 74H60L76 81Q90 84 92 100Z")
        .In(Color.Hex(skin).Shaded(0.82f)).Fill("M41 62H59V75Q56 84 50 88Q44 84 41 75Z");

    /// <summary>
    /// The ears come first, and the head then hides their inner part: they span 27.1 to 33.9 and
    /// the head starts at about 31. The shadow is on the right only, so it is not paired.
    /// </summary>
    private static void Face(Sketch pen, string outline, uint skin) => pen
        .In(Color.Hex(skin).Shaded(0.9f)).Paired(Middle, ear => ear.Oval(30.5f, 48f, 3.4f, 5.5f))
        .In(skin).Fill(outline)
        .In(Dark, 0.1f).Fill("M60 24Q68 30 68 46Q67 62 53 71Q65 52 60 24Z")
        .In(Color.Hex(skin).Shaded(0.74f)).Fill("M50.5 46L54 55.5Q50 57.5 46.5 55.5L50.5 54Z");

    /// <summary>
    /// Everything is given for the eye on the left of the picture and mirrored about x = 50, so the
    /// iris at 41.3 appears again at 58.7. The lid line is drawn after the iris because the iris
    /// reaches up to 43.7, slightly above the white, whose top is near 44; the line covers that
    /// overlap.
    /// </summary>
    private static void Eyes(Sketch pen, uint iris, uint brow, string leftBrow) => pen.Paired(Middle, side => side
        .In(Light).Fill("M36.5 46Q41 41.8 45.5 46.3Q41 50 36.5 46Z")
        .In(iris).Disc(41.3f, 45.9f, 2.2f)
        .In(Dark).Disc(41.3f, 45.9f, 1.1f).Stroke("M36.5 45.7Q41 41.8 45.5 46", 1f)
        .In(brow).Stroke(leftBrow, 2.3f));
}
