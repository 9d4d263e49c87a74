namespace Kestrel.Core;

// Moving the wings and applying their forces.
public sealed partial class VehicleChassis
{
    public WingModule[] wings = [];

    /// <summary>Where each wing's force acts, in the chassis' space.</summary>
    [Transient]
    private Vector3[] wingsCenter = [];

    /// <summary>Newtons, over all wings.</summary>
    public float CurrentWingsDownforce { get; private set; }

    /// <summary>The wings' drag, added to the body's damping; the vehicle's own air drag replaces that damping later in the step.</summary>
    public float CurrentWingsDrag { get; private set; }

    private void RestartWings()
    {
        wingsCenter = new Vector3[IsTrailer ? 0 : wings.Length];
        for (int i = 0; i < wingsCenter.Length; i++)
        {
            WingModule wing = wings[i];
            wing.UpdateParent();
            if (wing.IsValid)
            {
                // The box is measured with the wing unrotated, so its centre is turned with the wing again.
                Transform part = wing.transform!;
                wing.RecordRest();
                wingsCenter[i] = Transform.PointToLocal(part.Position + part.Rotation * (Utility.GetObjectBounds(part.SceneObject).Center - part.Position));
            }
        }
    }

    private void MoveWings()
    {
        foreach (WingModule wing in wings)
        {
            if (Settings.useChassisWings && wing is { IsValid: true, IsFixedWing: false })
            {
                wing.Move(Time.Delta);
            }
        }
    }

    private void ApplyWings()
    {
        if (!Settings.useChassisWings || !(Settings.useDownforce || Settings.useDrag))
        {
            return;
        }

        Vehicle vehicle = VehicleInstance;
        float share = Vehicle.DownforceShare(vehicle.Stats.GroundedWheelsCount, vehicle.Wheels.Length);
        CurrentWingsDownforce = CurrentWingsDrag = 0f;
        for (int i = 0; i < wingsCenter.Length; i++)
        {
            float downforce = wings[i].CurrentDownforce;
            CurrentWingsDrag += wings[i].CurrentDrag;
            CurrentWingsDownforce += downforce;
            vehicle.Rigidbody.AddForceAtPosition(vehicle.Transform.Up * (-share * downforce), Transform.PointToWorld(wingsCenter[i]));
        }

        if (Settings.useDrag)
        {
            vehicle.Rigidbody.LinearDamping += CurrentWingsDrag;
        }
    }
}
