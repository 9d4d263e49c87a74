/*
 * Registers three prize scenes with the catalogue and builds what each one shows. Register passes
 * a builder for each scene to AddIfFree, which leaves alone a name or an index that is already
 * taken. Each builder starts from Stage, which supplies the camera, lights and floor, then adds
 * the component that runs the scene and fills in its fields. Timing is left to cut-scenes, which
 * move the view with cameras from ShotCamera or switch on parts that were built hidden.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The other parts of PrizeScenes: PrizeScenes.Pack.cs.

/// <summary>The short scenes that show a prize: a pack that opens on a card, a car won, and money won.</summary>
public static partial class PrizeScenes
{
    /// <summary>
    /// Sky, horizon, ground and camera background share this colour, so no edge shows where the
    /// floor ends and the backdrop begins.
    /// </summary>
    private static readonly Color Dark = Color.Hex(0x0B0E16);

    /// <summary>
    /// Scenes already in the catalogue win over these, so whatever is meant to replace one has to
    /// be registered first.
    /// </summary>
    public static void Register(Catalogue catalogue)
    {
        AddIfFree(catalogue, "PackOpening", GameManager.PackSceneIndex, BuildPack);
        AddIfFree(catalogue, "VehicleUnlockScene", GameManager.VehicleUnlockSceneIndex, BuildVehicleUnlock);
        AddIfFree(catalogue, "MoneyReward", GameManager.MoneySceneIndex, BuildMoney);
    }

    private static void AddIfFree(Catalogue catalogue, string name, int index, Action build)
    {
        // Either clash is enough to skip the scene: if another scene holds the pack's index,
        // "PackOpening" is not added even though its name is free.
        if (catalogue.FindScene(index) is null && catalogue.FindScene(name) is null)
        {
            // The builder is only wrapped here; its objects are made when the catalogue calls it.
            catalogue.AddScene(name, _ => build(), index);
        }
    }

    /// <summary>A dark stage with a spot on it, and the camera that looks at it.</summary>
    private static SceneObject Stage(string name, Vector3 cameraAt, Vector3 lookAt)
    {
        var root = new SceneObject(name);
        root.Add(new Atmosphere { Zenith = Dark, Horizon = Dark, Ground = Dark, CloudCover = 0f, SunSize = 0f, SunGlow = 0f, IsStudio = true, Bloom = 0.7f });
        var camera = root.AddChild("Main Camera", cameraAt);
        camera.Tag = Camera.MainTag;
        camera.Transform.LookAt(lookAt);
        camera.Add(new Camera { FieldOfView = 40f, Background = Dark });
        camera.Add<CameraDirector>();
        var key = root.AddChild("Key Light");
        key.Transform.LocalEulerAngles = new Vector3(50f, 30f, 0f);
        key.Add(new Light { Kind = LightKind.Directional, Intensity = 0.9f });
        // Set 1 towards the camera as well as 6 up, so the beam slants and LookAt is not asked to
        // aim straight down. The target is about 6.1 away, well within the range of 12.
        var spot = root.AddChild("Spot", lookAt + new Vector3(0f, 6f, -1f));
        spot.Transform.LookAt(lookAt);
        spot.Add(new Light { Kind = LightKind.Spot, Intensity = 3.5f, Range = 12f, SpotAngle = 45f, Color = Theme.AccentLight });
        // The cube is 1 thick and centred at -0.5, which puts its top at height 0.
        var floor = root.AddChild("Floor", new Vector3(0f, -0.5f, 0f));
        floor.Transform.LocalScale = new Vector3(60f, 1f, 60f);
        floor.Add(new BoxCollider());
        floor.Add(new MeshRenderer
        {
            Mesh = Primitives.Cube,
            SharedMaterial = new Material(Shaders.GlossyFloor) { Name = "Prize Floor", Color = Color.Hex(0x1A1E27), Smoothness = 0.6f },
        });
        return root;
    }

    /// <summary>A fixed camera, for a cut-scene's shot.</summary>
    private static VirtualCamera ShotCamera(SceneObject parent, string name, Vector3 at, Vector3 lookAt)
    {
        var holder = parent.AddChild(name, at);
        holder.Transform.LookAt(lookAt);
        var camera = holder.Add(new VirtualCamera { FieldOfView = 40f });
        // Left off so that it does not compete with the stage's own view outside its shot.
        holder.SetActive(false);
        return camera;
    }

    private static void BuildVehicleUnlock()
    {
        var root = Stage("Vehicle Unlock", new Vector3(-4.5f, 1.6f, -6f), new Vector3(0f, 0.6f, 0f));
        var scene = root.Add<VehicleUnlockScene>();
        var spawn = root.AddChild("Spawn Point");
        // Seen from the car, the first camera lies at a heading of about 217 degrees, so at 215
        // the car points almost straight at it. The swing ends near 144, which shows the car's
        // side.
        spawn.Transform.LocalEulerAngles = new Vector3(0f, 215f, 0f);
        scene.spawnPoint = spawn.Transform;
        // Over the car and square to the stage, so that both the first view and the swing read it; lettering reads along its z axis.
        var title = root.AddChild("Car Name", new Vector3(0f, 2.1f, 1f));
        scene.text3DVehicleName = title.Add(new Label3D { Text = "", Height = 0.45f, Color = Color.White, DrawsUnderscoresAsBlanks = true });
        var timeline = root.AddChild("Unlock Timeline");
        // Aims at the same point as the stage camera, so the car stays centred while the view
        // moves.
        var swing = ShotCamera(timeline, "Swing", new Vector3(3.6f, 1.1f, -5f), new Vector3(0f, 0.6f, 0f));
        // The first view holds for 0.5 seconds, the blend lasts until 3.0, and the new view then
        // holds to the end.
        scene.unlockTimeline = timeline.Add(new CutScene { Duration = 4.5f }).Shot(swing, 0.5f, 4.5f, blendIn: 2.5f);
        timeline.Add<TimeLineUnlockVehicle>();
    }

    private static void BuildMoney()
    {
        var root = Stage("Money Reward", new Vector3(0f, 1.5f, -6f), new Vector3(0f, 1f, 0f));
        var scene = root.Add<MoneyReward>();
        UiRect screen = Widgets.Screen("Money Canvas", 20, root.Transform);
        UiRect shown = screen.Column("Won", Theme.Gap).Place(Anchor.Center, 0f, 20f);
        shown.Icon(Icons.Money, 150f);
        scene.textMoney = shown.Figure("+0", Theme.BannerSize * 1.2f).Named("Money Won").Tinted(Theme.Gold);
        shown.Caption("ADDED TO YOUR MONEY", Theme.HeadingSize);
        // Hidden until the cut-scene switches it on at 0.2 seconds, so the column is not seen
        // before then. There is no shot here; the stage camera keeps the view.
        shown.SceneObject.SetActive(false);
        var timeline = root.AddChild("Money Timeline");
        scene.timeLineMoney = timeline.Add(new CutScene { Duration = 3f }).Activate(shown.SceneObject, 0.2f);
        timeline.Add<TimeLineMoneyReward>();
    }
}
