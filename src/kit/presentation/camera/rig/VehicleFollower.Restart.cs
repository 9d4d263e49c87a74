/*
 * Wakes the rig and builds the list of cameras it changes between. Restart clears all cached
 * state, checks that this rig may run, and sets Awaken only at the end, so an early return leaves
 * it asleep. The Cameras property builds its list on demand, together with arrays that run
 * parallel to it, and keeps them until Initialize drops them.
 */
using SettingsGroup = Kestrel.ToolkitSettings.SettingsEditorFoldout;

namespace Kestrel.Core;

// Waking the rig, and the list of cameras it changes between.
public sealed partial class VehicleFollower
{
    /// <summary>
    /// Shared by the hit buffer and the arrays describing its hits, so that one index fits them
    /// all.
    /// </summary>
    private const int ObstacleHitsCapacity = 30;

    /// <summary>
    /// Every follower preset of the settings once, and every pivot preset once for each of the vehicle's pivots that
    /// names it, in the settings' order. None while the kit has internal errors or there is no vehicle.
    /// </summary>
    public VehicleCamera[]? Cameras
    {
        get
        {
            if (HasInternalErrors || VehicleInstance is not { } vehicle)
            {
                return null;
            }

            // An empty list fails this test, so each read tries again until the settings and
            // pivots yield an entry.
            if (cameras is { Length: > 0 } && camerasAccess?.Length == cameras.Length && followerPivotsIndexes?.Length == cameras.Length
                && currentRotations is not null && targetRotations is not null && targetPositions is not null)
            {
                return cameras;
            }

            // If only the parallel arrays are missing, the list itself is kept and just they are
            // made again.
            bool rebuilt = cameras is not { Length: > 0 };
            if (rebuilt)
            {
                cameras = ListCameras(vehicle.Chassis?.FollowerPivots ?? []);
            }

            MakeCameraArrays(cameras!, rebuilt);
            return cameras;
        }
    }

    public void Restart()
    {
        Awaken = false;
        Initialize();
        // Only one rig runs at a time: while another live one holds the instance, this one stays
        // asleep.
        if (HasInternalErrors || !IsSetupDone || (instance.IsAlive() && instance != this) || !Enabled)
        {
            return;
        }

        instance = this;
        cameraInstances = GetAllInChildren<Camera>(includeInactive: true);
        // The cameras must sit on child objects, because their local positions are written each
        // frame and would otherwise shift the rig itself.
        if (cameraInstances.Length == 0 || Array.Exists(cameraInstances, camera => camera.SceneObject == SceneObject))
        {
            return;
        }

        // Starting with the timer at its end makes the blend complete, so the rig doesn't wake in
        // mid-change.
        stats.cameraChangeTimer = CameraChangeTime;
        if (Settings.Problems.DisableToolkitBehaviourOnProblems(SettingsGroup.PlayerInputs, this))
        {
            return;
        }

        RefreshCurrentCamera();
        if (IsRunning(VehicleInstance))
        {
            WakeBehind(vehicleInstance!);
        }

        // The remainder keeps the shift within a 32-bit mask: layer 8 gives 256.
        stats.vehiclesLayerMask = 1 << (Settings.vehiclesLayer % 32);
        obstacleHits = new RayHit[ObstacleHitsCapacity];
        // The rig is posed in world space each frame, so it's detached from any parent that would
        // carry it along.
        Transform.SetParent(null);
        Awaken = true;
    }

    private static VehicleCamera[] ListCameras(VehicleFollowerPivot[] pivots)
    {
        List<VehicleCamera> list = [];
        VehicleCamera[] presets = Settings.Cameras;
        for (int presetIndex = 0; presetIndex < presets.Length; presetIndex++)
        {
            VehicleCamera preset = presets[presetIndex];
            if (preset.Type == VehicleCamera.CameraType.Follower)
            {
                list.Add(preset);
                continue;
            }

            // If two pivots name preset 1 and preset 0 is a follower, the list becomes 0, 1, 1.
            foreach (VehicleFollowerPivot pivot in pivots)
            {
                if (pivot.CameraIndex == presetIndex)
                {
                    list.Add(preset);
                }
            }
        }

        return [.. list];
    }

    private void Initialize()
    {
        FreeCameraArrays();
        pivotsAccess = [];
        cameraInstances = null;
        vehicleInstance = null;
        inputs = null;
        cameras = null;
        obstacleHits = null;
        // This zeroes the camera and pivot indices too, so Restart has to set the timer and layer
        // mask afterwards.
        stats = default;
    }

    private void MakeCameraArrays(VehicleCamera[] list, bool rebuilt)
    {
        camerasAccess = new VehicleCameraAccess[list.Length];
        for (int i = 0; i < list.Length; i++)
        {
            camerasAccess[i] = list[i];
        }

        if (followerPivotsIndexes?.Length != list.Length || rebuilt)
        {
            followerPivotsIndexes = new int[list.Length];
            int pivotEntries = 0;
            for (int i = 0; i < list.Length; i++)
            {
                // Numbers the pivot entries in list order and marks followers with -1: follower,
                // pivot, pivot gives -1, 0, 1.
                followerPivotsIndexes[i] = camerasAccess[i].isPivotCamera ? pivotEntries++ : -1;
            }
        }

        currentRotations = new Quaternion[list.Length];
        targetRotations = new Quaternion[list.Length];
        targetPositions = new Vector3[list.Length];
    }

    /// <summary>Starts every camera at the current preset's normal field of view, and the rig where the vehicle stands.</summary>
    private void WakeBehind(Vehicle vehicle)
    {
        VehicleCamera[] presets = Settings.Cameras;
        // The cast makes a negative index fail the same test as one past the end; the fields of
        // view then stay as they are.
        if ((uint)stats.currentCameraIndex < (uint)presets.Length)
        {
            float fieldOfView = presets[stats.currentCameraIndex].FieldOfViewInterval.Min;
            foreach (Camera camera in cameraInstances!)
            {
                camera.FieldOfView = fieldOfView;
            }
        }

        Transform.SetPose(vehicle.Transform.Position, vehicle.Transform.Rotation);
    }
}
