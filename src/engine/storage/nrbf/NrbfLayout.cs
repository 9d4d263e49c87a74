using System.Collections.Concurrent;
using System.Reflection;

namespace Plover.Engine;

/// <summary>How one of our types appears in a stream: its names and its stored fields, in order.</summary>
internal sealed class NrbfLayout
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, NrbfLayout> Known = new();

    private NrbfLayout(Type type)
    {
        RequireStorable(type);

        var fields = StoredFields(type).ToArray();
        Members = [.. fields.Select(field => (MemberName(field, fields), field))];
    }

    public (string Name, FieldInfo Field)[] Members { get; }

    /// <exception cref="NotSupportedException">The type cannot be stored as a class record.</exception>
    public static NrbfLayout Of(Type type) => Known.GetOrAdd(type, static key => new NrbfLayout(key));

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static string NameOf(Type type)
    {
        if (type.IsArray)
        {
            return NameOf(type.GetElementType()!) + "[]";
        }

        if (type.IsGenericType)
        {
            var arguments = type.GetGenericArguments().Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument) ?? "mscorlib"}]");
            return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
        }

        return type.GetCustomAttribute<StoredAsAttribute>()?.Name ?? type.FullName!;
    }

    /// <summary>Null for the runtime's own types, which the format knows without a library record.</summary>
    public static string? LibraryOf(Type type)
    {
        if (type.IsArray)
        {
            return LibraryOf(type.GetElementType()!);
        }

        return IsRuntimeType(type) ? null : type.GetCustomAttribute<StoredAsAttribute>()?.Library ?? type.Assembly.GetName().Name;
    }

    private static bool IsRuntimeType(Type type) => type.Assembly == typeof(object).Assembly;

    private static void RequireStorable(Type type)
    {
        bool isRecord = !IsRuntimeType(type) && !type.IsAbstract && type.IsDefined(typeof(SerializableAttribute), inherit: false);
        if (!isRecord && !type.IsEnum && !type.IsPrimitive && !IsList(type))
        {
            throw new NotSupportedException($"{type} cannot be stored: it is not a concrete type marked as serializable.");
        }
    }

    private static IEnumerable<FieldInfo> StoredFields(Type? type)
    {
        if (type is null)
        {
            return [];
        }

        var own = type.GetFields(OwnFields)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken);
        return StoredFields(type.BaseType).Concat(own);
    }

    /// <summary>A field hidden by one of the same name in a derived class is told apart by its own class's name.</summary>
    private static string MemberName(FieldInfo field, FieldInfo[] all)
    {
        bool isHidden = all.Last(other => other.Name == field.Name) != field;
        return isHidden ? $"{field.DeclaringType!.Name}+{field.Name}" : field.Name;
    }
}
