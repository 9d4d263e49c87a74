namespace Kestrel.Core;

// The glow of a hard-worked brake disc, and of a bare rim grinding on the road.
public sealed partial class VehicleWheel
{
    // This wheel's own copies, so that it glows alone. They are taken at the first glow: until then the wheel draws with
    // the shared materials, and with every other wheel in one call.
    [Transient]
    private Material? brakeDiscMaterial;

    [Transient]
    private Material? rimEdgeMaterial;

    [Transient]
    private VehicleWheelSpin.SpinMaterialModule? brakeDiscSpinMaterial;
    private string? rimEmissionPropertyName;

    /// <summary>0 cold; the disc glows and fades from its heat threshold on.</summary>
    public float BrakeTemperature { get; private set; }

    /// <summary>The share of its torque that the hot brake loses, 0 to 1.</summary>
    public float BrakeTorqueLoss { get; private set; }

    /// <summary>0 to 1; always 0 inside a tyre.</summary>
    public float RimTemperature { get; private set; }

    /// <summary>Empty when there is no rim edge to glow.</summary>
    public string GetRimMaterialEmissionColorPropertyName()
    {
        if (string.IsNullOrEmpty(rimEmissionPropertyName) && Module?.RimEdgeRenderer is { } edge && Module.RimEdgeMaterialIndex < edge.SharedMaterials.Length)
        {
            rimEmissionPropertyName = edge.SharedMaterials[Module.RimEdgeMaterialIndex] is { } material ? EmissionProperty.OfRim(material.Shader) : null;
        }

        return rimEmissionPropertyName ?? "";
    }

    public void RefreshRimMaterialEmissionColorPropertyName() => rimEmissionPropertyName = null;

    private void TakeMaterials()
    {
        brakeDiscMaterial = rimEdgeMaterial = null;
        brakeDiscSpinMaterial = Module.BrakeDiscRenderer?.Get<VehicleWheelSpin>()?.GetSpinMaterial(Module.BrakeDiscMaterialIndex);
    }

    /// <summary>Sets a colour on this wheel's own copy of a renderer's material, taking the copy once the colour differs.</summary>
    private static void SetOwnColor(ref Material? own, MeshRenderer? renderer, int slot, string property, Color value)
    {
        if (own is null)
        {
            if (renderer is null || (uint)slot >= (uint)renderer.SharedMaterials.Length || renderer.SharedMaterials[slot] is not { } shared
                || shared.GetColor(property) == value)
            {
                return;
            }

            own = renderer.OwnMaterial(slot);
        }

        own.SetColor(property, value);
    }

    private void HeatBrake()
    {
        const float FullEffectRPM = 40f;
        const float HeatPerSecond = 0.05f;
        if (!Settings.useBrakesHeat || Brakes is not { } brakes)
        {
            return;
        }

        float rpm = MathF.Abs(RPM);
        float serviceTorque = brakeTorque - VehicleInstance.Stats.EngineBrakeTorque;
        float intensity = Utility.Clamp01(serviceTorque * Utility.Clamp01(rpm / FullEffectRPM) / brakes.BrakeTorque);
        float balance = Utility.LerpUnclamped(-1f, 1f, intensity * (rpm / 100f + 1f));
        float change = balance * Time.Delta * HeatPerSecond * Utility.Lerp(Settings.BrakeCoolingSpeed, Settings.BrakeHeatingSpeed, intensity);

        float threshold = brakes.BrakeHeatThreshold;
        float lastLoss = BrakeTorqueLoss;
        BrakeTemperature = Utility.Clamp(BrakeTemperature + change, 0f, Settings.clampBrakeHeat ? threshold + 1f : float.PositiveInfinity);
        BrakeTorqueLoss = Utility.InverseLerp(threshold, threshold + 1f, BrakeTemperature);
        if (BrakeTorqueLoss != lastLoss)
        {
            Color glow = Settings.brakeHeatEmissionColor * BrakeTorqueLoss;
            SetOwnColor(ref brakeDiscMaterial, Module.BrakeDiscRenderer, Module.BrakeDiscMaterialIndex, Settings.brakeMaterialEmissionColorProperty, glow);
            brakeDiscSpinMaterial?.RuntimeSpinMaterial?.SetColor(Settings.brakeMaterialEmissionColorProperty, glow);
        }
    }

    private void HeatRim()
    {
        const float Response = 2.5f;
        if (!Settings.ShowsTireDamage || Module.RimEdgeRenderer is not { } edge)
        {
            return;
        }

        float grinding = Utility.Clamp01(MathF.Abs(RPM)) * MathF.Abs(HitInfo.ForwardSlip);
        RimTemperature = TireHealth > 0f ? 0f : Utility.Lerp(RimTemperature, grinding, Time.Delta * Response);
        if (GetRimMaterialEmissionColorPropertyName() is { Length: > 0 } property)
        {
            SetOwnColor(ref rimEdgeMaterial, edge, Module.RimEdgeMaterialIndex, property, Settings.rimEdgeEmissionColor * RimTemperature);
        }

        bool isShown = !Module.HideRimEdgePerDefault || RimTemperature > 0f;
        edge.SceneObject.SetActive(isShown);
        edge.Enabled = isShown && VehicleInstance.isBodyVisible;
    }
}
