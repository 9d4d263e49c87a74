namespace Plover.Content.Sounds;

/// <summary>Makes an engine's sound from its firing pulses. Load is 0 on the overrun and 1 at full throttle.</summary>
internal static class EngineSynthesis
{
    /// <summary>Seconds that two turns of the crank take at one turn a minute.</summary>
    private const float CycleSeconds = 120f;

    // A pulse has died away after this many of its widths.
    private const float PulseWidths = 9f;
    private const float WidestPulse = 0.0007f;

    /// <summary>The length nearest to a wish that holds a whole number of engine cycles.</summary>
    public static float LoopSeconds(float rpm, float about) => MathF.Round(about * rpm / CycleSeconds) * CycleSeconds / rpm;

    /// <summary>A layer of what is heard behind the car. The size scales the resonances, for a clip played off pitch.</summary>
    public static Signal Exhaust(this Signal sound, EngineVoice voice, Contour rpm, Contour load, float size = 1f)
    {
        float pipe = voice.Pipe / size;
        float bark = voice.Bark / size;
        var brightness = Contour.Of(time => (bark + 900f) * float.Lerp(0.8f, 2.4f, load.At(time)));

        // The firing note is held back, or it would drown its overtones and hum.
        return Pulses(sound, voice, rpm, load)
            .Boost(rpm * (voice.Cylinders / CycleSeconds), 0.55f, 1.5f)
            .HighPass(pipe * 0.4f)
            .Echo(0.5f / pipe, -0.5f)
            .Echo(0.19f / pipe, 0.3f)
            .Boost(pipe * 2f, 1.6f, 1f)
            .Boost(bark, 2.8f, 1.3f)
            .Drive(voice.Drive)
            .LowPass(brightness)
            .Normalize()
            .Tone(rpm * (voice.Whine.Order / 60f), voice.Whine.Level);
    }

    /// <summary>A layer of what is heard at the bonnet: intake and valves.</summary>
    public static Signal Intake(this Signal sound, EngineVoice voice, Contour rpm, Contour load) =>
        Pulses(sound, voice with { Rasp = voice.Rasp + 0.5f }, rpm, load)
            .HighPass(voice.Pipe * 1.6f)
            .Echo(0.0013f, 0.45f)
            .Boost(voice.Bark * 1.4f, 2.5f)
            .Drive(1.5f)
            .LowPass(4200f)
            .Normalize()
            .Tone(rpm * (voice.Whine.Order / 60f), voice.Whine.Level * 2f);

    private static Signal Pulses(Signal sound, EngineVoice voice, Contour rpm, Contour load)
    {
        var pulses = sound.Layer();

        // No two cylinders are quite alike, and that is what keeps an engine from sounding like a buzzer.
        var build = Recipes.RandomFor(voice.Name);
        float[] strengths = [.. Enumerable.Range(0, voice.Cylinders).Select(_ => 1f - (0.3f * build.NextSingle()))];
        double time = 0;
        for (int firing = 0; ; firing++)
        {
            float gap = CycleSeconds / (rpm.At((float)time) * voice.Cylinders);
            if (time + (gap / 2f) > sound.Seconds)
            {
                return pulses;
            }

            float effort = load.At((float)time);
            float muffling = voice.Banks[firing % voice.Banks.Length] == 'R' ? voice.Imbalance : 0f;
            float unrest = float.Lerp(0.35f, 0.12f, effort);
            float strength = strengths[firing % voice.Cylinders] * (1f - (0.7f * muffling))
                * float.Lerp(0.45f, 1f, effort) * (1f + sound.Between(-unrest, unrest));
            float lateness = gap * ((0.3f * muffling) + sound.Between(0f, 0.025f));
            float width = MathF.Min(gap / voice.Sharpness, WidestPulse) * float.Lerp(1.5f, 1f, effort);
            AddPulse(pulses, time + lateness, width, strength, voice.Rasp);
            time += gap;
        }
    }

    // The pulse is placed between samples: rounding its start would add a grainy hiss at high speed.
    private static void AddPulse(Signal pulses, double start, float width, float strength, float rasp)
    {
        float[] samples = pulses.Samples;
        int first = (int)Math.Ceiling(start * Signal.Rate);
        int end = first + (int)(width * PulseWidths * Signal.Rate);
        for (int index = first; index < end && (pulses.IsLoop || index < samples.Length); index++)
        {
            float age = (float)(((double)index / Signal.Rate) - start) / width;
            float pressure = age * MathF.Exp(1f - age);
            samples[index % samples.Length] += strength * pressure * (1f + pulses.Between(-rasp, rasp));
        }
    }
}
