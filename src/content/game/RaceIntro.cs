using PloverGame.Ultilities;

namespace Plover.Content.Game;

/// <summary>
/// The race's intro: two shots of the player's car on the grid, then the start lights, green after 4.25 s. It is the only
/// cut-scene whose stop starts the race.
/// </summary>
internal sealed record RaceIntro(CutScene Director, VirtualCamera[] Cameras)
{
    /// <summary>Scaled seconds at which the lights begin and the car rolls off under the autopilot.</summary>
    public const float LightsAt = 3f;

    /// <summary>From the lights' start to green.</summary>
    public const float LightsSeconds = 4.25f;

    private const float FirstShotSeconds = 1.6f;
    private const float TitleFrom = 0.4f;
    private const int TitleSortOrder = 5;
    private const float ShotBlendSeconds = 0.5f;
    private const float EngineStartAt = 0.3f;

    /// <summary>The race music's level, the home music's too: the engines, not the music, make a race the louder screen.</summary>
    internal const float MusicVolume = 0.75f;

    public static RaceIntro Add(SceneObject holder, TrackRecord track)
    {
        SceneObject timeline = holder.AddChild("Intro");
        SceneObject title = Title(track);
        VirtualCamera front = RaceCameras.Following(timeline, "Intro Front", new Vector3(2.2f, 0.8f, 6.2f), 42f);
        VirtualCamera side = RaceCameras.Following(timeline, "Intro Side", new Vector3(-5.5f, 2.4f, -1.5f), 50f);
        CutScene director = timeline.Add<CutScene>()
            .Shot(front, 0f, FirstShotSeconds)
            .Shot(side, FirstShotSeconds, LightsAt, ShotBlendSeconds, ShotBlendSeconds)
            .Activate(title, TitleFrom, LightsAt)
            .Signal(EngineStartAt, () => SoundManager.Instance.PlaySound(SoundName.VehicleStartIntro, AudioSetting.Default, 1f))
            .Signal(LightsAt, StartLights)
            .Signal(LightsAt, () => SoundManager.Instance.PlayBGMInGame(MusicVolume));
        director.Duration = LightsAt + LightsSeconds;
        timeline.Add<TimeLineRace>();
        return new RaceIntro(director, [front, side]);
    }

    /// <summary>The level's name, low on the screen while the cameras look the car over.</summary>
    private static SceneObject Title(TrackRecord track)
    {
        UiRect screen = Widgets.Screen("Intro Title", TitleSortOrder);
        UiRect plate = screen.Column("Title", 2f).Place(Anchor.Bottom, 0f, 90f);
        plate.Figure(track.Setting.ToString().ToUpperInvariant(), Theme.HeadingSize).Tinted(Theme.AccentLight);
        plate.Figure(track.Title.ToUpperInvariant(), Theme.BannerSize);
        screen.Shade(Anchor.Bottom, 260f).Transform.SiblingIndex = 0;
        screen.SceneObject.SetActive(false);
        return screen.SceneObject;
    }

    private static void StartLights()
    {
        if (GameManager.Instance.streetRaceGameMode.OrNull() is { } race)
        {
            race.StartCar();
            race.StartTimeLine();
        }
    }
}
