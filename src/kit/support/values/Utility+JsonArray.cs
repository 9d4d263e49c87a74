namespace Utilities;

public static partial class Utility
{
    /// <summary>Lets an array of distinct items be written and read as a JSON object with one field.</summary>
    [Serializable]
    public sealed class JsonArray<T> : IEnumerable<T>
    {
        private readonly T[]? items;

        /// <summary>Keeps the first occurrence of each item.</summary>
        public JsonArray(T[] array) => items = [.. array.Distinct()];

        private JsonArray()
        {
        }

        public int Length => ToArray().Length;

        public T this[int index] => ToArray()[index];

        /// <summary>The held array itself, not a copy.</summary>
        public T[] ToArray() => items ?? [];

        public IEnumerator<T> GetEnumerator() => ToArray().AsEnumerable().GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
