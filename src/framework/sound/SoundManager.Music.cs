namespace PloverGame.Ultilities;

public sealed partial class SoundManager
{
    private const float FadeOutLeadSeconds = 1f;
    private const float HomePauseSeconds = 4f;
    private const float RacePauseSeconds = 2.5f;

    private int currentBGM;
    private int currentIngameBGM;
    private Routine? waitBGMCour;
    private Routine? waitBGMIngameCour;

    /// <summary>Starts the home music afresh with a random track other than the last, and keeps it rotating.</summary>
    public void PlayBGM(float volume = 1f)
    {
        if (BGMs.Length > 0)
        {
            StopBGM();
            currentBGM = DrawTrack(BGMs, GameDatas.LastBGMName);
            GameDatas.LastBGMName = BGMs[currentBGM].Name;
            waitBGMCour = StartRoutine(PlayTrack(BGMs[currentBGM], volume, HomePauseSeconds, PlayBGM));
        }
    }

    /// <summary>The same for the race music.</summary>
    public void PlayBGMInGame(float volume = 1f)
    {
        if (BGMInGame.Length > 0)
        {
            StopBGMInGame();
            currentIngameBGM = DrawTrack(BGMInGame, GameDatas.LastBGMInGameName);
            GameDatas.LastBGMInGameName = BGMInGame[currentIngameBGM].Name;
            waitBGMIngameCour = StartRoutine(PlayTrack(BGMInGame[currentIngameBGM], volume, RacePauseSeconds, PlayBGMInGame));
        }
    }

    public void StopBGM() => StopRotation(BGMs.ElementAtOrDefault(currentBGM), waitBGMCour);

    public void StopBGMInGame() => StopRotation(BGMInGame.ElementAtOrDefault(currentIngameBGM), waitBGMIngameCour);

    /// <summary>The last track is repeated only when there is no other.</summary>
    private static int DrawTrack(SoundClip[] tracks, string lastName)
    {
        int[] others = [.. Enumerable.Range(0, tracks.Length).Where(index => tracks[index].Name != lastName)];
        return others.Length > 0 ? others[Rng.Range(0, others.Length)] : 0;
    }

    /// <summary>
    /// Follows the track by its own clock, as playback takes no notice of the time scale: a wait in scaled time would let the
    /// track run out and leave silence while the settings panel holds the game still, or in slow motion.
    /// </summary>
    private IEnumerator PlayTrack(SoundClip track, float volume, float pauseSeconds, Action<float> playNext)
    {
        PlaySound(track, AudioSetting.MusicNoLoop, volume);
        Playing play = plays[^1];
        yield return Wait.Until(() => play.IsFadingOut || !play.Source.IsPlaying || play.Source.PlaybackTime >= track.Length - FadeOutLeadSeconds);
        StopSoundFade(track);
        yield return Wait.RealSeconds(pauseSeconds);
        playNext(volume);
    }

    private void StopRotation(SoundClip? track, Routine? watcher)
    {
        StopSoundFade(track);
        StopRoutine(watcher);
    }

    /// <summary>
    /// A piece of music takes over from whatever music plays: the old piece fades out as the new one comes in, and a rotation
    /// that the old piece belonged to ends with it, so that it cannot bring its next track in over the new piece.
    /// </summary>
    private void HandOverMusic(SoundClip next)
    {
        foreach (var play in plays.ToArray())
        {
            if (play.Source.Group == Music && play.Source.Clip != next)
            {
                StopSoundFade(play.Source.Clip);
            }
        }

        if (BGMs.ElementAtOrDefault(currentBGM) != next)
        {
            StopRoutine(waitBGMCour);
        }

        if (BGMInGame.ElementAtOrDefault(currentIngameBGM) != next)
        {
            StopRoutine(waitBGMIngameCour);
        }
    }
}
