namespace Kestrel.Base;

// The other parts of VehicleLight: VehicleLight.Kinds.cs, VehicleLight.Names.cs, VehicleLight.Restart.cs,
// VehicleLight.Sources.cs, VehicleLight.Update.cs.

/// <summary>
/// One light of a kit vehicle: it decides from the vehicle and the scene whether it is on, opens its pop-up part,
/// makes its mesh glow and drives its engine light. Lights sharing a part, a material or a lit mesh show the state
/// of whichever of them needs it.
/// </summary>
public sealed partial class VehicleLight : ToolkitComponent
{
    private const float ShortestInterpolationTime = 0.001f;

    public Type type;

    /// <summary>Used by indicators and side signals.</summary>
    public Side side;
    public Position positionType;
    public Interpolation positionInterpolationType;
    public Technology technologyType;
    public EmissionType emission;

    /// <summary>A <see cref="HeadlightBehaviour"/> for a headlight, a <see cref="RearLightBehaviour"/> for a rear light.</summary>
    public int behaviour;

    /// <summary>The light's mesh: its material glows for <see cref="EmissionType.Color"/>; the unlit mesh for <see cref="EmissionType.SwitchObjects"/>.</summary>
    public MeshRenderer? renderer;

    /// <summary>The lit mesh, for <see cref="EmissionType.SwitchObjects"/>.</summary>
    public MeshRenderer? emissiveRenderer;
    public int materialIndex;
    public Color emissionColor;

    private Vehicle? vehicleInstance;
    private VehicleLightSource? source;
    private Transform? dynamicTransform;
    private Vector3 dynamicLocalPosition;
    private Quaternion dynamicLocalRotation = Quaternion.Identity;
    private float dynamicInterpolationTime = 1f;
    private Transform? dynamicTransformParent;

    /// <summary>The closed pose of the pop-up part, taken at restart; zero and the identity count as unset.</summary>
    private Vector3 orgLocalPosition;
    private Quaternion orgLocalRotation = Quaternion.Identity;

    [Transient] private VehicleTrailer? trailerInstance;
    [Transient] private List<VehicleLight> lightsWithCommonDynamicTransform = [];
    [Transient] private List<VehicleLight> lightsWithCommonRenderer = [];
    [Transient] private List<VehicleLight> lightsInferiorWithCommonRenderer = [];
    [Transient] private List<VehicleLight> lightsWithCommonEmissiveRenderer = [];
    [Transient] private string materialEmissionColorPropertyName = "";

    /// <summary>Linear: seconds open, up to the interpolation time. Logarithmic: 0 to 1.</summary>
    [Transient] private float dynamicMovementTimer;
    [Transient] private float dynamicActiveFactor;
    [Transient] private float currentActiveFactor;
    [Transient] private float maxDynamicActiveFactor;
    [Transient] private bool isOn;
    [Transient] private int indexOfLight = -1;
    [Transient] private int lastUpdateFrame = -1;

    public VehicleLight(Vehicle vehicle) => vehicleInstance = vehicle;

    /// <summary>A light like another, with a copy of its engine light beside the original.</summary>
    public VehicleLight(VehicleLight light)
    {
        vehicleInstance = light.vehicleInstance;
        technologyType = light.technologyType;
        type = light.type;
        side = light.side;
        emission = light.emission;
        behaviour = light.behaviour;
        renderer = light.renderer;
        materialIndex = light.materialIndex;
        emissionColor = light.emissionColor;
        if (light.source.IsAlive())
        {
            Transform original = light.source.Transform;
            SceneObject copy = original.SceneObject.Instantiate(original.Position, original.Rotation, original.Parent);
            copy.Name = GetLightSourceName();
            source = copy.Get<VehicleLightSource>();
        }
    }

    private VehicleLight()
    {
    }

    [field: Transient]
    public bool Awaken { get; private set; }

    /// <summary>Whether the light is lit this frame. It brings the light up to date first, so lights may read each other in any order.</summary>
    public bool IsOn
    {
        get
        {
            Update();
            return isOn;
        }
    }

    public Vehicle? VehicleInstance =>
        vehicleInstance.IsAlive()
            ? vehicleInstance
            : vehicleInstance = renderer.OrNull()?.GetInParents<Vehicle>() ?? emissiveRenderer.OrNull()?.GetInParents<Vehicle>()
                ?? source.OrNull()?.GetInParents<Vehicle>();

    /// <summary>The pop-up part, which must lie under the vehicle's chassis. It is set only outside play.</summary>
    public Transform? DynamicTransform
    {
        get => dynamicTransform.OrNull();
        set
        {
            if (App.IsPlaying || (value is not null && !(VehicleInstance?.Chassis is { } chassis && value.IsWithin(chassis.Transform))))
            {
                return;
            }

            dynamicTransform = value;
            dynamicTransformParent = value?.Parent;
        }
    }

    /// <summary>The open pose of the pop-up part; zero unless the light is a pop-up with a part, and set only outside play.</summary>
    public Vector3 DynamicLocalPosition
    {
        get => IsPopUp ? dynamicLocalPosition : Vector3.Zero;
        set
        {
            if (!App.IsPlaying && IsPopUp)
            {
                dynamicLocalPosition = value;
            }
        }
    }

    /// <inheritdoc cref="DynamicLocalPosition"/>
    public Quaternion DynamicLocalRotation
    {
        get => IsPopUp ? dynamicLocalRotation : Quaternion.Identity;
        set
        {
            if (!App.IsPlaying && IsPopUp)
            {
                dynamicLocalRotation = value;
            }
        }
    }

    /// <summary>Linear: seconds to open or close. Logarithmic: the rate. At least 0.001.</summary>
    public float DynamicInterpolationTime
    {
        get => dynamicInterpolationTime;
        set => dynamicInterpolationTime = Utility.ClampInfinity(value, ShortestInterpolationTime);
    }

    private bool IsPopUp => positionType == Position.Dynamic && DynamicTransform is not null;

    public VehicleLightSource? GetLightSource() => source.OrNull();

    /// <summary>The engine light's world position; zero without one.</summary>
    public Vector3 GetSourcePosition() => source.OrNull()?.Transform.Position ?? Vector3.Zero;

    /// <summary>Destroys the engine light: at the end of the frame in play, at once outside it.</summary>
    public void RemoveLightSource()
    {
        if (source.IsAlive())
        {
            Utility.Destroy(!App.IsPlaying, source.SceneObject);
        }

        source = null;
    }

    /// <summary>When the pop-up part has a new parent, its open pose is re-expressed in the new parent's space (outside play).</summary>
    public void UpdateParent()
    {
        if (DynamicTransform is not { } part || part.Parent == dynamicTransformParent.OrNull())
        {
            return;
        }

        if (!App.IsPlaying)
        {
            Vector3 world = dynamicTransformParent.OrNull()?.PointToWorld(dynamicLocalPosition) ?? dynamicLocalPosition;
            Quaternion worldRotation = (dynamicTransformParent.OrNull()?.Rotation ?? Quaternion.Identity) * dynamicLocalRotation;
            dynamicLocalPosition = part.Parent?.PointToLocal(world) ?? world;
            dynamicLocalRotation = (part.Parent?.Rotation ?? Quaternion.Identity).Inverted * worldRotation;
        }

        dynamicTransformParent = part.Parent;
    }
}
