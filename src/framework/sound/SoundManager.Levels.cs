namespace PloverGame.Ultilities;

public sealed partial class SoundManager
{
    /// <summary>Decibels between a slider's ends while it is being moved.</summary>
    private const float LiveRange = 45f;

    /// <summary>Decibels between a slider's ends in the saved value, whose bottom is silence.</summary>
    private const float SavedRange = 80f;

    private const float MasterFadeSeconds = 0.5f;

    private float Volume;

    /// <summary>Sets the listener's master volume, 0 to 1. It reads back what was last set.</summary>
    public float SoundVolume
    {
        get => Volume;
        set => SoundListener.Volume = Volume = value;
    }

    /// <summary>The level, 0 to 1, that a saved value in decibels stands for.</summary>
    public static float LevelOfSaved(float decibels) => Scalar.Clamp01((decibels + SavedRange) / SavedRange);

    /// <summary>Sets the music level, 0 to 1. Without <paramref name="save"/> it lasts until the next unmute.</summary>
    public void SetMusicValue(float value, bool save)
    {
        SetParameter(MusicParameter, Decibels(value, LiveRange));
        if (save)
        {
            GameDatas.MusicValue = Decibels(value, SavedRange);
        }
    }

    /// <summary>The same for the effects.</summary>
    public void SetSoundValue(float value, bool save)
    {
        SetParameter(SoundParameter, Decibels(value, LiveRange));
        if (save)
        {
            GameDatas.SoundValue = Decibels(value, SavedRange);
        }
    }

    /// <summary>Silences the music, or brings back its saved level.</summary>
    public void MuteMusic(bool mute, bool fade = false) => Mute(MusicParameter, GameDatas.MusicValue, mute, fade);

    /// <summary>Silences the effects, or brings back their saved level.</summary>
    public void MuteSound(bool mute, bool fade = false) => Mute(SoundParameter, GameDatas.SoundValue, mute, fade);

    public void MuteMusicAndSoundTemp(bool mute)
    {
        MuteMusic(mute);
        MuteSound(mute);
    }

    /// <summary>Fades the listener's master volume out or in.</summary>
    public void MuteAllVolume(bool mute) =>
        Tweens.Value(mute ? 1f : 0f, mute ? 0f : 1f, MasterFadeSeconds, volume => SoundListener.Volume = volume).WithTarget(this);

    private static float Decibels(float level, float range) => (Scalar.Clamp01(level) * range) - range;

    private void SetParameter(string parameter, float decibels) => GameAudioMixer?.SetDecibels(parameter, decibels);

    private void Mute(string parameter, float saved, bool mute, bool fade)
    {
        var (from, to) = mute ? (saved, MixerGroup.Silence) : (MixerGroup.Silence, saved);
        if (fade)
        {
            Fade(from, to, decibels => SetParameter(parameter, decibels));
        }
        else
        {
            SetParameter(parameter, to);
        }
    }
}
