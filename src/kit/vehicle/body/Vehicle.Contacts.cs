/*
 * Turns contacts and trigger zones into sound, effects, camera shake and zone state. A new contact
 * may shake the player's camera and play an impact sound, and a lasting one feeds the visual
 * effects. Trigger hooks keep the weather zones in two lists and pass damage zones on to every
 * wheel. UpdateWeatherZones then reads the lists and sets the two flags in stats, so entering a
 * trigger does not set a flag by itself.
 */
namespace Kestrel.Core;

// What a vehicle runs into: solid things, and weather and damage zones.
public partial class Vehicle
{
    /// <summary>Metres per second; anything slower makes neither sound nor sparks.</summary>
    private const float SlowestImpact = 1f;
    private const float StrongestShake = 2f;

    /// <summary>
    /// Adding does not look for duplicates and removing takes out one entry, so a zone entered
    /// twice stays listed until it has been left twice.
    /// </summary>
    [Transient]
    private readonly List<VehicleWeatherZone> darknessWeatherZones = [];

    [Transient]
    private readonly List<VehicleWeatherZone> fogWeatherZones = [];

    protected override void OnContactBegin(Contact contact)
    {
        if (!Awaken || !Settings.useDamage)
        {
            return;
        }

        // Kept squared to spare a root, so each limit below is squared too, and the impact sounds
        // receive the squared speed.
        float speedSquared = contact.RelativeVelocity.LengthSquared();
        if (Manager?.PlayerVehicle == this && speedSquared > Utility.Square(Settings.damageMediumVelocity))
        {
            // ShakeOf takes the smallest of several values, and without Abs a negative component
            // would win. An impact of (8, 4, 16) after 3 seconds of flight gives min(1.5, 2, 0.5)
            // = 0.5 and min(3, 2, 2) = 2 before the final clamp.
            Follower?.ApplyCollisionShaking(ShakeOf(Vector3.Abs(contact.RelativeVelocity)));
        }

        if (speedSquared <= SlowestImpact * SlowestImpact)
        {
            return;
        }

        if (contact.Collider.SceneObject.Layer == Settings.vehiclesLayer)
        {
            SFX?.CarImpact(speedSquared, CentreOf(contact));
        }
        else
        {
            SFX?.WallImpact(speedSquared, CentreOf(contact));
        }
    }

    protected override void OnContactStay(Contact contact)
    {
        if (contact.RelativeVelocity.Length() > SlowestImpact)
        {
            VFX?.Collision(contact);
        }
    }

    // Every car passes dozens of zones in a race: the hooks walk the wheels in plain loops, as a lambda would make a closure on
    // each call, damage zone or not.
    protected override void OnTriggerBegin(Collider other)
    {
        if (!Awaken)
        {
            return;
        }

        // Trailers are left out of the weather lists. OnTriggerEnd needs no such test, as removing
        // an absent zone does nothing.
        if (!IsTrailer && other.Get<VehicleWeatherZone>() is { } weather)
        {
            ZonesLike(weather).Add(weather);
        }

        if (other.Get<VehicleDamageZone>() is { } damage)
        {
            foreach (VehicleWheel.WheelModule wheel in wheels)
            {
                wheel.Instance.AddDamageZone(damage);
            }
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!Awaken)
        {
            return;
        }

        if (other.Get<VehicleWeatherZone>() is { } weather)
        {
            ZonesLike(weather).Remove(weather);
        }

        if (other.Get<VehicleDamageZone>() is { } damage)
        {
            foreach (VehicleWheel.WheelModule wheel in wheels)
            {
                wheel.Instance.RemoveDamageZone(damage);
            }
        }
    }

    /// <summary>
    /// The mean of the contact points, which places the sound: points at x = 1 and x = 3 give 2.
    /// </summary>
    private static Vector3 CentreOf(Contact contact)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 0; i < contact.PointCount; i++)
        {
            sum += contact.GetPoint(i).Point;
        }

        return Utility.Divide(sum, contact.PointCount);
    }

    /// <summary>A landing shakes the camera by the length of the flight before it.</summary>
    private Vector2 ShakeOf(Vector3 impact) => Utility.ClampInfinity(new Vector2(
        Utility.Min(stats.LastAirTime * 0.5f, StrongestShake, impact.X / 16f),
        Utility.Min(stats.LastAirTime, StrongestShake, MathF.Max(impact.Y, impact.Z) / 8f)));

    /// <summary>
    /// Every type but Fog lands in the darkness list. Both hooks choose through here, so a zone is
    /// removed from the list it was added to as long as its type stays the same.
    /// </summary>
    private List<VehicleWeatherZone> ZonesLike(VehicleWeatherZone zone) =>
        zone.zoneType == VehicleWeatherZone.WeatherZoneType.Fog ? fogWeatherZones : darknessWeatherZones;

    private void UpdateWeatherZones()
    {
        stats.InDarknessWeatherZone = IsInsideAny(darknessWeatherZones);
        stats.InFogWeatherZone = IsInsideAny(fogWeatherZones);
    }

    private bool IsInsideAny(List<VehicleWeatherZone> zones)
    {
        foreach (VehicleWeatherZone zone in zones)
        {
            // A zone whose collider is gone stays listed but no longer counts. WorldBounds follows
            // the vehicle but does not turn with it, so the overlap is that of two boxes and not
            // of the exact shapes.
            if (zone.collider.IsAlive() && zone.collider.Bounds.Intersects(WorldBounds))
            {
                return true;
            }
        }

        return false;
    }
}
