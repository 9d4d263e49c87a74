namespace Kestrel.Utilities;

/// <summary>Makes the sounds of a vehicle or a wheel, under its "SoundEffects" holder, and retires them.</summary>
public static partial class VehicleAudio
{
    public static VehicleAudioSource? NewAudioSource(
        ToolkitBehaviour parent,
        string name,
        float minDistance,
        float maxDistance,
        float volume,
        SoundClip? clip,
        bool loop,
        bool playOnAwake,
        bool disableOnAwake,
        float playDelay = 0f,
        MixerGroup? mixerGroup = null) =>
        NewAudioSource(parent, Vector3.Zero, name, minDistance, maxDistance, volume, clip, loop, playOnAwake, disableOnAwake, playDelay, mixerGroup);

    /// <param name="parent">A vehicle stands for its chassis.</param>
    /// <param name="localPosition">In the holder's space.</param>
    /// <param name="minDistance">Metres; with <paramref name="maxDistance"/> also 0, the sound is heard the same everywhere.</param>
    /// <param name="playDelay">Seconds before a sound that plays at once starts.</param>
    /// <returns>None without a parent, or when a sound that should play at once has no clip.</returns>
    public static VehicleAudioSource? NewAudioSource(
        ToolkitBehaviour parent,
        Vector3 localPosition,
        string name,
        float minDistance,
        float maxDistance,
        float volume,
        SoundClip? clip,
        bool loop,
        bool playOnAwake,
        bool disableOnAwake,
        float playDelay = 0f,
        MixerGroup? mixerGroup = null)
    {
        if (playOnAwake && clip is null || EffectContainers.OwnerOf(parent) is not { } owner)
        {
            return null;
        }

        var holder = new SceneObject(name);
        VehicleAudioSource wrapper = holder.Add<VehicleAudioSource>();
        SoundSource source = wrapper.source = holder.Get<SoundSource>() ?? holder.Add<SoundSource>();
        source.MinDistance = minDistance;
        source.MaxDistance = maxDistance;
        source.Volume = volume;
        source.Clip = clip;
        source.Loop = loop;
        source.Group = mixerGroup;
        source.SpatialBlend = minDistance == 0f && maxDistance == 0f ? 0f : 1f;
        source.PlayOnEnable = playOnAwake;
        source.HoldsWhileTimeStands = true;
        source.Enabled = !disableOnAwake;

        holder.Transform.SetParent(EffectContainers.FindOrCreate(owner, EffectContainers.Sounds), keepWorldPose: false);
        holder.Transform.LocalPosition = localPosition;
        holder.Transform.LocalRotation = Quaternion.Identity;
        if (playOnAwake)
        {
            source.Play(playDelay > 0f ? playDelay : 0f);
        }

        return wrapper;
    }

    /// <summary>One sound per clip, named with the splitter and the clip's index; the slot of a missing clip stays empty.</summary>
    public static VehicleAudioSource?[]? NewAudioSources(
        SoundClip?[]? clips,
        ToolkitBehaviour parent,
        string name,
        float minDistance,
        float maxDistance,
        float volume,
        bool loop,
        bool playOnAwake,
        bool disableOnAwake,
        float playDelay = 0f,
        MixerGroup? mixerGroup = null) =>
        NewAudioSources(clips, parent, Vector3.Zero, name, minDistance, maxDistance, volume, loop, playOnAwake, disableOnAwake, playDelay, mixerGroup);

    /// <inheritdoc cref="NewAudioSources(SoundClip[], ToolkitBehaviour, string, float, float, float, bool, bool, bool, float, MixerGroup)"/>
    public static VehicleAudioSource?[]? NewAudioSources(
        SoundClip?[]? clips,
        ToolkitBehaviour parent,
        Vector3 localPosition,
        string name,
        float minDistance,
        float maxDistance,
        float volume,
        bool loop,
        bool playOnAwake,
        bool disableOnAwake,
        float playDelay = 0f,
        MixerGroup? mixerGroup = null)
    {
        if (clips is null || ToolkitSettings.Instance is not { } settings)
        {
            return null;
        }

        var sources = new VehicleAudioSource?[clips.Length];
        for (int i = 0; i < clips.Length; i++)
        {
            if (clips[i] is { } clip)
            {
                string numbered = $"{name}{settings.engineSFXNameSplitter}{i}";
                sources[i] = NewAudioSource(
                    parent, localPosition, numbered, minDistance, maxDistance, volume, clip, loop, playOnAwake, disableOnAwake, playDelay, mixerGroup);
            }
        }

        return sources;
    }

    /// <summary>A routine that removes a sound's object once it has finished playing.</summary>
    public static IEnumerator DestroyAudioSource(SoundSource? source)
    {
        while (source.IsAlive() && source.IsPlaying)
        {
            yield return null;
        }

        if (source.IsAlive())
        {
            Utility.Destroy(false, source.SceneObject);
        }
    }
}
