using Plover.Content.Boot;
using Plover.Content.Sounds;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>
/// The player's ears. It pulls the real mix once a frame, as a sound device would, and follows which pieces of music are
/// audible on each screen. Two pieces heard together beyond a cross-fade, a screen with music that falls silent, a sample
/// at full scale or a sound asked for by a name that the game lacks fails the run.
/// </summary>
public sealed class Listener : IDisposable
{
    /// <summary>Seconds two pieces may sound together while one fades into the other.</summary>
    public const float LongestCrossFade = 1.5f;

    /// <summary>Seconds that a screen with music may go without any.</summary>
    public const float LongestSilence = 3f;

    /// <summary>
    /// Seconds that the home music rests between two of its own tracks, from the start of one's fade-out to the start of the
    /// next. Only such a rest may be longer than <see cref="LongestSilence"/>.
    /// </summary>
    private const float RotationRest = 4f;

    /// <summary>A source quieter than this, as a share of full scale, is not heard (-60 dB).</summary>
    private const float Audible = 0.001f;

    private const int FramesPerStep = SoundOutput.SampleRate / Time.FramesPerSecond;
    private const int FramesBetweenLooks = 3;
    private const string MissingSoundWarning = "The sound table has no row for";

    private static readonly HashSet<SoundClip> Pieces = [.. Music.Pieces];
    private static readonly HashSet<SoundClip> Stings = [.. Music.Stings];

    private readonly float[] block = new float[FramesPerStep * SoundOutput.Channels];
    private readonly List<SoundSource> sources = [];
    private readonly HashSet<SoundClip> heard = [];
    private bool isStingHeard;
    private readonly Dictionary<string, ScreenRecord> screens = [];
    private readonly SoundRecording? recording;
    private SoundOutput? output;
    private long frames;
    private float togetherSeconds;
    private float silentSeconds;
    private SoundClip? lastHeard;
    private string? fault;

    public Listener(string? recordingPath) => recording = recordingPath is null ? null : new SoundRecording(recordingPath);

    /// <summary>Each screen the run has shown, in the order first seen.</summary>
    public IReadOnlyDictionary<string, ScreenRecord> Screens => screens;

    /// <summary>The largest sample of the last frame heard, as a share of full scale.</summary>
    public float LastPeak { get; private set; }

    /// <summary>The screen on show now, as the listener names it.</summary>
    public static string Screen => ScreenOf(Scenes.Active.Name);

    /// <summary>Gives a newly launched game an output to mix into.</summary>
    public void Attach()
    {
        output = SoundSystem.Output = new SoundOutput();
        (togetherSeconds, silentSeconds, lastHeard) = (0f, 0f, null);
    }

    /// <summary>Hears the frame that has just been stepped, and gives the fault found, if any.</summary>
    public string? Hear()
    {
        if (output is null || SoundSystem.Output != output)
        {
            return null;
        }

        WaitForSoundsBeingMade();
        output.Pull(block);
        recording?.Write(block);
        LastPeak = PeakOf(block);
        string screen = Screen;
        if (!screens.TryGetValue(screen, out var record))
        {
            screens[screen] = record = new ScreenRecord(screen, IsGivenMusic(screen));
        }

        record.Add(block);
        if (record.Peak >= 1f && fault is null)
        {
            fault = $"A sample at {record.Peak:F3} of full scale clips on the screen \"{screen}\".";
        }

        if (frames++ % FramesBetweenLooks == 0)
        {
            Follow(record, FramesBetweenLooks / (float)Time.FramesPerSecond);
        }

        return fault;
    }

    /// <summary>A warning from the sound manager that it has no sound of a name is a fault of the run.</summary>
    public void Read(LogEntry entry)
    {
        if (entry.Text.Contains(MissingSoundWarning, StringComparison.Ordinal))
        {
            fault ??= $"A sound was asked for by a name that the game lacks: {entry.Text}";
        }
    }

    /// <summary>Writes one line for each screen: how long it was on, the music heard and how loud it all was.</summary>
    public void Describe(TextWriter writer)
    {
        foreach (var record in screens.Values)
        {
            writer.WriteLine($"heard on {record}");
        }
    }

    public void Dispose() => recording?.Dispose();

    private static float PeakOf(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    private static string ScreenOf(string scene)
    {
        if (scene == LaunchScene.SceneName)
        {
            return "launch";
        }

        // Only a full-screen ad pauses the listener.
        if (SoundListener.Paused)
        {
            return "ad";
        }

        var flow = GameManager.Existing;
        if (flow is null || flow.IsChangingScene || scene is GameManager.LOADINGSCENENAME or "Loading_Background")
        {
            return "loading";
        }

        if (scene == GameManager.HOMESCENENAME)
        {
            return !Progress.HasChosenFirstCar ? "opening" : Progress.IsTutorialPending ? "drive-off" : $"home {GUIManager.Existing?.currentPanel}";
        }

        var mode = flow.gameModeBase.OrNull();
        return Scenes.Active.Index switch
        {
            GameManager.PackSceneIndex => "pack",
            GameManager.VehicleUnlockSceneIndex => "unlock",
            GameManager.MoneySceneIndex => "money",
            _ when mode is null => scene,
            _ when mode.isFinish => "results",
            _ when mode.isPlaying => "race",
            _ => "race start",
        };
    }

    /// <summary>
    /// The opening, the home screens, the race from its start, and what follows the finish. The launch screen is silent
    /// until its last step, an ad holds all sound, the loading screens fade the music out, and the race's lead-in and the
    /// drive-off hold their own cut-scene sounds.
    /// </summary>
    private static bool IsGivenMusic(string screen) => screen is not ("launch" or "ad" or "loading" or "drive-off" or "race start");

    private void Follow(ScreenRecord record, float seconds)
    {
        CollectAudiblePieces();
        record.Music.UnionWith(heard.Select(piece => piece.Name));
        togetherSeconds = heard.Count > 1 ? togetherSeconds + seconds : 0f;
        if (togetherSeconds > LongestCrossFade)
        {
            fault ??= $"{string.Join(" and ", heard.Select(piece => $"\"{piece.Name}\""))} play together on the screen \"{record.Name}\".";
        }

        if (heard.Count > 0)
        {
            SoundClip piece = heard.First();
            bool isRotationRest = lastHeard is not null && IsOneRotation(lastHeard, piece) && silentSeconds <= RotationRest;
            if (silentSeconds > LongestSilence && !isRotationRest)
            {
                fault ??= $"The screen \"{record.Name}\" was silent for {silentSeconds:F1} s before \"{piece.Name}\".";
            }

            (silentSeconds, lastHeard) = (0f, piece);
            return;
        }

        if (!record.IsGivenMusic)
        {
            (silentSeconds, lastHeard) = (0f, null);
            return;
        }

        // A jingle may stand in for the music for a moment, while the music is held back for it.
        if (isStingHeard)
        {
            silentSeconds = 0f;
            return;
        }

        silentSeconds += seconds;
        if (silentSeconds > RotationRest || (silentSeconds > LongestSilence && (lastHeard is null || !IsInRotation(lastHeard))))
        {
            fault ??= $"The screen \"{record.Name}\" has had no music for {silentSeconds:F1} s.";
        }
    }

    /// <summary>
    /// A run goes faster than the clock, and so faster than the sounds are made behind it; a player would have heard each
    /// of them from its start, so the run waits for them.
    /// </summary>
    private void WaitForSoundsBeingMade()
    {
        sources.Clear();
        World.Collect(sources);
        foreach (var source in sources)
        {
            if (source.Clip is { IsReady: false } clip && source.IsPlaying && IsAudible(source))
            {
                _ = clip.Samples;
            }
        }
    }

    private void CollectAudiblePieces()
    {
        heard.Clear();
        isStingHeard = false;
        foreach (var source in sources)
        {
            if (source.Clip is { } clip && IsAudible(source))
            {
                if (Pieces.Contains(clip))
                {
                    heard.Add(clip);
                }

                isStingHeard |= Stings.Contains(clip);
            }
        }
    }

    private static bool IsAudible(SoundSource source) =>
        source.ActiveAndEnabled && source.IsPlaying && !source.Mute && !SoundListener.Paused
        && source.Volume * (source.Group?.Gain ?? 1f) * SoundListener.Volume > Audible;

    private static bool IsInRotation(SoundClip piece) => Music.Home.Contains(piece) || Music.Race.Contains(piece);

    private static bool IsOneRotation(SoundClip before, SoundClip after) =>
        (Music.Home.Contains(before) && Music.Home.Contains(after)) || (Music.Race.Contains(before) && Music.Race.Contains(after));
}
