/*
 * Holds the sound and visual settings in two forms. Most are public fields that take any value,
 * while the wheel blur and brake temperature numbers are private and pass through properties that
 * force them into range. Two of those properties are linked: the hide threshold is capped by the
 * spin threshold in force when it is set, so the spin threshold has to be set first. The engine
 * clip folder is not stored but joined from two fields at each read.
 */
namespace Kestrel;

// What vehicles sound and look like: clips, effect templates, lights, wheel blur and brake glow.
public sealed partial class ToolkitSettings
{
    public VehicleAudio.MixersGroup audioMixers;
    public string audioFolderPath = "Audio";
    /// <summary>
    /// Has to stay relative, because Path.Combine drops the audio folder in front of it when the
    /// second path is rooted. With the defaults the joined path is Audio, SFX, Engines, in the
    /// platform's own separators.
    /// </summary>
    public string engineSFXFolderPath = Path.Combine("SFX", "Engines");
    public char engineSFXNameSplitter = '_';
    public int maxEngineSFXClips = 10;
    public float SFXVolume = 1f;
    public ImpactClips impactClips = new();
    public GearShiftingClips gearShiftingClips = new();
    public ExhaustBlowoutClips exhaustClips = new();
    public NOSClipsGroup NOSClips = new();
    /// <summary>
    /// The clip arrays start empty and can be looped over at once, whereas the single clips below
    /// start as null and need a check before use.
    /// </summary>
    public SoundClip[] hornClips = [];
    public TransmissionWhineClipsGroup[] transmissionWhineGroups = [];
    public SoundClip? reversingClip;
    public SoundClip? windClip;
    public SoundClip? brakeClip;
    public SoundClip? indicatorClip;
    public SoundClip? tireExplosionClip;

    // Each template's root carries the particle emitter, force field or light.
    public bool useParticleSystems = true;
    public Template? exhaustSmoke;
    public Template? exhaustFlame;
    public VFXOverrideMode NOSFlameOverrideMode = VFXOverrideMode.ParticleSystem;
    public Template? NOSFlame;
    public Material? NOSFlameMaterial;
    public Template? damageSparks;
    public Template? tireExplosion;
    public Template? tireExplosionForceField;
    public Template? exhaustFlameLight;

    public bool useWheelMarks = true;
    public float wheelMarkResolution = 5f;
    public float wheelMarkGroundOffset = 0.02f;
    public float wheelMarkHideDistance = 50f;

    public bool useAIPathVisualizer = true;
    public Material? pathVisualizerMaterial;
    public float pathVisualizerGroundOffset = 0.015f;
    public float pathVisualizerWidth = 0.25f;
    /// <summary>
    /// Three keys run from blue at 0 through yellow at 0.5 to red at 1, so a value of 0.25 falls
    /// halfway between blue and yellow.
    /// </summary>
    public Gradient pathVisualizerHeatColorGradient = new((0f, new Color(0f, 0.5f, 1f, 1f)), (0.5f, GizmoYellow), (1f, new Color(1f, 0f, 0f, 1f)));

    public bool useLights = true;

    [FormerKey("useIndicatorLightsAtEngineStal")]
    public bool useIndicatorLightsAtEngineStall = true;
    public bool useIndicatorLightsInFog = true;
    public string? customLightShaderEmissionColorProperty;
    public float signalLightsPeriod = 1f;
    public float lampLightsIntensityDamping = 10f;

    public bool useWheelSpinEffect = true;

    // How the editing tools derive a blur material from a wheel's own.
    [FormerKey("wheelSpinMeshTransparentMaterial")]
    internal Material? wheelSpinTransparentMaterial = null;
    /// <summary>
    /// These names and the keywords below are looked up in a shader as text, so they must match it
    /// exactly. The defaults are those of the HDRP Lit shader; a wheel material on another shader
    /// needs its own.
    /// </summary>
    internal string wheelSpinMeshMaterialAlbedoProperty = "_BaseColorMap";
    internal string wheelSpinMeshMaterialNormalMapProperty = "_NormalMap";
    internal string wheelSpinMeshMaterialMaskMapProperty = "_MaskMap";
    internal string wheelSpinMeshMaterialColorProperty = "_BaseColor";
    internal string[] wheelSpinMeshMaterialKeywords = ["_NORMALMAP", "_MASKMAP", "_EMISSIVE_COLOR_MAP"];
    /// <summary>
    /// Each entry pairs a property name with its type, since a material is read and written through
    /// a different call for floats, colours and textures.
    /// </summary>
    internal MaterialProperty[] wheelSpinMeshMaterialOtherProperties =
    [
        new("_Metallic", MaterialProperty.PropertyType.Range),
        new("_Smoothness", MaterialProperty.PropertyType.Range),
        new("_NormalScale", MaterialProperty.PropertyType.Range),
        new("_SmoothnessRemapMin", MaterialProperty.PropertyType.Float),
        new("_SmoothnessRemapMax", MaterialProperty.PropertyType.Float),
        new("_AORemapMin", MaterialProperty.PropertyType.Float),
        new("_AORemapMax", MaterialProperty.PropertyType.Float),
        new("_EmissiveColorMap", MaterialProperty.PropertyType.Texture),
        new("_EmissiveColor", MaterialProperty.PropertyType.Color),
    ];

    public bool useBrakesHeat = true;
    public string brakeMaterialEmissionColorProperty = "_EmissiveColor";
    /// <summary>
    /// The red and green channels exceed 1 because this is an HDR emission colour; scaled down to
    /// 1, red would leave green at about 0.17.
    /// </summary>
    public Color brakeHeatEmissionColor = new(7.5f, 1.25f, 0f, 10f);
    public bool clampBrakeHeat = true;
    public bool brakeHeatAffectPerformance;

    /// <summary>
    /// Initialisers write these fields directly and skip the setters below, so a new default must
    /// already lie in its range and keep the hide threshold at or below the spin threshold, as 300
    /// and 1000 do.
    /// </summary>
    private int wheelSpinRPMThreshold = 1000;
    private int wheelHideRPMThreshold = 300;
    private int wheelSpinSamplesCount = 32;
    private float wheelSpinAlphaOffset = 0.5f;
    private float brakeHeatingSpeed = 1f;
    private float brakeCoolingSpeed = 1f;

    /// <summary>The resources folder that holds one folder of clips per engine.</summary>
    public string EngineSFXFolderPath =>
        Path.Combine(audioFolderPath, engineSFXFolderPath).Replace(Path.AltDirectorySeparatorChar, Path.DirectorySeparatorChar);

    /// <summary>The wheel speed of full blur.</summary>
    public int WheelSpinRPMThreshold
    {
        get => wheelSpinRPMThreshold;
        // The floor of 1 keeps the threshold positive, so zero and negative input become 1. It
        // also guarantees that the hide threshold's range, from 1 up to this value, is never
        // empty.
        set => wheelSpinRPMThreshold = Math.Max(value, 1);
    }

    /// <summary>The wheel speed from which only the blur is shown.</summary>
    public int WheelHideRPMThreshold
    {
        get => wheelHideRPMThreshold;
        // The cap is applied first and the floor last. With a spin threshold of 1000, 1200 is
        // stored as 1000 and -5 as 1. To raise both thresholds, raise the spin threshold first, or
        // the old one still caps this value.
        set => wheelHideRPMThreshold = Math.Max(Math.Min(value, wheelSpinRPMThreshold), 1);
    }

    public int WheelSpinSamplesCount
    {
        get => wheelSpinSamplesCount;
        // Out of range counts are pulled to the nearer end rather than refused: 0 becomes 1 and
        // 100 becomes 64.
        set => wheelSpinSamplesCount = Math.Clamp(value, 1, 64);
    }

    public float WheelSpinAlphaOffset
    {
        get => wheelSpinAlphaOffset;
        set => wheelSpinAlphaOffset = Scalar.Clamp(value, -1f, 1f);
    }

    public float BrakeHeatingSpeed
    {
        get => brakeHeatingSpeed;
        // The lower bound is above zero, so the speed can't be switched off or reversed here: 0 is
        // stored as 0.1.
        set => brakeHeatingSpeed = Scalar.Clamp(value, 0.1f, 10f);
    }

    public float BrakeCoolingSpeed
    {
        get => brakeCoolingSpeed;
        // Has the same range as heating but is stored apart, so brakes can be set to cool slower
        // than they heat.
        set => brakeCoolingSpeed = Scalar.Clamp(value, 0.1f, 10f);
    }
}
