namespace Plover.Engine.Audio;

/// <summary>A voice to be mixed, with a copy of all that the audio thread needs to know of it.</summary>
internal readonly record struct VoiceOrder(Voice Voice, double EntryTime, VoiceSettings Settings);
