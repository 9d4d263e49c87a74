/*
 * Plays real sources through the mixer and measures the samples that come out. The constructor
 * installs a SoundOutput that the tests drain themselves, so no device is needed. Playing makes a
 * looping sine on a new object; Listen then alternates one step of the host with one pull of a
 * frame's samples and splits the result into left and right. Many tests discard a short Listen
 * first, so that gains, filters and fades have settled before they measure.
 */
namespace Plover.Engine.Tests;

/// <summary>What comes out of the mixer.</summary>
public sealed class MixerTests : IDisposable
{
    private const int Rate = SoundOutput.SampleRate;
    /// <summary>
    /// Samples of both channels together for one frame at 60 frames a second, which ties each pull
    /// to one host step.
    /// </summary>
    private const int SamplesPerFrame = Rate / 60 * SoundOutput.Channels;
    private const float Amplitude = 0.5f;

    private readonly TestHost host = new();
    private readonly SoundOutput output = new();
    private readonly SoundListener listener = new SceneObject("Ears").Add<SoundListener>();

    public MixerTests()
    {
        // The field initialisers have already made the host and the listener by now.
        SoundSystem.Output = output;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f, 400)]
    [InlineData(2f, 800)]
    [InlineData(0.5f, 200)]
    [InlineData(0f, 0)]
    public void PitchScalesFrequency(float pitch, int hertz)
    {
        Playing(400f).Pitch = pitch;
        float[] heard = Listen(1f).Left;
        // A sine rises through zero once a period, so the crossings in one second give its
        // frequency; the margin of 1 covers a period cut at either end.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0f && pair.Second >= 0f), hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(-20f, 0.5f, 0.05f)]
    [InlineData(-80f, 1f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void AParentGroupAndTheListenerSetTheLevel(float decibels, float volume, float gain)
    {
        var mixer = new Mixer();
        // The level is set on the parent, so it must reach a source that plays in the child group.
        Playing(400f).Group = mixer.AddGroup("Engines", parent: mixer.AddGroup("Effects", "Level"));
        mixer.SetDecibels("Level", decibels);
        SoundListener.Volume = volume;
        // -20 decibels is a factor of 0.1, times the volume of 0.5 makes 0.05. The tolerance
        // shrinks with the gain, so the rows with gain 0 demand exact silence, even at -80
        // decibels.
        Assert.Equal(Amplitude * gain, Listen(0.2f).Left.Max(), gain * 0.01f);
    }

    [Fact]
    public void ASourceInTheWorldPansFadesAndBendsAsItComes()
    {
        var source = Playing(400f);
        (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (1f, 5f, 100f);
        (float Left, float Right) LevelsAt(Vector3 position)
        {
            source.Transform.Position = position;
            // The first tenth of a second is thrown away, since the level still glides from the
            // previous position.
            Listen(0.1f);
            var (left, right) = Listen(0.1f);
            return (left.Max(), right.Max());
        }

        var beside = LevelsAt(Vector3.Right * 4f);
        Assert.True(beside.Right > beside.Left * 2f);
        listener.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        // With the listener turned round, the same place is on its left, so the two channels swap.
        Assert.Equal(beside.Right, LevelsAt(Vector3.Right * 4f).Left, 0.01f);
        // Beyond MinDistance the level falls as 5 / 20 = 1/4. Past MaxDistance, in the next line,
        // it is nothing.
        Assert.Equal(Amplitude / 4f, LevelsAt(Vector3.Forward * 20f).Left, 0.01f);
        Assert.Equal((0f, 0f), LevelsAt(Vector3.Forward * 140f));

        source.Transform.Position = Vector3.Forward * 60f;
        // Half a unit a frame is 30 units a second towards the listener, which must raise the 400
        // Hz tone.
        float[] heard = Listen(1f, _ => source.Transform.Position -= Vector3.Forward * 0.5f).Left;
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0f && pair.Second >= 0f), 425, 440);
    }

    [Theory]
    [InlineData(100f, false, 0.98f, 1.01f)]
    [InlineData(8000f, false, 0f, 0.02f)]
    [InlineData(8000f, true, 0f, 0.02f)]
    public void TheLowPassCutsOnASourceOrOnTheListener(float hertz, bool onListener, float least, float most)
    {
        var source = Playing(hertz);
        (onListener ? listener.SceneObject : source.SceneObject).Add(new LowPassFilter { Cutoff = 1000f });
        Listen(0.1f);
        // 8000 Hz is eight times the cutoff. A simple one-pole filter would still pass about an
        // eighth, so the limit of 2% asks for a steeper slope.
        Assert.InRange(Listen(0.1f).Left.Max() / Amplitude, least, most);
    }

    [Fact]
    public void DistortionFlattensAToneWithoutLiftingAQuietOne()
    {
        var source = Playing(100f);
        source.Volume = 0.02f;
        source.SceneObject.Add(new DistortionFilter { Level = 1f });
        Listen(0.1f);
        float[] heard = Listen(0.1f).Left;
        // The tone goes in at 0.02 * 0.5 = 0.01, and the distortion must not bring it out louder.
        Assert.InRange(heard.Max(), 0.005f, 0.01f);
        // A pure sine averages about 0.64 of its peak; more than 0.8 means that its tops were
        // flattened.
        Assert.True(heard.Average(MathF.Abs) / heard.Max() > 0.8f);
    }

    [Fact]
    public void AFilterGetsItsObjectsSourcesSummedAndOneThatThrowsIsLeftOut()
    {
        host.ExpectError("broken filter");
        var first = Playing(400f);
        first.SceneObject.Add(new SoundSource { Clip = first.Clip, Loop = true, Volume = 0.5f }).Play();
        first.SceneObject.Add<BrokenFilter>();
        var meter = first.SceneObject.Add<Meter>();
        Playing(400f);
        Listen(0.2f);
        // The two sources on this object add up to 0.5 + 0.25 = 0.75. The third plays on another
        // object and must not reach the meter.
        Assert.Equal(Amplitude * 1.5f, meter.Peak, 0.01f);
        // The filter fails once and is then left out, so twelve frames log a single error.
        Assert.Single(host.Log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void NoSeamVolumeStepSeekPauseOrStopMakesAClick()
    {
        var source = Playing(110f);
        Action[] changes =
        [
            () => source.Volume = 0f, () => source.Volume = 1f, () => source.PlaybackTime = 0.033f, source.Pause,
            source.Resume, () => SoundListener.Volume = 0.2f, () => SoundListener.Volume = 1f, () => source.Enabled = false,
        ];
        // A change falls on frames 18, 37 and so on up to 151; later slots find no entry and do
        // nothing.
        float[] heard = Listen(3f, frame => (frame % 19 == 18 ? changes.ElementAtOrDefault(frame / 19) : null)?.Invoke()).Left;

        float steepestOfTone = Amplitude * MathF.Tau * 110f / Rate;
        // No step between samples may be much steeper than the sine itself at its steepest. The
        // lower bound shows that the tone was heard at all.
        Assert.InRange(heard.Zip(heard.Skip(1)).Max(pair => MathF.Abs(pair.Second - pair.First)), steepestOfTone / 2f, steepestOfTone * 1.3f);
        Assert.Equal(0f, heard[^1]);
    }

    [Fact]
    public void ASoundOfTheWorldHoldsItsPlaceWhileTimeStandsStillAndMusicPlaysOn()
    {
        SoundSource engine = Playing(400f);
        engine.HoldsWhileTimeStands = true;
        Playing(200f).Volume = 0.2f;
        Listen(0.5f);

        Time.Scale = 0f;
        // Lets the engine fade out before its place is noted.
        Listen(0.1f);
        float place = engine.PlaybackTime;
        float paused = Listen(1f).Left.Max();
        Assert.Equal((true, place), (engine.IsPlaying, engine.PlaybackTime));

        Time.Scale = 1f;
        Listen(0.1f);
        Assert.Equal(Amplitude * 0.2f, paused, 0.01f);
        // Above 0.5 only if the engine's 0.5 and the music's 0.1 sound together again.
        Assert.True(Listen(0.5f).Left.Max() > Amplitude);
    }

    [Fact]
    public void AShortSoundIsHeardWholeAndOnceEvenIfTheDeviceIsLate()
    {
        new SceneObject("Click").Add<SoundSource>().PlayOneShot(new SoundClip("Click", [0.5f, 0.25f]));
        // Four frames pass with nothing pulled, as with a late device; both samples must still
        // come out, unfaded and once.
        host.Step(4);
        float[] heard = Listen(1f).Left;
        Assert.Equal([0.5f, 0.25f], heard.Where(sample => sample != 0f));
    }

    [Fact]
    public void SoundsPlayedOverAndOverAreHeardWholeEachTimeAndAllocateNothing()
    {
        var click = new SoundClip("Click", [0.5f, 0.25f]);
        var clicks = new SceneObject("Clicks").Add<SoundSource>();
        var ticks = new SceneObject("Ticks").Add(new SoundSource { Clip = new SoundClip("Tick", [0.125f]) });
        void PlayBoth()
        {
            clicks.PlayOneShot(click);
            ticks.Play();
        }

        float[] heard = Listen(3f, frame => (frame % 30 == 0 ? PlayBoth : (Action?)null)?.Invoke()).Left;
        // Both sounds start on the same sample: 0.5 + 0.125 = 0.625, then 0.25 alone. One start in
        // 30 frames over 180 frames makes six pairs.
        Assert.Equal(Enumerable.Repeat<float[]>([0.625f, 0.25f], 6).SelectMany(pair => pair), heard.Where(sample => sample != 0f));

        float[] samples = new float[SamplesPerFrame];
        // Each drawn frame drains the output into a buffer made beforehand, so the count covers
        // playing and mixing.
        host.Draw = () => output.Pull(samples);
        Assert.Equal(0, Allocations.CountedIn(() =>
        {
            for (int play = 0; play < 10; play++)
            {
                PlayBoth();
                host.Step(30);
            }
        }));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(20f, false)]
    public void ASoundRingsOnOnlyInsideAReverbZone(float zoneDistance, bool rings)
    {
        new SceneObject("Tunnel").Add<ReverbZone>().Transform.Position = Vector3.Right * zoneDistance;
        var source = Playing(400f);
        source.SpatialBlend = 1f;
        Listen(0.5f);
        source.Stop();
        // Skips the end of the tone itself, so that what is measured next is the reverb's tail.
        Listen(0.2f);
        Assert.Equal(rings, Listen(0.1f).Left.Max() > 0.005f);
    }

    [Fact]
    public void ACrowdedMixNeverClipsAndAllocatesNothing()
    {
        for (int index = 0; index < 300; index++)
        {
            var source = Playing(100f + (10f * index));
            // 120 sources at amplitude 0.5 could add up to 60, yet the output must stay within 1.
            // The other 180 are silent but still playing.
            source.Volume = index < 120 ? 1f : 0f;
            source.SceneObject.Add<LowPassFilter>();
        }

        Assert.InRange(Listen(0.3f).Left.Max(MathF.Abs), 0.9f, 1f);

        float[] samples = new float[SamplesPerFrame];
        host.Draw = () => output.Pull(samples);
        // Lets the new Draw run for a few frames before allocations are counted.
        host.Step(5);
        Assert.Equal(0, host.BytesAllocatedIn(10));
    }

    // A tenth of a second, so that every test crosses the loop's seam.
    private static SoundSource Playing(float hertz)
    {
        const int ClipRate = 32000;
        // 3200 samples hold a whole number of periods when hertz is a multiple of 10, so the loop
        // joins smoothly; 110 Hz gives 11.
        float[] samples = [.. Enumerable.Range(0, ClipRate / 10).Select(index => Amplitude * MathF.Sin(MathF.Tau * hertz * index / ClipRate))];
        return new SceneObject("Tone").Add(new SoundSource { Clip = new SoundClip("Tone", samples, ClipRate), Loop = true, PlayOnEnable = true });
    }

    private (float[] Left, float[] Right) Listen(float seconds, Action<int>? eachFrame = null)
    {
        int frames = Scalar.RoundToInt(seconds * 60f);
        float[] samples = new float[frames * SamplesPerFrame];
        for (int frame = 0; frame < frames; frame++)
        {
            eachFrame?.Invoke(frame);
            host.Step();
            output.Pull(samples.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }

        // Channels are interleaved, with left at the even indices.
        return ([.. samples.Where((_, index) => index % 2 == 0)], [.. samples.Where((_, index) => index % 2 == 1)]);
    }

    private sealed class Meter : SoundFilter
    {
        public float Peak { get; private set; }

        /// <summary>
        /// Keeps the highest sample since it was made; it does not reset between blocks.
        /// </summary>
        public override void Process(Span<float> samples, int channels) => Peak = MathF.Max(Peak, samples.ToArray().Max());
    }

    private sealed class BrokenFilter : SoundFilter
    {
        public override void Process(Span<float> samples, int channels) => throw new InvalidOperationException("broken filter");
    }
}
