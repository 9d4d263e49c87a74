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
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.015, 0.3);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
        });
    }

    [Fact]
    public void EveryOneShotStartsAndEndsInSilence() => Assert.All(
        SoundLibrary.OneShots, clip => Assert.True(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]) < 0.001f));

    // A click is a kink, and a kink stands out in the second difference even where it hides in the level.
    [Fact]
    public void NoLoopHasAKinkOrADipAtItsSeam() => Assert.All(SoundLibrary.Loops, clip =>
    {
        float[] ring = [.. clip.Samples, .. clip.Samples];
        float Kink(int at) => MathF.Abs(ring[at - 1] - (2f * ring[at]) + ring[at + 1]);
        float LevelAround(int at) => ring[(at - 2000)..(at + 2000)].Average(MathF.Abs);

        int seam = clip.Frames;
        Assert.True(MathF.Max(Kink(seam - 1), Kink(seam)) <= Enumerable.Range(2, seam - 4).Max(Kink) * 1.01f);
        Assert.InRange(LevelAround(seam) / ring.Average(MathF.Abs), 0.5f, 2f);
    });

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
}
