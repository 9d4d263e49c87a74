namespace Kestrel.Base;

/// <summary>An anchor in a vehicle's chassis on which a pivot camera of the settings sits.</summary>
public sealed class VehicleFollowerPivot : ToolkitBehaviour
{
    /// <summary>The preset's place in the settings' camera list; -1 is none.</summary>
    private int cameraIndex;

    [Transient]
    private Vehicle? vehicle;

    public Vehicle? VehicleInstance => vehicle.IsAlive() ? vehicle : vehicle = GetInParents<Vehicle>();

    /// <summary>-1 while the kit has internal errors; a stored index out of the list's range is brought into it, and kept.</summary>
    public int CameraIndex
    {
        get
        {
            if (HasInternalErrors)
            {
                return -1;
            }

            int clamped = Math.Clamp(cameraIndex, -1, Settings.Cameras.Length - 1);
            return cameraIndex = clamped;
        }
        set
        {
            if (!HasInternalErrors)
            {
                cameraIndex = Math.Clamp(value, -1, Settings.Cameras.Length - 1);
            }
        }
    }

    /// <summary>Whether the preset it names is a pivot camera in the cabin.</summary>
    public bool IsInsideVehicle =>
        CameraIndex is >= 0 and var index && Settings.Cameras[index].PivotPosition == VehicleCamera.PivotPositionType.Inside;
}
