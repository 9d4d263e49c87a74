namespace Plover.Engine.Audio;

/// <summary>A voice to be mixed, with a copy of all that the audio thread needs to know of it.</summary>
/// <param name="Round">The voice's play at the time of the order: the voice may since have been started again.</param>
internal readonly record struct VoiceOrder(Voice Voice, SoundClip Clip, int Round, double EntryTime, VoiceSettings Settings);
