namespace Utilities.Inputs;

/// <summary>Names an input in a query: converts from the <see cref="Input"/> itself, from its name and from its index.</summary>
public readonly struct InputReference
{
    private readonly string? name;
    private readonly int? index;

    private InputReference(string? name, int? index) => (this.name, this.index) = (name, index);

    public static implicit operator InputReference(string? name) => new(name, null);

    public static implicit operator InputReference(int index) => new(null, index);

    public static implicit operator InputReference(Input input) => input?.Name ?? throw new ArgumentNullException(nameof(input));

    internal int Resolve() => index is int given ? InputsManager.CheckedIndex(given) : InputsManager.CheckedIndex(name);
}
