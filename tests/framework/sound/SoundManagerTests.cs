/*
 * Plays sounds and music through the sound manager and checks its list of playing sources, its
 * levels and the settings it saves. Sources are pooled children of the manager: a play adds one to
 * allAudio, and its end or a stop takes it out for reuse. Music runs as a rotation that goes on by
 * itself, so those tests step through seconds of host time and look at which track is in the list.
 */
using PloverGame.Ultilities;

namespace Plover.Framework.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// Fields are initialised in the order written, so the host exists before the manager is added.
    /// </summary>
    private readonly SoundManager sounds = Stage.AddSounds();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_sound_is_heard_on_a_pooled_source_at_the_saved_level()
    {
        GameDatas.SoundValue = -20f;
        // The saved level has to be set before the restart, as the new manager picks it up; the
        // one in the sounds field plays no part here.
        host.Restart();
        var restarted = Stage.AddSounds();
        var output = SoundSystem.Output = new SoundOutput();
        float[] mix = new float[9600];

        restarted.PlaySound(SoundName.Swipe, AudioSetting.DefaultFade, 1f);
        host.Step();
        output.Pull(mix);
        var source = Assert.Single(restarted.allAudio);
        Assert.InRange(mix[^1], 0.017f, 0.026f);

        host.Run(1f);
        Assert.Empty(restarted.allAudio);
        restarted.PlayUIClickSound();
        // The source freed by the finished swipe is taken again instead of a new one being made.
        Assert.Same(source, Assert.Single(restarted.allAudio));
    }

    [Fact]
    public void No_sound_and_a_missing_row_play_nothing()
    {
        sounds.PlaySound(SoundName.None, AudioSetting.Default);
        sounds.PlaySound(SoundName.FireWork, AudioSetting.Default);

        Assert.Empty(sounds.Transform.Children);
        // Single also shows that asking for None passes without a warning.
        Assert.Contains("FireWork", Assert.Single(host.Log, entry => entry.Level == LogLevel.Warning).Text);
    }

    [Fact]
    public void The_late_release_and_fade_of_a_stopped_play_leave_the_next_one_alone()
    {
        var first = Stage.Tone("first", 0.5f);
        sounds.PlaySound(first, AudioSetting.DefaultFade, 0.2f);
        host.Run(0.1f);
        // Stopped at 0.1 s, the 0.5 s clip still has its release and fade ahead when the second
        // play takes over the source.
        sounds.StopSound(first);

        sounds.PlaySound(Stage.Tone("second", 3f), AudioSetting.Default, 0.9f);
        host.Run(1f);

        var source = Assert.Single(sounds.allAudio);
        Assert.Equal((true, 0.9f, false), (source.IsPlaying, source.Volume, sounds.isFading));
        // A single child proves that both plays shared one source, without which the late release
        // could not have hit the second.
        Assert.Single(sounds.Transform.Children);
    }

    [Theory]
    [InlineData(4.9f, 1)]
    [InlineData(5f, 2)]
    public void A_clip_is_not_played_twice_in_one_place(float distance, int plays)
    {
        sounds.PlaySound3D(SoundName.Swipe, AudioSetting.Default, Vector3.Zero, 1f, 1f, 50f);

        // The check spans both methods: closer than 5 units to a playing copy the clip is refused,
        // at exactly 5 it plays.
        sounds.PlaySoundRandomPitch3D(SoundName.Swipe, AudioSetting.Default, Vector3.Right * distance, 1f, 1.5f, 2f, 1f, 50f);

        Assert.Equal(plays, sounds.allAudio.Count);
        // The first play has its own pitch and is skipped; when the second was refused, nothing is
        // left to check.
        Assert.All(sounds.allAudio.Skip(1), source => Assert.InRange(source.Pitch, 1.5f, 2f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_music_rotates_one_track_at_a_time_even_when_started_twice_and_stops_for_good(int trackCount)
    {
        sounds.BGMs = [.. Enumerable.Range(0, trackCount).Select(index => Stage.Tone($"track {index}", 3f))];
        sounds.PlayBGM(0.75f);
        host.Run(1f);
        // Called 1 s into the first track, this begins the rotation afresh; a leftover one would
        // put a second source in the list.
        sounds.PlayBGM(0.75f);
        var played = new List<string>();

        // A round lasts 6 s: the 3 s track is heard at 1 s, has gone by 3 s, and its successor is
        // playing 1 s into the next round.
        for (int round = 0; round < 4; round++)
        {
            host.Run(1f);
            var track = Assert.Single(sounds.allAudio);
            Assert.Equal((0.75f, sounds.Music, GameDatas.LastBGMName), (track.Volume, track.Group, track.Clip!.Name));
            played.Add(track.Clip.Name);
            host.Run(2f);
            Assert.Empty(sounds.allAudio);
            host.Run(3f);
        }

        sounds.StopBGM();
        host.Run(1f);
        // Ten seconds is longer than a round, so a rotation still alive would start a track and
        // the timeout would not come.
        Assert.Throws<TimeoutException>(() => host.RunUntil(() => sounds.allAudio.Count > 0, timeout: 10f));
        // Two tracks have to alternate; a single one can only repeat.
        Assert.True(trackCount == 1 || played.Zip(played.Skip(1)).All(pair => pair.First != pair.Second));
    }

    [Fact]
    public void The_music_goes_on_to_its_next_track_while_the_game_is_held_still()
    {
        sounds.BGMs = [Stage.Tone("first", 3f), Stage.Tone("second", 3f)];
        // Naming the second as the last one played makes the first open the rotation.
        GameDatas.LastBGMName = "second";
        Time.Scale = 0f;

        sounds.PlayBGM(0.75f);
        host.Run(2.5f);
        Assert.True(Assert.Single(sounds.allAudio).IsPlaying);
        // By 7.5 s of real time the 3 s track and the pause after it are over, though scaled time
        // has stood still.
        host.Run(5f);

        var next = Assert.Single(sounds.allAudio);
        Assert.Equal(("second", true), (next.Clip!.Name, next.IsPlaying));
    }

    [Fact]
    public void A_piece_of_music_takes_over_from_the_one_before_and_ends_its_rotation()
    {
        sounds.BGMInGame = [Stage.Tone("race", 20f)];
        sounds.BGMs = [Stage.Tone("home", 20f)];
        SoundClip unveiling = Stage.Tone("unveiling", 5f);

        sounds.PlayBGMInGame();
        host.Run(2f);
        sounds.PlaySound(unveiling, AudioSetting.MusicNoLoop);
        host.Run(1f);
        Assert.Equal("unveiling", Assert.Single(sounds.allAudio).Clip!.Name);

        // The race's rotation, cut short, brings no track of its own back over the home music.
        sounds.PlayBGM(0.75f);
        host.Run(1f);
        Assert.Equal("home", Assert.Single(sounds.allAudio).Clip!.Name);
        // Long enough for the 20 s race track's successor to come due. The check below accepts an
        // empty list, so a pause between home tracks passes too.
        host.Run(25f);
        Assert.All(sounds.allAudio, source => Assert.Equal("home", source.Clip!.Name));
    }

    [Fact]
    public void The_sliders_set_a_live_level_and_save_a_steeper_one_that_unmuting_restores()
    {
        var canvas = Stage.NewCanvas();
        var panel = canvas.SceneObject.Add(new GameSettings
        {
            musicSlider = Stage.Box(canvas).SceneObject.Add<Slider>(),
            effectSlider = Stage.Box(canvas).SceneObject.Add<Slider>(),
            textMusic = UiRect.Create("Music", canvas).SceneObject.Add<Label>(),
            textSound = UiRect.Create("Sound", canvas).SceneObject.Add<Label>(),
        });
        GameDatas.SoundValue = -20f;
        panel.Init();
        Assert.Equal(("100%", "75%"), (panel.textMusic.Text, panel.textSound.Text));

        panel.musicSlider.Value = 0.5f;
        panel.SetMusicValue();
        // The saved level drops 0.8 dB for each percent below 100, so half is -40 and the -20
        // above reads as 75%. The live level at half is only -22.5.
        Assert.Equal((-22.5f, -40f, "50%"), (sounds.Music!.Decibels, GameDatas.MusicValue, panel.textMusic.Text));

        sounds.MuteMusic(mute: true, fade: true);
        host.RunUntil(() => !sounds.isFading);
        Assert.Equal(-80f, sounds.Music.Decibels);
        sounds.MuteMusic(mute: false);
        // Unmuting applies the saved -40, not the -22.5 that was live before the mute.
        Assert.Equal(-40f, sounds.Music.Decibels);
    }
}
