using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The other parts of ShowroomScene: ShowroomScene.Cameras.cs, ShowroomScene.CutScenes.cs, ShowroomScene.Studio.cs.

/// <summary>
/// "ShowRoom": a dark studio with a glossy floor and a lit turntable, the car its hero. The first run's three cars stand in
/// a row across the turntable, and the chosen one leaves by a runway through the back of the hall.
/// </summary>
public static partial class ShowroomScene
{
    public const int Index = 2;

    /// <summary>Where the cars stand, side by side; the middle one is on the turntable.</summary>
    private const float IntroSpacing = 4.2f;

    /// <summary>The showroom car faces the home camera's left, showing its front and its side.</summary>
    private const float StandYaw = 240f;

    /// <summary>The way out for the chosen first car, in metres along the runway.</summary>
    private const float RunwayLength = 60f;

    private static readonly Vector3 Stand = Vector3.Zero;

    public static void Register(Catalogue catalogue) => catalogue.AddScene(GameManager.HOMESCENENAME, _ => Build(), Index);

    private static void Build()
    {
        var room = new SceneObject("Showroom");
        var data = room.Add<HomeSceneData>();
        BuildStudio(room);
        data.vehicleSpawnPoint = Point(room, "Vehicle Stand", Stand, StandYaw);
        data.frontLeftWheelTarget = Point(room, "Wheel Target", Stand + new Vector3(0.8f, 0.34f, -1.3f), 0f);
        data.decalCamPos = Point(room, "Decal View", Stand + new Vector3(-3f, 1.6f, 3f), 0f);
        data.spawn3FirstTime = Point(room, "Intro Stand Left", Stand + (Vector3.Right * -IntroSpacing), 180f);
        data.spawn2FirstTime = Point(room, "Intro Stand Middle", Stand, 180f);
        data.spawn1FirstTime = Point(room, "Intro Stand Right", Stand + (Vector3.Right * IntroSpacing), 180f);
        data.spawnSelect = Point(room, "Start Line", Stand, 0f);
        AddCameras(room, data);
        AddIntroTitle(room, data);
        AddCutScenes(room, data);
        AddSounds(data);
        AddRunway(room);
        AddOpeningBars(room, data);
    }

    private static Transform Point(SceneObject parent, string name, Vector3 position, float yaw)
    {
        var point = parent.AddChild(name, position);
        point.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return point.Transform;
    }

    private static void AddSounds(HomeSceneData data)
    {
        // Short jingles, heard with the music held back: the long pieces of the same names unveil a car won in a pack.
        data.unlockSounds = [.. Fanfares.Unlocks];
        data.sportEngineRev = [GameSounds.Of(SoundName.V10StartSound), GameSounds.Of(SoundName.VehicleStartIntro)];
        data.hyperEngineRev = [GameSounds.Of(SoundName.BoostIntro)];
        data.specialRev = GameSounds.Of(SoundName.V10StartSound);
    }

    /// <summary>The big 3D title of the first run, in three parts that flicker on one after another.</summary>
    private static void AddIntroTitle(SceneObject room, HomeSceneData data)
    {
        var title = room.AddChild("Intro Title", new Vector3(0f, 3.1f, 3.5f));
        title.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        string[] parts = ["PLOVER", "STREET", "RACING"];
        for (int i = 0; i < parts.Length; i++)
        {
            var part = title.AddChild(parts[i], new Vector3(0f, 0.9f - (i * 0.9f), 0f));
            part.Add(new Label3D { Text = parts[i], Height = 0.8f, Color = i == 1 ? Theme.Accent : Color.White });
        }

        title.SetActive(false);
        data.text3DIntro = title;
    }

    /// <summary>The dark bars of the first run's opening; on later visits they stay clear.</summary>
    private static void AddOpeningBars(SceneObject room, HomeSceneData data)
    {
        UiRect screen = Widgets.Screen("Opening Bars", sortOrder: 5, room.Transform);
        var group = screen.SceneObject.Add(new UiGroup());
        screen.Backdrop("Top Bar", null, Color.Black).Along(Anchor.Top, 80f);
        screen.Backdrop("Bottom Bar", null, Color.Black).Along(Anchor.Bottom, 80f);
        screen.SceneObject.Add<OpeningBars>();
        data.canvasGroupOpening = group;
    }
}
