/*
 * Walks the root lists of the running scenes, depth first and in list order, to find components,
 * names and tags, and moves roots between scenes. Component searches hand each root to the search
 * methods of SceneMember, while name and tag lookups for a single object walk the objects in
 * FindAmong. Nothing is cached, so each call walks the trees again until it has its answer.
 */
namespace Plover.Engine;

/// <summary>Searches over all running scenes. They see active objects only, and find disabled components too.</summary>
public static class World
{
    public static T? Find<T>()
        where T : class
    {
        foreach (var scene in Scenes.Running)
        {
            foreach (var root in scene.RootList)
            {
                // GetInChildren tests the activity of the children but not of the object it starts
                // from, so the root is tested here.
                if (root.SceneObject.ActiveInTree && root.GetInChildren<T>() is { } match)
                {
                    return match;
                }
            }
        }

        return null;
    }

    public static T[] FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends to a list of the caller's, for code that must not allocate.</summary>
    public static void Collect<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var scene in Scenes.Running)
        {
            foreach (var root in scene.RootList)
            {
                if (includeInactive || root.SceneObject.ActiveInTree)
                {
                    root.CollectInChildren(found, includeInactive);
                }
            }
        }
    }

    public static SceneObject? FindByName(string name) => FindFirst(static (candidate, text) => candidate.Name == text, name);

    public static SceneObject? FindByTag(string tag) => FindFirst(static (candidate, text) => candidate.Tag == text, tag);

    public static SceneObject[] FindAllByTag(string tag) =>
        [.. FindAll<Transform>().Select(transform => transform.SceneObject).Where(candidate => candidate.Tag == tag)];

    /// <summary>Lets a root object and its descendants outlive scene changes. A child stays with its root.</summary>
    public static void KeepAcrossScenes(SceneObject root)
    {
        if (root.Transform.Parent is null)
        {
            MoveToScene(root, Scenes.Persistent);
        }
    }

    /// <summary>Makes an object a root of another scene.</summary>
    public static void MoveToScene(SceneObject root, Scene scene)
    {
        // Keeps the world pose and does nothing for a root. A child first becomes a root of its
        // old scene, which leaves only the scene to change below.
        root.Transform.SetParent(null);
        if (root.Scene != scene && !root.IsDestroyed)
        {
            root.Transform.MoveTo(null, scene);
            // MoveTo runs no hooks, and a root's activity depends on whether its scene is running,
            // so it is settled again here.
            SceneObject.RefreshActivity([root]);
        }
    }

    private static SceneObject? FindFirst(Func<SceneObject, string, bool> matches, string text)
    {
        foreach (var scene in Scenes.Running)
        {
            if (FindAmong(scene.RootList, matches, text) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    private static SceneObject? FindAmong(List<Transform> siblings, Func<SceneObject, string, bool> matches, string text)
    {
        foreach (var sibling in siblings)
        {
            var candidate = sibling.SceneObject;
            // An inactive object cuts off its whole branch, since nothing below it can be active.
            // With A holding B, and C after A, the order is A, B, C.
            if (candidate.ActiveInTree && (matches(candidate, text) ? candidate : FindAmong(sibling.ChildList, matches, text)) is { } match)
            {
                return match;
            }
        }

        return null;
    }
}
