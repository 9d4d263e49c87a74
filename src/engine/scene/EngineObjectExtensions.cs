using System.Diagnostics.CodeAnalysis;

namespace Plover.Engine;

public static class EngineObjectExtensions
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed object, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : EngineObject => thing.IsAlive() ? thing : null;

    /// <summary>Copies the whole object, at its local pose under a parent or else at its world pose.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null)
        where T : SceneMember => TreeCopier.Instantiate(original, parent, null);

    /// <summary>Copies the whole object to a world pose.</summary>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneMember => TreeCopier.Instantiate(original, parent, (position, rotation));
}
