/*
 * Builds the reward icons as static sprites, each made once by a property initialiser that hands
 * Icon a drawing on the 24-unit square. Shapes are laid down in the order of the chain, so later
 * ones cover earlier ones, and what follows Erase cuts holes instead. Most icons here use one
 * colour and need gaps or holes to show detail, while a few bring their own colours through In.
 * IsInColor lists those by hand, so a new coloured icon has to be added there or callers will be
 * told that it can be tinted.
 */
namespace Plover.Content.UI;

public static partial class Icons
{
    /// <summary>
    /// Ten corners, tips and notches in turn, mirrored about x = 12. Star and EmptyStar share it so
    /// that one can replace the other without a shift.
    /// </summary>
    private const string StarOutline = "M12 2.4L14.9 8.7L21.8 9.5L16.7 14.2L18.1 21L12 17.6L5.9 21L7.3 14.2L2.2 9.5L9.1 8.7Z";

    /// <summary>Banknotes, in colour.</summary>
    public static Sprite Money { get; } = Icon(pen => pen.Turned(-12f, Middle, Middle, note => note
        .In(0x073B22).Box(1.1f, 4.6f, 21.8f, 15.8f, 2.3f)
        .In(0x14804A).Box(2f, 8.5f, 20f, 11f, 1.5f)
        .In(0x43DE86).Box(2f, 5.5f, 20f, 11.5f, 1.5f)
        .In(0x1B9E5A).Box(3.7f, 7.2f, 16.6f, 8.1f, 0.8f, 0.7f).Disc(Middle, 11.25f, 4.6f).Disc(5.8f, 11.25f, 0.8f).Disc(18.2f, 11.25f, 0.8f)
        .In(0xEFFFF4).Write("$", Middle, 11.25f, 8.4f)));

    /// <summary>In colour.</summary>
    public static Sprite Coin { get; } = Icon(pen => pen
        .In(0xD98A0B).Disc(Middle, 12.6f, 10.4f)
        .In(0xFFD23F).Disc(Middle, 11.6f, 10.2f)
        .In(0xE9A312).Ring(Middle, 11.6f, 7.8f, 1f)
        .In(0xB36B00).Write("$", Middle, 11.6f, 13f));

    /// <summary>In colour.</summary>
    public static Sprite Diamond { get; } = Icon(pen => pen
        .In(0x22A7F0).Soft("M6.5 4H17.5L22.5 10L12 21.5L1.5 10Z", 1f)
        .In(0x7FE3FF).Fill("M6.5 4H17.5L22.5 10H1.5Z")
        .In(0x4CC8FF).Fill("M7.5 10H16.5L12 21.5Z")
        .In(0xDDF8FF).Fill("M12 4L16.5 10H7.5Z"));

    /// <summary>In colour.</summary>
    public static Sprite Token { get; } = Icon(pen => pen
        .In(0x7B3FE4).Soft("M12 2L20.7 7V17L12 22L3.3 17V7Z")
        .In(0xB28BFF).Stroke("M12 4.2L18.8 8.1V15.9L12 19.8L5.2 15.9V8.1Z", 1f)
        .In(0xFFFFFF).Write("P", 11.7f, Middle, 12f, Typeface.Display));

    public static Sprite Star { get; } = Icon(pen => pen.Soft(StarOutline));

    /// <summary>
    /// Only the line is drawn, so whatever lies behind shows through the middle.
    /// </summary>
    public static Sprite EmptyStar { get; } = Icon(pen => pen.Stroke(StarOutline, 1.7f));

    /// <summary>
    /// The parts overlap so that no seam shows: the bowl's curve bottoms out at 14.6, the stem runs
    /// from 14 to 19 and the foot starts at 18.8.
    /// </summary>
    public static Sprite Trophy { get; } = Icon(pen => pen
        .Soft("M6.8 2.8H17.2V9A5.2 5.6 0 0 1 6.8 9Z", 1f)
        .Paired(Middle, handle => handle.Stroke("M6.5 5H2.8Q2.6 10.6 7.8 11.4", 1.7f))
        .Box(10.7f, 14f, 2.6f, 5f).Soft("M8 18.8H16L17 21.5H7Z", 1f));

    /// <summary>
    /// The number is cut out of the disc, since under a single tint a white digit on a white disc
    /// could not be seen.
    /// </summary>
    public static Sprite Medal { get; } = Icon(pen => pen
        .Paired(Middle, ribbon => ribbon.Fill("M4.5 1.5H9.5L12.5 7.5L8.3 9Z"))
        .Disc(Middle, 15.5f, 7f)
        .Erase().Write("1", Middle, 15.5f, 10.5f));

    public static Sprite Crown { get; } = Icon(pen => pen.Soft("M2.5 7L7.7 11.5L12 4L16.3 11.5L21.5 7L19.5 17H4.5Z").Stroke("M5 20.5H19", 2f));

    /// <summary>
    /// The bow comes before Erase, which would otherwise cut it away. The lid ends at 12 and the
    /// box starts at 13, and that gap is what tells them apart.
    /// </summary>
    public static Sprite Gift { get; } = Icon(pen => pen
        .Box(2.5f, 7.5f, 19f, 4.5f, 1f).Box(4f, 13f, 16f, 9f, 1f)
        .Paired(Middle, bow => bow.Stroke("M12 7Q10 1.5 7.3 3T12 7", 1.6f))
        .Erase().Box(11f, 7.8f, 2f, 15f));

    /// <summary>A wheel of fortune.</summary>
    public static Sprite PrizeWheel { get; } = Icon(pen => pen
        .Disc(Middle, 13f, 10f)
        .Erase().Around(8, Middle, 13f, spoke => spoke.Stroke("M12 13L15 5.7", 0.9f)).Ring(Middle, 13f, 8f, 0.9f).Disc(Middle, 13f, 2.6f)
        .Soft("M9.3 1H14.7L12 6.5Z", 2.4f)
        .In(Color.White).Soft("M9.5 1.2H14.5L12 6Z", 0.8f).Disc(Middle, 13f, 1.6f));

    /// <summary>
    /// The shaft starts about 4.2 units from the ring's centre, on its band of radius 4, so the two
    /// join.
    /// </summary>
    public static Sprite Key { get; } = Icon(pen => pen.Ring(7.5f, 16f, 4f, 2.8f).Stroke("M10.5 13L20 3.5M17 6.5L20 9.5M14 9.5L16.2 11.7", 2.6f));

    /// <summary>Whether an icon has colours of its own, which a tint would spoil.</summary>
    public static bool IsInColor(Sprite icon) => icon == Money || icon == Coin || icon == Diamond || icon == Token;
}
