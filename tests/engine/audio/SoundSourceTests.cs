/*
 * Checks what a SoundSource says about itself, such as IsPlaying and PlaybackTime, while the
 * host's frames pass and no output is pulled. The tests share one source on a speaker object, with
 * a clip one second long, and the constructor leaves it unplayed.
 */
namespace Plover.Engine.Tests;

/// <summary>What a source reports with no device and no mixing.</summary>
public sealed class SoundSourceTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// Its loader throws, so a test that made the source ask for sample data would meet that
    /// exception.
    /// </summary>
    private readonly SoundClip second = new("Second", 1000, 1000, 1, () => throw new InvalidOperationException("Made"));
    private readonly SoundSource source;

    public SoundSourceTests()
    {
        source = new SceneObject("Speaker").Add(new SoundSource { Clip = second });
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(2f, 0f, 0.5f)]
    [InlineData(1f, 0.5f, 1.5f)]
    public void AClipTakesItsTimeWhateverTheTimeScale(float pitch, float delay, float seconds)
    {
        Time.Scale = 0f;
        source.Pitch = pitch;
        source.Play(delay);
        // The clip's second is divided by the pitch and the delay added: 1 / 2 = 0.5 and 0.5 + 1 =
        // 1.5. A time scale of 0 must not matter.
        Assert.Equal(seconds, host.RunUntil(() => !source.IsPlaying), 0.001f);
    }

    [Fact]
    public void ASilentLoopAdvancesAndEndsAfterItsPassOnceItStopsLooping()
    {
        (source.Loop, source.Volume, source.PlaybackTime) = (true, -3f, 0.5f);
        source.Play();
        host.Run(2.25f);
        // Starting at 0.5 and running for 2.25 gives 2.75, which is 0.75 into the pass. The
        // negative volume must not hold the sound up.
        Assert.Equal(0.75f, source.PlaybackTime, 0.001f);

        source.Loop = false;
        // The pass under way is finished first, and a quarter of a second is left of it.
        Assert.Equal(0.25f, host.RunUntil(() => !source.IsPlaying), 0.02f);
    }

    [Fact]
    public void APauseKeepsThePlaceEvenThroughDisablingButDisablingAloneStops()
    {
        source.Play();
        host.Run(0.25f);
        source.Pause();
        Assert.False(source.IsPlaying);

        source.Enabled = false;
        // Longer than the clip, so a place that moved on while paused would be noticed.
        host.Run(2f);
        source.Enabled = true;
        source.Resume();
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.PlaybackTime, 0.001f);

        source.Enabled = false;
        source.Enabled = true;
        // Without a pause, disabling ends the sound, and enabling does not bring it back.
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AListenerExistsFromItsMakingToItsDestroyingWhereverItLies()
    {
        bool before = SoundListener.AnyExists;
        var template = new Template("Ears", root => root.Add<SoundListener>());
        // A listener in a template's own tree already counts, before a copy is made.
        _ = template.Root;
        bool inTemplate = SoundListener.AnyExists;
        var copy = template.Instantiate();
        // The copy has its own listener, so releasing the template must leave AnyExists true.
        template.Release();
        bool inCopy = SoundListener.AnyExists;
        copy.DestroyNow();

        Assert.Equal((false, true, true, false), (before, inTemplate, inCopy, SoundListener.AnyExists));
    }

    [Fact]
    public void TheListenersPauseAndPitchZeroHoldASoundThatStillCountsAsPlaying()
    {
        source.Play();
        SoundListener.Paused = true;
        host.Run(2f);
        (SoundListener.Paused, source.Pitch) = (false, 0f);
        host.Run(2f);
        // Both holds last two seconds, twice the clip's length, yet the sound has neither moved
        // nor ended.
        Assert.Equal((true, 0f), (source.IsPlaying, source.PlaybackTime));
    }

    [Fact]
    public void OneShotsNeedNoClipOnTheSourceAndClearUpAfterThemselves()
    {
        source.Clip = null;
        source.Play();
        // Playing without a clip does nothing and does not throw.
        Assert.False(source.IsPlaying);

        source.PlayOneShot(second);
        SoundSource.PlayAt(second, Vector3.One);
        // The source counts as playing for as long as its one-shot lasts, though it has no clip of
        // its own.
        Assert.Equal(1f, host.RunUntil(() => !source.IsPlaying), 0.001f);

        host.Run(1f);
        // PlayAt works through a source of its own, which must be gone once its sound is over.
        Assert.Same(source, Assert.Single(World.FindAll<SoundSource>()));
    }
}
