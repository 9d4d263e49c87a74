namespace Kestrel.Base;

/// <summary>A value copy of a camera pivot for the rig's jobs. That of a missing pivot is all zero.</summary>
public readonly struct VehicleFollowerPivotAccess
{
    public readonly Utility.TransformAccess transform;
    public readonly bool isInsideVehicle;
    public readonly int cameraIndex;

    public VehicleFollowerPivotAccess(VehicleFollowerPivot pivot)
    {
        transform = pivot.Transform;
        isInsideVehicle = pivot.IsInsideVehicle;
        cameraIndex = pivot.CameraIndex;
    }

    public static implicit operator VehicleFollowerPivotAccess(VehicleFollowerPivot? pivot) =>
        pivot.IsAlive() ? new VehicleFollowerPivotAccess(pivot) : default;
}
