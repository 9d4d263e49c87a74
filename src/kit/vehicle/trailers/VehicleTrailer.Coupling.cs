namespace Kestrel.Base;

// Finding a link, coupling to it, drawing the hitch onto it, and letting go.
public sealed partial class VehicleTrailer
{
    /// <summary>Metres around the hitch in which links are sought.</summary>
    private const float SearchRadius = 0.125f;

    /// <summary>The share of the remaining gap between hitch and link that closes per second.</summary>
    private const float SettlingRate = 2f;

    [Transient]
    private readonly Collider[] linkHits = new Collider[20];

    [Transient]
    private SixAxisJoint? linkJoint;

    /// <summary>The link that the last search found, if any.</summary>
    [Transient]
    private VehicleTrailerLink? detectedLink;

    /// <summary>Where the hitch is being drawn to, in the space of the joint's connected body.</summary>
    [Transient]
    private Vector3 targetConnectedAnchor;

    /// <summary>The link just left. No coupling is made until the hitch is clear of it.</summary>
    [Transient]
    private VehicleTrailerLink? linkJustBroke;

    private Vector3 HitchPoint => Chassis!.Transform.PointToWorld(Joint.Position);

    /// <summary>Lowers the stands, and then lets go of the tower.</summary>
    public void UnlinkTrailer() => StartRoutine(Unlink());

    private static bool MayCoupleTo(Vehicle tower) => !Settings.linkTrailerManually || tower.AI is not null || tower.IsTrailer || tower.WantsTrailerLinkSwitched;

    private IEnumerator Unlink()
    {
        LiftStands = false;
        while (!AreStandsDown)
        {
            yield return null;
        }

        RemoveLinkJoint();
    }

    private void StepLink()
    {
        if (Joint.ConnectedLink is not { VehicleInstance: { } tower } link)
        {
            if (linkJoint is not null)
            {
                LetGo();
            }

            SeekLink();
        }
        else if (!linkJoint.IsAlive())
        {
            LetGo();
        }
        else
        {
            linkJustBroke = null;
            if (tower == Manager?.PlayerVehicle && tower.WantsTrailerLinkSwitched)
            {
                UnlinkTrailer();
                return;
            }

            Settle(linkJoint, link);
        }
    }

    private void LetGo()
    {
        RemoveLinkJoint();
        linkJoint = null;
        linkJustBroke = Joint.ConnectedLink;
        linkJustBroke?.ConnectedTrailer = null;
        Joint.ConnectedLink = null;
        LiftStands = false;
    }

    private void RemoveLinkJoint() => Get<SixAxisJoint>()?.DestroyNow();

    /// <summary>Draws the hitch onto the link point. Until it is there, the joint cannot break.</summary>
    private void Settle(SixAxisJoint coupling, VehicleTrailerLink link)
    {
        targetConnectedAnchor = link.BodyPoint;
        if (KitMath.IsZero(coupling.ConnectedAnchor - targetConnectedAnchor))
        {
            if (!coupling.AutoConfigureConnectedAnchor)
            {
                // Switching it on measures the anchor afresh, a hair off the point that the hitch was drawn to.
                coupling.AutoConfigureConnectedAnchor = true;
                coupling.ConnectedAnchor = targetConnectedAnchor;
                coupling.BreakForce = Joint.BreakForce;
                coupling.BreakTorque = Joint.BreakTorque;
            }

            return;
        }

        coupling.BreakForce = coupling.BreakTorque = float.PositiveInfinity;
        coupling.AutoConfigureConnectedAnchor = false;
        Vector3 eased = Utility.Round(Utility.Lerp(coupling.ConnectedAnchor, targetConnectedAnchor, SettlingRate * Time.PhysicsStep), 4);

        // The rounding swallows the last millimetre's steps.
        coupling.ConnectedAnchor = eased == coupling.ConnectedAnchor ? targetConnectedAnchor : eased;
    }

    private void SeekLink()
    {
        if (linkJustBroke.IsAlive())
        {
            bool isClear = Vector3.Distance(HitchPoint, linkJustBroke.WorldPoint) > 2f * (linkJustBroke.LinkRadius + 2f * SearchRadius);
            linkJustBroke = isClear ? null : linkJustBroke;
            return;
        }

        // A link that has only now been given its detector is sought once more.
        if (FindLink())
        {
            FindLink();
        }

        if (detectedLink is { VehicleInstance: { } tower } link && link != TrailerLink && MayCoupleTo(tower))
        {
            CoupleTo(link, tower);
        }
    }

    /// <summary>Seeks a free link at the hitch into <see cref="detectedLink"/>, and answers whether a link was given a detector.</summary>
    private bool FindLink()
    {
        bool addedDetector = false;
        detectedLink = null;
        Vector3 hitch = HitchPoint;
        int count = PhysicsWorld.OverlapSphere(hitch, SearchRadius, linkHits, LayerMask.Of(Settings.vehiclesLayer), hitTriggers: true);
        foreach (Collider collider in linkHits.AsSpan(0, count))
        {
            if (collider.GetInParents<VehicleTrailerLink>() is not { } link)
            {
                continue;
            }

            addedDetector |= link.AddTrailerDetector();
            if (collider.IsTrigger && link.ConnectedTrailer is null && Vector3.Distance(link.WorldPoint, hitch) < link.LinkRadius + SearchRadius)
            {
                detectedLink = link;
                return addedDetector;
            }
        }

        return addedDetector;
    }

    private void CoupleTo(VehicleTrailerLink link, Vehicle tower)
    {
        link.ConnectedTrailer = this;
        Joint.ConnectedLink = link;
        linkJoint = AddOrGetLinkJoint(tower);
        LiftStands = Stands is not null;
        detectedLink = null;

        var towersAids = new StabilityModule(this, tower.Stability);
        towersAids.CopyBodyFrom(Stability);
        SetStability(towersAids);
    }

    private SixAxisJoint AddOrGetLinkJoint(Vehicle tower)
    {
        SixAxisJoint coupling = Get<SixAxisJoint>() ?? SceneObject.Add<SixAxisJoint>();
        coupling.Anchor = Transform.PointToLocal(HitchPoint);
        coupling.ConnectedBody = tower.Rigidbody;
        coupling.AutoConfigureConnectedAnchor = true;
        coupling.XMotion = coupling.YMotion = coupling.ZMotion = JointMotion.Locked;
        coupling.AngularXMotion = JointMotion.Limited;
        coupling.AngularYMotion = JointMotion.Free;
        coupling.AngularZMotion = JointMotion.Locked;
        coupling.LowAngularXLimit = Joint.angularMotionXLimit.Min;
        coupling.HighAngularXLimit = Joint.angularMotionXLimit.Max;
        coupling.EnableCollision = true;
        coupling.BreakForce = Joint.BreakForce;
        coupling.BreakTorque = Joint.BreakTorque;
        coupling.EditorVisibility |= EditorVisibility.HiddenInInspector;
        return coupling;
    }
}
