namespace Plover.Content.Sounds;

/// <summary>One note. Its start and length are in sixteenths, counted from the start of its section.</summary>
internal readonly record struct ScoreNote(int Step, int Steps, int Pitch, float Strength = 1f);
