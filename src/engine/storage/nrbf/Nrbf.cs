namespace Plover.Engine;

/// <summary>Stores object graphs as MS-NRBF streams, and reads them back without trusting the stream.</summary>
/// <remarks>
/// A graph is made of primitives, strings, enumerations, one-dimensional arrays, lists and types marked
/// <see cref="SerializableAttribute"/>. Every instance field not marked <see cref="NonSerializedAttribute"/> is stored,
/// base classes first. Reading builds only the requested type and the declared types of its members, and runs no
/// constructor; the type names in the stream never choose what is built.
/// </remarks>
public static class Nrbf
{
    /// <summary>The longest chain of records, one inside the other, that is written or read.</summary>
    public const int MaxDepth = 64;

    /// <exception cref="NotSupportedException">The graph holds a type that cannot be stored, or is too deep.</exception>
    public static byte[] Write<T>(T root)
    {
        ArgumentNullException.ThrowIfNull(root);
        return NrbfWriter.Write(root);
    }

    /// <exception cref="DamagedDataException">The stream is damaged, or its root is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(byte[] stream)
    {
        var reader = new NrbfReader(stream);
        return reader.HasRootOf(typeof(T))
            ? (T)reader.ReadRoot(typeof(T))
            : throw new DamagedDataException($"The stored record is not a {typeof(T).Name}.");
    }

    /// <summary>Like <see cref="Read{T}"/>, but a sound stream whose root is of another type gives the default.</summary>
    /// <exception cref="DamagedDataException">The stream is damaged.</exception>
    public static T? ReadOrDefault<T>(byte[] stream)
    {
        var reader = new NrbfReader(stream);
        return reader.HasRootOf(typeof(T)) ? (T)reader.ReadRoot(typeof(T)) : default;
    }
}
