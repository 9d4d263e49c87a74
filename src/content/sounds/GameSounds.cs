using PloverGame.Ultilities;

namespace Plover.Content.Sounds;

/// <summary>What the sound manager plays.</summary>
public static class GameSounds
{
    private static readonly Dictionary<SoundName, SoundClip> Table =
        SoundLibrary.Named.ToDictionary(clip => Enum.Parse<SoundName>(clip.Name));

    /// <summary>The clip of any name but <see cref="SoundName.None"/>.</summary>
    public static SoundClip Of(SoundName sound) => Table[sound];

    /// <summary>
    /// Gives a manager, before its create hook, the sound table and both music lists; also a mixer with the two volume
    /// parameters, unless it has one.
    /// </summary>
    public static SoundManager Fill(SoundManager manager)
    {
        manager.listSound = [.. Table.Values.Select(clip => new SoundData(clip.Name, clip))];
        manager.BGMs = [.. Music.Home];
        manager.BGMInGame = [.. Music.Race];
        if (manager.GameAudioMixer is null)
        {
            var mixer = manager.GameAudioMixer = new Mixer("GameAudioMixer");
            manager.SFX = mixer.AddGroup("SFX", SoundManager.SoundParameter);
            manager.Music = mixer.AddGroup("Music", SoundManager.MusicParameter);
        }

        if (SoundSystem.Output is not null)
        {
            // A sound that is still being made when it is played would lose its start. The race music comes last, as the first
            // race comes after the opening and the home screen: made only when it was played, it stayed silent through the first
            // race's start, and through its first pause, on a busy machine.
            SoundClip.PrepareInTurn([Music.Intro, .. Music.Home, .. Table.Values, .. Music.Race]);
        }

        return manager;
    }
}
