namespace PloverGame.Ultilities;

public sealed partial class SoundManager
{
    /// <summary>Metres within which a second play of one clip would only make the first louder.</summary>
    private const float CrowdRadius = 5f;

    /// <summary>The plays that hold a source, oldest first.</summary>
    [Transient]
    private readonly List<Playing> plays = [];

    /// <summary>The sources that are taken from the pool, in the order they were taken.</summary>
    public IReadOnlyList<SoundSource> allAudio => plays.ConvertAll(play => play.Source);

    private ItemPool<SceneObject> pool => field ??= ScenePool.Of(CreateSource, defaultCapacity, maxCapacity);

    public void PlayUIClickSound() => PlaySound(SoundName.ButtonClick, AudioSetting.Default, 1f);

    /// <summary>Plays a sound of the table. It starts at full volume, whether or not the setting asks for a fade.</summary>
    public void PlaySound(SoundName sound, AudioSetting setting, float volume = 1f) =>
        PlaySound(ClipToPlay(sound), setting with { fade = false }, volume);

    public void PlaySound(SoundClip? clip, AudioSetting setting, float volume = 1f)
    {
        if (clip is not null)
        {
            var source = TakeSource();
            source.SpatialBlend = 0f;
            source.MinDistance = 1f;
            Play(source, clip, setting, volume);
        }
    }

    /// <inheritdoc cref="PlaySound3D(SoundClip, AudioSetting, Vector3, float, float, float, bool)"/>
    public void PlaySound3D(
        SoundName sound, AudioSetting setting, Vector3 pos, float volume, float minDistance, float maxDistance, bool checkAlotSounb = false) =>
        PlaySound3D(ClipToPlay(sound), setting, pos, volume, minDistance, maxDistance, checkAlotSounb);

    /// <summary>Plays from a place in the world; with <paramref name="checkAlotSounb"/>, not if the clip already plays close by.</summary>
    public void PlaySound3D(
        SoundClip? clip, AudioSetting setting, Vector3 pos, float volume, float minDistance, float maxDistance, bool checkAlotSounb = false)
    {
        if (clip is null || (checkAlotSounb && IsCrowded(clip, pos)))
        {
            return;
        }

        var source = TakeSource();
        source.Transform.Position = pos;
        source.SpatialBlend = 1f;
        source.MinDistance = minDistance;
        source.MaxDistance = maxDistance;
        Play(source, clip, setting, volume);
    }

    /// <inheritdoc cref="PlaySoundRandomPitch3D(SoundClip, AudioSetting, Vector3, float, float, float, float, float)"/>
    public void PlaySoundRandomPitch3D(
        SoundName sound,
        AudioSetting setting,
        Vector3 pos,
        float volume,
        float formPitchRandomMultiplier,
        float toPitchRandomMultiplier,
        float minDistance,
        float maxDistance) =>
        PlaySoundRandomPitch3D(ClipToPlay(sound), setting, pos, volume, formPitchRandomMultiplier, toPitchRandomMultiplier, minDistance, maxDistance);

    /// <summary>Plays from a place with a random factor on the pitch: never fading in, and not if the clip already plays close by.</summary>
    public void PlaySoundRandomPitch3D(
        SoundClip? sound,
        AudioSetting setting,
        Vector3 pos,
        float volume,
        float formPitchRandomMultiplier,
        float toPitchRandomMultiplier,
        float minDistance,
        float maxDistance)
    {
        setting.pitch *= Rng.Range(formPitchRandomMultiplier, toPitchRandomMultiplier);
        PlaySound3D(sound, setting with { fade = false }, pos, volume, minDistance, maxDistance, checkAlotSounb: true);
    }

    /// <summary>Whether a sound of the table is being heard from any source, a paused one aside.</summary>
    public bool IsPlaying(SoundName sound) => PlaysOf(dicSound.GetValueOrDefault(sound).clip).Exists(play => play.Source.IsPlaying);

    public void StopSound(SoundName sound) => StopSound(dicSound.GetValueOrDefault(sound).clip);

    /// <summary>Stops every play of the clip at once.</summary>
    public void StopSound(SoundClip? clip) => PlaysOf(clip).ForEach(Release);

    public void StopSoundFade(SoundName sound) => StopSoundFade(dicSound.GetValueOrDefault(sound).clip);

    /// <summary>Fades every play of the clip out, then stops it.</summary>
    public void StopSoundFade(SoundClip? clip)
    {
        foreach (var play in PlaysOf(clip).Where(play => !play.IsFadingOut))
        {
            play.IsFadingOut = true;
            Fade(play.Source.Volume, 0f, play.SetVolume).OnComplete(() => Release(play));
        }
    }

    private SceneObject CreateSource() => sourceTemplate?.Instantiate(Transform) ?? new SceneObject("Sound", Transform).Add<SoundSource>().SceneObject;

    private SoundSource TakeSource() => pool.Take().Require<SoundSource>();

    private List<Playing> PlaysOf(SoundClip? clip) => plays.FindAll(play => play.Source.Clip == clip);

    // A loop, not a search with a condition: each crash's sound asks, and a condition on the clip and place would be made anew.
    private bool IsCrowded(SoundClip clip, Vector3 position)
    {
        foreach (Playing play in plays)
        {
            if (play.Source.Clip == clip && Vector3.Distance(play.Source.Transform.Position, position) < CrowdRadius)
            {
                return true;
            }
        }

        return false;
    }

    private void Play(SoundSource source, SoundClip clip, AudioSetting setting, float volume)
    {
        if (setting.audioType == AudioType.Music)
        {
            HandOverMusic(clip);
        }

        var play = new Playing(source);
        plays.Add(play);

        source.Clip = clip;
        source.Loop = setting.loop;
        source.Priority = setting.priority;
        source.Pitch = setting.pitch;
        source.Volume = setting.fade ? 0f : volume;
        source.Group = setting.audioType == AudioType.Music ? Music : SFX;
        source.Play();

        if (setting.fade)
        {
            Fade(0f, volume, play.SetVolume);
        }

        if (!setting.loop && !setting.noneSeamlessly)
        {
            StartRoutine(ReleaseAfter(play, clip.Length));
        }
    }

    private IEnumerator ReleaseAfter(Playing play, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Release(play);
    }

    private void Release(Playing play)
    {
        if (plays.Remove(play))
        {
            play.IsOver = true;
            pool.Return(play.Source.SceneObject);
        }
    }

    /// <summary>One use of a pooled source. Once it is over, its pending fades and release leave the source's next use alone.</summary>
    private sealed class Playing(SoundSource source)
    {
        public SoundSource Source => source;

        public bool IsFadingOut { get; set; }

        public bool IsOver { get; set; }

        public void SetVolume(float volume)
        {
            if (!IsOver)
            {
                source.Volume = volume;
            }
        }
    }
}
