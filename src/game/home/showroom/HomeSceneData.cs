namespace PloverGame.Ultilities;

// The other parts of HomeSceneData: HomeSceneData.FirstRun.cs.

/// <summary>The showroom's controller: its stand, cameras, cut-scenes and sounds.</summary>
public sealed partial class HomeSceneData : Component
{
    private const int JingleChoices = 4;

    public Transform vehicleSpawnPoint = null!;

    /// <summary>What the wheel camera looks at.</summary>
    public Transform frontLeftWheelTarget = null!;
    public Transform? decalCamPos;

    /// <summary>The orbit camera of inspect mode.</summary>
    public VirtualCamera freeLookCamera = null!;
    public VirtualCamera freeLookCameraDecal = null!;
    public VirtualCamera garageCam = null!;
    public VirtualCamera wheelCam = null!;

    /// <summary>The home screen's camera. It stays on, so the others must outrank it.</summary>
    public VirtualCamera initCamera = null!;
    public TimeLineHome timeLineVehicleUnlock = null!;
    public TimeLineHome timeLineRimAndTireUnlock = null!;

    /// <summary>At least four clips, and two different ones among the first four.</summary>
    public SoundClip[] unlockSounds = [];
    public SoundClip[] sportEngineRev = [];
    public SoundClip[] hyperEngineRev = [];
    public SoundClip? specialRev;
    public SoundClip? lastAudioClip;

    /// <summary>Replaces the showroom's car. The new one arrives on a later frame.</summary>
    public void VehicleSpawner(string vehicleName)
    {
        Spawner.ClearSpawnVehicle();
        StartRoutine(Spawner.SpawnVehicle(GUITEMPLATE.Home, vehicleName));
    }

    public void VehicleSpawner() => VehicleSpawner(GameDatas.CurrentVehicle);

    /// <summary>Starts the current race: the tutorial, or the level chosen in the menu.</summary>
    public void LoadGameIntro() => HomeCanvas.After(0.5f, Flow.ToStreetRaceScene);

    public void ShowTimeLineVehicleUnlock() => timeLineVehicleUnlock.StartTimeLine();

    public void ShowTimeLineRimAndTireUnlock() => timeLineRimAndTireUnlock.StartTimeLine();

    public void ShowInitCamera(bool show) => initCamera.SetActive(show);

    public void ShowGarageCam(bool show) => garageCam.SetActive(show);

    public void ShowTireCamera(bool show) => wheelCam.SetActive(show);

    public void ShowFreeLookCamera(bool show) => freeLookCamera.SetActive(show);

    public void ShowFreeLookCameraDecal(bool show) => freeLookCameraDecal.Priority = show ? 35 : 1;

    public void SetFreeLookPos() => freeLookCamera.Transform.SetPose(initCamera.Transform.Position, Quaternion.Identity);

    public void SetWheelTargetSPos(Vector3 position) => frontLeftWheelTarget.Position = position;

    public void ZoomInitCamOutEffect() => Zoom(initCamera, 30f, 40f, 0.75f);

    public void PlayEngineSound() => Sounds.PlaySound3D(
        sportEngineRev[Rng.Range(0, sportEngineRev.Length)], AudioSetting.Default, vehicleSpawnPoint.Position, 1f, 10f, 500f, true);

    /// <summary>Plays an unlock jingle other than the last one, and brings the music back after it.</summary>
    public void ChoseSound()
    {
        SoundClip[] others = [.. unlockSounds.Take(JingleChoices).Where(clip => clip != lastAudioClip)];
        lastAudioClip = others[Rng.Range(0, others.Length)];
        Sounds.PlaySound(lastAudioClip, AudioSetting.Default, 0.5f);
        StartRoutine(IDelayUnlockSound(lastAudioClip.Length));
    }

    public IEnumerator IDelayUnlockSound(float time)
    {
        yield return Wait.Seconds(time);
        Sounds.MuteMusic(false, true);
    }

    public IEnumerator IWaitUntilDoneFading()
    {
        yield return Wait.While(() => Sounds.isFading);
        Sounds.MuteMusic(true, true);
    }

    /// <summary>Silent; the jingle is <see cref="ChoseSound"/>.</summary>
    public void PlayUnlockSound()
    {
    }

    /// <summary>The orbit camera's range is fixed, so there is nothing to work out.</summary>
    public void CalculateFreeLookCameraRange(float range)
    {
    }

    protected override void OnCreate() => SetFreeLookPos();

    private static void Zoom(VirtualCamera camera, float fromDegrees, float toDegrees, float seconds) =>
        Tweens.Value(fromDegrees, toDegrees, seconds, degrees => camera.FieldOfView = degrees).WithTarget(camera);
}
