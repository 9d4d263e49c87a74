namespace PloverGame.Ultilities;

/// <summary>How a sound is played.</summary>
public struct AudioSetting
{
    /// <summary>Whether it starts silent and fades in.</summary>
    public bool fade;
    public bool loop;
    public int priority;
    public float pitch;

    /// <summary>Not used in playing: each play is given its volume.</summary>
    public float volume;
    public AudioType audioType;

    /// <summary>Whether the source stays taken after its clip has ended, until it is stopped.</summary>
    public bool noneSeamlessly;

    public static AudioSetting Default => new() { priority = 128, pitch = 1f, volume = 1f };

    public static AudioSetting DefaultFade => Default with { fade = true };

    public static AudioSetting Loop => Default with { loop = true };

    public static AudioSetting Music => DefaultFade with { loop = true, audioType = AudioType.Music };

    public static AudioSetting MusicNoLoop => Music with { loop = false, noneSeamlessly = true };
}
