namespace PloverGame.Ultilities;

/// <summary>Lights its material while a car brakes. The material is shared, so every renderer that uses it lights up.</summary>
public sealed class TailLight : Component
{
    /// <summary>Brake lights come on above this brake input.</summary>
    internal const float BrakeThreshold = 0.25f;

    public PlayerCar carController = null!;
    public Material? signalLight;

    protected override void OnStart() => signalLight = Require<MeshRenderer>().SharedMaterial;

    protected override void OnFrame() => signalLight?.SetFloat("_Intensity", carController.Brake > BrakeThreshold ? 1f : 0f);
}
