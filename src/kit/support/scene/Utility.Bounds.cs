namespace Utilities;

public static partial class Utility
{
    /// <summary>
    /// The world box around an object's renderers, without trails, particles and anything named "Effect". Unless
    /// <paramref name="keepRotation"/>, it is measured as if the object were unturned, and so follows the object's own axes.
    /// </summary>
    public static Bounds GetObjectBounds(SceneObject gameObject, bool keepRotation = false, bool keepScale = true)
    {
        if (keepRotation && keepScale)
        {
            return Enclose<Renderer>(gameObject, static renderer => IsMeasured(renderer) ? renderer.Bounds : null);
        }

        // Measured at the pose that turning the object would give it, without turning it: that would move the whole tree twice.
        Transform transform = gameObject.Transform;
        Matrix4x4 pose = transform.MatrixWith(keepRotation ? null : Quaternion.Identity, keepScale ? transform.LocalScale : Vector3.One);
        var box = new PosedBox();
        Renderer.VisitPosed(transform, pose, ref box);
        return box.Total;
    }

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
            if (boundsOf(part) is Bounds box)
            {
                Gather(ref total, box);
            }
        }

        parts.Clear();
        return total;
    }

    /// <summary>Takes a box into a total, which counts only once it has some size.</summary>
    private static void Gather(ref Bounds total, Bounds box)
    {
        if (total.Size.LengthSquared() >= NegligibleSquaredLength)
        {
            box.Include(total);
        }

        total = box;
    }

    private static bool IsMeasured(Renderer renderer) =>
        renderer is not (Trail or ParticleEmitter) && !renderer.Name.Contains("Effect", StringComparison.Ordinal);

    /// <summary>A list that is empty between calls: chasing drivers measure their target in every physics step.</summary>
    private static class Scratch<T>
    {
        public static readonly List<T> List = [];
    }

    /// <summary>Gathers the measured renderers of a posed tree.</summary>
    private struct PosedBox : IPosedRendererVisitor
    {
        public Bounds Total;

        public void Visit(Renderer renderer, in Matrix4x4 pose)
        {
            if (IsMeasured(renderer))
            {
                Gather(ref Total, renderer.BoundsAt(pose));
            }
        }
    }
}
