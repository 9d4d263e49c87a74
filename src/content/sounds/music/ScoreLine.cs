using System.Globalization;

namespace Plover.Content.Sounds;

/// <summary>What one instrument plays in a section, given the section's chords, one to a bar.</summary>
internal sealed record ScoreLine(Instrument Instrument, Func<int[][], IEnumerable<ScoreNote>> Notes)
{
    public const int StepsPerBar = 16;

    private const float GhostStrength = 0.45f;

    /// <summary>
    /// A pattern of sixteenths that repeats and follows the chords. "x" is the root or a drum's hit and "o" a soft one;
    /// a digit climbs the triad from the root (3 is the octave); "c" is the whole chord; "-" holds and "." rests.
    /// </summary>
    /// <param name="instrument">Who plays it.</param>
    /// <param name="pattern">The steps.</param>
    /// <param name="lowest">The lowest note that a root may be.</param>
    public static ScoreLine Pattern(Instrument instrument, string pattern, string lowest = "E3") =>
        new(instrument, chords => PatternNotes(pattern, chords, Pitches.OfNote(lowest)));

    /// <summary>A tune that repeats: notes and their sixteenths such as "F#5:4", rests such as ".:2", and "|" between bars.</summary>
    public static ScoreLine Tune(Instrument instrument, string tune) =>
        new(instrument, chords => TuneNotes(tune.Split('|'), chords.Length));

    /// <summary>The same line, heard only in the first bar of its section.</summary>
    public ScoreLine InFirstBar() => this with { Notes = chords => Notes(chords).Where(note => note.Step < StepsPerBar) };

    /// <summary>The same line, heard only in the last bar of its section.</summary>
    public ScoreLine InLastBar() =>
        this with { Notes = chords => Notes(chords).Where(note => note.Step >= (chords.Length - 1) * StepsPerBar) };

    private static IEnumerable<ScoreNote> PatternNotes(string pattern, int[][] chords, int lowest)
    {
        for (int step = 0; step < chords.Length * StepsPerBar; step++)
        {
            int place = step % pattern.Length;
            char sign = pattern[place];
            int steps = 1 + pattern.Skip(place + 1).TakeWhile(next => next == '-').Count();
            foreach (int pitch in PitchesOf(sign, chords[step / StepsPerBar], lowest))
            {
                yield return new ScoreNote(step, steps, pitch, sign == 'o' ? GhostStrength : 1f);
            }
        }
    }

    // Whole chords are folded into one octave, so that each voice moves as little as it can.
    private static IEnumerable<int> PitchesOf(char sign, int[] chord, int lowest)
    {
        int root = Pitches.Above(lowest, chord[0]);
        int degree = sign - '0';
        return sign switch
        {
            '.' or '-' => [],
            'x' or 'o' => [root],
            'c' => chord.Select(pitch => Pitches.Above(lowest, pitch)),
            _ => [root + chord[degree % 3] - chord[0] + (degree / 3 * Pitches.Octave)],
        };
    }

    private static IEnumerable<ScoreNote> TuneNotes(string[] bars, int barCount)
    {
        int step = 0;
        for (int bar = 0; bar < barCount; bar++)
        {
            string text = bars[bar % bars.Length];
            foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] halves = word.Split(':');
                int steps = int.Parse(halves[1], CultureInfo.InvariantCulture);
                if (halves[0] != ".")
                {
                    yield return new ScoreNote(step, steps, Pitches.OfNote(halves[0]));
                }

                step += steps;
            }

            if (step != (bar + 1) * StepsPerBar)
            {
                throw new FormatException($"The bar \"{text}\" is not {StepsPerBar} sixteenths long.");
            }
        }
    }
}
