namespace Plover.Content.Sounds;

/// <summary>A piece of music in four-four time, as a run of sections.</summary>
internal sealed class Score(string name, float beatsPerMinute)
{
    private const float TailSeconds = 1.6f;

    private readonly List<(int FirstStep, int[][] Chords, ScoreLine[] Lines)> sections = [];
    private int steps;

    private float StepSeconds => 15f / beatsPerMinute;

    private float Seconds => (steps * StepSeconds) + TailSeconds;

    /// <summary>Adds a section of as many bars as it has chords.</summary>
    public Score Section(string chords, params ScoreLine[] lines)
    {
        int[][] bars = [.. chords.Split(' ').Select(Pitches.OfChord)];
        sections.Add((steps, bars, lines));
        steps += bars.Length * ScoreLine.StepsPerBar;
        return this;
    }

    /// <summary>The music as a stereo clip with a peak, which is played through when it is first heard.</summary>
    public SoundClip ToClip(float peak = 0.8f) => new(name, Signal.FramesIn(Seconds), Signal.Rate, 2, () => Perform(peak, null));

    /// <summary>
    /// A piece that plays on its own, mastered to the loudness that every such piece shares, so that none sounds louder or
    /// quieter than the one it follows.
    /// </summary>
    public SoundClip ToPiece() => new(name, Signal.FramesIn(Seconds), Signal.Rate, 2, () => Perform(Mixdown.PieceCeiling, Mixdown.PieceLoudness));

    private float[] Perform(float peak, float? loudness)
    {
        var studio = new Mixdown(new Signal(Seconds, false, Recipes.RandomFor(name)), StepSeconds);
        foreach (var (firstStep, chords, lines) in sections)
        {
            foreach (var line in lines)
            {
                foreach (var note in line.Notes(chords))
                {
                    studio.Play(line.Instrument, note with { Step = firstStep + note.Step });
                }
            }
        }

        return studio.Finish(peak, loudness);
    }
}
