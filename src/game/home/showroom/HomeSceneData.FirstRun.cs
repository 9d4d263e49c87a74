/*
 * Runs the first-time opening, in which the player picks one of three cars. VehicleSpawnFirstTime
 * starts the spawns, and currentIntroIndexVehicle then points at the car on show, both in
 * carsIntro and in cameraAndHightLights. The arrows move that index until VehicleSpawnSelect
 * stores the choice, releases the intro cars and spawns the chosen one, which StartChosenCar sets
 * going. The other methods play the cut-scenes, title and camera effects around this choice.
 */
namespace PloverGame.Ultilities;

// The first run: the opening, the choice between three cars, and the chosen one's start.
public sealed partial class HomeSceneData
{
    public CutScene timeLineFirstTime = null!;
    public CutScene timeLineSelect = null!;
    public CutScene timeLineFinalIntro = null!;
    public Transform spawn1FirstTime = null!;
    public Transform spawn2FirstTime = null!;
    public Transform spawn3FirstTime = null!;
    public Transform spawnSelect = null!;
    public VirtualCamera spawn1Cam = null!;
    public UiGroup canvasGroupOpening = null!;

    /// <summary>The title, in three parts.</summary>
    public SceneObject text3DIntro = null!;

    /// <summary>In the order they were loaded, which is also that of <see cref="cameraAndHightLights"/>.</summary>
    public List<SceneObject> carsIntro = [];
    /// <summary>
    /// Indexes two collections at once, so cameraAndHightLights needs at least as many entries as
    /// there are cars.
    /// </summary>
    public int currentIntroIndexVehicle;
    public CameraAndHightLight[] cameraAndHightLights = [];

    /// <summary>The shake of the drive-off's camera.</summary>
    public CameraShake vcam5PerlinShake = null!;

    /// <summary>
    /// Throws while no car stands at the index, so that car must have loaded. The name without its
    /// clone suffix serves as the vehicle's address for unlocking and spawning.
    /// </summary>
    private string CarOnShow => PloverHelper.NameRemoveClone(carsIntro[currentIntroIndexVehicle].Name);

    public void VehicleSpawnFirstTime()
    {
        StartRoutine(Spawner.SpawnVehicle("Sumiko_Compact_Vehicle", spawn3FirstTime));
        StartRoutine(Spawner.SpawnVehicle("Imai_XStreet_Vehicle", spawn2FirstTime));
        StartRoutine(Spawner.SpawnVehicle("Bamford_Monza_Vehicle", spawn1FirstTime));
    }

    public void ShowCurrentVcamHighLight()
    {
        cameraAndHightLights[currentIntroIndexVehicle].hightLight.SetActive(true);
        HomeCanvas.UpdateIntroVehicleDataText(CarOnShow);
    }

    /// <summary>A step past either end is ignored, and so is any step once the choice is made.</summary>
    public void PressVehicleIntroArrow(bool right)
    {
        int next = currentIntroIndexVehicle + (right ? 1 : -1);
        // With three cars, a step left from 0 gives -1 and a step right from 2 gives 3, and both
        // are dropped.
        if (next < 0 || next >= carsIntro.Count || Progress.HasChosenFirstCar)
        {
            return;
        }

        // Feature reads the index at the time of the call, so the old car is switched off before
        // the index moves and the new one on after it.
        Feature(false);
        currentIntroIndexVehicle = next;
        HomeCanvas.UpdateIntroVehicleDataText(CarOnShow);
        Feature(true);
        HomeCanvas.ShowVehicleInfoArrowOpening(true, false);

        void Feature(bool isOn)
        {
            cameraAndHightLights[currentIntroIndexVehicle].hightLight.SetActive(isOn);
            cameraAndHightLights[currentIntroIndexVehicle].vCam.SetActive(isOn);
        }
    }

    /// <summary>Commits the choice, once.</summary>
    public void VehicleSpawnSelect()
    {
        if (Progress.HasChosenFirstCar)
        {
            return;
        }

        Array.ForEach(cameraAndHightLights, entry => entry.hightLight.SetActive(false));
        // Taken before the cars are released, since CarOnShow reads the name off the car's own
        // object.
        string chosen = CarOnShow;
        carsIntro.ForEach(Addresses.Release);
        PloverHelper.LogFB("x_choose_car", "car", chosen);

        // Stored before the spawn, which would otherwise count the chosen car among the intro cars.
        Progress.Unlock(chosen);
        GameDatas.CurrentVehicle = chosen;
        GameDatas.FirstTimeToGame = Progress.True;
        text3DIntro.SetActive(false);
        // StartChosenCar runs half a second after the spawn reports back, as it needs the spawned
        // car to be the active one.
        StartRoutine(Spawner.SpawnVehicle(chosen, spawnSelect, () => HomeCanvas.After(0.5f, StartChosenCar), enableVehicle: true));
    }

    public void DestroyVehicleIntro() => Addresses.Release(PlayerCar.Active?.SceneObject);

    public void PlayTimeLineFirstTime() => timeLineFirstTime.Play();

    public void PlayTimeLineSelect() => timeLineSelect.Play();

    public void PlayTimeLineFinalIntro() => timeLineFinalIntro.Play();

    /// <summary>Flickers through the title's three parts.</summary>
    public void ShowHighLightIntro() => StartRoutine(FlickerTitle());

    public void ShowTextIntro3D(bool show) => text3DIntro.SetActive(show);

    public void CloseCanvasGroupOpening() => canvasGroupOpening.TweenAlpha(0f, 0.5f);

    public void ShowSpawnCam(bool show)
    {
        // Uses entry 1 whichever car is on show.
        cameraAndHightLights[1].vCam.SetActive(show);
        spawn1Cam.SetActive(show);
    }

    /// <summary>Shakes the drive-off's camera for some seconds, and widens its view for good.</summary>
    public void ShakeVcam5Perlin(float time)
    {
        const float FullShake = 3f;
        // For a time of 2, the gain climbs to 3 in 0.15 seconds, holds for 2 seconds and falls
        // back to 0 in another 0.15.
        Ramp(0f, FullShake).OnComplete(() => Flow.DelayFucn(time, () => Ramp(FullShake, 0f)));
        Zoom(vcam5PerlinShake.Require<VirtualCamera>(), 40f, 90f, 1.5f);

        Tween Ramp(float from, float to) => Tweens.Value(from, to, 0.15f, gain => vcam5PerlinShake.FrequencyGain = gain).WithTarget(this);
    }

    private void StartChosenCar()
    {
        var car = PlayerCar.Active!;
        car.Body.FreezeRotation = true;
        car.StartEngine();
        OverlayCanvas.BlackScreen(false);
        PlayTimeLineSelect();
        PlayEffect(SoundName.VehicleStartIntro);
    }

    private IEnumerator FlickerTitle()
    {
        float[] secondsShown = [0.1f, 0.1f, 0.01f];
        // Takes no more parts than there are times, so a fourth child is never touched and a title
        // with fewer parts still works.
        SceneObject[] parts = [.. text3DIntro.Transform.Children.Take(secondsShown.Length).Select(child => child.SceneObject)];
        // The parts go off before their parent comes on, or the whole title would show at once.
        Array.ForEach(parts, part => part.SetActive(false));
        text3DIntro.SetActive(true);
        foreach (var (part, seconds) in parts.Zip(secondsShown))
        {
            part.SetActive(true);
            yield return Wait.Seconds(seconds);
            part.SetActive(false);
        }

        text3DIntro.SetActive(false);
        // Switched back on under the hidden parent, so that ShowTextIntro3D can later show the
        // title whole.
        Array.ForEach(parts, part => part.SetActive(true));
    }
}
