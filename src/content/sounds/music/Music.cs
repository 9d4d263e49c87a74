/*
 * Writes out five pieces as scores: each method sets down its chords, tunes and recurring
 * patterns, chains sections that add or drop instruments, and ends on one bar of a single chord. A
 * section lasts as long as its chords, and tunes and patterns loop or are cut to fit. The static
 * properties build the scores once, but no audio is made until a clip's samples are needed. An
 * unknown chord therefore fails while the class is initialised, and a badly counted tune only on
 * rendering.
 */
using static Plover.Content.Sounds.Grooves;
using static Plover.Content.Sounds.ScoreLine;

namespace Plover.Content.Sounds;

/// <summary>The game's pieces of music, each about a minute long.</summary>
public static class Music
{
    /// <summary>
    /// `Pieces` spreads this list and `Race` and takes in `Intro`, so all three must stay above it:
    /// initialisers run from top to bottom, and spreading a list that is still null would throw.
    /// </summary>
    public static IReadOnlyList<SoundClip> Home { get; } = [ShowroomLights(), MidnightGarage()];

    public static IReadOnlyList<SoundClip> Race { get; } = [Redline(), NightPursuit()];

    /// <summary>What plays under the opening and the choice of the first car.</summary>
    public static SoundClip Intro { get; } = Ignition();

    /// <summary>Every clip that is a piece of music in its own right, rather than a sting over one: no two are meant to sound together.</summary>
    public static IReadOnlyList<SoundClip> Pieces { get; } = [Intro, .. Home, .. Race, .. Fanfares.Unveilings];

    /// <summary>The short flourishes that mark a purchase or a finish, over the music or in a pause of it.</summary>
    public static IReadOnlyList<SoundClip> Stings { get; } = [.. Fanfares.Unlocks, .. Fanfares.Finishes];

    // Unhurried synthesiser pop in A minor.
    private static SoundClip ShowroomLights()
    {
        const string Verse = "Am7 Fmaj7 C G";
        const string Chorus = "Fmaj7 G Em7 Am7 Dm7 G C E";
        // Eight bars, enough for two verses; where the bell plays it over a single verse, only the
        // first four are heard. The "|" that ends the first string keeps bars four and five apart,
        // and without it rendering throws a FormatException.
        const string VerseTune =
            "E5:6 D5:2 C5:4 A4:4 | C5:6 D5:2 E5:8 | G5:6 E5:2 D5:4 C5:4 | D5:12 .:4 |" +
            "E5:6 D5:2 C5:4 A4:4 | C5:6 D5:2 E5:4 A5:4 | G5:6 E5:2 C5:4 E5:4 | D5:8 B4:4 .:4";
        const string ChorusTune =
            "A5:4 G5:2 A5:4 C6:2 A5:4 | G5:6 D5:2 G5:4 B5:4 | B5:4 A5:2 G5:4 E5:2 G5:4 | A5:12 .:4 |" +
            "F5:4 E5:2 F5:4 A5:2 F5:4 | D5:6 G5:2 B5:4 D6:4 | C6:6 B5:2 G5:4 E5:4 | G#5:8 B5:4 .:4";
        // Digits pick from the triad alone, so the seventh of Am7 is left to the pads: 0, 2, 3 and
        // 4 give 57, 64, 69 and 72.
        var ripple = Pattern(Band.Pluck, "02324232");
        var bass = Pattern(Band.Bass, "0-0-0-0-0-0-3-0-", "E1");
        // 25 bars at 15 / 96 of a second to the sixteenth make 62.5 seconds, and the tail brings
        // the clip to 64.1.
        return new Score("Showroom Lights", 96f)
            .Section(Verse, Pads, ripple, Pattern(Band.HiHat, "..o."), Pattern(Band.Kick, "x......."), Swell)
            .Section($"{Verse} {Verse}", [.. Laid, Pads, bass, Cymbal, TomFill, Tune(Band.SoftLead, VerseTune)])
            .Section(Chorus, [.. Laid, Pads, bass, ripple, Cymbal, Tune(Band.SoftLead, ChorusTune)])
            .Section(Verse, [.. Laid, Pads, bass, ripple, Tune(Band.Bell, VerseTune)])
            .Section("Am7", Ending)
            .ToPiece();
    }

    // A disco groove in D minor.
    private static SoundClip MidnightGarage()
    {
        const string Vamp = "Dm7 Dm7 G7 G7";
        const string Chorus = "Bbmaj7 Am7 Gm7 Am7 Bbmaj7 C Dm7 A7";
        const string Riff =
            "A4:2 .:1 C5:2 .:1 D5:4 .:2 F5:2 E5:2 | D5:3 C5:3 A4:4 .:6 |" +
            "B4:2 .:1 D5:2 .:1 F5:4 .:2 G5:2 F5:2 | E5:3 D5:3 B4:4 .:6";
        const string ChorusTune =
            "A5:6 F5:2 D5:4 F5:4 | G5:6 E5:2 C5:8 | F5:3 G5:3 A5:2 Bb5:4 A5:2 G5:2 | E5:12 .:4 |" +
            "A5:6 F5:2 D5:4 F5:4 | G5:3 A5:3 C6:6 G5:4 | A5:3 F5:3 D5:6 F5:4 | E5:8 C#5:4 .:4";
        // Chords are folded into the octave from A3 (57), so Dm7 sounds as 62, 65, 57 and 60.
        var keys = Pattern(Band.Piano, "c--c--c-..c-.c--", "A3");
        var bass = Pattern(Band.Bass, "0-.0..3.0-.2.03.", "G1");
        // Replaces the busier bass in the choruses: in each beat the root is held for two steps
        // and its octave for one, which over Dm7 is 38 and 50.
        var octaves = Pattern(Band.Bass, "0-3.", "G1");
        // The first and fourth sections have no kick. Ducking is triggered by kick hits alone, so
        // instruments marked to duck keep their full level there.
        return new Score("Midnight Garage", 114f)
            .Section(Vamp, keys, bass, Pattern(Band.HiHat, "ooxo"), Swell)
            .Section($"{Vamp} {Vamp}", [.. Disco, keys, bass, Cymbal, SnareRoll, Tune(Band.Bell, Riff)])
            .Section(Chorus, [.. Disco, keys, octaves, Pads, Cymbal, Tune(Band.SoftLead, ChorusTune)])
            .Section(Vamp, keys, bass, Pattern(Band.Clap, "....x..."), Pattern(Band.Pluck, "3.2.43.5"), Swell)
            .Section(Chorus, [.. Disco, keys, octaves, Pads, Cymbal, Tune(Band.Brass, ChorusTune)])
            .Section("Dm7", Ending)
            .ToPiece();
    }

    // Electronic rock in E minor.
    private static SoundClip Redline()
    {
        const string Verse = "Em Em C D";
        const string Chorus = "C G D Em C G B B";
        // Four bars, the length of one verse, so it is heard twice where the verse is doubled.
        const string Riff =
            "E5:3 E5:3 G5:2 E5:2 D5:2 B4:4 | E5:3 E5:3 G5:2 A5:4 G5:4 |" +
            "E5:3 E5:3 G5:2 E5:2 D5:2 C5:4 | D5:3 F#5:3 A5:2 F#5:4 D5:4";
        const string ChorusTune =
            "G5:6 E5:2 G5:4 A5:4 | B5:6 A5:2 G5:4 D5:4 | F#5:6 G5:2 A5:4 F#5:4 | G5:4 F#5:4 E5:8 |" +
            "G5:6 E5:2 G5:4 C6:4 | B5:6 A5:2 B5:4 D6:4 | B5:6 A5:2 F#5:4 D#5:4 | F#5:8 B5:6 .:2";
        // Accents fall on steps 0, 3, 6 and 12, with soft hits between them. Only roots are
        // played, from E2 (40) upwards, which puts C at 48 and D at 50.
        var chug = Pattern(Band.Guitar, "x-ox-ox-o.o.x-oo", "E2");
        var gallop = Pattern(Band.Bass, "0-00", "E1");
        var sparks = Pattern(Band.Pluck, "32430243", "A3");
        // The first chorus passes this very array, and the score keeps it until rendering, so
        // changing an element afterwards would change that section too.
        ScoreLine[] chorus =
        [
            .. Pounding, gallop, Pads, Cymbal, TomFill, Pattern(Band.OpenHat, "..x."),
            Pattern(Band.Guitar, "x-----x-----x---", "E2"), Tune(Band.BrightLead, ChorusTune),
        ];
        return new Score("Redline", 144f)
            .Section(Verse, chug, Pattern(Band.Kick, "x..."), Pattern(Band.HiHat, "..x."), SnareRoll, Swell)
            .Section($"{Verse} {Verse}", [.. Pounding, chug, gallop, Cymbal, SnareRoll, Tune(Band.BrightLead, Riff)])
            .Section(Chorus, chorus)
            .Section(Verse, Pads, sparks, Cymbal, Tune(Band.Bell, Riff), SnareRoll, Swell)
            .Section($"{Verse} {Verse}", [.. Pounding, chug, gallop, sparks, Cymbal, Swell, Tune(Band.SoftLead, Riff)])
            .Section(Chorus, [.. chorus, sparks])
            .Section("Em", [.. Ending, Pattern(Band.Guitar, "x-----------....", "E2")])
            .ToPiece();
    }

    // Drum and bass in F minor.
    private static SoundClip NightPursuit()
    {
        const string Verse = "Fm Fm Db Db Ab Ab Eb Eb";
        const string Chorus = "Db Eb Fm Fm Db Eb C C";
        // Must end in "|", because `ChorusTune` puts it in front of other bars, as its bars 1 to 2
        // and 5 to 6.
        const string Call = "F5:3 F5:3 Ab5:4 F5:2 Eb5:4 | G5:3 G5:3 Bb5:4 G5:2 Eb5:4 |";
        const string VerseTune =
            "C5:12 Ab4:4 | F4:8 Ab4:4 C5:4 | Db5:12 C5:4 | Ab4:12 .:4 |" +
            "C5:12 Eb5:4 | Ab5:8 G5:4 Eb5:4 | G5:6 F5:6 Eb5:4 | Bb4:12 .:4";
        const string ChorusTune =
            Call + "C6:6 Bb5:2 Ab5:4 G5:4 | F5:12 .:4 |" + Call + "G5:6 E5:6 C5:4 | E5:4 G5:4 C6:6 .:2";
        // Notes of 10, 3 and 3 steps fill the bar; over Fm they are 29, 29 and, an octave up, 41.
        var growl = Pattern(Band.GrowlBass, "0---------0--3--", "F1");
        var pulse = Pattern(Band.Pluck, "3.23.23.4.32.2.0", "F3");
        ScoreLine[] chorus = [.. Breakbeat, growl, Pads, pulse, Cymbal, Tune(Band.BrightLead, ChorusTune)];
        // A bar lasts only about 1.4 seconds at this tempo, so it takes 53 of them to fill 74
        // seconds.
        return new Score("Night Pursuit", 172f)
            .Section("Fm Fm Db Eb", Pads, pulse, Pattern(Band.HiHat, "x.o."), SnareRoll, Swell)
            .Section(Verse, [.. Breakbeat, growl, pulse, Cymbal])
            .Section(Verse, [.. Breakbeat, growl, Pads, Swell, Tune(Band.SoftLead, VerseTune)])
            .Section(Chorus, chorus)
            .Section(Verse, Pads, pulse, Cymbal, Pattern(Band.HiHat, "..o."), Tune(Band.Bell, VerseTune), SnareRoll, Swell)
            .Section(Chorus, chorus)
            .Section(Chorus, [.. chorus, Pattern(Band.OpenHat, "x..."), TomFill])
            .Section("Fm", Ending)
            .ToPiece();
    }

    // A slow build in C minor.
    private static SoundClip Ignition()
    {
        const string Opening = "Cm Cm Ab Bb";
        const string Theme = "Cm Ab Eb Bb Cm Ab Fm G";
        // Eight bars to match the eight chords of `Theme`, so the bell and then the brass each
        // play it whole.
        const string ThemeTune =
            "G4:8 C5:4 D5:4 | Eb5:12 C5:4 | Bb4:8 Eb5:4 G5:4 | F5:12 .:4 |" +
            "G5:8 F5:4 Eb5:4 | C5:8 Eb5:4 Ab5:4 | Ab5:6 G5:2 F5:8 | D5:8 B4:4 .:4";
        // Accents on steps 0, 3 and 6 of every eight cut across the beat; with no holds, each note
        // lasts a single step.
        var pulse = Pattern(Band.Bass, "xooxooxo", "F1");
        var drums = Pattern(Band.Tom, "x..o..x.....o.o.");
        var ripple = Pattern(Band.Pluck, "02302323", "G3");
        // The name is also handed to `Recipes.RandomFor` when the piece is rendered, so treat it
        // as more than a label.
        return new Score("IntroSong", 100f)
            .Section(Opening, Pads, pulse, Cymbal, Pattern(Band.Kick, "x..x............"), Swell)
            .Section(Theme, Pads, pulse, drums, Cymbal, Pattern(Band.Kick, "x......."), Tune(Band.Bell, ThemeTune), Swell)
            .Section(Theme, [.. Laid, Pads, pulse, ripple, Cymbal, TomFill, Tune(Band.Brass, ThemeTune)])
            .Section($"{Opening} {Opening}", [.. Laid, Pads, pulse, ripple, drums, Cymbal])
            .Section("Cm", Ending)
            .ToPiece();
    }
}
