/*
 * Copies a scene object and all below it in two passes. CopyStructure first makes the objects and
 * bare twins of their components, noting each pair in copies. CopyFields then fills the twins,
 * looking values up in copies, so that references inside the tree lead to the new objects while
 * other engine objects stay as they are. Instantiate last puts the copy in place and settles its
 * activity. Each call needs a copier of its own, as copies belongs to one tree.
 */
using System.Reflection;

namespace Plover.Engine;

/// <summary>Copies a tree of objects: plain records deeply, assets shared, inner references re-aimed at the copy.</summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    /// <summary>
    /// The whole object is copied even when the original is one of its components; the twin of that
    /// component is then returned.
    /// </summary>
    public static T Instantiate<T>(T original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
        where T : SceneMember
    {
        if (original.IsDestroyed)
        {
            throw new InvalidOperationException($"{original} is destroyed and cannot be copied.");
        }

        var source = original.Home.Transform;
        var scene = parent?.SceneObject.Scene ?? Scenes.ForNewObjects;
        var copier = new TreeCopier();
        var root = copier.CopyTree(source.SceneObject);
        root.Name += "(Clone)";
        // Joining only now keeps the new tree out of the copying when the parent lies inside the
        // source. Join also marks the tree as changed, which writing the local poses by reflection
        // did not.
        root.Transform.MoveTo(parent, scene);
        // The constructor's call came before the fields were filled, and MoveTo makes none.
        root.Transform.OnParentChanged(keptWorldPose: false);
        // A child copied to a root would lose its parent's pose. At local x 1 under an unturned,
        // unscaled parent at x 10, the copy is put at x 11.
        if (parent is null && source.Parent is not null)
        {
            pose ??= (source.Position, source.Rotation);
        }

        if (pose is var (position, rotation))
        {
            root.Transform.SetPose(position, rotation);
        }

        SceneObject.RefreshActivity([root]);
        return (T)copier.copies[original];
    }

    private SceneObject CopyTree(SceneObject original)
    {
        SceneObject root;
        using (Scenes.MakeObjectsIn(Scenes.Dormant))
        {
            root = CopyStructure(original, null);
        }

        // Waits until all twins exist, so that a reference finds its twin whichever object comes
        // first.
        foreach (var (from, to) in components)
        {
            CopyFields(from, to);
        }

        return root;
    }

    private SceneObject CopyStructure(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, (Transform)Twin(original.Transform), parent) { Tag = original.Tag, Layer = original.Layer };
        copies[original] = copy;
        copy.SetActive(original.ActiveSelf);
        foreach (var component in original.ComponentList)
        {
            if (component != original.Transform)
            {
                copy.Attach(Twin(component));
            }
        }

        foreach (var child in original.Transform.ChildList)
        {
            CopyStructure(child.SceneObject, copy.Transform);
        }

        return copy;
    }

    private Component Twin(Component original)
    {
        var twin = (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        // Set by hand, as StoredFields stops at Component and leaves its fields out.
        twin.Enabled = original.Enabled;
        copies[original] = twin;
        components.Add((original, twin));
        return twin;
    }

    private void CopyFields(object from, object to)
    {
        foreach (var (field, isShared) in CopyPlan.Of(from.GetType()).Fields)
        {
            object? value = field.GetValue(from);
            field.SetValue(to, isShared ? value : Copy(value));
        }
    }

    private object? Copy(object? value)
    {
        if (value is null)
        {
            return null;
        }

        // Comes before the EngineObject test, which would hand back the original of an object in
        // the tree.
        if (copies.TryGetValue(value, out object? known))
        {
            return known;
        }

        // Must precede the IsShared test, which counts delegate types of other libraries, such as
        // Action, as shared.
        if (value is Delegate call)
        {
            return CopyDelegate(call);
        }

        if (value is EngineObject or Scene || CopyPlan.Of(value.GetType()).IsShared)
        {
            return value;
        }

        return value switch
        {
            Array array => CopyArray(array),
            IDictionary map => CopyMap(map),
            IEnumerable set when CopyPlan.Of(value.GetType()).IsSet => CopySet(set),
            _ => CopyRecord(value),
        };
    }

    private object CopyRecord(object record)
    {
        // Noted before its fields are copied, so that a record that refers back to itself finds
        // this copy instead of recursing without end.
        object copy = copies[record] = StoredFields.NewBlank(record.GetType());
        CopyFields(record, copy);
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        var element = array.GetType().GetElementType()!;
        // Clone has already dealt with flat values such as ints. Other elements still point to the
        // originals and are copied one by one.
        if (array.Rank == 1 && !(element.IsValueType && CopyPlan.Of(element).IsShared))
        {
            for (int i = 0; i < array.Length; i++)
            {
                copy.SetValue(Copy(array.GetValue(i)), i);
            }
        }

        return copy;
    }

    // Hashed collections are filled afresh, because a re-aimed key has another hash.
    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)EmptyLike(map);
        foreach (DictionaryEntry entry in map)
        {
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        }

        return copy;
    }

    private object CopySet(IEnumerable set)
    {
        object copy = EmptyLike(set);
        MethodInfo add = set.GetType().GetMethod("Add")!;
        foreach (object? item in set)
        {
            add.Invoke(copy, [Copy(item)]);
        }

        return copy;
    }

    private object EmptyLike(object collection)
    {
        var type = collection.GetType();
        // The copy takes over the same comparer, and is noted while empty so that an item can
        // refer back to it.
        return copies[collection] = Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(collection))!;
    }

    // A lambda's captured variables are a plain record, so they are re-aimed like any other.
    private Delegate CopyDelegate(Delegate call)
    {
        if (!call.HasSingleTarget)
        {
            return Delegate.Combine(Array.ConvertAll(call.GetInvocationList(), CopyDelegate))!;
        }

        object? target = Copy(call.Target);
        // A static method's null target, or a target that is shared, comes back unchanged, and the
        // same delegate is kept.
        return target == call.Target ? call : Delegate.CreateDelegate(call.GetType(), target, call.Method);
    }
}
