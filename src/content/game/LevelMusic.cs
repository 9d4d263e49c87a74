using PloverGame.Ultilities;

namespace Plover.Content.Game;

/// <summary>Starts the races' music with its level, in the open levels, which have no intro to start it at the lights.</summary>
internal sealed class LevelMusic : Component
{
    protected override void OnStart() => SoundManager.Instance.PlayBGMInGame(RaceIntro.MusicVolume);
}
