namespace Utilities;

public static partial class Utility
{
    /// <summary>
    /// The world box around an object's renderers, without trails, particles and anything named "Effect". Unless
    /// <paramref name="keepRotation"/>, it is measured with the object unturned, and so follows the object's own axes.
    /// </summary>
    public static Bounds GetObjectBounds(SceneObject gameObject, bool keepRotation = false, bool keepScale = true) =>
        Measure<Renderer>(gameObject, keepRotation, keepScale, static renderer =>
            renderer is Trail or ParticleEmitter || renderer.Name.Contains("Effect", StringComparison.Ordinal) ? null : renderer.Bounds);

    /// <summary>The box around a rectangle and its active descendants; empty without one.</summary>
    public static Bounds GetUIBounds(UiRect? rectTransform, float scaleFactor)
    {
        Bounds? total = null;
        foreach (UiRect rect in rectTransform.OrNull()?.GetAllInChildren<UiRect>() ?? [])
        {
            var box = new Bounds(Divide(rect.Position * scaleFactor, rect.WorldScale), new Vector3(rect.Size * scaleFactor, 0f));
            box.Include(total ?? box);
            total = box;
        }

        return total ?? default;
    }

    private static Bounds Measure<T>(SceneObject root, bool keepRotation, bool keepScale, Func<T, Bounds?> boundsOf)
        where T : Component
    {
        Transform transform = root.Transform;
        (Quaternion rotation, Vector3 scale) = (transform.LocalRotation, transform.LocalScale);
        if (!keepScale)
        {
            transform.LocalScale = Vector3.One;
        }

        if (!keepRotation)
        {
            transform.Rotation = Quaternion.Identity;
        }

        Bounds total = Enclose(root, boundsOf);
        (transform.LocalRotation, transform.LocalScale) = (rotation, scale);
        return total;
    }

    private static Bounds Enclose<T>(SceneObject root, Func<T, Bounds?> boundsOf)
        where T : Component
    {
        Bounds total = default;
        List<T> parts = Scratch<T>.List;
        root.CollectInChildren(parts);
        foreach (T part in parts)
        {
            if (boundsOf(part) is not Bounds box)
            {
                continue;
            }

            if (total.Size.LengthSquared() >= NegligibleSquaredLength)
            {
                box.Include(total);
            }

            total = box;
        }

        parts.Clear();
        return total;
    }

    /// <summary>A list that is empty between calls: chasing drivers measure their target in every physics step.</summary>
    private static class Scratch<T>
    {
        public static readonly List<T> List = [];
    }
}
