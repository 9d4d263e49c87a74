/*
 * Sorts types by how TreeCopier must treat them: taken as they are, copied field by field, or
 * filled afresh as a set. The answer is worked out by reflection when a type is first asked for,
 * then kept in Known.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plover.Engine;

/// <summary>What copying needs to know of a type, worked out once.</summary>
internal sealed class CopyPlan
{
    private static readonly ConcurrentDictionary<Type, CopyPlan> Known = [];
    private static readonly MethodInfo HoldsReferences = typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!;

    private CopyPlan(Type type)
    {
        // An int or a string is flat and so shared. A List of int is foreign but a container, so
        // its fields are copied.
        IsShared = IsFlat(type) || type.IsDefined(typeof(SharedAttribute)) || (IsForeign(type) && !IsContainer(type));
        IsSet = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);
        // An array lists no fields, as TreeCopier copies its elements. A field not marked here is
        // judged later, by the type of the value it holds.
        Fields = IsShared || type.IsArray
            ? []
            : [.. StoredFields.Of(type).Select(field => (field, IsFlat(field.FieldType) || field.IsDefined(typeof(SharedAttribute))))];
    }

    /// <summary>True when a copy takes the very same value.</summary>
    public bool IsShared { get; }

    public bool IsSet { get; }

    public (FieldInfo Field, bool IsShared)[] Fields { get; }

    public static CopyPlan Of(Type type) => Known.GetOrAdd(type, static type => new CopyPlan(type));

    private static bool IsFlat(Type type) =>
        type == typeof(string) || type.IsPointer || (type.IsValueType && !(bool)HoldsReferences.MakeGenericMethod(type).Invoke(null, null)!);

    // The insides of other libraries' objects are none of our business.
    private static bool IsForeign(Type type) => type.Assembly.GetName().Name?.StartsWith("Plover", StringComparison.Ordinal) != true;

    private static bool IsContainer(Type type) =>
        type.IsArray || type.IsValueType || type.Namespace == "System.Collections.Generic" && typeof(IEnumerable).IsAssignableFrom(type);
}
