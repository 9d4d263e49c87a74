namespace Plover.Engine.Audio;

/// <summary>Reads one voice's clip on the audio thread. Gains and pitch glide, so that no change makes a click.</summary>
internal sealed class Playhead(SoundClip clip, int round)
{
    // The share of a change of gain or pitch made in one block: most of it is done within a frame.
    private const float Glide = 0.4f;
    private const float Silent = 1e-4f;

    private SoundClip clip = clip;
    private double frame;
    private float pitch;
    private Vector2 gains;
    private bool hasSounded;
    private bool hasEnded;

    public VoiceSettings Settings { get; private set; }

    /// <summary>The play of its voice that it reads.</summary>
    public int Round { get; private set; } = round;

    /// <summary>Whether it is among the playheads being mixed.</summary>
    public bool IsSounding { get; private set; }

    /// <summary>Readies it, while it is silent, for another play of its voice.</summary>
    public void Start(SoundClip nextClip, int nextRound)
    {
        (clip, Round, Settings) = (nextClip, nextRound, default);
        (frame, pitch, gains, hasSounded, hasEnded) = (0, 0f, Vector2.Zero, false, false);
    }

    /// <summary>Lets it fade out, unless an order keeps it up.</summary>
    public void Release() => Settings = Settings with { Gains = Vector2.Zero };

    /// <summary>Takes this block's order, and answers whether that has started it sounding.</summary>
    public bool Follow(in VoiceOrder order)
    {
        Settings = order.Settings;
        if (IsSounding || hasEnded)
        {
            return false;
        }

        // From the very start of a clip the attack is kept whole; anywhere else it has to fade in.
        gains = order.EntryTime == 0 && !Settings.Loop && !hasSounded ? Settings.Gains : Vector2.Zero;
        frame = hasSounded && order.EntryTime == 0 ? frame : order.EntryTime * clip.SampleRate;
        pitch = Settings.Pitch;
        hasSounded = IsSounding = true;
        return true;
    }

    /// <summary>Adds one block to a bus.</summary>
    public void MixInto(Span<Vector2> bus)
    {
        var samples = clip.Samples;
        var nextGains = Vector2.Lerp(gains, Settings.Gains, Glide);
        float nextPitch = float.Lerp(pitch, Settings.Pitch, Glide);
        double framesPerSample = (double)clip.SampleRate / SoundOutput.SampleRate;
        double step = pitch * framesPerSample;
        double stepChange = (nextPitch - pitch) * framesPerSample / bus.Length;
        var gain = gains;
        var gainChange = (nextGains - gains) / bus.Length;
        for (int index = 0; index < bus.Length && StayInClip(); index++)
        {
            bus[index] += Read(samples) * gain;
            gain += gainChange;
            frame += step;
            step += stepChange;
        }

        (gains, pitch) = (nextGains, nextPitch);
        IsSounding = !hasEnded && (Settings.Gains != Vector2.Zero || gains.X + gains.Y > Silent);
    }

    // A cubic through four samples: straight lines would dull slow playback and buzz.
    private static float Interpolate(float before, float from, float to, float after, float share)
    {
        float cubic = (3f * (from - to)) + after - before;
        float square = (2f * before) - (5f * from) + (4f * to) - after;
        return from + (0.5f * share * (to - before + (share * (square + (share * cubic)))));
    }

    private bool StayInClip()
    {
        if (frame < 0 || frame >= clip.Frames)
        {
            hasEnded = !Settings.Loop;
            frame -= Math.Floor(frame / clip.Frames) * clip.Frames;
        }

        return !hasEnded;
    }

    private Vector2 Read(ReadOnlySpan<float> samples)
    {
        int whole = (int)frame;
        float share = (float)(frame - whole);
        float left = ReadChannel(samples, whole, 0, share);
        return new Vector2(left, clip.Channels == 1 ? left : ReadChannel(samples, whole, 1, share));
    }

    private float ReadChannel(ReadOnlySpan<float> samples, int whole, int channel, float share)
    {
        if (whole < 1 || whole >= clip.Frames - 2)
        {
            return Interpolate(
                NearEdge(samples, whole - 1, channel),
                NearEdge(samples, whole, channel),
                NearEdge(samples, whole + 1, channel),
                NearEdge(samples, whole + 2, channel),
                share);
        }

        int stride = clip.Channels;
        int at = (whole * stride) + channel;
        return Interpolate(samples[at - stride], samples[at], samples[at + stride], samples[at + (2 * stride)], share);
    }

    private float NearEdge(ReadOnlySpan<float> samples, int index, int channel)
    {
        int wrapped = (index + clip.Frames) % clip.Frames;
        return wrapped == index || Settings.Loop ? samples[(wrapped * clip.Channels) + channel] : 0f;
    }
}
