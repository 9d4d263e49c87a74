namespace Plover.Services.Local;

/// <summary>What a consent update is asked with.</summary>
public sealed class ConsentRequest
{
    public bool TagForUnderAgeOfConsent { get; init; }

    /// <summary>The region the service pretends the player is in, for checks; 0 means the real one.</summary>
    public int DebugGeography { get; init; }

    public IReadOnlyList<string> TestDeviceHashedIds { get; init; } = [];
}
