namespace Plover.Content.Sounds;

/// <summary>Takes of a light, a solid and a violent hit.</summary>
public sealed record ImpactLevels(
    IReadOnlyList<SoundClip> Low, IReadOnlyList<SoundClip> Medium, IReadOnlyList<SoundClip> High);
