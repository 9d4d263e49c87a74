/*
 * Holds step patterns that loop from the start of a section and take their chords from the score
 * that uses them. Their lengths divide a bar or fill whole bars, which keeps them in step with it.
 * `Ending` reuses `Pads` and `Cymbal`, so both must be initialised above it.
 */
using static Plover.Content.Sounds.ScoreLine;

namespace Plover.Content.Sounds;

/// <summary>The beats and stock phrases that the pieces share.</summary>
internal static class Grooves
{
    /// <summary>
    /// Fifteen holds, so one sign in front makes a note of 16 steps.
    /// </summary>
    private const string WholeBar = "---------------";

    public static ScoreLine[] Laid { get; } =
    [
        Pattern(Band.Kick, "x.......x.x....."),
        Pattern(Band.Snare, "....x..."),
        Pattern(Band.HiHat, "x.o.x.oo"),
    ];

    public static ScoreLine[] Disco { get; } =
    [
        Pattern(Band.Kick, "x..."),
        Pattern(Band.Clap, "....x..."),
        Pattern(Band.HiHat, "oo.o"),
        Pattern(Band.OpenHat, "..x."),
    ];

    public static ScoreLine[] Pounding { get; } =
    [
        Pattern(Band.Kick, "x..."),
        Pattern(Band.Snare, "....x..."),
        Pattern(Band.HiHat, "ooxo"),
    ];

    /// <summary>
    /// Kick and snare have 32 steps, so the beat takes two bars to come round.
    /// </summary>
    public static ScoreLine[] Breakbeat { get; } =
    [
        Pattern(Band.Kick, "x.........x.....x.x.......x....."),
        Pattern(Band.Snare, "....x..o.o..x.......x..o....x..o"),
        Pattern(Band.HiHat, "x.xox.x."),
    ];

    /// <summary>
    /// Over C, the tones 0, 4 and 7 fold to 60, 64 and 55, within the octave from G3 (55).
    /// </summary>
    public static ScoreLine Pads { get; } = Pattern(Band.Pad, "c" + WholeBar, "G3");

    public static ScoreLine Cymbal { get; } = Pattern(Band.Crash, "x" + WholeBar).InFirstBar();

    public static ScoreLine Swell { get; } = Pattern(Band.Riser, "x" + WholeBar).InLastBar();

    public static ScoreLine SnareRoll { get; } = Pattern(Band.Snare, "........o.ooooxx").InLastBar();

    public static ScoreLine TomFill { get; } = Pattern(Band.Tom, "..........xo.xxx").InLastBar();

    /// <summary>One last chord, left to ring.</summary>
    public static ScoreLine[] Ending { get; } =
    [
        Pads,
        Cymbal,
        Pattern(Band.Kick, "x" + WholeBar),
        Pattern(Band.Bass, "x-------........", "E1"),
        Pattern(Band.Piano, "c" + WholeBar, "C4"),
    ];
}
