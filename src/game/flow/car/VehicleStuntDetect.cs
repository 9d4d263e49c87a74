namespace PloverGame.Ultilities;

// The other parts of VehicleStuntDetect: VehicleStuntDetect.Contacts.cs, VehicleStuntDetect.Nitro.cs,
// VehicleStuntDetect.Recovery.cs, VehicleStuntDetect.Stunts.cs.

/// <summary>The race on the player's car: progress, rank, nitro, pickups, recovery, and the read-outs of them all.</summary>
public sealed partial class VehicleStuntDetect : Component
{
    /// <summary>The speed at which the music is at its loudest, in km/h.</summary>
    private const float FullMusicSpeed = 150f;

    /// <summary>The speed above which the speed effects show, in km/h.</summary>
    private const float SpeedEffectsFrom = 120f;

    /// <summary>Its children are the brake lights.</summary>
    public Transform? brakeLens;

    /// <summary>Switched on in levels.</summary>
    public SceneObject? headLight;

    [Transient] public RaceData raceData = new();

    private Body rb = null!;
    private PlayerCar carController = null!;

    /// <summary>Where the car was on the track in the last frame.</summary>
    private SplineSample spline;
    [Transient] private readonly TrackEnds ends = new();
    private bool isAddLayerSpeedPar;
    private float currentTotalDistance;
    private Vector3 oldPos;

    /// <summary>0 at the start to 1 at the finish.</summary>
    public float PlayerPos => raceData.raceProgess;

    private static GameModeBase? Mode => Flow.gameModeBase.OrNull();

    /// <summary>The progress of the last frame, 0 to 1.</summary>
    public double CurrentPosOnSpline()
    {
        var mode = Flow.gameModeBase!;
        return ends.ProgressAt(mode.spline, mode.spawnPoint.Position, mode.finish.Position, spline.Percent);
    }

    public void RecordDistance()
    {
        currentTotalDistance += Vector3.Distance(oldPos, Transform.Position);
        oldPos = Transform.Position;
    }

    /// <summary>A random walkable point near the car, or zero when there is none.</summary>
    public Vector3 RandomNavmeshLocation(float radius) =>
        NavQuery.SamplePosition(Transform.Position + Rng.InsideSphere * radius, radius, out var point) ? point : Vector3.Zero;

    protected override void OnCreate()
    {
        carController = Require<PlayerCar>();
        rb = Require<Body>();
    }

    protected override void OnStart()
    {
        isAddLayerSpeedPar = false;
        oldPos = Transform.Position;
        if (!Flow.IsInHomeScene)
        {
            Mode!.raceDatas.Add(raceData);
        }

        if (Flow.IsInGameMode)
        {
            headLight.OrNull()?.SetActive(true);
        }
    }

    protected override void OnFrame()
    {
        var display = Gui.canvasGame;
        float speed = carController.SpeedKmh;
        RecoverIfUpsideDown();
        UpdateNitroMeter();
        display?.ShowNitroIcon(timeRegenNitro <= 0f);
        display?.UpdateNitroFill(currentNitro);
        if (Mode is { isFinish: false })
        {
            Loudness.SetMusic(0.5f + 0.5f * Scalar.Clamp01(speed / FullMusicSpeed));
        }

        if (Flow.IsInHomeScene || Mode is not { } mode)
        {
            return;
        }

        RecordDistance();
        if (display is not null)
        {
            ShowInstruments(display, speed);
        }

        Flow.currentCameraSetting.OrNull()?.CameraShakeBySpeed(speed);
        UpdateProgress(mode);
        if (display is not null)
        {
            display.UpdateTextRacePercent(raceData.raceProgess);
            display.UpdateTextPos(mode.playerPos);
            RecoverIfWrongWay(display, mode, speed);
        }

        RecoverIfStuck(speed);
        ShowSpeedEffects(speed > SpeedEffectsFrom);
    }

    protected override void OnDestroy() => GameDatas.Distance = Progress.Sum(GameDatas.Distance, (int)currentTotalDistance);

    private void ShowInstruments(CanvasGame display, float speed)
    {
        for (int i = 0; brakeLens.IsAlive() && i < brakeLens.Children.Count; i++)
        {
            brakeLens.Children[i].SceneObject.SetActive(carController.Brake > TailLight.BrakeThreshold);
        }

        display.UpdateTextSpeed(speed);
        display.UpdateRPM(Scalar.InverseLerp(carController.MinEngineRpm, carController.MaxEngineRpm, carController.EngineRpm));
    }

    private void UpdateProgress(GameModeBase mode)
    {
        spline = mode.spline.Project(Transform.Position);
        raceData.raceProgess = (float)CurrentPosOnSpline();
        if (!mode.isFinish)
        {
            mode.playerPos = raceData.RankAmong(mode.raceDatas);
        }
    }

    private void ShowSpeedEffects(bool show)
    {
        if (show != isAddLayerSpeedPar && GameManager.CameraMain is { } camera)
        {
            int effects = LayerMask.Of(GameLayers.SpeedEffects);
            camera.CullingMask = show ? camera.CullingMask | effects : camera.CullingMask & ~effects;
            isAddLayerSpeedPar = show;
        }
    }
}
