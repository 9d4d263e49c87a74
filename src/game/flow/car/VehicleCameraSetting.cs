namespace PloverGame.Ultilities;

/// <summary>Tilts and shakes the race's orbit camera with speed, and throws the chase camera back on a boost.</summary>
public sealed class VehicleCameraSetting : Component
{
    /// <summary>The chase camera's distances, in metres.</summary>
    private const float RestDistance = 7.7f;
    private const float FlashDistance = 50f;

    /// <summary>How far the camera looks down on a level car, in degrees.</summary>
    private const float LookDown = 25f;

    /// <summary>Parts of the level's free-look camera, found on first use.</summary>
    public CameraOrbit? orbitalFollow;
    public CameraShake? cameraNoise;
    public bool isNitro;

    /// <param name="speed">In km/h.</param>
    public void CameraShakeBySpeed(float speed)
    {
        if (Flow.gameModeBase!.freeLookCamera.OrNull() is not { } camera)
        {
            return;
        }

        orbitalFollow ??= camera.Require<CameraOrbit>();
        cameraNoise ??= camera.Require<CameraShake>();
        if (PlayerCar.Active is { IsGrounded: true })
        {
            orbitalFollow.Vertical.Center = PloverHelper.GetDegreeTransform(Transform).X + LookDown;
        }

        cameraNoise.FrequencyGain = 1.15f * Scalar.InverseLerp(50f, 250f, speed);
    }

    public void ZoomFlash()
    {
        if (ChaseCamera.Active is not { } camera)
        {
            return;
        }

        Tweens.Kill(camera);
        Zoom(RestDistance, FlashDistance, 0.2f).OnComplete(() => Zoom(FlashDistance, RestDistance, 2f));

        Tween Zoom(float from, float to, float seconds) => Tweens.Value(from, to, seconds, distance => camera.Distance = distance).WithTarget(camera);
    }

    /// <summary>Called when nitro is pressed; the camera makes nothing of it.</summary>
    public void ShowNitroEffect(bool show)
    {
    }

    /// <summary>Draws the chase camera back with speed, whatever the argument.</summary>
    public void Nitro(bool isNitro) => ChaseCamera.Active?.Distance = 7.5f + 3.5f * (Require<PlayerCar>().SpeedKmh / 150f).AbsClamp();
}
