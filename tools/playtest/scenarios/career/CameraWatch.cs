using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>
/// Watches the view of a race from the player's car: in the finish and result shots and in every cut-scene shot about the car,
/// that the car is in the picture with nothing solid between it and the camera; and how far the chase camera turns in a frame.
/// </summary>
internal sealed class CameraWatch : Component
{
    /// <summary>Metres short of the car's middle at which the ray stops, as the car's own bodywork is no obstacle.</summary>
    private const float BodyDepth = 1f;

    /// <summary>Degrees in a frame beyond which the chase camera jumps rather than follows.</summary>
    public const float SharpTurn = 3f;

    private Quaternion lastChaseView;
    private bool hadChaseView;
    private Vector3 lastCarPosition;
    private float lastCutSceneTime = float.NegativeInfinity;

    /// <summary>Frames in which the car was the subject of a shot, of them those past the line, and those with it out of the picture or hidden.</summary>
    public int ShotFrames { get; private set; }

    public int FinishFrames { get; private set; }

    public int OutOfFrame { get; private set; }

    public int Hidden { get; private set; }

    /// <summary>What hid the car, once.</summary>
    public string FirstHider { get; private set; } = "";

    /// <summary>The most the chase camera turned from one frame to the next, in degrees.</summary>
    public float WorstChaseTurn { get; private set; }

    /// <summary>When and how the worst turn came: seconds since a cut-scene, metres the car moved in the frame, and whether a blend ran.</summary>
    public string WorstChaseTurnAt { get; private set; } = "";

    /// <summary>Frames of the chase camera, and those in which it turned more than a few degrees.</summary>
    public int ChaseFrames { get; private set; }

    public int SharpChaseTurns { get; private set; }

    /// <summary>The car's steepest lean from the level, in degrees, while the chase camera had the view.</summary>
    public float SteepestLean { get; private set; }

    public static CameraWatch On(PlayerCar car) => car.SceneObject.Get<CameraWatch>() ?? car.SceneObject.Add(new CameraWatch());

    // The camera is judged where it is drawn: the chase camera and the shots have moved it only once every after-frame hook has run.
    protected override void OnEnable() => StartRoutine(WatchEachFrame());

    private IEnumerator WatchEachFrame()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Watch();
        }
    }

    private void Watch()
    {
        if (Camera.Main is not { } camera || GameManager.Instance.gameModeBase.OrNull() is not { } mode)
        {
            hadChaseView = false;
            return;
        }

        VirtualCamera? live = VirtualCamera.Live;
        // With no virtual camera live the chase camera has the view, and its subject is the car: so it is where a level has no shot of its own past the line.
        bool isShotOfTheCar = live is null || IsOnTheCar(live.LookAt) || IsOnTheCar(live.Follow);
        bool isCutScenePlaying = World.FindAll<CutScene>().Any(scene => scene.IsPlaying);
        if (isShotOfTheCar && (mode.isFinish || isCutScenePlaying))
        {
            FinishFrames += mode.isFinish ? 1 : 0;
            Look(camera);
        }

        bool hasChaseView = live is null && !isCutScenePlaying && !mode.isFinish;
        if (hasChaseView && hadChaseView)
        {
            float turn = Quaternion.Angle(lastChaseView, camera.Transform.Rotation);
            if (turn > WorstChaseTurn)
            {
                WorstChaseTurn = turn;
                bool isBlending = camera.Get<CameraDirector>() is { IsBlending: true };
                WorstChaseTurnAt = string.Create(
                    System.Globalization.CultureInfo.InvariantCulture,
                    $"at {RaceWatch.ProgressOf(Transform.Position):P0}, {Time.Now - lastCutSceneTime:F2} s after a cut-scene, car moved {Vector3.Distance(lastCarPosition, Transform.Position):F1} m{(isBlending ? ", blending" : "")}");
            }

            ChaseFrames++;
            SharpChaseTurns += turn > SharpTurn ? 1 : 0;
            SteepestLean = MathF.Max(SteepestLean, Vector3.Angle(Transform.Up, Vector3.Up));
        }

        (hadChaseView, lastChaseView, lastCarPosition) = (hasChaseView, camera.Transform.Rotation, Transform.Position);
        lastCutSceneTime = isCutScenePlaying ? Time.Now : lastCutSceneTime;
    }

    private void Look(Camera camera)
    {
        ShotFrames++;
        Vector3 car = Transform.Position;
        Vector3 place = camera.WorldToViewport(car);
        OutOfFrame += place.Z <= 0f || place.X is < 0f or > 1f || place.Y is < 0f or > 1f ? 1 : 0;
        Vector3 toCar = car - camera.Transform.Position;
        float reach = toCar.Length() - BodyDepth;
        if (reach > 0f && PhysicsWorld.Raycast(camera.Transform.Position, toCar, out RayHit hit, reach, GameLayers.Scenery))
        {
            Hidden++;
            FirstHider = FirstHider.Length > 0 ? FirstHider : hit.Collider?.SceneObject.Name ?? "";
        }
    }

    private bool IsOnTheCar(Transform? target) => target is not null && target.Root == Transform.Root;
}
