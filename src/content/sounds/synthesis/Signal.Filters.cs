namespace Plover.Content.Sounds;

internal sealed partial class Signal
{
    private const float Flat = 0.707f;
    private const float HighestCutoff = 0.47f * Rate;
    private const int SamplesPerRetuning = 16;

    // Keeps a dying filter out of the range of numbers in which the processor crawls.
    private const float Floor = 1e-15f;

    // A loop goes through a filter twice, and the first time round only brings the filter to its steady state.
    private int FirstIndex => IsLoop ? -Samples.Length : 0;

    public Signal LowPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, Vector3.UnitX);

    /// <summary>Keeps a band, the narrower the higher the resonance.</summary>
    public Signal BandPass(Contour hertz, float resonance = 1f) => Filter(hertz, resonance, Vector3.UnitY);

    public Signal HighPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, Vector3.UnitZ);

    /// <summary>Raises a band by a factor and leaves the rest.</summary>
    public Signal Boost(Contour hertz, float factor, float resonance = 2f) =>
        Filter(hertz, resonance, new Vector3(1f, factor, 1f));

    /// <summary>Repeats it after a delay, each time duller and scaled by the feedback. A short delay makes a pipe.</summary>
    public Signal Echo(float seconds, float feedback, float brightness = 0.6f)
    {
        float[] line = new float[FramesIn(seconds)];
        float dulled = 0f;
        for (int step = FirstIndex, place = 0; step < Samples.Length; step++)
        {
            dulled += brightness * (line[place] - dulled);
            line[place] = Samples[Wrapped(step)] + (dulled * feedback) + Floor;
            if (step >= 0)
            {
                Samples[step] = line[place];
            }

            place = place + 1 == line.Length ? 0 : place + 1;
        }

        return this;
    }

    /// <summary>Adds the sound of a hall that rings for so many seconds.</summary>
    public Signal InHall(float seconds, float wetness) => Add(Reverberation(seconds), wetness);

    /// <summary>The sound of a hall alone, as a new signal. No two are alike, so a pair of them makes stereo.</summary>
    public Signal Reverberation(float seconds)
    {
        const int Echoes = 6;
        const float SixtyDecibelsDown = 0.001f;
        var source = Copy().HighPass(200f).Smear(0.0051f).Smear(0.0126f).Smear(0.0017f);
        var hall = Layer();
        for (int echo = 0; echo < Echoes; echo++)
        {
            float delay = 0.029f + (0.0073f * (echo + Between(0f, 0.7f)));
            var repeats = source.Copy().Echo(delay, MathF.Pow(SixtyDecibelsDown, delay / seconds));
            hall.Add(repeats, (echo % 2 == 0 ? 1.5f : -1.5f) / Echoes);
        }

        return hall;
    }

    // An all-pass filter: it spreads each click in time without colouring it.
    private Signal Smear(float seconds)
    {
        const float Spread = 0.65f;
        float[] line = new float[FramesIn(seconds)];
        for (int index = 0; index < Samples.Length; index++)
        {
            int place = index % line.Length;
            float held = line[place];
            line[place] = Samples[index] + (held * Spread) + Floor;
            Samples[index] = held - (line[place] * Spread);
        }

        return this;
    }

    // A state-variable filter. The blend gives the shares of its low, band and high outputs.
    private Signal Filter(Contour hertz, float resonance, Vector3 blend)
    {
        float damping = 1f / resonance;
        float tuning = 0f, scale = 0f, bandState = 0f, lowState = 0f;
        for (int step = FirstIndex; step < Samples.Length; step++)
        {
            int index = Wrapped(step);
            if (index % SamplesPerRetuning == 0)
            {
                tuning = MathF.Tan(MathF.PI * MathF.Min(hertz.At(TimeOf(index)), HighestCutoff) / Rate);
                scale = 1f / (1f + (tuning * (tuning + damping)));
            }

            float input = Samples[index] + Floor;
            float band = (bandState + (tuning * (input - lowState))) * scale;
            float low = lowState + (tuning * band);
            bandState = (2f * band) - bandState;
            lowState = (2f * low) - lowState;
            if (step >= 0)
            {
                Samples[step] = Vector3.Dot(blend, new Vector3(low, band * damping, input - low - (band * damping)));
            }
        }

        return this;
    }

    private int Wrapped(int step) => step < 0 ? step + Samples.Length : step;
}
