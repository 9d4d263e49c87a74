/*
 * Feeds known signals straight into the sound filters and measures what comes back: sines for gain
 * in decibels, a single impulse for echoes, constant ones for a gain ramp. Started has to put a
 * filter on an object and run a frame before Process is called. Process overwrites the array it is
 * given, and GainAt and AssertEchoes read their results from there. The last test works through
 * the trial panel instead and switches a filter with a click.
 */
using PloverGame.Ultilities;

namespace Plover.Framework.Tests;

public sealed class FilterTests : IDisposable
{
    private const int Rate = SoundOutput.SampleRate;
    /// <summary>
    /// About the square root of 2. The low and high pass have a gain of 1 / resonance at the
    /// cutoff, so this gives 0.707, or -3.01 dB, while 0.1 gives 10, or 20 dB. The biquad takes its
    /// resonance in decibels.
    /// </summary>
    private const float NoResonance = 1.41421f;

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A decade above the cutoff the level is -42.7 dB and not -40 because a digital filter warps
    /// frequency: tan(pi * 10000 / 48000) / tan(pi * 1000 / 48000) is about 11.7, and 40 *
    /// log10(11.7) is 42.7.
    /// </summary>
    [Theory]
    [InlineData("low", NoResonance, 100f, 0f)]
    [InlineData("low", NoResonance, 1000f, -3.01f)]
    [InlineData("low", NoResonance, 10_000f, -42.7f)]
    [InlineData("low", 0.1f, 1000f, 20f)]
    [InlineData("high", NoResonance, 100f, -40f)]
    [InlineData("high", 0.2f, 1000f, 13.98f)]
    [InlineData("high", NoResonance, 10_000f, 0f)]
    [InlineData("biquad", 0f, 50f, 0f)]
    [InlineData("biquad", 12f, 1000f, 12f)]
    [InlineData("biquad", 0f, 10_000f, -42.7f)]
    public void The_pass_filters_have_a_second_order_response_about_their_cutoff(string kind, float resonance, float hertz, float decibels)
    {
        SoundFilter filter = kind switch
        {
            "low" => Started(new SEF_lowpass { resonance = resonance }),
            "high" => Started(new SEF_highpass { resonance = resonance, cutoffFrequency = 1000 }),
            _ => Started(new SEF_biquad { resonance = resonance }),
        };

        Assert.Equal(decibels, GainAt(filter, hertz), 0.1f);
    }

    [Theory]
    [InlineData(2f, 1f, 1f, 20f)]
    [InlineData(1f, 2f, 1f, 2000f)]
    [InlineData(1f, 1f, 2f, 18_000f)]
    public void Each_equalizer_gain_lifts_its_own_band(float low, float middle, float high, float hertz)
    {
        var equalizer = Started(new SEF_Equalizer { lowFreq = low, midFreq = middle, highFreq = high });

        // A gain of 2 is 6.02 dB. The outer bands that are not raised must stay within 1 dB of
        // zero.
        Assert.InRange(GainAt(equalizer, hertz), 4.5f, 6.5f);
        Assert.All(((float[])[20f, 18_000f]).Except([hertz]), other => Assert.Equal(0f, GainAt(equalizer, other), 1f));
    }

    [Fact]
    public void A_flat_equalizer_only_delays_by_three_samples() => AssertEchoes(Started(new SEF_Equalizer()), (3, 1f));

    [Fact]
    public void The_delay_echoes_with_feedback_and_across_the_end_of_its_ring()
    {
        // Feedback halves the repeats, 1.05 to 0.525, and the echo at 80,000 lies past the ring's
        // 64,000 samples, so the position has to wrap.
        AssertEchoes(Started(new SEF_delay { sampesInDelay = 40_000 }), (0, 0.7f), (40_000, 1.05f), (80_000, 0.525f));
        // An oversized delay is held to 63,999 samples; without feedback or blend only that one
        // echo is left.
        AssertEchoes(Started(new SEF_delay { sampesInDelay = 999_999, feedbackVolume = 0f, delayBlend = 0f, delayVolume = 1f }), (63_999, 1f));
    }

    [Fact]
    public void The_reverb_adds_as_many_echoes_as_it_has_stages()
    {
        // 0.25 s is 12,000 samples at 48,000 a second, and over three stages the levels fall from
        // the decay in equal steps: 0.6, 0.4, 0.2.
        AssertEchoes(Started(new SEF_reverb { delaySeconds = 0.25f, decay = 0.6f }), (0, 1f), (12_000, 0.6f), (24_000, 0.4f), (36_000, 0.2f));
        // A delay of 7 s is held to one second.
        AssertEchoes(Started(new SEF_reverb { delaySeconds = 7f, stages = 1 }), (0, 1f), (Rate, 0.5f));
        AssertEchoes(Started(new SEF_reverb { stages = 4 }), (0, 1f));
        AssertEchoes(Started(new SEF_reverb { filterOn = false }), (0, 1f));
    }

    [Fact]
    public async Task The_reverb_survives_its_delay_going_to_zero_in_mid_buffer()
    {
        var reverb = Started(new SEF_reverb());
        float[] buffer = new float[1 << 16];
        var audioThread = Task.Run(() => Enumerable.Range(0, 200).ToList().ForEach(_ => reverb.Process(buffer, 2)));

        while (!audioThread.IsCompleted)
        {
            reverb.delaySeconds = reverb.delaySeconds == 0f ? 0.1f : 0f;
            host.Step();
        }

        // The loop also ends if the processing fails; awaiting the task then rethrows its
        // exception and fails the test.
        await audioThread;
    }

    [Fact]
    public void The_tremolo_ramps_the_gain_up_and_back()
    {
        // Fed with ones, the output is the gain itself: it climbs 1/4000 a sample to 4001/4000 at
        // index 4001, falls to 0 at 8002 and climbs again.
        float[] gains = [.. Enumerable.Repeat(1f, 8004)];

        Started(new SEF_tremolo()).Process(gains, 1);

        Assert.Equal([0f, 0.5f, 4001f / 4000f, 0f, 1f / 4000f], [gains[0], gains[2000], gains[4001], gains[8002], gains[8003]]);
    }

    [Fact]
    public void The_trial_panel_starts_with_the_equalizer_alone_and_its_switches_work()
    {
        var bench = new SceneObject("Bench");
        new SceneObject("Pointer").Add<PointerDispatcher>();
        SwitchedFilter[] filters =
        [
            bench.Add<SEF_Equalizer>(), bench.Add<SEF_reverb>(), bench.Add<SEF_delay>(), bench.Add<SEF_tremolo>(),
            bench.Add<SEF_biquad>(), bench.Add<SEF_highpass>(), bench.Add<SEF_lowpass>(),
        ];
        var source = bench.Add(new SoundSource { Clip = Stage.Tone("tone", 1f) });
        bench.Add<setupFilters>();
        host.Step(2);

        host.Click(new Vector2(220f, Display.Height - 46f));
        host.Step();

        Assert.True(source.IsPlaying);
        // In the array's order: the panel leaves only the equalizer on, and the click adds the
        // reverb.
        Assert.Equal([true, true, false, false, false, false, false], filters.Select(filter => filter.filterOn));
    }

    /// <summary>Decibels, measured once the filter has settled.</summary>
    private static float GainAt(SoundFilter filter, float hertz)
    {
        float[] samples = [.. Enumerable.Range(0, Rate).Select(index => (float)Math.Sin(Math.Tau * hertz * index / Rate))];
        filter.Process(samples, 1);
        // A sine of amplitude 1 has a mean square of 0.5, so doubling it makes an unchanged signal
        // come out at 0 dB.
        return 10f * MathF.Log10(2f * samples[(Rate / 2)..].Average(sample => sample * sample));
    }

    private static void AssertEchoes(SoundFilter filter, params (int At, float Level)[] echoes)
    {
        float[] samples = new float[100_000];
        samples[0] = 1f;
        filter.Process(samples, 1);
        // Rounding to four places drops tiny residue; whatever else is not zero has to be listed,
        // so a stray echo fails too.
        Assert.Equal(echoes, samples.Select((level, at) => (at, level: MathF.Round(level, 4))).Where(echo => echo.level != 0f));
    }

    private T Started<T>(T filter)
        where T : SoundFilter
    {
        new SceneObject("Filter").Add(filter);
        host.Step();
        return filter;
    }
}
