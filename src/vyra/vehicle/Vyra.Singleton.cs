namespace Vyra;

/// <summary>The kit's one-per-scene component. A second one on another object removes itself and leaves the object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public bool dontDestroyOnLoad;

    static Singleton() => Statics.OnReset(() => instance = null);

    private static T? instance;

    /// <summary>None until one is created, and again once it is destroyed.</summary>
    public static T? Instance => instance.IsAlive() ? instance : null;

    protected virtual void AwakeSingleton()
    {
    }

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy();
            return;
        }

        instance = (T)this;
        if (dontDestroyOnLoad)
        {
            World.KeepAcrossScenes(Transform.Root.SceneObject);
        }

        AwakeSingleton();
    }
}
