/*
 * Builds the general interface icons as static sprites, each made once by a property initialiser.
 * A property gives a drawing to Icon, or to Turned when it is a rotated copy of another, and both
 * end in Sketch.Square with the property's own name. Drawings are chains on a pen that paint in
 * order, and after Erase the shapes cut holes, which is how one-colour icons get their inner
 * detail. The initialisers lean only on constants and static methods, so their order does not
 * matter.
 */
using System.Runtime.CompilerServices;

namespace Plover.Content.UI;

// The other parts of Icons: Icons.Driving.cs, Icons.Prizes.cs.

/// <summary>Icons, drawn on a square of 24 units. They are white, to be tinted, unless they say that they are in colour.</summary>
public static partial class Icons
{
    /// <summary>
    /// The path strings hold plain numbers on this scale, so changing it alone would leave the
    /// drawings off centre and in the wrong proportion.
    /// </summary>
    private const float Side = 24f;
    private const float Middle = Side / 2f;
    private const string ChevronPath = "M8.5 4L16.5 12L8.5 20";
    /// <summary>
    /// Spans 3 to 21 across and 4.5 to 19.5 down, so it is centred on the point it is turned about,
    /// and each rotated copy stays inside the square.
    /// </summary>
    private const string ArrowOutline = "M3 10H12V4.5L21 12L12 19.5V14H3Z";
    private const string SpeakerOutline = "M2.5 9.5H6.5L11.5 5V19L6.5 14.5H2.5Z";

    public static Sprite Right { get; } = Icon(pen => pen.Stroke(ChevronPath, 3.6f));

    /// <summary>
    /// Angles run clockwise because y grows downwards: at 90 degrees the chevron's tip moves from
    /// (16.5, 12) to (12, 16.5).
    /// </summary>
    public static Sprite Down { get; } = Turned(90f, pen => pen.Stroke(ChevronPath, 3.6f));

    public static Sprite Left { get; } = Turned(180f, pen => pen.Stroke(ChevronPath, 3.6f));

    public static Sprite Up { get; } = Turned(270f, pen => pen.Stroke(ChevronPath, 3.6f));

    public static Sprite ArrowRight { get; } = Icon(pen => pen.Soft(ArrowOutline));

    public static Sprite ArrowDown { get; } = Turned(90f, pen => pen.Soft(ArrowOutline));

    public static Sprite ArrowLeft { get; } = Turned(180f, pen => pen.Soft(ArrowOutline));

    public static Sprite ArrowUp { get; } = Turned(270f, pen => pen.Soft(ArrowOutline));

    public static Sprite Skip { get; } = Icon(pen => pen.Stroke("M4.5 5L11 12L4.5 19M13 5L19.5 12L13 19", 3f));

    public static Sprite Upgrade { get; } = Icon(pen => pen.Soft("M12 2.5L20.5 9V13L12 7L3.5 13V9ZM12 11.5L20.5 17.5V21.5L12 15.5L3.5 21.5V17.5Z", 0.8f));

    public static Sprite Play { get; } = Icon(pen => pen.Soft("M7 4L20 12L7 20Z", 2f));

    public static Sprite Pause { get; } = Icon(pen => pen.Box(5f, 3.5f, 5f, 17f, 1.2f).Box(14f, 3.5f, 5f, 17f, 1.2f));

    public static Sprite Close { get; } = Icon(pen => pen.Stroke("M5.5 5.5L18.5 18.5M18.5 5.5L5.5 18.5", 3.6f));

    public static Sprite Check { get; } = Icon(pen => pen.Stroke("M4 13L9.5 18.5L20 6", 3.8f));

    public static Sprite Plus { get; } = Icon(pen => pen.Stroke("M12 4V20M4 12H20", 3.8f));

    public static Sprite Minus { get; } = Icon(pen => pen.Stroke("M4 12H20", 3.8f));

    /// <summary>
    /// The arc's two flags, 1 1, take the long way round, clockwise. With the first at 0 only the
    /// short piece on the right would be drawn, where the arrowhead now fills the gap.
    /// </summary>
    public static Sprite Restart { get; } = Icon(pen => pen.Stroke("M19.6 15A8 8 0 1 1 17.5 6.6", 3f).Soft("M21 3.5V10.5H14Z", 1f));

    public static Sprite Home { get; } = Icon(pen => pen.Soft("M12 2.8L22 11.8H19V21H14.8V14.5H9.2V21H5V11.8H2Z", 1.2f));

    /// <summary>
    /// One tooth is repeated every 45 degrees. Its foot lies 6 units from the middle, under the
    /// disc of radius 8, so no gap opens between them. The hub hole must come last to cut through
    /// the disc.
    /// </summary>
    public static Sprite Gear { get; } = Icon(pen => pen
        .Around(8, Middle, Middle, tooth => tooth.Soft("M10.6 1.8H13.4L14.3 6H9.7Z", 1f))
        .Disc(Middle, Middle, 8f)
        .Erase().Disc(Middle, Middle, 3.6f));

    /// <summary>
    /// The shackle is drawn before LockBody, which finishes by erasing. Its ends at y = 11 are
    /// hidden by the body, which starts at y = 10.
    /// </summary>
    public static Sprite Lock { get; } = Icon(pen => LockBody(pen.Stroke("M7.5 11V7.5A4.5 4.5 0 0 1 16.5 7.5V11", 2.6f)));

    /// <summary>
    /// The arc stops at (16.2, 5) and has no right leg down to the body, which is what makes the
    /// lock look open.
    /// </summary>
    public static Sprite Unlocked { get; } = Icon(pen => LockBody(pen.Stroke("M7.5 11V6.5A4.5 4.5 0 0 1 16.2 5", 2.6f)));

    public static Sprite Calendar { get; } = Icon(pen =>
    {
        // Erasing the page leaves a frame 2.2 units wide at the sides and bottom and a deeper band
        // of 5.2 at the top.
        pen.Box(2.5f, 4f, 19f, 18f, 2.5f).Stroke("M7.5 2.5V6M16.5 2.5V6", 2.4f).Erase().Box(4.7f, 9.2f, 14.6f, 10.6f, 0.8f);
        // Starts again from pen instead of following the chain above, where it would still be
        // erasing, and a tick cut from an already empty page would not show.
        pen.Stroke("M8.3 14.6L11 17.2L15.8 12", 2.2f);
    });

    public static Sprite Clock { get; } = Icon(pen => pen.Ring(Middle, Middle, 9.3f, 2.4f).Stroke("M12 6.8V12.3L15.6 14.5", 2.4f));

    public static Sprite Stopwatch { get; } = Icon(pen => pen
        .Disc(Middle, 14f, 8.8f).Stroke("M9.5 2H14.5M12 2V6M18 7.5L19.7 5.8", 2.2f)
        .Erase().Stroke("M12 14L15.2 9.8", 2f).Disc(Middle, 14f, 1.8f));

    public static Sprite Warning { get; } = Icon(pen => pen
        .Soft("M12 3.2L22 20.3H2Z", 2.4f)
        .Erase().Stroke("M12 8.8V14", 2.5f).Disc(Middle, 17.7f, 1.45f));

    public static Sprite Info { get; } = Icon(pen => pen.Disc(Middle, Middle, 10.5f).Erase().Stroke("M12 11.2V17.4", 2.8f).Disc(Middle, 6.9f, 1.7f));

    public static Sprite Sound { get; } = Icon(pen => pen.Soft(SpeakerOutline).Stroke("M15.3 9Q17.3 12 15.3 15M18.3 5.8Q23 12 18.3 18.2", 2f));

    public static Sprite Mute { get; } = Icon(pen => pen.Soft(SpeakerOutline).Stroke("M16 9.2L21.6 14.8M21.6 9.2L16 14.8", 2f));

    public static Sprite Music { get; } = Icon(pen => pen
        .Fill("M7.8 4.6L21 2V17H18.8V7.2L10 8.9V19H7.8Z").Oval(6.2f, 19f, 3.8f, 3f).Oval(17.2f, 17f, 3.8f, 3f));

    public static Sprite Screen { get; } = Icon(pen => pen.Box(2.5f, 4f, 19f, 12.5f, 1.5f, 2.2f).Stroke("M12 17V20.5M7.5 20.8H16.5", 2.2f));

    /// <summary>A clip to watch.</summary>
    public static Sprite Video { get; } = Icon(pen => pen.Box(1.5f, 4.5f, 21f, 15f, 3f).Erase().Soft("M9.7 8.6L15.6 12L9.7 15.4Z", 1f));

    public static Sprite Camera { get; } = Icon(pen => pen
        .Box(1.5f, 6.5f, 21f, 14f, 2.5f).Soft("M7.5 7L9.2 4H14.8L16.5 7Z")
        .Erase().Ring(Middle, 13.3f, 3.8f, 1.8f));

    /// <summary>
    /// The control points at y = -1 and 25 lie outside the square, but the curves only go halfway
    /// to them, to 5.5 and 18.5. Erasing a ring rather than a disc leaves a solid pupil.
    /// </summary>
    public static Sprite Eye { get; } = Icon(pen => pen.Soft("M1.5 12Q12 -1 22.5 12Q12 25 1.5 12Z", 1f).Erase().Ring(Middle, Middle, 3.6f, 2f));

    public static Sprite Cart { get; } = Icon(pen => pen
        .Stroke("M2 3.5H5L8 16H19", 2f).Soft("M6 6.5H21.5L19.5 13H7.5Z", 1f).Disc(9f, 20.2f, 1.9f).Disc(17.8f, 20.2f, 1.9f));

    public static Sprite Person { get; } = Icon(pen => pen.Disc(Middle, 7.3f, 4.8f).Soft("M3.5 21Q3.5 14.5 12 14.5T20.5 21Z"));

    public static Sprite Tasks { get; } = Icon(pen => pen
        .Box(3.5f, 2f, 17f, 20f, 2.5f)
        .Erase().Stroke("M6.6 8L8 9.4L10.4 6.5M13 8H17.3M6.6 15.6L8 17L10.4 14.1M13 15.6H17.3", 1.7f));

    /// <summary>A hand that points up, for tutorials.</summary>
    public static Sprite Hand { get; } = Icon(pen => pen
        .Stroke("M9.8 3.2V14M13.3 10V14M16.4 10.8V14M19.3 12V15M4.3 13.5L9 19", 3f)
        .Soft("M8.8 13H20.2V17Q20 20 18 22H10.5L8.8 19Z", 1.2f));

    /// <summary>An open ring, to turn while something loads.</summary>
    public static Sprite Spinner { get; } = Icon(pen => pen.Stroke("M12 3A9 9 0 1 1 3 12", 3f).In(0xFFFFFF, 0.25f).Ring(Middle, Middle, 9f, 3f));

    /// <summary>
    /// The compiler fills in name with the property being initialised, so each sprite is named
    /// after its property and renaming the property renames the sprite.
    /// </summary>
    private static Sprite Icon(Action<Sketch> draw, [CallerMemberName] string name = "") => Sketch.Square(name, Side, draw);

    /// <summary>
    /// Passes name on explicitly. Left out, the compiler would supply "Turned" to Icon, and all the
    /// rotated icons would share that name.
    /// </summary>
    private static Sprite Turned(float degrees, Action<Sketch> draw, [CallerMemberName] string name = "") =>
        Icon(pen => pen.Turned(degrees, Middle, Middle, draw), name);

    /// <summary>
    /// Expects the pen with the shackle already drawn and returns nothing, as it ends in erasing.
    /// The slot starts at y = 15, inside the keyhole's disc, so both cut a single hole.
    /// </summary>
    private static void LockBody(Sketch pen) => pen.Box(4f, 10f, 16f, 12f, 2.4f).Erase().Disc(Middle, 14.8f, 1.9f).Stroke("M12 15V18.4", 1.7f);
}
