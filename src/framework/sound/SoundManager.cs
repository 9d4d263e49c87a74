namespace PloverGame.Ultilities;

// The other parts of SoundManager: SoundManager.Levels.cs, SoundManager.Music.cs, SoundManager.Playing.cs.

/// <summary>Plays the game's sounds and music on pooled sources, and holds the two volume settings.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    /// <summary>The mixer's parameter for the music level, in decibels.</summary>
    public const string MusicParameter = "MusicVolume";

    /// <summary>The mixer's parameter for the effects level, in decibels.</summary>
    public const string SoundParameter = "SFXVolume";

    private const float FadeSeconds = 0.75f;

    public Mixer? GameAudioMixer;
    public MixerGroup? SFX;
    public MixerGroup? Music;

    /// <summary>An object with a <see cref="SoundSource"/>. Without one, plain sources are used.</summary>
    public Template? sourceTemplate;
    public int defaultCapacity = 10;
    public int maxCapacity = 32;

    /// <summary>The music of the home screens.</summary>
    public SoundClip[] BGMs = [];

    /// <summary>The music of the races.</summary>
    public SoundClip[] BGMInGame = [];

    public List<SoundData> listSound = [];

    /// <summary>Set when any fade starts and cleared when any fade ends.</summary>
    public bool isFading;

    [Transient]
    private readonly Dictionary<SoundName, SoundData> dicSound = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var row in listSound)
        {
            if (!Enum.TryParse(row.soundName, out SoundName sound) || !dicSound.TryAdd(sound, row))
            {
                Log.Warning($"The sound table's row \"{row.soundName}\" names no sound, or repeats one.");
            }
        }

        MuteMusicAndSoundTemp(false);
    }

    /// <summary>Seconds that a sound of the table lasts at pitch 1; 0 for none.</summary>
    public float LengthOf(SoundName sound) => ClipToPlay(sound)?.Length ?? 0f;

    private SoundClip? ClipToPlay(SoundName sound)
    {
        if (sound == SoundName.None)
        {
            return null;
        }

        if (!dicSound.TryGetValue(sound, out var row))
        {
            Log.Warning($"The sound table has no row for {sound}.");
        }

        return row.clip;
    }

    /// <summary>In real time, as playback is: a fade held by a time scale of 0 would leave a track stuck half heard, or silent.</summary>
    private Tween Fade(float from, float to, Action<float> write)
    {
        isFading = true;
        return Tweens.Value(from, to, FadeSeconds, write).WithTarget(this).InRealTime().OnComplete(() => isFading = false);
    }
}
