/*
 * Mutes the effects, plays each sound name but None, and expects a playing clip of that same name
 * in a group whose gain is 0.
 */
using Plover.Content.Sounds;
using PloverGame.Ultilities;

namespace Plover.Content.Tests;

public sealed class GameSoundsTests
{
    [Fact]
    public void AFilledManagerPlaysEveryNameThroughTheEffectsVolume()
    {
        using var host = new TestHost();
        var manager = new SceneObject("Sound").Add(GameSounds.Fill(new SoundManager()));
        host.Step();
        manager.MuteSound(true, false);

        foreach (var name in Enum.GetValues<SoundName>().Except([SoundName.None]))
        {
            manager.PlaySound(name, AudioSetting.Default, 1f);
            // Takes the newest source to be the last in the list.
            var source = manager.allAudio[^1];
            Assert.Equal((name.ToString(), true, 0f), (source.Clip?.Name, source.IsPlaying, source.Group?.Gain));
        }
    }
}
