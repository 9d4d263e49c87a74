namespace Plover.Engine.Audio;

/// <summary>How a source wants its voices mixed in one frame.</summary>
/// <param name="Gains">The left and right gain.</param>
/// <param name="Pitch">The speed of playback.</param>
/// <param name="Loop">Whether the clip repeats.</param>
/// <param name="Priority">Lower numbers are kept when there are too many voices.</param>
/// <param name="IsInWorld">Whether reverb zones act on it.</param>
/// <param name="Filters">The filters of the source's object.</param>
internal readonly record struct VoiceSettings(
    Vector2 Gains, float Pitch, bool Loop, int Priority, bool IsInWorld, FilterChain? Filters);
