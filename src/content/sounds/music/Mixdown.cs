namespace Plover.Content;

/// <summary>Collects the notes of a piece in stereo, and masters them. A note that recurs is made only once.</summary>
internal sealed class Mixdown(Signal blank, float stepSeconds)
{
    private const int Sides = 2;
    private const int EchoSteps = 3;
    private const int Echoes = 3;
    private const float HallSeconds = 2f;
    private const float DuckDepth = 0.55f;
    private const float MasterDrive = 1.5f;

    private readonly Dictionary<(Instrument Instrument, int Pitch, int Steps, int Take), Signal> notes = [];
    private readonly Signal[] steady = [blank.Layer(), blank.Layer()];
    private readonly Signal[] ducked = [blank.Layer(), blank.Layer()];
    private readonly Signal hall = blank.Layer();
    private readonly List<float> kicks = [];

    public void Play(Instrument instrument, ScoreNote note)
    {
        float at = note.Step * stepSeconds;
        var buses = instrument.Ducks ? ducked : steady;
        for (int side = 0; side < Sides; side++)
        {
            float share = MathF.Sqrt(side == 0 ? 1f - instrument.Pan : 1f + instrument.Pan);
            buses[side].Add(SoundOf(instrument, note, instrument.IsDoubled ? side : 0), note.Strength * share, at);
        }

        var sound = SoundOf(instrument, note, 0);
        for (int echo = 1; echo <= Echoes && instrument.Echo > 0f; echo++)
        {
            buses[echo % Sides].Add(sound, MathF.Pow(instrument.Echo, echo), at + (echo * EchoSteps * stepSeconds));
        }

        if (instrument.Hall > 0f)
        {
            hall.Add(sound, note.Strength * instrument.Hall, at);
        }

        if (instrument == Band.Kick)
        {
            kicks.Add(at);
        }
    }

    /// <summary>The interleaved samples, scaled to a peak.</summary>
    public float[] Finish(float peak)
    {
        for (int side = 0; side < Sides; side++)
        {
            Duck(ducked[side].Samples);
            steady[side].Add(ducked[side]).Add(hall.Reverberation(HallSeconds)).HighPass(28f).Fade(0.001f, 1f);
        }

        // The loudest drum hits are rounded off, which leaves room to turn the whole piece up.
        float drive = MasterDrive / MathF.Max(steady[0].Peak, steady[1].Peak);
        float gain = peak / MathF.Tanh(MasterDrive);
        float[] samples = new float[blank.Samples.Length * Sides];
        for (int index = 0; index < samples.Length; index++)
        {
            samples[index] = gain * MathF.Tanh(drive * steady[index % Sides].Samples[index / Sides]);
        }

        return samples;
    }

    private void Duck(float[] samples)
    {
        var dip = Contour.Through((0f, 1f), (0.008f, 1f - DuckDepth), (stepSeconds * 2f, 1f));
        int length = Signal.FramesIn(stepSeconds * 2f);
        foreach (float kick in kicks)
        {
            int start = Signal.FramesIn(kick);
            for (int index = 0; index < length && start + index < samples.Length; index++)
            {
                samples[start + index] *= dip.At((float)index / Signal.Rate);
            }
        }
    }

    private Signal SoundOf(Instrument instrument, ScoreNote note, int take)
    {
        var key = (instrument, note.Pitch, note.Steps, take);
        if (!notes.TryGetValue(key, out var sound))
        {
            sound = instrument.Play(blank, Pitches.Hertz(note.Pitch), note.Steps * stepSeconds);
            notes[key] = sound.Normalize(instrument.Level);
        }

        return sound;
    }
}
