namespace Plover.Engine.Animation;

/// <summary>
/// Keyed values over time. Each channel names its object by a path from the animated root ("" is the root itself), so
/// one clip serves any number of like trees. Keys are given in order of time.
/// </summary>
public sealed class AnimationClip : Asset
{
    private readonly List<AnimationChannel> channels = [];

    public AnimationClip(string name, bool loop = false)
    {
        Name = name;
        Loop = loop;
    }

    public bool Loop { get; }

    /// <summary>Seconds to the last key.</summary>
    public float Length { get; private set; }

    internal IReadOnlyList<AnimationChannel> Channels => channels;

    /// <summary>Adds a channel for the local position.</summary>
    public AnimationClip Position(string path, params Keyframe<Vector3>[] keys) =>
        Vector<Transform>(path, static (transform, position) => transform.LocalPosition = position, keys);

    /// <summary>Adds a channel for the local Euler angles, which may run past 360.</summary>
    public AnimationClip Rotation(string path, params Keyframe<Vector3>[] keys) =>
        Vector<Transform>(path, static (transform, angles) => transform.LocalEulerAngles = angles, keys);

    public AnimationClip Scale(string path, params Keyframe<Vector3>[] keys) =>
        Vector<Transform>(path, static (transform, scale) => transform.LocalScale = scale, keys);

    /// <summary>Adds a channel for a scale that is the same on every axis.</summary>
    public AnimationClip Scale(string path, params Keyframe<float>[] keys) =>
        Number<Transform>(path, static (transform, scale) => transform.LocalScale = new Vector3(scale), keys);

    /// <summary>Adds a channel that switches an object on or off at each key.</summary>
    public AnimationClip Active(string path, params Keyframe<bool>[] keys) => Add<Transform, bool>(
        path, static (transform, active) => transform.SceneObject.SetActive(active), static (from, _, _) => from, keys);

    /// <summary>Adds a channel for any number of a component.</summary>
    public AnimationClip Number<TComponent>(string path, Action<TComponent, float> write, params Keyframe<float>[] keys)
        where TComponent : Component => Add(path, write, Scalar.LerpUnclamped, keys);

    /// <summary>Adds a channel for any vector of a component.</summary>
    public AnimationClip Vector<TComponent>(
        string path, Action<TComponent, Vector3> write, params Keyframe<Vector3>[] keys)
        where TComponent : Component => Add(path, write, Vector3.Lerp, keys);

    /// <summary>Adds a channel for any colour of a component.</summary>
    public AnimationClip Tint<TComponent>(string path, Action<TComponent, Color> write, params Keyframe<Color>[] keys)
        where TComponent : Component => Add(path, write, Color.Lerp, keys);

    private AnimationClip Add<TComponent, T>(
        string path, Action<TComponent, T> write, Func<T, T, float, T> blend, Keyframe<T>[] keys)
        where TComponent : Component
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
        {
            throw new ArgumentException($"Clip \"{Name}\" needs keys in order of time for \"{path}\".", nameof(keys));
        }

        channels.Add(new KeyedChannel<TComponent, T>(path, write, blend, keys));
        Length = MathF.Max(Length, keys[^1].Time);
        return this;
    }
}
