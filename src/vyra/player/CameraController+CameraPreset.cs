namespace Vyra;

public sealed partial class CameraController
{
    /// <summary>One view: where the camera sits for small and large vehicles, how it follows, turns, shakes and widens.</summary>
    public sealed class CameraPreset
    {
        public string PresetName = "";
        public bool IsFirstPerson;

        /// <summary>Markers of the camera's place for the smallest and the largest vehicle. They are taken and removed at start.</summary>
        public Transform? MinCameraLocalPosition;
        public Transform? MaxCameraLocalPosition;

        /// <summary>Metres.</summary>
        public float MinTargetVehicleSize = 5f;
        public float MaxTargetVehicleSize = 40f;

        public bool EnableGForceOffset;
        public float AccelerationGForceMultiplier = 20f;
        public float BrakeGForceMultiplier = 10f;
        public float GForceLerp = 0.01f;

        /// <summary>Whether the camera aims ahead of the car by its velocity.</summary>
        public bool EnableVelocityOffset = true;
        public float SetPositionSpeed = 10f;
        public float RotatedManuallySetPositionSpeed = 50f;

        /// <summary>Seconds of velocity that the aim leads by.</summary>
        public float VelocityMultiplier;

        public bool EnableRotation;

        /// <summary>Degrees.</summary>
        public float MinVerticalAngle = -15f;
        public float MaxVerticalAngle = 40f;

        /// <summary>The squared flat speed, in m²/s², above which the view turns with the car's motion.</summary>
        public float MinSpeedForRotation = 0.1f;
        public float SetRotationSpeed = 5f;
        public float AdditionalRotationMultiplier = 0.5f;

        /// <summary>Degrees.</summary>
        public float StandardFOV = 60f;
        public float BoostFOV = 75f;
        public float ChangeFovSpeed = 5f;

        public bool EnableShake = true;

        /// <summary>Metres either way.</summary>
        public Vector2 ShakeCameraRadius = new(0.08f, 0.08f);
        public float ShakeSpeed = 1f;

        /// <summary>m/s.</summary>
        public float MinSpeedForStartShake = 15f;
        public float MaxSpeedForMaxShake = 60f;

        public Vector3 GetMinLocalPosition { get; private set; }

        public Quaternion GetMinLocalRotation { get; private set; } = Quaternion.Identity;

        public Vector3 GetMaxLocalPosition { get; private set; }

        public Quaternion GetMaxLocalRotation { get; private set; } = Quaternion.Identity;

        /// <summary>Takes the markers' places and removes the markers.</summary>
        public void Init()
        {
            if (!IsFirstPerson && MinCameraLocalPosition is { } min)
            {
                (GetMinLocalPosition, GetMinLocalRotation) = (min.LocalPosition, min.LocalRotation);
                (GetMaxLocalPosition, GetMaxLocalRotation) = MaxCameraLocalPosition is { } max
                    ? (max.LocalPosition, max.LocalRotation)
                    : (GetMinLocalPosition, GetMinLocalRotation);
            }

            MinCameraLocalPosition?.SceneObject.Destroy();
            MaxCameraLocalPosition?.SceneObject.Destroy();
        }

        public Vector3 GetLocalPosition(float vehicleSize) =>
            IsFirstPerson ? Vector3.Zero : Vector3.Lerp(GetMinLocalPosition, GetMaxLocalPosition, SizeShare(vehicleSize));

        public Quaternion GetLocalRotation(float vehicleSize) =>
            IsFirstPerson ? Quaternion.Identity : Quaternion.LerpClamped(GetMinLocalRotation, GetMaxLocalRotation, SizeShare(vehicleSize));

        private float SizeShare(float vehicleSize)
        {
            float size = MathExtentions.Clamp(vehicleSize, MinTargetVehicleSize, MaxTargetVehicleSize);
            return Scalar.Clamp01((size - MinTargetVehicleSize) / (MaxTargetVehicleSize - MinTargetVehicleSize));
        }
    }
}
