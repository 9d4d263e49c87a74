/*
 * Answers what kind of light this is, what it is called and which colour property makes its
 * material glow. The kind comes from three fields read together: the type, the behaviour number,
 * whose meaning depends on the type, and the side, which counts for indicators and side signals.
 * The names are built from the same fields and also name the scene objects of engine lights. The
 * glow property is looked up from the shader once and kept until it is refreshed or the light
 * restarts.
 */
namespace Kestrel.Base;

// What kind of light this is, and what it is called.
public sealed partial class VehicleLight
{
    public bool IsHeadlight => type == Type.Headlight;

    public bool IsDaytimeRunningHeadlight => IsHeadlightDoing(HeadlightBehaviour.DaytimeRunning);

    public bool IsFogHeadlight => IsHeadlightDoing(HeadlightBehaviour.Fog);

    public bool IsHighBeamHeadlight => IsHeadlightDoing(HeadlightBehaviour.HighBeam);

    public bool IsIndicatorHeadlight => IsHeadlightDoing(HeadlightBehaviour.Indicator);

    public bool IsLicensePlateHeadlight => IsHeadlightDoing(HeadlightBehaviour.LicensePlate);

    public bool IsLowBeamHeadlight => IsHeadlightDoing(HeadlightBehaviour.LowBeam);

    /// <summary>
    /// The side has a value on every light, so it is read only after the light is known to be an
    /// indicator.
    /// </summary>
    public bool IsIndicatorLeftHeadlight => IsIndicatorHeadlight && side == Side.Left;

    public bool IsIndicatorRightHeadlight => IsIndicatorHeadlight && side == Side.Right;

    public bool IsInteriorLight => type == Type.InteriorLight;

    public bool IsSideSignalLight => type == Type.SideSignalLight;

    public bool IsSideSignalLeftLight => IsSideSignalLight && side == Side.Left;

    public bool IsSideSignalRightLight => IsSideSignalLight && side == Side.Right;

    public bool IsRearLight => type == Type.RearLight;

    public bool IsBrakeRearLight => IsRearLightDoing(RearLightBehaviour.Brake);

    public bool IsDaytimeRunningRearLight => IsRearLightDoing(RearLightBehaviour.DaytimeRunning);

    public bool IsFogRearLight => IsRearLightDoing(RearLightBehaviour.Fog);

    public bool IsIndicatorRearLight => IsRearLightDoing(RearLightBehaviour.Indicator);

    public bool IsLicensePlateRearLight => IsRearLightDoing(RearLightBehaviour.LicensePlate);

    public bool IsReverseRearLight => IsRearLightDoing(RearLightBehaviour.Reverse);

    public bool IsTailRearLight => IsRearLightDoing(RearLightBehaviour.Tail);

    public bool IsIndicatorLeftRearLight => IsIndicatorRearLight && side == Side.Left;

    public bool IsIndicatorRightRearLight => IsIndicatorRearLight && side == Side.Right;

    /// <summary>
    /// Tests only for null, not whether the light is still alive.
    /// </summary>
    public static implicit operator bool(VehicleLight? light) => light is not null;

    public string GetTypeName() => type switch
    {
        Type.Headlight => "Headlight",
        Type.InteriorLight => "Interior Light",
        Type.SideSignalLight => "Side Signal Light",
        _ => "Rear Light",
    };

    /// <summary>The kind's name and what it does, as in "Rear Light Indicator Left".</summary>
    public string GetName()
    {
        // Each part brings its own leading space, so a kind with nothing to add, such as an
        // interior light, ends without a trailing one.
        string sideName = side == Side.Left ? " Left" : " Right";
        string doing = type switch
        {
            Type.Headlight => (HeadlightBehaviour)behaviour switch
            {
                HeadlightBehaviour.DaytimeRunning => " Daytime Running",
                HeadlightBehaviour.Fog => " Fog",
                HeadlightBehaviour.HighBeam => " High Beam",
                HeadlightBehaviour.Indicator => " Indicator" + sideName,
                HeadlightBehaviour.LicensePlate => " License Plate",
                _ => " Low Beam",
            },
            Type.RearLight => (RearLightBehaviour)behaviour switch
            {
                RearLightBehaviour.Brake => " Brake",
                RearLightBehaviour.DaytimeRunning => " Daytime Running",
                RearLightBehaviour.Fog => " Fog",
                RearLightBehaviour.Indicator => " Indicator" + sideName,
                RearLightBehaviour.LicensePlate => " License Plate",
                RearLightBehaviour.Reverse => " Reverse",
                _ => " Tail",
            },
            Type.SideSignalLight => sideName,
            _ => "",
        };
        return GetTypeName() + doing;
    }

    /// <summary>
    /// Gives a scene object name without spaces, as in "Rear_Light_Indicator_Left".
    /// </summary>
    public string GetLightSourceName() => GetName().Replace(' ', '_');

    /// <summary>The colour an editing tool marks this kind of light in.</summary>
    internal Color GizmoColor => type switch
    {
        Type.Headlight => Settings.headlightGizmoColor,
        Type.InteriorLight => Settings.interiorLightGizmoColor,
        Type.SideSignalLight => Settings.sideSignalLightGizmoColor,
        _ => Settings.rearLightGizmoColor,
    };

    /// <summary>Marks, in an editing tool, where the light shines from.</summary>
    public void DrawSelected()
    {
        // Without an engine light the source position is zero, and the marker would land on the
        // world's origin.
        if (!HasInternalErrors && GetLightSource() is not null)
        {
            Vehicle.DrawMarker(GetSourcePosition(), GizmoColor);
        }
    }

    /// <summary>
    /// The colour property that makes the material glow: none without a renderer and a material at the index, else
    /// chosen by its shader once and kept.
    /// </summary>
    public string GetMaterialEmissionColorPropertyName()
    {
        // The cast turns a negative index into a huge one, so a single comparison rejects both
        // ends. This runs before the kept name is returned, so a lost renderer gives an empty name
        // even after a successful lookup.
        if (!renderer.IsAlive() || (uint)materialIndex >= (uint)renderer.SharedMaterials.Length
            || renderer.SharedMaterials[materialIndex] is not { Shader.Length: > 0 } material)
        {
            return "";
        }

        // The kept name is not tied to the material it came from; after a change of material or
        // shader it must be refreshed. An empty result is not kept as an answer and is looked up
        // again on the next call.
        if (materialEmissionColorPropertyName.Length > 0)
        {
            return materialEmissionColorPropertyName;
        }

        string name = EmissionProperty.OfLamp(material.Shader) ?? "";
        if (!HasInternalErrors)
        {
            materialEmissionColorPropertyName = name;
        }

        return name;
    }

    /// <summary>
    /// Empty means not chosen yet, so the next request reads the shader again.
    /// </summary>
    public void RefreshMaterialEmissionColorPropertyName() => materialEmissionColorPropertyName = "";

    /// <summary>
    /// The type is tested first because the two behaviour enums share their numbers: 5 is LowBeam
    /// on a headlight but Reverse on a rear light.
    /// </summary>
    private bool IsHeadlightDoing(HeadlightBehaviour doing) => type == Type.Headlight && behaviour == (int)doing;

    private bool IsRearLightDoing(RearLightBehaviour doing) => type == Type.RearLight && behaviour == (int)doing;
}
