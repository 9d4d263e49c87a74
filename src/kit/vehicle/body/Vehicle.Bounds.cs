namespace Kestrel.Core;

// A vehicle's size and weight, and where its centre of mass lies.
public partial class Vehicle
{
    private Bounds bounds;
    private Bounds chassisBounds;

    // The same boxes in the world, as last measured; their extents do not turn with the vehicle.
    private Bounds worldBounds;
    private Bounds chassisWorldBounds;

    /// <summary>Where the centre of mass may lie: x spans the local z of the axles, y the chassis' height.</summary>
    private Utility.Interval2 COMInterval;

    // What the centre of mass was last placed by.
    private float weightDistribution;
    private float weightHeight;

    /// <summary>The whole vehicle's box, in its own space.</summary>
    public Bounds Bounds => Measured(ref bounds);

    /// <summary>That box where the vehicle is now. Its extents do not turn with the vehicle.</summary>
    public Bounds WorldBounds
    {
        get
        {
            if (KitMath.IsEmpty(worldBounds))
            {
                RefreshBounds();
            }

            worldBounds.Center = Transform.PointToWorld(bounds.Center);
            return worldBounds;
        }
    }

    /// <summary>The body shell's box, in the chassis' space. Measured again while it is still the whole vehicle's.</summary>
    public Bounds ChassisBounds
    {
        get
        {
            if (KitMath.IsEmpty(chassisBounds) || KitMath.AreSame(chassisBounds, bounds))
            {
                RefreshBounds();
            }

            return chassisBounds;
        }
    }

    public Bounds ChassisWorldBounds
    {
        get
        {
            if (KitMath.IsEmpty(chassisWorldBounds) || KitMath.AreSame(chassisWorldBounds, chassisBounds) || KitMath.AreSame(chassisWorldBounds, worldBounds))
            {
                RefreshBounds();
            }

            chassisWorldBounds.Center = Transform.PointToWorld(chassisBounds.Center);
            return chassisWorldBounds;
        }
    }

    /// <summary>Kilograms; the mass of the rigid body.</summary>
    public float ChassisWeight => TrailerInstance?.Behaviour.CurbWeight ?? Behaviour.CurbWeight;

    public float WheelsWeight => wheels.Where(wheel => wheel.Instance.IsAlive()).Sum(wheel => wheel.Instance.mass);

    /// <summary>The wheels and the engine, as far as the settings count them.</summary>
    public float AdditionalWeight =>
        HasInternalErrors ? 0f : (Settings.useWheelsMass ? WheelsWeight : 0f) + (Settings.useEngineMass ? Engine?.Mass ?? 0f : 0f);

    public void RefreshBounds()
    {
        Transform shell = Chassis?.Transform ?? Transform;
        (bounds, worldBounds) = BoundsOf(Transform);
        (chassisBounds, chassisWorldBounds) = BoundsOf(shell);

        Vector3 centre = Transform.PointToLocal(shell.PointToWorld(chassisBounds.Center));
        Vector3 highest = centre + chassisBounds.Extents;
        Vector3 lowest = centre - chassisBounds.Extents;
        COMInterval = IsTrailer
            ? new Utility.Interval2(highest.Z, lowest.Z, lowest.Y, highest.Y)
            : new Utility.Interval2(FrontWheelsLocalPosition.Z, RearWheelsLocalPosition.Z, lowest.Y, highest.Y);
    }

    public void RefreshWeightHeight() => RefreshWeightHeight(Stability);

    /// <summary>Puts the module's centre of mass midway between the wheel hubs and the middle of the vehicle.</summary>
    public void RefreshWeightHeight(StabilityModule module)
    {
        RefreshWheels();
        RefreshBounds();
        float hubHeight = Utility.Average(FrontWheelsLocalPosition.Y, RearWheelsLocalPosition.Y);
        module.WeightHeight = weightHeight = COMInterval.y.InverseLerp(Utility.Average(bounds.Extents.Y, hubHeight));
    }

    /// <summary>Marks the centre of mass, the hitch and, outside play, the exhausts and lamps, in an editing tool.</summary>
    public virtual void DrawSelected()
    {
        if (HasInternalErrors || Chassis is not { } shell)
        {
            return;
        }

        if (!App.IsPlaying)
        {
            WeightDistribution();
            DrawOutlets(shell.Transform);
        }

        DrawMarker(Transform.PointToWorld(CenterOfMass), Settings.COMGizmoColor);
        if (!IsTrailer && Steering.Method == SteeringModule.SteerMethod.Ackermann)
        {
            DrawAckermannGeometry();
        }

        if (TrailerLink is { } link)
        {
            Gizmos.Color = Settings.jointsGizmoColor;
            Gizmos.DrawWireSphere(link.WorldPoint, MathF.Min(link.LinkRadius * 0.5f, MarkerRadius));
            Gizmos.DrawWireSphere(link.WorldPoint, link.LinkRadius);
        }
    }

    internal static void DrawMarker(Vector3 position, Color color)
    {
        Gizmos.Color = color;
        Gizmos.DrawWireSphere(position, MarkerRadius);
    }

    private static float MarkerRadius => Settings.gizmosSize / 16f;

    private Vector3 CenterOfMass => new(0f, COMInterval.y.Lerp(weightHeight), Utility.Lerp(COMInterval.x.Max, COMInterval.x.Min, weightDistribution));

    /// <summary>The box in the part's own space, and in the world. It is measured as if the part were unrotated, so its centre must not be turned back either.</summary>
    private static (Bounds Local, Bounds World) BoundsOf(Transform part)
    {
        Bounds box = Utility.GetObjectBounds(part.SceneObject);
        return (KitMath.IsEmpty(box) ? box : box with { Center = Utility.Divide(box.Center - part.Position, part.WorldScale) }, box);
    }

    private Bounds Measured(ref Bounds box)
    {
        if (KitMath.IsEmpty(box))
        {
            RefreshBounds();
        }

        return box;
    }

    private void DrawOutlets(Transform shell)
    {
        if (shell.Find("VisualEffects") is not null)
        {
            return;
        }

        Array.ForEach(exhausts, exhaust => DrawMarker(shell.PointToWorld(exhaust.localPosition), Settings.exhaustGizmoColor));
        Array.ForEach(Lights, light => light.DrawSelected());
    }

    private void WeightDistribution()
    {
        float distribution = Stability.WeightDistribution
            + (Turbocharger?.WeightDistributionDifference ?? 0f)
            + (Supercharger?.WeightDistributionDifference ?? 0f);
        bool isPlaced = rigidbody.IsAlive() && !KitMath.IsZero(rigidbody.CenterOfMass);
        if (isPlaced && distribution == weightDistribution && Stability.WeightHeight == weightHeight)
        {
            return;
        }

        weightDistribution = distribution;
        weightHeight = Stability.WeightHeight;
        if (rigidbody.IsAlive() && Chassis is not null)
        {
            rigidbody.CenterOfMass = CenterOfMass;
        }
    }
}
