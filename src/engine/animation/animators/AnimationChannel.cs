namespace Plover.Engine.Animation;

/// <summary>One animated value of a clip.</summary>
internal abstract class AnimationChannel(string path)
{
    public string Path { get; } = path;

    /// <summary>The component that it writes to under a root, if there is one.</summary>
    public abstract Component? FindTarget(Transform root);

    public abstract void Apply(Component target, float time);
}
