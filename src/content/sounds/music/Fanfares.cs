/*
 * Turns each flourish into one clip per list: its melody runs over its chords, then its home chord
 * and note close the piece with one more bar. Building a clip only parses the chords and gathers
 * the lines; the notes are worked out when the samples are asked for. The table must stay above
 * the three lists, since static initialisers run in textual order and the lists read it.
 */
using static Plover.Content.Sounds.Grooves;
using static Plover.Content.Sounds.ScoreLine;

namespace Plover.Content.Sounds;

/// <summary>Short pieces of triumph, all made from five two-bar flourishes and the chord that each comes home to.</summary>
public static class Fanfares
{
    /// <summary>
    /// Each bar of a tune must add up to 16 sixteenths, as 2+2+4+2+2+4 does in the first; if not,
    /// rendering throws a FormatException.
    /// </summary>
    private static readonly Flourish[] Flourishes =
    [
        new("F G", "A4:2 C5:2 F5:4 E5:2 F5:2 A5:4 | G5:3 D5:3 G5:2 B5:4 D6:4", "C", "C6"),
        new("Bb C", "D5:3 F5:3 Bb5:6 A5:2 Bb5:2 | E5:3 G5:3 C6:6 G5:2 C6:2", "D", "D6"),
        new("A B", "E5:2 E5:1 E5:1 A5:4 E5:4 C#5:4 | F#5:2 F#5:1 F#5:1 B5:4 A5:4 F#5:4", "E", "G#5"),
        new("Em D", "B4:2 E5:2 G5:2 B5:6 G5:4 | A5:3 F#5:3 D5:2 F#5:4 A5:4", "G", "B5"),
        new("F#m E", "C#5:4 F#5:2 A5:4 F#5:2 A5:4 | B5:3 G#5:3 E5:2 G#5:2 A5:2 B5:4", "A", "A5"),
    ];

    /// <summary>Four jingles for a purchase in the showroom.</summary>
    public static IReadOnlyList<SoundClip> Unlocks { get; } = [.. Flourishes.Take(4).Select(Jingle)];

    /// <summary>Five endings for a race.</summary>
    internal static IReadOnlyList<SoundClip> Finishes { get; } = [.. Flourishes.Select(Finish)];

    /// <summary>Five longer pieces for the unveiling of a car.</summary>
    internal static IReadOnlyList<SoundClip> Unveilings { get; } = [.. Flourishes.Select(Unveiling)];

    private static SoundClip Jingle(Flourish flourish, int index) => new Score($"UnlockJingle{index + 1}", 210f)
        .Section(flourish.Chords, Pads, Tune(Band.Bell, flourish.Tune), Pattern(Band.Bass, "0-----2-", "E2"), Swell)
        .Section(flourish.Home, [.. Ending, flourish.LastNote(Band.Bell)])
        .ToClip();

    private static SoundClip Finish(Flourish flourish, int index) => new Score($"Finish{index + 1}", 168f)
        .Section(flourish.Chords, [.. Pounding, .. Backing(flourish, Band.Brass), SnareRoll])
        .Section(flourish.Home, [.. Ending, flourish.LastNote(Band.Brass)])
        .ToClip(0.7f);

    /// <summary>
    /// The seven bars (2 + 4 + 1) and the tail last about 15 seconds at index 0, at 124 beats a
    /// minute, and 13.6 at index 4, at 140.
    /// </summary>
    private static SoundClip Unveiling(Flourish flourish, int index)
    {
        // Over an F chord the root lands on F4 (65), so the digits give 65, 69, 72, 77, 81, 84,
        // 77, 72.
        var ripple = Pattern(Band.Pluck, "01234532", "G3");
        ScoreLine[] groove = [.. index % 2 == 0 ? Disco : Pounding, ripple];
        return new Score($"UnlockVehicle{index + 1}", 124f + (4f * index))
            .Section(flourish.Chords, Pads, ripple, Tune(Band.Bell, flourish.Tune), SnareRoll, Swell)
            .Section($"{flourish.Chords} {flourish.Chords}", [.. groove, .. Backing(flourish, Band.BrightLead), TomFill])
            .Section(flourish.Home, [.. Ending, flourish.LastNote(Band.BrightLead)])
            .ToPiece();
    }

    private static ScoreLine[] Backing(Flourish flourish, Instrument lead) =>
        [Pads, Cymbal, Pattern(Band.Bass, "0-3-", "E1"), Tune(lead, flourish.Tune)];

    private sealed record Flourish(string Chords, string Tune, string Home, string HomeNote)
    {
        /// <summary>
        /// Twelve steps and a rest of four fill exactly one bar, so a home of two chords would
        /// sound the note twice.
        /// </summary>
        public ScoreLine LastNote(Instrument instrument) => ScoreLine.Tune(instrument, $"{HomeNote}:12 .:4");
    }
}
