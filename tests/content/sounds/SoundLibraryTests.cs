/*
 * Checks the library's clips and the pieces of music by their samples: level, centring, silent
 * ends, loop seams and equal loudness. The engine test alone starts a host, as it looks its clips
 * up through Resources. The seam test lays each channel out twice in a row, so that the join
 * between the copies is the loop's seam, and Around takes its limit from the frames beside that
 * join.
 */
using Plover.Content.Sounds;
using PloverGame.Ultilities;

namespace Plover.Content.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public void EverySoundIsAudibleUnderFullScaleAndCentred()
    {
        SoundClip[] clips = [.. SoundLibrary.Loops, .. SoundLibrary.OneShots];
        Parallel.ForEach(clips, clip => _ = clip.Samples.Length);
        Assert.Distinct(clips.Select(clip => clip.Name));
        Assert.All(clips, clip =>
        {
            float[] samples = [.. clip.Samples];
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.95f);
            // This is the root mean square, which judges the whole clip and not its peak: a
            // constant 0.4 passes the check above and fails here.
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.015, 0.3);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
        });
    }

    [Fact]
    public void EveryOneShotStartsAndEndsInSilence() => Assert.All(
        SoundLibrary.OneShots, clip => Assert.True(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]) < 0.001f));

    // A click at the seam is a step or a kink bigger than any the sound makes just before and just after it. Each channel is
    // followed across the seam on its own.
    [Fact]
    public void NoLoopStepsKinksOrDipsAtItsSeam() => Assert.All(SoundLibrary.Loops, clip =>
    {
        for (int channel = 0; channel < clip.Channels; channel++)
        {
            float[] ring = [.. Channel(clip, channel), .. Channel(clip, channel)];
            // Index of the second copy's first frame; the frame before it is the loop's last.
            int seam = clip.Frames;
            float Step(int at) => MathF.Abs(ring[at] - ring[at - 1]);
            // The second difference, which is 0 on a straight ramp: 0.1, 0.2, 0.3 gives 0, while
            // 0.1, 0.2, 0.1 gives 0.2.
            float Kink(int at) => MathF.Abs(ring[at - 1] - (2f * ring[at]) + ring[at + 1]);
            float LevelAround(int at) => ring[(at - 2000)..(at + 2000)].Average(MathF.Abs);

            float step = Step(seam);
            // Both of these kinks read frames from each side of the seam: the first is centred on
            // the last frame, the second on the first.
            float kink = MathF.Max(Kink(seam - 1), Kink(seam));
            Assert.True(step <= Around(seam, Step), $"{clip.Name}: a step of {step:F4} at the seam, where those beside it stay under {Around(seam, Step):F4}");
            Assert.True(kink <= Around(seam, Kink), $"{clip.Name}: a kink of {kink:F4} at the seam, where those beside it stay under {Around(seam, Kink):F4}");
            Assert.InRange(LevelAround(seam) / ring.Average(MathF.Abs), 0.5f, 2f);
        }
    });

    /// <summary>
    /// Both lists are sorted, so their order is free, but a missing, extra or doubled name fails.
    /// </summary>
    [Fact]
    public void EveryRowOfTheSoundTableHasItsClip() => Assert.Equal(
        Enum.GetValues<SoundName>().Except([SoundName.None]).Select(name => name.ToString()).Order(),
        SoundLibrary.Named.Select(clip => clip.Name).Order());

    /// <summary>A little more than the most that a measure reaches in the frames on either side of the seam, leaving the seam out.</summary>
    private static float Around(int seam, Func<int, float> measure)
    {
        const int Frames = 64;
        const float Slack = 1.25f;
        float most = 0f;
        // Starts at 2 because a kink measured at seam - 1 already reads across the seam, and a
        // click would then raise its own limit.
        for (int offset = 2; offset <= Frames; offset++)
        {
            most = MathF.Max(most, MathF.Max(measure(seam - offset), measure(seam + offset)));
        }

        return most * Slack;
    }

    private static float[] Channel(SoundClip clip, int channel)
    {
        ReadOnlySpan<float> samples = clip.Samples;
        float[] own = new float[clip.Frames];
        for (int frame = 0; frame < own.Length; frame++)
        {
            // Samples are interleaved: in a stereo clip, channel 1 of frame 3 is at index 7.
            own[frame] = samples[(frame * clip.Channels) + channel];
        }

        return own;
    }

    [Fact]
    public void TheKitFindsEachEnginesLoopsWithTheirSpeedsInTheirNames()
    {
        using var host = new TestHost(SoundLibrary.Register);
        Assert.All(EngineVoice.All, voice =>
        {
            Assert.Same(EngineSounds.Of(voice).Start, Resources.Load<SoundClip>(EngineSounds.Of(voice).StartPath));
            foreach (string side in new[] { "Engine", "Exhaust" })
            {
                var clips = Resources.LoadFolder<SoundClip>($"Audio/SFX/Engines/{voice.Name}/{side}");
                // The sequences must match in order too, so the folder has to list the clips by
                // rising speed.
                Assert.Equal(["1000", "2400", "4400", "7000"], clips.Select(clip => clip.Name.Split('_')[^1]));
            }
        });
    }

    [Fact]
    public void HomeAndRacesEachHaveWholePiecesToTakeTurns()
    {
        Assert.True(Music.Home.Count >= 2 && Music.Race.Count >= 2);
        Assert.All(Music.Home.Concat(Music.Race), piece => Assert.True(piece.Length >= 45f));
    }

    [Fact]
    public void EveryPieceOfMusicIsAsLoudAsAnother()
    {
        Parallel.ForEach(Music.Pieces, piece => _ = piece.Samples.Length);
        // Root mean square in decibels: 0.1 gives -20 dB, and the 1 dB allowed below is about 12%
        // in amplitude.
        double[] loudness = [.. Music.Pieces.Select(piece => 20d * Math.Log10(Math.Sqrt(piece.Samples.ToArray().Average(sample => (double)sample * sample))))];

        Assert.True(loudness.Max() - loudness.Min() < 1d, string.Join(", ", Music.Pieces.Zip(loudness, (piece, level) => $"{piece.Name} {level:F1} dB")));
    }
}
