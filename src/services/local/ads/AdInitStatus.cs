namespace Plover.Services.Local;

/// <summary>What the service's start-up reports: each adapter's name and its state.</summary>
public sealed class AdInitStatus(IReadOnlyDictionary<string, string> adapters)
{
    public IReadOnlyDictionary<string, string> Adapters { get; } = adapters;

    public override string ToString() => string.Join(", ", Adapters.Select(adapter => $"{adapter.Key}: {adapter.Value}"));
}
