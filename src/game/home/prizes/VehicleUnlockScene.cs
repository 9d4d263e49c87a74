/*
 * Spawns the won vehicle and waits for it before storing anything. The spawn's callback then
 * records it as owned and current, and half a second later Present starts the cut-scene, lifts the
 * black screen and plays a jingle.
 */
namespace PloverGame.Ultilities;

/// <summary>The scene that presents a vehicle won, and makes it the player's.</summary>
public sealed class VehicleUnlockScene : Component
{
    internal const int JingleCount = 5;

    public Transform spawnPoint = null!;
    public CutScene unlockTimeline = null!;
    public Label3D text3DVehicleName = null!;

    public void Init(string vehicleName) => StartRoutine(Spawner.SpawnVehicle(vehicleName, spawnPoint, () =>
    {
        text3DVehicleName.Text = $"{vehicleName}UNLOCK";
        Progress.Unlock(vehicleName);
        GameDatas.CurrentVehicle = vehicleName;
        GameDatas.FirstTimeLevel = Progress.True;
        CallLater(Present, 0.5f);
    }));

    private void Present()
    {
        unlockTimeline.Play();
        OverlayCanvas.BlackScreen(false);
        Flow.randomMusic = Rng.Range(0, JingleCount);
        // The random pick is an offset from UnlockVehicle1, so the jingles must stand in a row in
        // SoundName.
        Sounds.PlaySound(SoundName.UnlockVehicle1 + Flow.randomMusic, AudioSetting.MusicNoLoop, 1f);
    }
}
