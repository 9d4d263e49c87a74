namespace PloverGame.Ultilities;

/// <summary>Turns music and effects down for a while, as a share of the levels that the player has chosen. Nothing is stored.</summary>
internal static class Loudness
{
    public static void SetMusic(float share) => Sounds.SetMusicValue(share * SoundManager.LevelOfSaved(GameDatas.MusicValue), false);

    public static void SetEffects(float share) => Sounds.SetSoundValue(share * SoundManager.LevelOfSaved(GameDatas.SoundValue), false);
}
