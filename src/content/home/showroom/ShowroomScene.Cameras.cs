using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The showroom's cameras. The home camera stays on at all times, so every other camera outranks it while it is on.
public static partial class ShowroomScene
{
    private const int DecalLow = 1;
    private const int Home = 10;
    private const int IntroCar = 15;
    private const int Establishing = 16;
    private const int Garage = 20;
    private const int Wheel = 25;
    private const int Orbit = 30;

    private static readonly Vector3 CarMiddle = Stand + new Vector3(0f, 0.65f, 0f);

    private static void AddCameras(SceneObject room, HomeSceneData data)
    {
        var cameras = room.AddChild("Cameras");
        var main = cameras.AddChild("Main Camera");
        main.Tag = Camera.MainTag;
        main.Add(new Camera { FieldOfView = 40f, Background = Dark });
        main.Add<CameraDirector>();

        data.initCamera = Shot(cameras, "Home Camera", new Vector3(-3.4f, 1.55f, -6.6f), CarMiddle, Home);
        data.garageCam = Shot(cameras, "Garage Camera", new Vector3(-0.9f, 2.3f, -7.6f), CarMiddle + new Vector3(-1.5f, -0.1f, 0f), Garage).Hidden();
        data.wheelCam = WheelView(cameras, "Wheel Camera", data.frontLeftWheelTarget, Wheel, 2.8f).Hidden();
        data.freeLookCamera = Orbiting(cameras, "Inspect Camera", data.vehicleSpawnPoint, Orbit, dragDegrees: 360f).Hidden();
        data.freeLookCameraDecal = Orbiting(cameras, "Decal Camera", data.vehicleSpawnPoint, DecalLow, dragDegrees: 0f);

        data.cameraAndHightLights =
        [
            IntroEntry(cameras, data.spawn3FirstTime, "Left"),
            IntroEntry(cameras, data.spawn2FirstTime, "Middle"),
            IntroEntry(cameras, data.spawn1FirstTime, "Right"),
        ];
        data.spawn1Cam = Shot(cameras, "Establishing Camera", new Vector3(0f, 3.2f, -12.5f), CarMiddle, Establishing).Hidden();
        data.spawn1Cam.FieldOfView = 46f;
    }

    /// <summary>A fixed camera that looks at a point. Its priority counts only while it is on.</summary>
    private static VirtualCamera Shot(SceneObject parent, string name, Vector3 position, Vector3 target, int priority)
    {
        var holder = parent.AddChild(name, position);
        holder.Transform.LookAt(target);
        return holder.Add(new VirtualCamera { Priority = priority, FieldOfView = 40f });
    }

    /// <summary>A close look at the front wheel on the camera's side, from a little ahead of it.</summary>
    private static VirtualCamera WheelView(SceneObject parent, string name, Transform wheel, int priority, float metres)
    {
        // The car's left side faces a quarter turn left of its heading, so the camera looks a quarter turn right of it.
        const float FromAhead = 5f;
        var holder = parent.AddChild(name);
        holder.Add(new CameraOrbit
        {
            Radius = metres,
            Horizontal = new OrbitAxis { Value = StandYaw + 90f + FromAhead },
            Vertical = new OrbitAxis { Value = 8f },
        });
        return holder.Add(new VirtualCamera { Priority = priority, FieldOfView = 34f, Follow = wheel });
    }

    /// <summary>A camera that circles the car and turns with the pointer's drag.</summary>
    private static VirtualCamera Orbiting(SceneObject parent, string name, Transform car, int priority, float dragDegrees)
    {
        var holder = parent.AddChild(name);
        holder.Add(new CameraOrbit
        {
            Radius = 7.2f,
            TargetOffset = Vector3.Up * 0.65f,
            DragDegrees = dragDegrees,
            Horizontal = new OrbitAxis { Value = 150f },
            Vertical = new OrbitAxis { Value = 12f, Center = 12f, Min = 2f, Max = 60f },
        });
        return holder.Add(new VirtualCamera { Priority = priority, FieldOfView = 40f, Follow = car });
    }

    /// <summary>One car of the first run's choice: a camera in front of it and a pool of light over it, both off.</summary>
    private static CameraAndHightLight IntroEntry(SceneObject parent, Transform stand, string side)
    {
        Vector3 middle = stand.Position + (Vector3.Up * 0.65f);
        var camera = Shot(parent, $"Intro Camera {side}", middle + new Vector3(-2.6f, 0.9f, -6.8f), middle - (Vector3.Up * 0.6f), IntroCar);
        var light = parent.AddChild($"Intro Highlight {side}", stand.Position);
        var spot = light.AddChild("Spot", new Vector3(0f, 6f, -1.5f));
        spot.Transform.LookAt(stand.Position);
        spot.Add(new Light { Kind = LightKind.Spot, Intensity = 4f, Range = 12f, SpotAngle = 38f, Color = Theme.AccentLight });
        var halo = light.AddChild("Halo", Vector3.Up * 0.06f);
        halo.Transform.LocalScale = new Vector3(5.5f, 1f, 5.5f);
        halo.Add(new MeshRenderer
        {
            Mesh = Primitives.Plane,
            SharedMaterial = new Material(Shaders.Additive) { Name = "Halo", Color = Theme.Accent.WithAlpha(0.35f), MainTexture = Texture.SoftDisc },
        });
        light.SetActive(false);
        return new CameraAndHightLight(camera.Hidden().SceneObject, light);
    }
}
