/*
 * Builds one scene with a circuit, a car, an arm on a turning wheel and a row of climbing cubes,
 * and films it with five virtual cameras in a single cut-scene. Play follows the cut-scene's own
 * clock, takes a picture in each shot and then checks that the main camera rules again. Build
 * makes the subjects before the cameras, which need the rail, car and wheel to aim at or ride on.
 * The tweens are started by signals at time 0, so they keep step with the shots.
 */
using static Plover.Playtest.GalleryProps;

namespace Plover.Playtest;

/// <summary>Shows what the engine can move: one cut-scene past tweens, a spline, a reaching arm and each camera mount.</summary>
public sealed class GalleryMotionScenario : Scenario
{
    private const string SceneName = "motion";
    private const float ShotSeconds = 2f;

    /// <summary>
    /// Picture names in the order of the cameras in Build; the two lists must keep the same length
    /// and order.
    /// </summary>
    private static readonly string[] Shots = ["eases", "reach", "dolly", "follow", "orbit"];

    public override string Name => "gallery-motion";

    public override string Description => "Shows tweens, splines, animators, reach, a cut-scene and virtual cameras.";

    public override void AddContent(Catalogue catalogue) => catalogue.AddScene(SceneName, _ => Build());

    public override void Play(Playthrough game)
    {
        game.Launch(SceneName);
        var scene = World.Find<CutScene>()!;
        for (int shot = 0; shot < Shots.Length; shot++)
        {
            // Pictures fall at 1.4, 3.4, 5.4, 7.4 and 9.4 s. A shot's blend takes its first 0.8 s,
            // so 1.4 s into the shot its camera has the view to itself.
            game.WaitUntil(() => scene.Elapsed >= (shot + 0.7f) * ShotSeconds);
            game.Shot(Shots[shot]);
        }

        game.WaitUntil(() => !scene.IsPlaying);
        game.Wait(1.1f);
        // The main camera was placed 26 up, while the fixed shots stand below 3 and the rail is at
        // 3, so a height above 20 tells its own view from theirs.
        game.Expect(VirtualCamera.Live is null && Camera.Main!.Transform.Position.Y > 20f, "the main camera has its own view back");
        game.Shot("handed-back");
    }

    private static void Build()
    {
        MainCamera(new Vector3(0f, 26f, -30f), Vector3.Zero);
        Place(new Atmosphere(), default);
        Place(new Light { Kind = LightKind.Directional }, default, new(50f, 30f, 0f));
        Shape(Primitives.Plane, Matte(0x6F8F5A), Vector3.Zero, new(900f, 1f, 900f));

        var scene = Place(new CutScene { PlayOnEnable = true }, default);
        var (rail, car) = Circuit(scene);
        var wheel = ArmAndWheel(new Vector3(0f, 1.2f, -5f));
        EaseColumns(scene);
        VirtualCamera[] cameras =
        [
            Place(new VirtualCamera(), new(0f, 2.5f, -11f)),
            Place(new VirtualCamera { LookAt = wheel }, new(1.8f, 1.9f, -6.6f)),
            Mounted(new CameraDolly { Spline = rail, Position = 0.75f }, car),
            Mounted(new CameraFollow { Offset = new(0f, 3f, -9f) }, car),
            Mounted(new CameraOrbit { Radius = 9f, TurnsWithTarget = true, Horizontal = { Value = 140f } }, car),
        ];
        // Index 3 is the follow camera; a change in the order of the list moves the shake to
        // another shot.
        cameras[3].SceneObject.Add<CameraShake>();
        for (int shot = 0; shot < cameras.Length; shot++)
        {
            // Switched off so that a camera has no say in the view outside the shot that the
            // cut-scene gives it.
            cameras[shot].Enabled = false;
            scene.Shot(cameras[shot], shot * ShotSeconds, (shot + 1) * ShotSeconds, blendIn: 0.8f);
        }
    }

    /// <summary>
    /// Puts the mount and the virtual camera on one object, so that the mount moves the camera it
    /// belongs to.
    /// </summary>
    private static VirtualCamera Mounted(CameraMount mount, Transform car) =>
        Place(mount, default).SceneObject.Add(new VirtualCamera { Follow = car, LookAt = car, LookOffset = Vector3.Up });

    private static (Spline Rail, Transform Car) Circuit(CutScene scene)
    {
        const int Markers = 60;
        var path = new SplinePath([new Vector3(-16f, 0f, -12f), new(-14f, 0f, 14f), new(4f, 0f, 8f), new(18f, 0f, 12f), new(14f, 0f, -14f)], closed: true);
        var paint = Matte(0xF4F0E0);
        for (int marker = 0; marker < Markers; marker++)
        {
            // Runs from 0 to 59/60. The path is closed, so a marker at 1 would lie on top of the
            // first.
            var place = path.Evaluate((double)marker / Markers);
            Shape(Primitives.Cube, paint, place.Position, new(0.25f, 0.04f, 1f)).Transform.Rotation = place.Rotation;
        }

        var car = Car(Vector3.Zero, 0f, 0xE03020, 0x701008, lampsOn: false);
        void Ride(float percent) => car.SetPose(path.Evaluate(percent).Position, path.Evaluate(percent).Rotation);
        scene.Signal(0f, () => Tweens.Value(0f, 1f, 9f, Ride).WithEase(Ease.Linear).WithLoops(Tween.Forever).WithTarget(car));
        // The dolly's rail is the car's own path, lifted 3 m.
        return (Place(new Spline { Path = path }, Vector3.Up * 3f), car);
    }

    // One cube for each ease, all on the same climb.
    private static void EaseColumns(CutScene scene)
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Centres the row: ease 0 stands at x = -6.65 and ease 35 at 6.65.
            var start = new Vector3(((int)ease - 17.5f) * 0.38f, 0.3f, 2f);
            var cube = Shape(Primitives.Cube, Matte(0x2080FF), start, new Vector3(0.3f)).Transform;
            // The picture at 1.4 s falls at 70% of the two-second climb, where the cubes stand at
            // the heights their eases give them.
            scene.Signal(0f, () => cube.TweenPosition(start.WithY(5f), ShotSeconds).WithEase(ease));
        }
    }

    private static Transform ArmAndWheel(Vector3 position)
    {
        var driver = Place(new Animator(), position);
        var wheel = driver.SceneObject.AddChild("Wheel", new Vector3(0f, 0f, 0.55f)).Transform;
        Shape(Primitives.Cube, Matte(0x202428), Vector3.Zero, new(0.5f, 0.05f, 0.05f), wheel);

        var shoulder = Bone(driver.Transform, new Vector3(0.2f, 0.1f, 0f));
        var elbow = Bone(shoulder, Vector3.Down * 0.35f);
        var hand = Shape(Primitives.Cube, Matte(0xF0B080), Vector3.Down * 0.35f, new Vector3(0.1f), elbow).Transform;
        driver.Figure = new Figure { RightHand = new Limb { Upper = shoulder, Lower = elbow, End = hand } };
        // The clip turns the child named Wheel once in 3 s. The grip is a child of the wheel and
        // is carried round, and the hand reaches after it.
        driver.Controller = new AnimatorController().State(
            new AnimationClip("Turn", loop: true).Rotation("Wheel", (0f, Vector3.Zero), (3f, Vector3.Forward * 360f)));
        driver.SceneObject.Add(new Grip { Handle = wheel.SceneObject.AddChild("Grip", Vector3.Right * 0.25f).Transform });
        return wheel;
    }

    private static Transform Bone(Transform parent, Vector3 position)
    {
        var joint = parent.SceneObject.AddChild("Joint", position).Transform;
        // Hangs from the joint: the centre is half of 0.35 down, so the lower end meets the next
        // joint at 0.35.
        Shape(Primitives.Cube, Matte(0xFFB400), Vector3.Down * 0.175f, new(0.07f, 0.35f, 0.07f), joint);
        return joint;
    }

    private sealed class Grip : Component, IPoser
    {
        public Transform Handle { get; init; } = null!;

        public void OnPose(Figure figure) => figure.RightHand.ReachFor(Handle);
    }
}
