namespace PloverGame.Ultilities;

/// <summary>One row of the sound table.</summary>
/// <param name="soundName">The name of a <see cref="SoundName"/>.</param>
/// <param name="clip">What it plays.</param>
public readonly record struct SoundData(string soundName, SoundClip clip);
