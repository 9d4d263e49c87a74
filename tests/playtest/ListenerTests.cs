/*
 * Checks the playtest listener itself, by running short scenarios that it should pass or fail.
 * Play hands back the verdict and the printed output, so a failed run is something a test can
 * assert on. Each scenario launches the game and sets the listener's volume to 1 before its own
 * sounds start.
 */
using Plover.Content.Sounds;
using PloverGame.Ultilities;

namespace Plover.Playtest.Tests;

/// <summary>What the listener lets through and what it fails, heard over the launch screen.</summary>
public class ListenerTests
{
    public static TheoryData<string, float, string?> Cases => new()
    {
        { "a cross-fade", 1.2f, null },
        { "two pieces at once", 3f, "play together" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Two_pieces_may_overlap_only_for_a_cross_fade(string name, float overlapSeconds, string? fault)
    {
        (bool passed, string output) = Play(name, game =>
        {
            SoundSource first = PlayPiece(Music.Home[0], 1f);
            game.Wait(1f);
            SoundSource second = PlayPiece(Music.Race[0], 1f);
            // Both pieces sound for this long: 1.2 s must pass as a cross-fade, while 3 s must be
            // reported.
            game.Wait(overlapSeconds);
            first.Stop();
            game.Wait(2f);
            second.Stop();
        });

        // A failed run counts only if the output names the expected fault, so a failure for
        // another reason doesn't pass. The output doubles as the assertion's message.
        Assert.True(fault is null ? passed : !passed && output.Contains(fault, StringComparison.Ordinal), output);
    }

    [Fact]
    public void A_sound_asked_for_by_a_name_the_table_lacks_fails_the_run()
    {
        (bool passed, string output) = Play("a missing name", game =>
        {
            new SceneObject("Sounds").Add<SoundManager>().PlaySound(SoundName.FireWork, AudioSetting.Default);
            game.Wait(0.5f);
        });

        Assert.False(passed);
        Assert.Contains("FireWork", output, StringComparison.Ordinal);
    }

    private static (bool Passed, string Output) Play(string name, Action<Playthrough> play)
    {
        var output = new StringWriter();
        bool passed = Runner.Run(new PlayedScenario(name, game =>
        {
            game.Launch();
            game.Wait(0.5f);
            SoundListener.Volume = 1f;
            play(game);
        }), new PlaytestOptions(), output);
        return (passed, output.ToString());
    }

    private static SoundSource PlayPiece(SoundClip piece, float volume)
    {
        var source = new SceneObject(piece.Name).Add(new SoundSource { Clip = piece, Volume = volume });
        source.Play();
        return source;
    }
}
