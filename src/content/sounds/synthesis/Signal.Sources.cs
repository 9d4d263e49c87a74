namespace Plover.Content.Sounds;

internal sealed partial class Signal
{
    /// <summary>Adds white noise.</summary>
    public Signal Noise(float gain = 1f)
    {
        foreach (ref float sample in Samples.AsSpan())
        {
            sample += Between(-gain, gain);
        }

        return this;
    }

    /// <summary>Adds an oscillator. In a loop its pitch is nudged so that it meets its own start.</summary>
    public Signal Tone(Contour hertz, float gain = 1f, Waveform waveform = Waveform.Sine)
    {
        double tuning = IsLoop ? TuningToClose(hertz) : 1;
        double phase = waveform == Waveform.Sine ? 0 : random.NextDouble();
        for (int index = 0; index < Samples.Length; index++)
        {
            double step = hertz.At(TimeOf(index)) * tuning / Rate;
            Samples[index] += gain * Oscillate(waveform, (float)phase, (float)step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return this;
    }

    /// <summary>Adds a sine bent by another at a ratio of its pitch: bells and electric pianos.</summary>
    public Signal Modulated(float hertz, float ratio, Contour depth)
    {
        for (int index = 0; index < Samples.Length; index++)
        {
            double angle = Math.Tau * hertz * index / Rate;
            Samples[index] += (float)Math.Sin(angle + (depth.At(TimeOf(index)) * Math.Sin(angle * ratio)));
        }

        return this;
    }

    /// <summary>Adds the ring of a struck object: scattered tones in a range, the higher dying sooner.</summary>
    public Signal Ring(int tones, float lowest, float highest)
    {
        for (int tone = 0; tone < tones; tone++)
        {
            float height = (tone + Between(0f, 1f)) / tones;
            var partial = Part(Seconds * (1f - (0.6f * height))).Tone(lowest * MathF.Pow(highest / lowest, height));
            Add(partial.Strike(0.0005f), Between(0.4f, 1f) / MathF.Sqrt(tones));
        }

        return this;
    }

    /// <summary>A contour that strays about 1 by a depth, so many times a second, and ends where it began.</summary>
    public Contour Wander(float depth, float hertz)
    {
        int count = Math.Max(2, (int)(Seconds * hertz));
        float[] values = [.. Enumerable.Range(0, count).Select(_ => 1f + Between(-depth, depth))];
        float pointsPerSecond = count / Seconds;
        return Contour.Of(time =>
        {
            float place = time * pointsPerSecond;
            int point = (int)place;
            float share = place - point;
            return float.Lerp(values[point % count], values[(point + 1) % count], share * share * (3f - (2f * share)));
        });
    }

    private static float Oscillate(Waveform waveform, float phase, float step) => waveform switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => (4f * MathF.Abs(phase - 0.5f)) - 1f,
        Waveform.Saw => Saw(phase, step),
        _ => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
    };

    // The jump is rounded over two samples, or its overtones would fold back as a false whistle.
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(0f, 1f - (phase / step));
        float before = MathF.Max(0f, 1f - ((1f - phase) / step));
        return (2f * phase) - 1f + (after * after) - (before * before);
    }

    private double TuningToClose(Contour hertz)
    {
        double cycles = 0;
        for (int index = 0; index < Samples.Length; index++)
        {
            cycles += (double)hertz.At(TimeOf(index)) / Rate;
        }

        return Math.Max(1, Math.Round(cycles)) / cycles;
    }
}
