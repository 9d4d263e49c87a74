namespace Plover.Engine;

/// <summary>Assets that load on a later frame, in the order of their requests. An unknown address logs an error and fails.</summary>
public static class Addresses
{
    public static bool Exists(string address) => Catalogue.Current.AddressNames.Contains(address);

    /// <summary>A template also loads as its root or a component of its root.</summary>
    public static Operation<T> Load<T>(string address)
        where T : class => Request(address, () => Resolve<T>(address));

    /// <summary>Fails quietly when the parent has been destroyed meanwhile.</summary>
    public static Operation<SceneObject> Instantiate(string address, Transform? parent = null) =>
        Spawn(address, parent, original => original.Instantiate(parent));

    /// <inheritdoc cref="Instantiate(string, Transform?)"/>
    public static Operation<SceneObject> Instantiate(string address, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Spawn(address, parent, original => original.Instantiate(position, rotation, parent));

    /// <summary>Destroys an instance at the end of the frame. Harmless for none, a destroyed one and a template.</summary>
    public static void Release(SceneObject? instance)
    {
        if (instance.IsAlive() && instance.Scene != Scenes.Dormant)
        {
            instance.Destroy();
        }
    }

    /// <summary>Cancels a pending load, or destroys the instance it made. Loaded assets are kept.</summary>
    public static void Release(Operation? load)
    {
        load?.IsCancelled = true;
        Release((load as Operation<SceneObject>)?.Result);
    }

    private static Operation<SceneObject> Spawn(string address, Transform? parent, Func<SceneObject, SceneObject> copy) =>
        Request(address, () => parent is { IsDestroyed: true } ? null : copy(Resolve<SceneObject>(address)));

    private static Operation<T> Request<T>(string address, Func<T?> load)
        where T : class
    {
        var operation = new Operation<T>();
        return LoadQueue.Add(
            operation,
            () => operation.IsCancelled |= (operation.Result = load()) is null,
            Catalogue.Current.Addressed.PreparationOf(address));
    }

    private static T Resolve<T>(string address)
        where T : class =>
        Catalogue.Current.Addressed.Get<T>(address) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at the address \"{address}\".");
}
