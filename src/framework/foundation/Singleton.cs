namespace PloverGame.Ultilities;

/// <summary>A manager that is reached through <see cref="Instance"/>.</summary>
/// <remarks>
/// The first component created is the one handed out; later ones are left alone. A manager outlives a scene only if the
/// scene puts it under a persistent object.
/// </remarks>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    private static T? _instance;

    static Singleton() => Statics.OnReset(() => _instance = null);

    /// <summary>The live manager. When there is none, one with default settings is made on an object of its own.</summary>
    public static T Instance => _instance = _instance.OrNull() ?? World.Find<T>() ?? new SceneObject(typeof(T).FullName!).Add<T>();

    /// <summary>The live manager, or null. For disable and destroy hooks, which must not make a new one.</summary>
    public static T? Existing => _instance.OrNull();

    protected override void OnCreate() => _instance = _instance.OrNull() ?? this as T;
}
