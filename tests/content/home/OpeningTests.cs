using PloverGame.Ultilities;

namespace Plover.Content.Tests;

public sealed class OpeningTests
{
    [Fact]
    public void An_opening_song_that_cannot_start_leaves_the_game_running()
    {
        using var game = new Showroom(returning: false);
        game.Host.RunUntil(() => SoundManager.Existing is not null);

        // Sources made under an inactive manager are inactive too, so every play of theirs is refused.
        SoundManager.Instance.SceneObject.SetActive(false);
        game.Host.RunUntil(() => Showroom.Gui.canvasHome is not null, 60f);
        game.Host.Run(3f);

        Assert.True(game.Host.HasLogged("could not be started"));
        Assert.False(SoundManager.Instance.IsPlaying(SoundName.IntroSong));
    }
}
