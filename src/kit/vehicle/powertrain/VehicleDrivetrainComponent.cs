namespace Kestrel.Core;

/// <summary>A link of the drivetrain: it takes a torque in and hands it on.</summary>
public abstract class VehicleDrivetrainComponent : ToolkitComponent
{
    /// <summary>N·m entering this step.</summary>
    [Transient]
    public float inputTorque;

    /// <summary>Radians per second.</summary>
    public abstract float OutputAngularVelocity { get; }

    /// <summary>kg·m².</summary>
    public abstract float OutputInertia { get; }

    /// <summary>N·m.</summary>
    public abstract float OutputTorque { get; }

    public abstract void Initialize();

    public abstract void Step(float deltaTime);
}
