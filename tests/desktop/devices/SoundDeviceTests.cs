/*
 * Opens the sound device with a named SDL audio driver: the dummy one, to see that mixing runs off
 * the test's thread, and one that doesn't exist, to see that the game goes on silent.
 */
using static SDL.SDL3;

namespace Plover.Desktop.Tests;

public sealed class SoundDeviceTests
{
    [Fact]
    public void TheDevicePullsTheMixOnItsOwnThread()
    {
        using var host = new TestHost();
        using var device = OpenWithDriver("dummy");
        var speaker = new SceneObject("Speaker");
        var clip = new SoundClip("Level", [.. Enumerable.Repeat(0.5f, 100)]);
        speaker.Add(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = true });
        var probe = speaker.Add<Probe>();
        host.Step();

        Assert.True(SpinWait.SpinUntil(() => probe.HeardOnThread != 0, TimeSpan.FromSeconds(10)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, probe.HeardOnThread);
    }

    [Fact]
    public void WithNoDeviceTheGameRunsSilent()
    {
        using var host = new TestHost();
        Assert.Null(OpenWithDriver("missing"));
        Assert.Null(SoundSystem.Output);
        Assert.True(host.HasLogged("Running without sound"));
    }

    private static SoundDevice? OpenWithDriver(string driver)
    {
        // Override priority wins over an environment variable, and the reset after opening keeps
        // the choice from reaching later opens.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        var device = SoundDevice.Open();
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        return device;
    }

    private sealed class Probe : SoundFilter
    {
        /// <summary>
        /// Written by the mixing thread and read by the test's, hence volatile; 0 means nothing
        /// heard yet.
        /// </summary>
        public int HeardOnThread { get => Volatile.Read(ref field); private set => Volatile.Write(ref field, value); }

        public override void Process(Span<float> samples, int channels)
        {
            // Only the clip, at 0.5, passes this; silent buffers don't.
            if (samples[0] > 0.4f)
            {
                HeardOnThread = Environment.CurrentManagedThreadId;
            }
        }
    }
}
