using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The five cut-scenes: the opening, the chosen car's start, its drive-off, and the two unlocks.
public static partial class ShowroomScene
{
    private const float OpeningSeconds = 6f;
    private const float StartSeconds = 3f;
    private const float DriveOffSeconds = 4.5f;

    /// <summary>Seconds into the drive-off at which the tutorial race begins to load.</summary>
    private const float LeaveAt = 2.6f;
    private const float UnlockSeconds = 3.5f;
    private const float RimUnlockSeconds = 2.6f;

    private static void AddCutScenes(SceneObject room, HomeSceneData data)
    {
        var scenes = room.AddChild("Cut-scenes");
        data.timeLineFirstTime = Opening(scenes, data);
        data.timeLineSelect = ChosenCarStart(scenes, data);
        data.timeLineFinalIntro = DriveOff(scenes, data);
        data.timeLineVehicleUnlock = VehicleUnlock(scenes, data);
        data.timeLineRimAndTireUnlock = RimUnlock(scenes, data);
    }

    /// <summary>A slow pass along the three cars, from the left to the middle.</summary>
    private static CutScene Opening(SceneObject parent, HomeSceneData data)
    {
        var holder = parent.AddChild("Opening");
        var wide = Shot(holder, "Opening Sweep", new Vector3(-9f, 1.2f, -7f), CarMiddle, 0).Hidden();
        var close = Shot(holder, "Opening Close", new Vector3(-2.2f, 0.6f, -4.4f), data.spawn3FirstTime.Position + (Vector3.Up * 0.5f), 0).Hidden();
        var scene = holder.Add(new CutScene { Duration = OpeningSeconds })
            .Shot(close, 0f, 2.6f)
            .Shot(wide, 2.6f, OpeningSeconds, blendIn: 2f, blendOut: 1.5f);
        holder.Add<TimeLineOpening>();
        return scene;
    }

    /// <summary>A low look at the chosen car as its engine catches.</summary>
    private static CutScene ChosenCarStart(SceneObject parent, HomeSceneData data)
    {
        var holder = parent.AddChild("Chosen Car Start");
        var low = Shot(holder, "Start Camera", new Vector3(1.6f, 0.45f, 4.8f), CarMiddle, 0).Hidden();
        var rev = Effect<EffectTimeLineActive2>(holder, "Rev");
        var scene = holder.Add(new CutScene { Duration = StartSeconds })
            .Shot(low, 0f, StartSeconds, blendIn: 0f)
            .Activate(rev, 0.4f, StartSeconds);
        holder.Add<TimeLineSelect>();
        return scene;
    }

    /// <summary>The car leaves through the door, with the camera shaking; part way the tutorial race begins to load.</summary>
    private static CutScene DriveOff(SceneObject parent, HomeSceneData data)
    {
        var holder = parent.AddChild("Drive-off");
        var chase = Shot(holder, "Drive-off Camera", new Vector3(2.8f, 1.1f, -3.2f), new Vector3(0f, 0.8f, BackWall), 0).Hidden();
        data.vcam5PerlinShake = chase.SceneObject.Add(new CameraShake { FrequencyGain = 0f });
        var leave = Event(holder, "Leave", data.LoadGameIntro);
        return holder.Add(new CutScene { Duration = DriveOffSeconds })
            .Shot(chase, 0f, DriveOffSeconds)
            .Activate(leave, LeaveAt);
    }

    /// <summary>A turn round the newly unlocked car, with a jingle and a rev.</summary>
    private static TimeLineHome VehicleUnlock(SceneObject parent, HomeSceneData data)
    {
        var holder = parent.AddChild("Vehicle Unlock");
        var swing = Shot(holder, "Unlock Camera", new Vector3(3.6f, 0.9f, -4.4f), CarMiddle, 0).Hidden();
        var hush = Event(holder, "Hush", () => data.StartRoutine(data.IWaitUntilDoneFading()));
        var jingle = Event(holder, "Jingle", data.ChoseSound);
        var rev = Effect<EffectTimeLineActive2>(holder, "Rev");
        holder.Add(new CutScene { Duration = UnlockSeconds })
            .Shot(swing, 0f, UnlockSeconds, blendIn: 0.6f, blendOut: 0.8f)
            .Activate(hush, 0f, UnlockSeconds)
            .Activate(jingle, 0.1f, UnlockSeconds)
            .Activate(rev, 0.8f, UnlockSeconds);
        return holder.Add<TimeLineHome>();
    }

    /// <summary>A close look at the new rims while the rear wheel spins in smoke.</summary>
    private static TimeLineHome RimUnlock(SceneObject parent, HomeSceneData data)
    {
        var holder = parent.AddChild("Rim Unlock");
        var close = WheelView(holder, "Rim Unlock Camera", data.frontLeftWheelTarget, 0, 3.6f).Hidden();
        var hush = Event(holder, "Hush", () => data.StartRoutine(data.IWaitUntilDoneFading()));
        var jingle = Event(holder, "Jingle", data.ChoseSound);
        var burnout = Effect<EffectTimeLineActive>(holder, "Burnout");
        holder.Add(new CutScene { Duration = RimUnlockSeconds })
            .Shot(close, 0f, RimUnlockSeconds, blendIn: 0.5f, blendOut: 0.6f)
            .Activate(hush, 0f, RimUnlockSeconds)
            .Activate(jingle, 0.1f, RimUnlockSeconds)
            .Activate(burnout, 0.3f, RimUnlockSeconds - 0.3f);
        return holder.Add<TimeLineHome>();
    }

    /// <summary>An object that raises a call each time the cut-scene switches it on. It starts off.</summary>
    private static SceneObject Event(SceneObject parent, string name, Action call)
    {
        var holder = parent.AddChild(name);
        holder.Add<EventTimeLine>().timelineEvent.Bind(call);
        holder.SetActive(false);
        return holder;
    }

    private static SceneObject Effect<T>(SceneObject parent, string name)
        where T : Component, new()
    {
        var holder = parent.AddChild(name);
        holder.Add<T>();
        holder.SetActive(false);
        return holder;
    }
}
