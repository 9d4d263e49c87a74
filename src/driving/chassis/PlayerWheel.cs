namespace Plover.Driving;

/// <summary>Pairs a wheel of the player's car, or of a traffic car, with the model that shows it.</summary>
public sealed class PlayerWheel : Component
{
    public RayWheel Ray { get; set; } = null!;

    /// <summary>It rides, steers and spins about its x axis. On both sides of the car its +x is the car's right.</summary>
    public Transform Model { get; set; } = null!;

    /// <summary>Optional. It rides and steers with the wheel but does not spin.</summary>
    public Transform? Calliper { get; set; }

    /// <summary>Whether nothing but drawing looks at where the model is: it is then posed only in frames that are drawn.</summary>
    public bool IsPosedForDrawingOnly { get; set; }

    public bool IsFront => Transform.LocalPosition.Z > 0f;

    /// <summary>Places the suspension so that a parked car's hub is where the model is.</summary>
    public void MoveToModel() => Transform.Position = Model.Position + Transform.Up * (Ray.SuspensionDistance * (1f - Ray.TargetPosition));

    protected override void OnAfterFrame()
    {
        if (IsPosedForDrawingOnly && !Drawing.IsFrameDrawn)
        {
            return;
        }

        Ray.GetWorldPose(out Vector3 position, out Quaternion rotation);
        Model.SetPose(position, rotation);
        Calliper?.SetPose(position, Transform.Rotation * Quaternion.AngleAxis(Ray.SteerAngle, Vector3.Up));
    }
}
