namespace Kestrel.IK;

/// <summary>Marks where a driver's hand or foot goes: its object's world pose is the goal.</summary>
public sealed class VehicleIKPivot : ToolkitBehaviourExtension<Vehicle>;
