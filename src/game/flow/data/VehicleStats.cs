namespace PloverGame.Ultilities;

/// <summary>A vehicle's stats at the stages that the player has reached.</summary>
/// <param name="TopSpeed">In km/h.</param>
/// <param name="Traction">How hard it accelerates, 0 to 100.</param>
/// <param name="Handling">0 to 100.</param>
/// <param name="Nitro">Seconds of plain nitro that a full meter is worth; a meter lasts five, so more means more thrust.</param>
public readonly record struct VehicleStats(float TopSpeed, float Traction, float Handling, float Nitro)
{
    private const float PlainNitro = 5f;

    /// <summary>Seconds from rest to 100 km/h at a traction of 0 and of 100.</summary>
    private const float SlowestSprint = 8f;
    private const float QuickestSprint = 2.5f;

    public void ApplyTo(SceneObject car)
    {
        var controller = car.Require<PlayerCar>();
        controller.Tuning = controller.Tuning with
        {
            TopSpeed = TopSpeed,
            Acceleration = Scalar.Lerp(SlowestSprint, QuickestSprint, Traction / 100f),
            Handling = Handling,
        };
        car.Get<VehicleStuntDetect>()?.nitroPower = MathF.Max(1f, Nitro / PlainNitro);
    }
}
