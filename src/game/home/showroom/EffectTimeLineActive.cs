namespace PloverGame.Ultilities;

/// <summary>A burnout of the showroom's car, for as long as this object is on.</summary>
public sealed class EffectTimeLineActive : Component
{
    protected override void OnEnable()
    {
        PlayEffect(SoundName.TireSkid);
        SpinWheel(Tables.currentVehicleUpgrade, true);
    }

    protected override void OnDisable() => SpinWheel(DataManager.Existing?.currentVehicleUpgrade, false);

    private static void SpinWheel(VehicleUpgrade? car, bool spins)
    {
        car.OrNull()?.ShowSmokeParticle(spins);
        car.OrNull()?.PlayRearLeftSpinAnimator(spins);
    }
}
