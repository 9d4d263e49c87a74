/*
 * Gathers what the vehicle touches for other code to read later. Contact events fill a list that
 * lets the reverse timer run, and set two flags that the upside-down and pushing checks read.
 * Trigger events sort zones into three lists, which the pedal code asks for speeds, slip and NOS
 * levels.
 */
using Plover.Driving;

namespace Kestrel.AI;

// What the vehicle is touching: obstacles to back away from, the road, and zones.
public sealed partial class VehicleAI
{
    private const int UsualContacts = 16;

    [Transient]
    private readonly List<Contact> collisions = new(UsualContacts);

    /// <summary>The vehicles touched while the chase target was lost.</summary>
    [Transient]
    private readonly List<Vehicle> collidedVehicles = [];
    private readonly ZoneList brakeZones = new();
    private readonly ZoneList handbrakeZones = new();
    private readonly ZoneList nosZones = new();

    /// <summary>The body itself, not a wheel, is on the ground.</summary>
    [Transient]
    private bool isVehicleGroundedRoad;

    [Transient]
    private bool isColliderWithSomething;

    public IReadOnlyList<VehicleAIZone> BrakeZones => brakeZones.InTouch;

    public IReadOnlyList<VehicleAIZone> HandbrakeZones => handbrakeZones.InTouch;

    public IReadOnlyList<VehicleAIZone> NOSZones => nosZones.InTouch;

    protected override void OnContactBegin(Contact contact)
    {
        SceneObject other = contact.SceneObject;
        // Obstacles and vehicles are listed while there is path left to drive; a chaser lists them
        // even after FinishedPath is set.
        if ((!FinishedPath || type == AIType.ChaseVehicle) && (other.GetInParents<NavObstacle>() is not null || other.Get<Vehicle>() is not null))
        {
            collisions.Add(contact);
        }

        if (isChaseTargetLost && other.GetInParents<Vehicle>() is { } vehicle)
        {
            // A trailer is charged to the vehicle that tows it; one without a connected vehicle
            // counts as itself.
            Vehicle culprit = (vehicle as VehicleTrailer)?.Joint.ConnectedVehicle ?? vehicle;
            if (!collidedVehicles.Contains(culprit))
            {
                collidedVehicles.Add(culprit);
            }
        }
    }

    protected override void OnContactStay(Contact contact)
    {
        bool isGround = IsGround(contact);
        // One ground contact is enough to set the flag, and other contacts in the same step can't
        // unset it.
        isVehicleGroundedRoad |= isGround;
        isColliderWithSomething |= !isGround;
    }

    protected override void OnContactEnd(Contact contact)
    {
        isVehicleGroundedRoad &= !IsGround(contact);
        // Cleared whichever contact ends; if something else is still touched, the next
        // OnContactStay sets it again.
        isColliderWithSomething = false;
        // Walks backwards because RemoveAt shifts the later entries down. Both colliders must
        // match, so the vehicle's other contacts with the same obstacle stay listed.
        for (int i = collisions.Count - 1; i >= 0; i--)
        {
            if (collisions[i].Collider == contact.Collider && collisions[i].OwnCollider == contact.OwnCollider)
            {
                collisions.RemoveAt(i);
            }
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (Awaken && other.Get<VehicleAIZone>() is { } zone)
        {
            ListFor(zone).Enter(zone);
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (Awaken && other.Get<VehicleAIZone>() is { } zone)
        {
            ListFor(zone).Leave(zone);
        }
    }

    private static bool IsGround(Contact contact) => contact.Collider.SceneObject.Layer == GameLayers.GroundSurfaces;

    /// <summary>
    /// Zones that are neither handbrake nor NOS zones are treated as brake zones.
    /// </summary>
    private ZoneList ListFor(VehicleAIZone zone) => zone.zoneType switch
    {
        VehicleAIZone.AIZoneType.Handbrake => handbrakeZones,
        VehicleAIZone.AIZoneType.NOS => nosZones,
        _ => brakeZones,
    };

    private void RefreshZonesInTouch()
    {
        brakeZones.RefreshInTouch(Car);
        handbrakeZones.RefreshInTouch(Car);
        nosZones.RefreshInTouch(Car);
    }

    /// <summary>
    /// Reading empties the list, so a touch is reported once: a second call returns false until
    /// another vehicle is touched.
    /// </summary>
    private bool TakeCollidedVehicles()
    {
        bool any = collidedVehicles.Count > 0;
        collidedVehicles.Clear();
        return any;
    }

    private void ForgetContactsAndZones()
    {
        collisions.Clear();
        collidedVehicles.Clear();
        brakeZones.Clear();
        handbrakeZones.Clear();
        nosZones.Clear();
    }
}
