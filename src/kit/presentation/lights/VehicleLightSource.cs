namespace Kestrel.Base;

/// <summary>The engine light that one of a vehicle's lights drives. It has no step of its own: its light updates it.</summary>
[ExecutionOrder(10)]
public sealed class VehicleLightSource : ToolkitBehaviour
{
    private const float GizmoRadiusShare = 0.03125f;

    [Transient] private Vehicle? vehicleInstance;
    [Transient] private VehicleChassis? chassisInstance;
    [Transient] private Light? instance;
    [Transient] private VehicleLight? light;

    /// <summary>The engine light's intensity when on, taken at restart; 0 until then.</summary>
    [Transient] private float intensity;
    [Transient] private bool hasHighBeamHeadlights;
    [Transient] private bool isOn;

    public Vehicle? VehicleInstance => vehicleInstance.IsAlive() ? vehicleInstance : vehicleInstance = GetInParents<Vehicle>();

    public VehicleChassis? ChassisInstance => chassisInstance.IsAlive() ? chassisInstance : chassisInstance = GetInParents<VehicleChassis>();

    public Light? Instance => instance.IsAlive() ? instance : instance = Get<Light>();

    /// <summary>The vehicle's light whose source this is.</summary>
    public VehicleLight? Light
    {
        get
        {
            if (light is null && VehicleInstance is { } vehicle)
            {
                light = Array.Find(vehicle.Lights, candidate => candidate.GetLightSource() == this);
            }

            return light;
        }
    }

    public bool IsOn => isOn;

    public void Restart()
    {
        Awaken = false;
        if (Instance is { } engineLight && intensity > 0f)
        {
            engineLight.Intensity = intensity;
        }

        intensity = 0f;
        hasHighBeamHeadlights = false;
        if (HasInternalErrors || VehicleInstance is not { } vehicle || ChassisInstance is null || Light is null || Instance is not { } lamp)
        {
            return;
        }

        hasHighBeamHeadlights = Array.Exists(vehicle.Lights, other => other.IsHighBeamHeadlight);
        intensity = lamp.Intensity;
        Awaken = true;
    }

    /// <summary>Follows the light's state: at once for an LED, fading for a lamp.</summary>
    public void OnUpdate()
    {
        if (!Awaken)
        {
            return;
        }

        Vehicle vehicle = vehicleInstance!;
        VehicleLight owner = light!;
        Light lamp = instance!;

        // The high beam takes over from the low beam's engine light, so the two never add up.
        isOn = owner.IsOn && !(owner.IsLowBeamHeadlight && hasHighBeamHeadlights && vehicle.Stats.IsHighBeamHeadlightsOn);
        float target = isOn ? intensity : 0f;
        lamp.Intensity = owner.technologyType == VehicleLight.Technology.LED
            ? target
            : lamp.Intensity + ((target - lamp.Intensity) * Utility.Clamp01(Time.Delta * Settings.lampLightsIntensityDamping));
        if (isOn && VehicleLight.IsCranking(vehicle))
        {
            lamp.Intensity *= Rng.Value;
        }

        lamp.Enabled = lamp.Intensity > 0f;
    }

    /// <summary>Marks, in an editing tool, where the vehicle's other lights shine from.</summary>
    public void DrawSelected()
    {
        if (HasInternalErrors || VehicleInstance is not { } vehicle)
        {
            return;
        }

        foreach (VehicleLight other in vehicle.Lights)
        {
            if (other == Light || other.GetLightSource() is null)
            {
                continue;
            }

            Gizmos.Color = other.GizmoColor;
            Gizmos.DrawWireSphere(other.GetSourcePosition(), Settings.gizmosSize * GizmoRadiusShare);
        }

        Gizmos.Color = Color.White;
    }
}
