/*
 * Rebuilds an object graph from decoded records, led by the types that our own fields declare.
 * ReadRoot hands the root to ReadValue, which picks ReadClass, ReadArray or ReadList, and these
 * return to it one level deeper for nested values. They share the objects built so far, which keep
 * shared and circular references whole, and one budget of array elements for the entire stream.
 * Calls into the decoder go through Decoded, so that damage surfaces as DamagedDataException.
 */
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Plover.Engine;

/// <summary>Fills our own types from the records of one untrusted stream.</summary>
internal sealed class NrbfReader
{
    /// <summary>
    /// Elements allowed beyond what the stream has bytes for. A run of nulls takes five bytes however long it is, so a tiny
    /// stream can claim an array of two billion.
    /// </summary>
    private const int SpareElements = 1 << 16;

    private const string BackingFieldSuffix = ">k__BackingField";

    private readonly SerializationRecord root;
    /// <summary>
    /// The type is part of the key because one record can be asked for as two types, and an object
    /// built for one would not fit the other.
    /// </summary>
    private readonly Dictionary<(SerializationRecordId, Type), object> built = [];
    private long elementsLeft;

    public NrbfReader(byte[] stream)
    {
        // A list counts twice: its storage, then its own copy.
        elementsLeft = (2L * stream.Length) + SpareElements;
        root = Decoded(() => NrbfDecoder.Decode(new MemoryStream(stream, writable: false)));
    }

    /// <summary>Namespaces, outer classes and libraries differ from writer to writer, so only the bare name must match.</summary>
    public bool HasRootOf(Type type) => BareTypeName(Decoded(() => root.TypeName.FullName)) == BareTypeName(NrbfLayout.NameOf(type));

    public object ReadRoot(Type type) => ReadValue(root, type, depth: 1)!;

    private static string BareTypeName(string fullName)
    {
        // Cutting at the first bracket comes before the search for separators, since generic
        // arguments contain dots of their own. "Game.Save+Slot[]" becomes "Slot[]".
        int bracket = fullName.IndexOf('[');
        string name = bracket < 0 ? fullName : fullName[..bracket];
        name = name[(name.LastIndexOfAny(['.', '+']) + 1)..];
        return fullName.EndsWith("[]", StringComparison.Ordinal) ? name + "[]" : name;
    }

    /// <summary>Drops the "Base+" that some writers put before an inherited member, and the wrapping of a property's field.</summary>
    private static string BareMemberName(string member)
    {
        // "Base+<Size>k__BackingField" first loses "Base+", then the "<" and the suffix, which
        // leaves "Size". Without a plus sign the search gives -1, so the slice starts at 0.
        string name = member[(member.LastIndexOf('+') + 1)..];
        return name.StartsWith('<') && name.EndsWith(BackingFieldSuffix, StringComparison.Ordinal)
            ? name[1..^BackingFieldSuffix.Length]
            : name;
    }

    private static string? FindMember(ClassRecord record, string name) =>
        record.HasMember(name) ? name : record.MemberNames.FirstOrDefault(stored => BareMemberName(stored) == BareMemberName(name));

    /// <summary>
    /// A missing member throws, whereas one stored as null returns null, so the two cannot be
    /// confused.
    /// </summary>
    private static object? Member(ClassRecord record, string name) =>
        record.HasMember(name)
            ? Decoded(() => record.GetRawValue(name))
            : throw new DamagedDataException($"A stored record lacks its member \"{name}\".");

    /// <summary>The decoder answers bad input with many kinds of exception, some only when a value is first asked for.</summary>
    private static T Decoded<T>(Func<T> decode)
    {
        try
        {
            return decode();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            throw new DamagedDataException("The stored data is damaged: " + failure.Message, failure);
        }
    }

    private static DamagedDataException NotA(Type type) => new($"A stored value is not the {type.Name} that belongs there.");

    private object? ReadValue(object? stored, Type type, int depth)
    {
        // The order of the cases matters. Objects already built are returned before the depth is
        // tested, and lists and enums are caught before the general class case, which would fill
        // them field by field.
        switch (stored)
        {
            case null:
                return type.IsValueType ? throw NotA(type) : null;
            case PrimitiveTypeRecord boxed:
                return ReadValue(boxed.Value, type, depth);
            case SerializationRecord record when built.TryGetValue((record.Id, type), out object? known):
                return known;
            case SerializationRecord when depth > Nrbf.MaxDepth:
                throw new DamagedDataException($"The stored records are nested more than {Nrbf.MaxDepth} deep.");
            case ArrayRecord array when type.IsSZArray:
                return ReadArray(array, type, depth);
            case ClassRecord record when NrbfLayout.IsList(type):
                return ReadList(record, type, depth);
            case ClassRecord record when type.IsEnum:
                return ReadEnum(Member(record, "value__"), type);
            case ClassRecord record when !type.IsArray && type != typeof(string) && !NrbfPrimitives.Includes(type):
                return ReadClass(record, type, depth);
            case SerializationRecord:
                throw NotA(type);
            default:
                // A plain value must have exactly the declared type: an int stored for a long is
                // refused, not widened.
                return type.IsEnum ? ReadEnum(stored, type) : stored.GetType() == type ? stored : throw NotA(type);
        }
    }

    /// <summary>
    /// A null number fails the comparison and throws. A number that names no member of the enum is
    /// accepted, as Enum.ToObject does not check that.
    /// </summary>
    private static object ReadEnum(object? number, Type type) =>
        number?.GetType() == Enum.GetUnderlyingType(type) ? Enum.ToObject(type, number) : throw NotA(type);

    private object ReadClass(ClassRecord record, Type type, int depth)
    {
        var layout = NrbfLayout.Of(type);
        // No constructor or field initializer runs, so a field that is not set below keeps its
        // zero or null.
        object value = RuntimeHelpers.GetUninitializedObject(type);
        // Registered before its members are read, so that a member pointing back here finds this
        // object instead of recursing.
        built[(record.Id, type)] = value;
        foreach (var (name, field) in layout.Members)
        {
            string? storedName = FindMember(record, name);
            // A missing optional member is skipped. A missing required one still goes to Member,
            // which throws and names it.
            if (storedName is not null || !field.IsDefined(typeof(OptionalFieldAttribute), inherit: false))
            {
                field.SetValue(value, ReadValue(Member(record, storedName ?? name), field.FieldType, depth + 1));
            }
        }

        return value;
    }

    private Array ReadArray(ArrayRecord record, Type type, int depth)
    {
        if (record.Rank != 1)
        {
            throw NotA(type);
        }

        // Charged before GetArray allocates anything, so an inflated length fails while it is
        // still only a number.
        SpendElements(record.Lengths[0]);
        var elements = Decoded(() => record is SZArrayRecord<SerializationRecord> records ? records.GetArray() : record.GetArray(type));
        // An array that already has the wanted type, such as an int[], is used as it is. An array
        // of records is converted element by element below.
        if (elements.GetType() == type)
        {
            built[(record.Id, type)] = elements;
            return elements;
        }

        var elementType = type.GetElementType()!;
        var array = Array.CreateInstance(elementType, elements.Length);
        built[(record.Id, type)] = array;
        for (int i = 0; i < elements.Length; i++)
        {
            array.SetValue(ReadValue(elements.GetValue(i), elementType, depth + 1), i);
        }

        return array;
    }

    /// <summary>A list is rebuilt through its own methods: its stored size could lie about its storage.</summary>
    private IList ReadList(ClassRecord record, Type type, int depth)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        built[(record.Id, type)] = list;

        var storageType = type.GetGenericArguments()[0].MakeArrayType();
        // The storage may be longer than the size, as a list keeps spare capacity: with 4 slots
        // and a size of 3, the last slot is ignored.
        if (ReadValue(Member(record, "_items"), storageType, depth + 1) is not IList storage
            || Member(record, "_size") is not int size
            || size < 0
            || size > storage.Count)
        {
            throw NotA(type);
        }

        // Several lists can name one storage array, which is charged only when first read, so each
        // copy is charged here as well.
        SpendElements(size);
        for (int i = 0; i < size; i++)
        {
            list.Add(storage[i]);
        }

        return list;
    }

    private void SpendElements(int count)
    {
        elementsLeft -= count;
        if (elementsLeft < 0)
        {
            throw new DamagedDataException("The stored arrays are longer than the data could hold.");
        }
    }
}
