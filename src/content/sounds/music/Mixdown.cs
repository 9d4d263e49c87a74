namespace Plover.Content.Sounds;

/// <summary>Collects the notes of a piece in stereo, and masters them. A note that recurs is made only once.</summary>
internal sealed class Mixdown(Signal blank, float stepSeconds)
{
    private const int Sides = 2;
    private const int EchoSteps = 3;
    private const int Echoes = 3;
    private const float HallSeconds = 2f;
    private const float DuckDepth = 0.55f;
    private const float MasterDrive = 1.5f;

    /// <summary>The most that mastering to a loudness may drive a piece into its rounding-off, past <see cref="MasterDrive"/>.</summary>
    private const float MostDriveForLoudness = 3f * MasterDrive;

    /// <summary>Every sample in so many is weighed in finding the drive for a loudness; the whole piece would take much longer.</summary>
    private const int LoudnessStride = 7;

    /// <summary>The loudness of every piece that plays on its own: the root mean square as a share of full scale (-15 dBFS).</summary>
    public const float PieceLoudness = 0.178f;

    public const float PieceCeiling = 0.85f;

    // The levelling of a piece: seconds in a measured block and in the window over which a stretch's loudness is taken; how
    // far, from 0 to 1, a stretch is brought to the piece's average; the gains it may take; and the share of the average
    // loudness below which a stretch is taken for silence.
    private const float LevelBlockSeconds = 0.1f;
    private const float LevelWindowSeconds = 3f;
    private const double LevelStrength = 0.8d;
    private const double LeastLevelGain = 0.5d;
    private const double MostLevelGain = 3d;
    private const double NearSilence = 0.01d;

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

    /// <summary>The interleaved samples, rounded off under a peak and, if given, driven to a loudness as a root mean square.</summary>
    public float[] Finish(float peak, float? loudness = null)
    {
        for (int side = 0; side < Sides; side++)
        {
            Duck(ducked[side].Samples);
            steady[side].Add(ducked[side]).Add(hall.Reverberation(HallSeconds)).HighPass(28f).Fade(0.001f, 1f);
        }

        if (loudness is not null)
        {
            Level();
        }

        // The loudest drum hits are rounded off, which leaves room to turn the whole piece up.
        float loudest = MathF.Max(steady[0].Peak, steady[1].Peak);
        float drive = loudness is { } wanted ? DriveTo(wanted, peak, loudest) : MasterDrive / loudest;
        float gain = loudness is null ? peak / MathF.Tanh(MasterDrive) : peak;
        float[] samples = new float[blank.Samples.Length * Sides];
        for (int index = 0; index < samples.Length; index++)
        {
            samples[index] = gain * MathF.Tanh(drive * steady[index % Sides].Samples[index / Sides]);
        }

        return samples;
    }

    /// <summary>
    /// Brings the quiet stretches of the piece part of the way up to its average and the loud ones part of the way down, as
    /// a slow hand on the fader would: a piece heard on one screen for a while then sounds about as loud from start to end.
    /// </summary>
    private void Level()
    {
        int blockFrames = Signal.FramesIn(LevelBlockSeconds);
        int blocks = (steady[0].Samples.Length + blockFrames - 1) / blockFrames;
        double[] meanSquares = new double[blocks];
        for (int side = 0; side < Sides; side++)
        {
            float[] samples = steady[side].Samples;
            for (int index = 0; index < samples.Length; index++)
            {
                meanSquares[index / blockFrames] += (double)samples[index] * samples[index] / (blockFrames * Sides);
            }
        }

        double average = meanSquares.Average();
        int reach = (int)(LevelWindowSeconds / LevelBlockSeconds / 2f);
        float[] gains = new float[blocks];
        for (int block = 0; block < blocks; block++)
        {
            int first = Math.Max(0, block - reach);
            int last = Math.Min(blocks - 1, block + reach);
            double around = 0d;
            for (int other = first; other <= last; other++)
            {
                around += meanSquares[other] / (last - first + 1);
            }

            // Near silence, at the very start and end, is left as it is rather than lifted into a swell.
            double ratio = around < average * NearSilence ? 1d : Math.Pow(average / around, LevelStrength / 2d);
            gains[block] = (float)Math.Clamp(ratio, LeastLevelGain, MostLevelGain);
        }

        for (int side = 0; side < Sides; side++)
        {
            float[] samples = steady[side].Samples;
            for (int index = 0; index < samples.Length; index++)
            {
                float position = ((float)index / blockFrames) - 0.5f;
                int before = Math.Clamp((int)MathF.Floor(position), 0, blocks - 1);
                int after = Math.Min(before + 1, blocks - 1);
                float share = Math.Clamp(position - before, 0f, 1f);
                samples[index] *= gains[before] + ((gains[after] - gains[before]) * share);
            }
        }
    }

    /// <summary>The drive that brings the rounded-off piece to a loudness, or as near as the most drive allowed comes.</summary>
    private float DriveTo(float loudness, float peak, float loudest)
    {
        const int Halvings = 24;
        (float low, float high) = (0f, MostDriveForLoudness / loudest);
        for (int halving = 0; halving < Halvings; halving++)
        {
            float drive = (low + high) / 2f;
            (low, high) = LoudnessAt(drive, peak) < loudness ? (drive, high) : (low, drive);
        }

        return low;
    }

    private double LoudnessAt(float drive, float peak)
    {
        double squares = 0d;
        int count = 0;
        for (int side = 0; side < Sides; side++)
        {
            float[] samples = steady[side].Samples;
            for (int index = side; index < samples.Length; index += LoudnessStride)
            {
                float sample = peak * MathF.Tanh(drive * samples[index]);
                squares += sample * sample;
                count++;
            }
        }

        return Math.Sqrt(squares / count);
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
