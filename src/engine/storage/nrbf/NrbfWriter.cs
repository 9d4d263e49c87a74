/*
 * Serializes a graph breadth first through a queue, so that chains of references do not deepen the
 * call stack. WriteGraph writes the header, queues the root, and takes objects off the queue until
 * none is left; WriteRecord writes each one, and WriteValue either puts a member in place or
 * writes a reference and queues its target. Objects, libraries and values in place draw their ids
 * from one counter. A library must be declared before the record that names it begins, and a
 * writer serves one stream only.
 */
using System.Formats.Nrbf;

namespace Plover.Engine;

/// <summary>Writes one object graph. Values go in place; objects and arrays are referred to by id and follow later.</summary>
internal sealed class NrbfWriter
{
    /// <summary>
    /// The header names this id before the root has been given one. It holds because lastId starts
    /// at 0 and WriteGraph registers the root before anything else takes an id.
    /// </summary>
    private const int RootId = 1;

    private readonly BinaryWriter output;
    /// <summary>
    /// Compared by reference, so two equal but separate objects stay separate, and a type's own
    /// Equals is not consulted.
    /// </summary>
    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> libraryIds = [];
    private readonly Dictionary<Type, int> firstRecordOfType = [];
    private readonly Queue<(object Value, int Id, int Depth)> waiting = new();
    private int lastId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    /// <summary>The format's kinds of member and element.</summary>
    private enum Kind : byte
    {
        /// <summary>
        /// These numbers are written to the stream as bytes, so renumbering them would change the
        /// format.
        /// </summary>
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static byte[] Write(object root)
    {
        var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteGraph(root);
        return stream.ToArray();
    }

    /// <summary>
    /// The order matters: the first four arms take the types with a kind of their own. Whatever is
    /// left, other arrays included, is sorted by whether it has a library.
    /// </summary>
    private static Kind KindOf(Type type) => type switch
    {
        _ when NrbfPrimitives.Includes(type) => Kind.Primitive,
        _ when type == typeof(string) => Kind.String,
        _ when type == typeof(string[]) => Kind.StringArray,
        { IsSZArray: true } when NrbfPrimitives.Includes(type.GetElementType()!) => Kind.PrimitiveArray,
        _ => NrbfLayout.LibraryOf(type) is null ? Kind.SystemClass : Kind.Class,
    };

    private void WriteGraph(object root)
    {
        WriteHeader();
        IdOf(root, depth: 1);
        while (waiting.TryDequeue(out var next))
        {
            WriteRecord(next.Value, next.Id, next.Depth);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteHeader()
    {
        const int NoHeaderArray = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;

        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(NoHeaderArray);
        output.Write(MajorVersion);
        output.Write(MinorVersion);
    }

    /// <summary>
    /// Only the first meeting queues the object, at the depth of that meeting; later ones just get
    /// the id. This is what lets a graph with cycles come to an end.
    /// </summary>
    private int IdOf(object value, int depth)
    {
        if (!objectIds.TryGetValue(value, out int id))
        {
            objectIds[value] = id = ++lastId;
            waiting.Enqueue((value, id, depth));
        }

        return id;
    }

    private void WriteRecord(object value, int id, int depth)
    {
        // Strings are handled before the depth test because they hold nothing further, so one just
        // past the limit can still be written.
        if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, id);
            output.Write(text);
        }
        else if (depth > Nrbf.MaxDepth)
        {
            throw new NotSupportedException($"Records nested more than {Nrbf.MaxDepth} deep cannot be stored.");
        }
        else if (value is Array array)
        {
            WriteArray(array, id, depth);
        }
        else
        {
            WriteClass(value, id, depth);
        }
    }

    private void WriteValue(object? value, Type declared, int depth)
    {
        if (value is null)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (value.GetType() != declared)
        {
            // The reader builds declared types only, so whatever a derived type adds would be lost.
            throw new NotSupportedException($"A {value.GetType()} cannot be stored in a member declared as {declared}.");
        }
        else if (NrbfPrimitives.Includes(declared))
        {
            // No record type precedes a primitive, because the description of the class or array
            // has already given its type.
            NrbfPrimitives.Write(output, value);
        }
        else if (declared.IsValueType || value is string)
        {
            // The fresh id is not kept in objectIds, so nothing can refer to this record later. A
            // string held by two members is therefore written twice.
            WriteRecord(value, ++lastId, depth);
        }
        else
        {
            Begin(SerializationRecordType.MemberReference, IdOf(value, depth));
        }
    }

    private void WriteClass(object value, int id, int depth)
    {
        var type = value.GetType();
        var layout = NrbfLayout.Of(type);
        // A type is described once. If its first object had id 2, a later one with id 5 writes 5,
        // then 2, then its values, without names or types.
        if (firstRecordOfType.TryGetValue(type, out int describedBy))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(describedBy);
        }
        else
        {
            firstRecordOfType[type] = id;
            DescribeClass(type, layout, id);
        }

        // Values carry no names, so they must follow the order in which DescribeClass lists the
        // members.
        foreach (var (_, field) in layout.Members)
        {
            WriteValue(field.GetValue(value), field.FieldType, depth + 1);
        }
    }

    private void DescribeClass(Type type, NrbfLayout layout, int id)
    {
        Type[] memberTypes = [.. layout.Members.Select(member => member.Field.FieldType)];
        // Libraries have records of their own, which must be out before the class record begins.
        // Declared later, they would land in the middle of it, or their ids would be missing from
        // libraryIds.
        DeclareLibrary(type);
        Array.ForEach(memberTypes, DeclareLibrary);

        string? library = NrbfLayout.LibraryOf(type);
        Begin(library is null ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(NrbfLayout.NameOf(type));
        output.Write(memberTypes.Length);
        Array.ForEach(layout.Members, member => output.Write(member.Name));
        Array.ForEach(memberTypes, memberType => output.Write((byte)KindOf(memberType)));
        Array.ForEach(memberTypes, WriteTypeDetail);
        if (library is not null)
        {
            output.Write(libraryIds[library]);
        }
    }

    private void WriteArray(Array array, int id, int depth)
    {
        if (!array.GetType().IsSZArray)
        {
            // IsSZArray also rules out one-dimensional arrays that do not start at index 0.
            throw new NotSupportedException($"{array.GetType()} cannot be stored: arrays must have one dimension.");
        }

        var elementType = array.GetType().GetElementType()!;
        DescribeArray(elementType, array.Length, id);
        foreach (object? element in array)
        {
            WriteValue(element, elementType, depth + 1);
        }
    }

    private void DescribeArray(Type elementType, int length, int id)
    {
        const byte SingleShape = 0;
        const byte JaggedShape = 1;
        const int Rank = 1;

        var kind = KindOf(elementType);
        // Primitives and strings have compact array records that need only a length here; other
        // elements take the general record with shape, rank and kind.
        if (kind is Kind.Primitive or Kind.String)
        {
            Begin(kind == Kind.String ? SerializationRecordType.ArraySingleString : SerializationRecordType.ArraySinglePrimitive, id);
            output.Write(length);
        }
        else
        {
            DeclareLibrary(elementType);
            Begin(SerializationRecordType.BinaryArray, id);
            // For a Slot[][] the element type is Slot[], itself an array, so the shape is jagged.
            output.Write(elementType.IsArray ? JaggedShape : SingleShape);
            output.Write(Rank);
            output.Write(length);
            output.Write((byte)kind);
        }

        // Comes last in both branches: after the length for primitives, after the kind byte in the
        // general record. For strings it writes nothing.
        WriteTypeDetail(elementType);
    }

    private void WriteTypeDetail(Type type)
    {
        // String and StringArray have no case because their kind byte already says everything.
        switch (KindOf(type))
        {
            case Kind.Primitive:
                output.Write(NrbfPrimitives.CodeOf(type));
                break;
            case Kind.PrimitiveArray:
                output.Write(NrbfPrimitives.CodeOf(type.GetElementType()!));
                break;
            case Kind.SystemClass:
                output.Write(NrbfLayout.NameOf(type));
                break;
            case Kind.Class:
                output.Write(NrbfLayout.NameOf(type));
                output.Write(libraryIds[NrbfLayout.LibraryOf(type)!]);
                break;
        }
    }

    /// <summary>
    /// Does nothing for a type without a library or for a library already declared, so callers may
    /// pass any type repeatedly.
    /// </summary>
    private void DeclareLibrary(Type type)
    {
        if (NrbfLayout.LibraryOf(type) is { } library && !libraryIds.ContainsKey(library))
        {
            libraryIds[library] = ++lastId;
            Begin(SerializationRecordType.BinaryLibrary, lastId);
            output.Write(library);
        }
    }

    private void Begin(SerializationRecordType record) => output.Write((byte)record);

    /// <summary>
    /// Takes five bytes. The id is usually the record's own, but a MemberReference gives its
    /// target's and the header the root's.
    /// </summary>
    private void Begin(SerializationRecordType record, int id)
    {
        Begin(record);
        output.Write(id);
    }
}
