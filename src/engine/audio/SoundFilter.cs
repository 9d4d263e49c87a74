namespace Plover.Engine.Audio;

/// <summary>
/// Rewrites the summed sound of its object's sources; on a listener's object that has no source, the whole mix. The
/// filters of one object run in component order, from when they have started.
/// </summary>
public abstract class SoundFilter : Component
{
    /// <summary>Runs on the audio thread, while the main thread goes on. It should not allocate.</summary>
    /// <param name="samples">Interleaved, at <see cref="SoundOutput.SampleRate"/>; changed in place.</param>
    /// <param name="channels">The number of channels.</param>
    public abstract void Process(Span<float> samples, int channels);

    protected sealed override void OnEnable() => SoundSystem.FiltersChanged(SceneObject);

    protected sealed override void OnDisable() => SoundSystem.FiltersChanged(SceneObject);
}
