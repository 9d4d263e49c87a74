namespace Vyra;

/// <summary>A bike's wheel: it spins its model in place, and the bike moves the forks that carry it.</summary>
public sealed class BikeWheel : Wheel
{
    /// <summary>The model's spin per rpm and second of frame time; 6.28, as the bikes are tuned for.</summary>
    private const float SpinFactor = 6.28f;

    /// <summary>In degrees.</summary>
    public float CurrentRotateAngle { get; private set; }

    public override void MoveObject(Vector3 offset)
    {
        base.MoveObject(offset);
        if (WheelView is not null)
        {
            WheelView.LocalPosition += offset;
        }
    }

    protected override void OnFrame()
    {
        if (!Vehicle.VehicleIsVisible)
        {
            return;
        }

        ReadPose();
        CurrentRotateAngle += RPM * Time.Delta * SpinFactor;
        if (WheelView is not null)
        {
            WheelView.LocalRotation = Quaternion.AngleAxis(CurrentRotateAngle, Vector3.UnitX);
        }
    }
}
