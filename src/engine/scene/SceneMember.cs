using System.Diagnostics.CodeAnalysis;

namespace Plover.Engine;

/// <summary>
/// An object or one of its components: a place in the tree from which to look for components.
/// Searches include the object itself, go depth first and find disabled components too.
/// </summary>
public abstract class SceneMember : EngineObject
{
    private protected SceneMember()
    {
    }

    internal abstract SceneObject Home { get; }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in Home.ComponentList)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>For a component that the object was built with; throws when it is missing.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Home.Name}\" has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    public T[] GetAll<T>()
        where T : class => [.. Home.ComponentList.OfType<T>()];

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }

        foreach (var child in Home.Transform.ChildList)
        {
            if ((includeInactive || child.SceneObject.IsSearchable) && child.GetInChildren<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends to a list of the caller's, for code that must not allocate.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in Home.ComponentList)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Home.Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.IsSearchable)
            {
                child.CollectInChildren(found, includeInactive);
            }
        }
    }

    public T? GetInParents<T>(bool includeInactive = false)
        where T : class
    {
        var match = Get<T>();
        for (var above = Home.Transform.Parent; match is null && above is not null; above = above.Parent)
        {
            match = includeInactive || above.SceneObject.IsSearchable ? above.Get<T>() : null;
        }

        return match;
    }
}
