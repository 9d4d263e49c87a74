/// <summary>Sends the chosen first car off down the runway once it has started.</summary>
public sealed class TimeLineSelect : CutSceneHook
{
    private const float DriveOffSeconds = 4f;

    /// <summary>In newtons, added once a frame.</summary>
    private const float DriveOffForce = 30000f;

    protected override void Director_Stopped(CutScene cutScene) => StartRoutine(IFoward());

    private static IEnumerator IFoward()
    {
        Sounds.PlaySound(SoundName.BoostIntro, AudioSetting.DefaultFade, 1f);
        Sounds.PlaySound(SoundName.V10StartSound, AudioSetting.DefaultFade, 1f);
        Showroom.PlayTimeLineFinalIntro();
        Showroom.ShakeVcam5Perlin(2f);
        for (float left = DriveOffSeconds; left > 0f && PlayerCar.Active is { } car; left -= Time.Delta)
        {
            PlayerCar.Input.Throttle = 1f;
            car.Body.AddForce(car.Transform.Forward * DriveOffForce);
            yield return null;
        }
    }
}
