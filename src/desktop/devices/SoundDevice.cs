/*
 * Opens an SDL audio stream whose callback pulls mixed samples from a SoundOutput whenever the
 * device wants more. Open builds the device, starts it and only then publishes its output through
 * SoundSystem; Dispose takes these steps back. Feed is static and reaches the output through a
 * GCHandle passed as its state, so that handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plover.Desktop;

/// <summary>Feeds the running host's mix to the default speakers, from the device's own thread.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int BytesPerFrame = sizeof(float) * SoundOutput.Channels;
    private const int FramesPerPull = 512;

    private readonly SoundOutput output = new();
    /// <summary>
    /// Not readonly, because disposing it must clear this very field: Dispose reads IsAllocated to
    /// make a second call do nothing.
    /// </summary>
    private GCHandle<SoundOutput> handle;
    private SDL_AudioStream* stream;

    private SoundDevice()
    {
        handle = new GCHandle<SoundOutput>(output);
    }

    /// <summary>Opens the device. Where there is none it says so and gives null, and the game runs silent.</summary>
    public static SoundDevice? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            ReportSilence();
            return null;
        }

        var device = new SoundDevice();
        if (!device.Start())
        {
            // Comes before Dispose, whose SDL calls could replace the error text that is reported.
            ReportSilence();
            device.Dispose();
            return null;
        }

        SoundSystem.Output = device.output;
        return device;
    }

    public void Dispose()
    {
        if (!handle.IsAllocated)
        {
            return;
        }

        // Leaves the output alone if another device has taken its place since.
        if (SoundSystem.Output == output)
        {
            SoundSystem.Output = null;
        }

        // This waits for a running callback, so the handle is not freed under it.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    private static void ReportSilence() => Log.Info($"Running without sound: {SDL_GetError()}");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var output = GCHandle<SoundOutput>.FromIntPtr(state).Target;
        float* samples = stackalloc float[FramesPerPull * SoundOutput.Channels];
        // Rounds up to whole frames: with 8-byte frames, 4100 bytes need 513 frames, pulled as 512
        // and then 1. A need of 0 skips the loop.
        for (int left = (bytesNeeded + BytesPerFrame - 1) / BytesPerFrame; left > 0; left -= FramesPerPull)
        {
            int frames = Math.Min(left, FramesPerPull);
            output.Pull(new Span<float>(samples, frames * SoundOutput.Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, frames * BytesPerFrame);
        }
    }

    private bool Start()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundOutput.Channels, freq = SoundOutput.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundOutput>.ToIntPtr(handle));
        // SDL opens such a stream paused, so without the resume Feed would never be called.
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }
}
