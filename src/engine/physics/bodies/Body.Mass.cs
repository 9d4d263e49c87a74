using Jitter2.LinearMath;

namespace Plover.Engine.Physics;

public sealed partial class Body
{
    private const float LeastMass = 1e-4f;

    /// <summary>Metres; a flat or missing collider counts as this thick.</summary>
    private const float LeastThickness = 0.05f;

    private Vector3? chosenCenterOfMass;

    [Transient]
    private bool massIsCurrent;

    [Transient]
    private Vector3 collidersCenter;

    [Transient]
    private Vector3 inverseInertia;

    /// <summary>In kg.</summary>
    public float Mass { get; set => ChangeMass(ref field, value > LeastMass && float.IsFinite(value) ? value : LeastMass); } = 1f;

    /// <summary>In metres along the body's own axes. Until it is set, the middle of the colliders. Setting it moves nothing.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            if (chosenCenterOfMass is null && !massIsCurrent)
            {
                Simulation.Current.Colliders.Refresh();
                RefreshMass();
            }

            return chosenCenterOfMass ?? collidersCenter;
        }

        set
        {
            if (Accepts(value))
            {
                chosenCenterOfMass = value;
            }
        }
    }

    public Vector3 WorldCenterOfMass => Pose.ToWorld(CenterOfMass);

    /// <summary>The moments of inertia about the body's own axes, in kg·m². They follow the mass and the colliders.</summary>
    public Vector3 Inertia
    {
        get
        {
            Simulation.Current.Colliders.Refresh();
            RefreshMass();
            return field;
        }

        private set;
    }

    /// <summary>The change of angular velocity that an angular impulse makes, both in the world.</summary>
    internal Vector3 AngularResponse(Vector3 impulse) => Pose.Turn(Pose.TurnBack(impulse) * inverseInertia);

    private void ChangeMass<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (!setting.Equals(value))
        {
            setting = value;
            massIsCurrent = false;
        }
    }

    private void RefreshMass()
    {
        if (massIsCurrent)
        {
            return;
        }

        massIsCurrent = true;
        Vector3 spread = MeasureColliders();
        Vector3 inertia = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y) * Mass;
        Inertia = inertia;
        inverseInertia = FreezeRotation ? Vector3.Zero : Vector3.One / inertia;
        var tensor = new JSymmetricMatrix { M11 = inverseInertia.X, M22 = inverseInertia.Y, M33 = inverseInertia.Z };
        Native?.SetMassInertia(tensor, 1f / Mass, setAsInverse: true);
    }

    /// <summary>Takes each solid collider as an evenly filled box, and gives the variance of all that matter along each axis.</summary>
    private Vector3 MeasureColliders()
    {
        const float BoxVariance = 1f / 12f;
        float volume = 0f;
        Vector3 moment = Vector3.Zero;
        Vector3 secondMoment = Vector3.Zero;
        foreach (Collider collider in Colliders)
        {
            if (collider.IsTrigger)
            {
                continue;
            }

            Aabb box = collider.Geometry.Box.Placed(collider.LocalPose);
            Vector3 size = Vector3.Max(box.Size, new Vector3(LeastThickness));
            float share = size.X * size.Y * size.Z;
            volume += share;
            moment += box.Center * share;
            secondMoment += (box.Center * box.Center + size * size * BoxVariance) * share;
        }

        collidersCenter = volume > 0f ? moment / volume : Vector3.Zero;
        Vector3 spread = volume > 0f ? secondMoment / volume - collidersCenter * collidersCenter : new Vector3(0.5f);
        return Vector3.Max(spread, new Vector3(LeastThickness * LeastThickness * BoxVariance));
    }
}
