using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plover.Engine;

/// <summary>The fields that make up a value's data, private ones too: what copying and JSON carry over.</summary>
internal static class StoredFields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Known = [];

    public static FieldInfo[] Of(Type type) => Known.GetOrAdd(type, Inspect);

    /// <summary>A fresh value with its field defaults, if the type has a constructor without arguments to set them.</summary>
    public static object NewBlank(Type type) =>
        type.GetConstructor(Declared, []) is null ? RuntimeHelpers.GetUninitializedObject(type) : Activator.CreateInstance(type, nonPublic: true)!;

    private static FieldInfo[] Inspect(Type type)
    {
        if (type == typeof(object) || type == typeof(Component) || type == typeof(Asset) || type.BaseType is null)
        {
            return [];
        }

        return [.. Of(type.BaseType), .. type.GetFields(Declared).Where(IsStored)];
    }

    private static bool IsStored(FieldInfo field) =>
        !field.IsDefined(typeof(TransientAttribute))
        && !field.FieldType.IsDefined(typeof(TransientAttribute))
        && field.DeclaringType!.GetEvent(field.Name, Declared) is null;
}
