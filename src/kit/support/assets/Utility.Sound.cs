namespace Utilities;

public static partial class Utility
{
    /// <summary>How many clip lengths a self-destroying source lives: enough for it to finish at a low pitch.</summary>
    private const float SourceLifetimeInClips = 5f;

    /// <summary>A new object with one sound source, which is flat when both distances are 0 and positional otherwise.</summary>
    /// <param name="spatialize">Asks for head-related filtering; the mixer places every positional source by panning alone.</param>
    public static SoundSource NewAudioSource(
        string sourceName,
        float minDistance,
        float maxDistance,
        float volume,
        SoundClip? clip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished,
        bool mute = false,
        Transform? parent = null,
        MixerGroup? mixer = null,
        bool spatialize = false)
    {
        var holder = new SceneObject(sourceName, parent);
        SoundSource source = holder.Add(new SoundSource
        {
            MinDistance = minDistance,
            MaxDistance = maxDistance,
            Volume = volume,
            Mute = mute,
            Clip = clip,
            Loop = loop && !destroyAfterFinished,
            Group = mixer,
            SpatialBlend = minDistance == 0f && maxDistance == 0f ? 0f : 1f,
            PlayOnEnable = playNow,
        });

        if (destroyAfterFinished)
        {
            holder.Destroy((clip?.Length ?? 0f) * SourceLifetimeInClips);
        }

        return source;
    }
}
