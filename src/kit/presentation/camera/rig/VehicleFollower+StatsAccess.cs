namespace Kestrel.Core;

public sealed partial class VehicleFollower
{
    /// <summary>
    /// The rig's whole state from frame to frame, handed to its jobs and taken back. Angles are degrees, velocities
    /// m/s in the vehicle's axes (x right, y up, z forward), positions world unless said otherwise.
    /// </summary>
    public struct StatsAccess
    {
        /// <summary>The camera list's entry being shown.</summary>
        public VehicleCameraAccess currentCamera;

        /// <summary>The entry before it in the list: the one blended from.</summary>
        public VehicleCameraAccess lastCamera;
        public Vector3 showcasePosition;
        public Vector3 lastVehicleLocalVelocity;
        public Vector3 vehicleLocalVelocity;
        public Vector3 pulse;
        public Vector3 pulseMultiplier;
        public Vector3 smoothPulse;
        public Vector3 lookPoint;
        public Vector3 showcaseLookPoint;
        public Vector3 keysOrbitDirection;
        public Vector3 obstaclesCenter;

        /// <summary>x sideways, y vertical; it decays.</summary>
        public Vector2 impactVelocity;
        public Vector2 smoothImpactVelocity;

        /// <summary>Seconds since the last change, up to the change time.</summary>
        public float cameraChangeTimer;

        /// <summary>0 to 1.</summary>
        public float cameraChangeFactor;

        /// <summary>The change's progress while the current camera is a pivot camera, else 0.</summary>
        public float followerPivotChangeFactor;
        public float autoHeight;
        public float targetHeight;

        /// <summary>Metres; 0 until the first calculations set it.</summary>
        public float currentHeight;
        public float autoDistance;
        public float mouseOrbitOffset;
        public float mouseTargetXOrbitAngle;
        public float mouseXOrbitAngle;

        /// <summary>View keys and pointer together, -180 to 180.</summary>
        public float xOrbitAngle;
        public float mouseTargetYOrbitAngle;
        public float mouseYOrbitAngle;
        public float keysOrbitAngle;
        public float keysTargetOrbitAngle;

        /// <summary>Seconds left before the pointer orbit returns to the centre.</summary>
        public float orbitTimer;
        public float showcaseOrbitAngle;
        public float speedShake;
        public float NOSShake;
        public float offRoadShake;
        public float forwardSlipShake;
        public float brakeSlipShake;
        public float sidewaysSlipShake;
        public float maxTiltAngle;
        public float tiltAngle;
        public float NOSFieldOfViewFactor;
        public float speedFieldOfViewFactor;

        /// <summary>Seconds at a standstill without input.</summary>
        public float showcaseTimer;

        /// <summary>0 to 1: how far the view has turned into the showcase.</summary>
        public float showcaseFactor;
        public float obstaclesDistance;
        public float maxObstaclesDistance;
        public float targetStuntFactor;
        public float currentStuntFactor;
        public bool skippingDistantOrbit;
        public bool mouseOrbitChanged;
        public bool canShowcase;
        public bool showcasing;
        public int vehiclesLayerMask;
        public int currentCameraIndex;
        public int lastCameraIndex;
        public int currentPivotIndex;
        public int lastPivotIndex;
        public int obstacleHitsCount;
    }
}
