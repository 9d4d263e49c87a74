namespace Utilities;

public static partial class Utility
{
    /// <summary>One float as a record, so that it can be the argument of a stored event.</summary>
    [Serializable]
    public readonly struct float1
    {
        private readonly float value;

        private float1(float value) => this.value = value;

        public static implicit operator float1(float value) => new(value);

        public static implicit operator float(float1 number) => number.value;
    }
}
