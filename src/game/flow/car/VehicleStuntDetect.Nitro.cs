namespace PloverGame.Ultilities;

// The nitro meter, and the push of nitro and boost pads.
public sealed partial class VehicleStuntDetect
{
    private const float EmptyNitro = 0.25f;
    private const float FullNitro = 0.75f;

    /// <summary>Thrust is full while the meter is at least this far above empty.</summary>
    private const float FullThrustReserve = 0.45f;
    private const float NitroPerSecond = 0.1f;
    private const float NitroCooldown = 3f;

    /// <summary>In newtons.</summary>
    private const float NitroThrust = 15000f;
    private const float BoostThrust = 7500f;
    private const float BoostSeconds = 0.75f;

    /// <summary>Multiplies the nitro's thrust; upgrades raise it above 1.</summary>
    public float nitroPower = 1f;

    /// <summary>The meter, 0 to 0.75. It burns down to 0.25.</summary>
    public float currentNitro { get; private set; }

    /// <summary>Seconds of cooldown left; nitro is available at 0 and below.</summary>
    public float timeRegenNitro { get; private set; }

    public bool isNitro { get; private set; }

    public bool isBoosting { get; private set; }

    private static VehicleUpgrade Looks => Tables.currentVehicleUpgrade!;

    /// <summary>The nitro button. It is ignored during the cooldown.</summary>
    public void Nitro(bool press)
    {
        if (timeRegenNitro > 0f)
        {
            return;
        }

        isNitro = press;
        if (press)
        {
            Array.ForEach(Looks.nitros, flame => flame.OrNull()?.SetActive(true));
            Flow.currentCameraSetting!.ShowNitroEffect(true);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (isNitro)
        {
            rb.AddForce(Transform.Forward * (NitroThrust * nitroPower * Scalar.Clamp01((currentNitro - EmptyNitro) / FullThrustReserve)));
        }
    }

    private void UpdateNitroMeter()
    {
        timeRegenNitro -= Time.Delta;
        if (!isNitro)
        {
            currentNitro += timeRegenNitro <= 0f && currentNitro < FullNitro ? NitroPerSecond * Time.Delta : 0f;
        }
        else if (currentNitro > EmptyNitro)
        {
            currentNitro -= NitroPerSecond * Time.Delta;
            isNitro = timeRegenNitro <= 0f;
        }
        else
        {
            timeRegenNitro = NitroCooldown;
            isNitro = false;
        }
    }

    private void Boost()
    {
        if (!isBoosting)
        {
            isBoosting = true;
            StartRoutine(PushForward());
            PlayEffect(SoundName.BoostZone);
        }
    }

    private IEnumerator PushForward()
    {
        Gui.canvasGame?.FlashGreen();
        Flow.currentCameraSetting!.ZoomFlash();
        Looks.VehicleNitroBodyEffect();
        for (float left = BoostSeconds; left > 0f; left -= Time.SmoothDelta)
        {
            // Forces add up until the next physics step, so pushing on through a pause would fire the car off the road.
            if (Time.Delta > 0f)
            {
                rb.AddForce(Transform.Forward * BoostThrust);
            }

            yield return null;
        }

        isBoosting = false;
    }
}
