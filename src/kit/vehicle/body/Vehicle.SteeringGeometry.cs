namespace Kestrel.Core;

// The Ackermann layout of the axles, for the editing tools to show how the wheels would meet in a turn.
public partial class Vehicle
{
    // In the vehicle's space: the turn's centre, on the line of the rear axle, and the four corner wheels
    // (front left, front right, rear left, rear right).
    private Vector3 ackermannIntersectionPoint;
    private Vector3 ackermannP1;
    private Vector3 ackermannP2;
    private Vector3 ackermannP3;
    private Vector3 ackermannP4;

    /// <summary>
    /// Places the centre of the turn that the steering aims at: on the rear axle's line, a turn radius to the side of the
    /// steering input (right while it is straight).
    /// </summary>
    private void RefreshAckermannGeometry()
    {
        ackermannP1 = FrontLeftWheelsLocalPosition;
        ackermannP2 = FrontRightWheelsLocalPosition;
        ackermannP3 = RearLeftWheelsLocalPosition;
        ackermannP4 = RearRightWheelsLocalPosition;
        float radius = WheelBase + RearTrack * 0.5f;
        float side = Scalar.Sign(inputs.SteeringWheel);
        ackermannIntersectionPoint = RearWheelsLocalPosition + new Vector3(side * radius, 0f, 0f);
    }

    /// <summary>Lines from each corner wheel to the turn's centre: the front wheels' axes meet the rear axle there.</summary>
    private void DrawAckermannGeometry()
    {
        RefreshAckermannGeometry();
        Gizmos.Color = Settings.jointsGizmoColor;
        Vector3 centre = Transform.PointToWorld(ackermannIntersectionPoint);
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[ackermannP1, ackermannP2, ackermannP3, ackermannP4])
        {
            Gizmos.DrawLine(Transform.PointToWorld(corner), centre);
        }
    }
}
