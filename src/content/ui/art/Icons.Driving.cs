/*
 * Draws the pictures for driving, cars and places as vector shapes on a square of about 24 units,
 * with x to the right and y downwards. Each sprite is made once, when the class is initialised, by
 * handing a drawing function to Icon, or to Turned where the shape is drawn upright and then
 * tilted. The function chains shapes on a pen, and their order matters: what follows Erase in a
 * chain cuts holes in what was drawn before it. A new statement on the pen draws solid shapes
 * again.
 */
namespace Plover.Content.UI;

public static partial class Icons
{
    /// <summary>
    /// Path commands in capitals take absolute coordinates. Being a constant, it is ready whatever
    /// order the static initialisers run in.
    /// </summary>
    private const string BoltOutline = "M14.5 1.5L4.5 13.5H11L9.5 22.5L19.5 10H13Z";

    /// <summary>A bottle of nitro.</summary>
    public static Sprite Nitro { get; } = Turned(35f, pen => pen
        .Soft("M7.8 21.4V10Q7.8 6.6 10.8 5.8V3.5H13.2V5.8Q16.2 6.6 16.2 10V21.4Z", 1.4f).Stroke("M9.3 1.6H14.7", 1.9f)
        .Erase().Fill("M13.5 9L9 15.6H11.7L10.7 20.2L15.2 14H12.5Z"));

    public static Sprite Bolt { get; } = Icon(pen => pen.Soft(BoltOutline, 1f));

    public static Sprite Flame { get; } = Icon(pen => pen
        .Fill("M12.5 1Q13 5.5 17 9.2Q20 12.2 19.6 15.8A7.7 7.2 0 0 1 4.4 15.8Q4 11.5 7.6 8Q8 10.2 9.3 10.8Q8.5 5 12.5 1Z")
        .Erase().Fill("M12 12.8Q15.4 16 15 18.2A3.05 2.8 0 0 1 9 18.2Q8.6 16 12 12.8Z"));

    public static Sprite Throttle { get; } = Icon(pen => pen
        .Soft("M9 2.5H15L17 21.5H7Z", 2.6f)
        .Erase().Stroke("M9.8 6H14.2M9.5 10H14.5M9.2 14H14.8M8.8 18H15.2", 1.5f));

    /// <summary>
    /// The stem ends at y = 2.5 + 7 = 9.5, half a unit inside the pad that starts at 9, so no seam
    /// shows between them.
    /// </summary>
    public static Sprite Brake { get; } = Icon(pen => pen
        .Box(2f, 9f, 20f, 12f, 2.5f).Box(10.3f, 2.5f, 3.4f, 7f, 1f)
        .Erase().Stroke("M6 12.2V17.8M10 12.2V17.8M14 12.2V17.8M18 12.2V17.8", 1.5f));

    /// <summary>
    /// Only the left shoe is written out; Paired mirrors it about the middle, so the ends at x = 4
    /// appear again at x = 20.
    /// </summary>
    public static Sprite Handbrake { get; } = Icon(pen => pen
        .Ring(Middle, Middle, 7f, 1.9f)
        .Paired(Middle, shoe => shoe.Stroke("M4 5.2A10.5 10.5 0 0 0 4 18.8", 1.8f))
        .Write("P", 12.2f, Middle, 10.5f));

    public static Sprite SteeringWheel { get; } = Icon(pen => pen
        .Ring(Middle, Middle, 9.3f, 2.6f)
        .Fill("M3 10.3Q12 7.5 21 10.3V13.2Q14.2 13 13.6 21H10.4Q9.8 13 3 13.2Z"));

    /// <summary>
    /// The first 1 among the arc's flags takes the long way round, over the top; with 0 it would be
    /// a shallow arch between the same ends.
    /// </summary>
    public static Sprite Speedometer { get; } = Icon(pen => pen
        .Stroke("M4.4 19.6A9.7 9.7 0 1 1 19.6 19.6", 2.4f)
        .Soft("M17 8L13.6 15.2L10.4 12.6Z", 0.8f).Disc(Middle, 14f, 2.5f));

    public static Sprite Engine { get; } = Icon(pen => pen
        .Soft("M5.5 8.5H15.5L17.5 10.5H19V9H22V19H19V17.5H17.5L16 19.5H9.5L7.5 17H5.5Z", 1f)
        .Stroke("M8 4.8H14M11 5V8M1.8 10V16M2 13H5", 1.8f)
        .Erase().Fill("M13.2 9.8L9.2 14.5H11.7L11 18.2L15 13.2H12.5Z"));

    /// <summary>
    /// The head reaches y = 5.3 - 5.7 = -0.4, and the notch starts higher still, at -2, so that the
    /// jaw is cut open at the top and not left as a closed hole.
    /// </summary>
    public static Sprite Wrench { get; } = Turned(45f, pen => pen
        .Disc(Middle, 5.3f, 5.7f).Stroke("M12 9V22.3", 4.2f)
        .Erase().Fill("M9.8 -2H14.2V4.8L12 6.4L9.8 4.8Z").Disc(Middle, 22f, 0.95f));

    /// <summary>A spray can.</summary>
    public static Sprite Paint { get; } = Icon(pen => pen
        .Box(4f, 10f, 10.5f, 12.5f, 1.5f).Fill("M4.3 9Q5 5.8 9.25 5.8T14.2 9Z").Box(7.6f, 2f, 3.3f, 3f, 0.6f)
        .Disc(14.3f, 3.6f, 0.95f).Disc(17.4f, 2.3f, 1f).Disc(17.4f, 5.4f, 1f).Disc(20.8f, 1.6f, 1.1f).Disc(20.8f, 4.6f, 1.1f).Disc(20.8f, 7.6f, 1.1f)
        .Erase().Fill("M9.25 12.5Q12 16 11.6 17.6A2.4 2.3 0 0 1 6.9 17.6Q6.5 16 9.25 12.5Z"));

    /// <summary>
    /// The spoke's inner end at y = 11 lies under the hub, which reaches up to 12 - 3.3 = 8.7. The
    /// hub must therefore come after the spokes, and the axle hole last.
    /// </summary>
    public static Sprite Rim { get; } = Icon(pen => pen
        .Ring(Middle, Middle, 9.8f, 2.2f)
        .Around(5, Middle, Middle, spoke => spoke.Fill("M10.9 2.5H13.1L13.6 11H10.4Z"))
        .Disc(Middle, Middle, 3.3f)
        .Erase().Disc(Middle, Middle, 1.3f));

    /// <summary>
    /// The last disc still belongs to the erasing chain, so it bores a hole in the solid hub of
    /// radius 3.6.
    /// </summary>
    public static Sprite Tyre { get; } = Icon(pen => pen
        .Ring(Middle, Middle, 8.2f, 5.4f).Disc(Middle, Middle, 3.6f)
        .Erase().Around(12, Middle, Middle, tread => tread.Stroke("M12 0.8L12.8 3.2", 1.1f)).Disc(Middle, Middle, 1.2f));

    public static Sprite Decal { get; } = Icon(pen => pen
        .Fill("M6 3H18Q21 3 21 6V12.5H16Q12.5 12.5 12.5 16V21H6Q3 21 3 18V6Q3 3 6 3Z").Fill("M14.2 20.6V16.4Q14.2 14.2 16.4 14.2H20.6Z"));

    public static Sprite Neon { get; } = Icon(pen => pen
        .Stroke("M3.5 8.5H20.5", 4f).Stroke("M5.5 14L3 18.5M10 14L9.2 19.5M14 14L14.8 19.5M18.5 14L21 18.5", 1.8f));

    /// <summary>A car from the front.</summary>
    public static Sprite Car { get; } = Icon(CarFront);

    public static Sprite CarSide { get; } = Icon(pen =>
    {
        // The wheel arches are cut with radius 3.2, through the body's lower edge.
        pen.Soft("M1.3 15.5V11.2L4.5 10.4L8 7.3H13.2L17 10.6L21.6 11.8L22.8 13.4V15.5Z", 1f)
            .Erase().Fill("M6.4 10.5L8.6 8.5H10.3V10.5ZM11.3 8.5H12.9L15.2 10.5H11.3Z").Disc(6f, 15.5f, 3.2f).Disc(18f, 15.5f, 3.2f);
        // Drawn from the pen anew, as the chain above ends in erasing. The wheels are smaller than
        // their arches and share their centres, which leaves a gap around them.
        pen.Ring(6f, 15.5f, 1.7f, 1.4f).Ring(18f, 15.5f, 1.7f, 1.4f);
    });

    public static Sprite Garage { get; } = Icon(pen =>
    {
        // The doorway runs down to y = 23, past the wall's foot at 21.5, so no sill is left below
        // it.
        pen.Soft("M12 2.5L22 8V21.5H2V8Z", 1f).Erase().Box(5.2f, 10f, 13.6f, 13f);
        // Three slats of the door, with 1.3 units between them and around them: the first ends at
        // 11.3 + 2.6 = 13.9 and the next starts at 15.2.
        pen.Box(6.5f, 11.3f, 11f, 2.6f).Box(6.5f, 15.2f, 11f, 2.6f).Box(6.5f, 19.1f, 11f, 2.9f);
    });

    /// <summary>A flashing beacon.</summary>
    public static Sprite Police { get; } = Icon(pen => pen
        .Fill("M6 18V13.5A6 6 0 0 1 18 13.5V18Z").Box(3.5f, 19f, 17f, 3f, 1f)
        .Stroke("M12 1.8V4.3", 1.9f).Paired(Middle, ray => ray.Stroke("M4.3 4.8L6 6.6M1.3 11.8H3.4", 1.9f))
        .Erase().Stroke("M9 14Q9 11 11.5 10.5", 1.4f));

    /// <summary>The finish flag.</summary>
    public static Sprite Flag { get; } = Turned(8f, pen =>
    {
        // Four columns and three rows of this size take up 16 by 12 units of the 17.6 by 13.6
        // cloth, leaving a rim of 0.8 on all sides.
        const float Square = 4f;
        pen.Stroke("M3.8 3V22.5", 2f).Box(4.5f, 2.6f, 17.6f, 13.6f, 0.6f);
        for (int cell = 0; cell < 12; cell++)
        {
            (int row, int column) = Math.DivRem(cell, 4);
            // Cells with an odd sum are cut out and the rest stay solid. Cell 6 is row 1, column
            // 2, so its sum is 3 and it is cut at x = 13.3, y = 7.4.
            if ((row + column) % 2 == 1)
            {
                pen.Erase().Box(5.3f + (column * Square), 3.4f + (row * Square), Square, Square);
            }
        }
    });

    public static Sprite Helmet { get; } = Icon(pen => pen
        .Soft("M2.5 13A9.6 9.6 0 0 1 21.3 10.5L22 17.5Q22 20.5 18.5 20.5L4 18.5Q2.5 16 2.5 13Z", 1f)
        .Erase().Soft("M11 9.5H23V15.3L13 14Q10 13 11 9.5Z", 0.6f));

    /// <summary>
    /// Folds are gaps of 1.3 units, as from x = 7.8 to 9.1. The edges on both sides of a fold have
    /// the same heights, so they must be moved together.
    /// </summary>
    public static Sprite Map { get; } = Icon(pen => pen.Fill("M2 5.5L7.8 3V18.5L2 21ZM9.1 3L14.9 5.5V21L9.1 18.5ZM16.2 5.5L22 3V18.5L16.2 21Z"));

    /// <summary>
    /// The top is half a circle, as the arc spans 19.7 - 4.3 = 15.4, twice its radius; the hole
    /// shares its centre at y = 9.2.
    /// </summary>
    public static Sprite Pin { get; } = Icon(pen => pen.Fill("M12 23Q4.3 14.5 4.3 9.2A7.7 7.7 0 0 1 19.7 9.2Q19.7 14.5 12 23Z").Erase().Disc(Middle, 9.2f, 3f));

    /// <summary>The player on a map, heading up.</summary>
    public static Sprite Heading { get; } = Icon(pen => pen.Soft("M12 2.5L20 21L12 16.5L4 21Z"));

    /// <summary>
    /// The dashes lengthen downwards, 2, 3 and then 3.5 units, as the road comes nearer.
    /// </summary>
    public static Sprite Road { get; } = Icon(pen => pen.Soft("M8.5 3H15.5L22 21H2Z", 1f).Erase().Stroke("M12 4.5V6.5M12 10V13M12 16.5V20", 1.6f));

    public static Sprite City { get; } = Icon(pen => pen
        .Fill("M1.5 22V10H7V22ZM8 22V4.5L16 2V22ZM17 22V12H22.5V22Z")
        .Erase().Stroke("M10.5 7.5H13.5M10.5 11H13.5M10.5 14.5H13.5M10.5 18H13.5M3.7 13.5H4.8M3.7 17H4.8M19.2 15H20.3M19.2 18.5H20.3", 1.4f));

    public static Sprite Mountain { get; } = Icon(pen => pen
        .Soft("M1.5 20L9.5 4.5L14.3 13.5L17 9.5L22.5 20Z", 1f).Erase().Stroke("M5.8 11L8 12.8L9.8 10.6L12.8 12.8", 1.1f));

    public static Sprite Ramp { get; } = Icon(pen => pen
        .Soft("M1.8 21Q11 20 15 12.5V21Z", 1f).Stroke("M5 14.5Q11 12.5 17.5 5.5", 2f).Soft("M21 2.3L20 9L14.3 3.6Z", 0.6f));

    /// <summary>
    /// The second curve is the first moved 9 units to the right, so a change to one belongs in
    /// both.
    /// </summary>
    public static Sprite Drift { get; } = Icon(pen => pen.Stroke("M9.5 2.5C1 8 15 13 4.5 21.5M18.5 2.5C10 8 24 13 13.5 21.5", 3f));

    public static Sprite Crash { get; } = Icon(pen => pen
        .Soft("M12 1.8L14.2 8L20.5 4.5L17.3 10.6L22.6 13.3L16.6 15L18.3 21.3L12.6 17.2L8.6 22.3L8 16L1.6 16.2L6.4 11.7L2.6 6L9.4 7.8Z", 0.8f));

    /// <summary>
    /// The arrowhead is centred on x = 7.2, where the half circle comes down, and covers the line's
    /// end at y = 14.
    /// </summary>
    public static Sprite TurnBack { get; } = Icon(pen => pen.Stroke("M19 21V9.8A5.9 5.9 0 0 0 7.2 9.8V14", 3.6f).Soft("M2 13.5H12.4L7.2 21Z", 1f));

    public static Sprite NoEntry { get; } = Icon(pen => pen.Disc(Middle, Middle, 10.5f).Erase().Box(4.8f, 10f, 14.4f, 4f, 0.8f));

    /// <summary>The game's mark: a plover in flight.</summary>
    public static Sprite Plover { get; } = Icon(pen => pen
        .Fill("M23.8 10.9L20.9 9.9Q19.6 7.9 17.4 8.8L15.4 10Q13.5 4.3 2.5 1.8Q4.2 4.6 7.4 5.8L4.2 5.5Q5.8 8 9 8.7L6.6 8.9Q8 10.8 10.6 12.3L0.3 16.8L5.3 16.6L2.6 20.3L9.5 17.3Q18 18 20.8 11.9Z")
        .Erase().Disc(19f, 10.3f, 0.55f));

    /// <summary>
    /// Wheels and lamps are given for the left and mirrored: the wheel from x = 2.6 to 6.6 appears
    /// again from 17.4 to 21.4. The wheels come before Erase and the lamps after it, so the lamps
    /// are holes in the body.
    /// </summary>
    private static void CarFront(Sketch pen) => pen
        .Soft("M6.8 5H17.2L19.5 10.3L21.8 12V17.3H2.2V12L4.5 10.3Z", 1.2f)
        .Paired(Middle, wheel => wheel.Box(2.6f, 16f, 4f, 4.5f, 1f))
        .Erase().Fill("M7.6 6.4H16.4L18 10.2H6Z").Box(9.3f, 14.6f, 5.4f, 1.4f, 0.6f)
        .Paired(Middle, lamp => lamp.Fill("M3.6 12.4L7.6 13.2V14.6H3.6Z"));
}
