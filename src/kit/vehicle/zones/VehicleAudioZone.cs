/*
 * Keeps a reverb's inner and outer distances matched to the zone's shape and scale. Restart wakes
 * the zone once setup is done and a listener exists, and each physics step then refreshes the
 * distances. A sphere takes its reach from its scale alone, whereas a box in play is fitted again
 * from the listener's position. The base class folds collider size into the object's scale, so the
 * sums here count on a unit-sized collider.
 */
namespace Kestrel.Core;

/// <summary>Gives the listener a reverb. A box zone keeps resizing its round reverb to fit where the listener is.</summary>
[ExecutionOrder(20)]
public sealed class VehicleAudioZone : VehicleZone
{
    public AudioZoneType zoneType = AudioZoneType.Reverb;

    private ReverbZone? reverbZone;
    private float minZoneDistanceMultiplier = 0.75f;

    public enum AudioZoneType
    {
        Reverb,
    }

    public ReverbZone? ReverbZone
    {
        // Reading this has effects: it finds or adds the component for a reverb zone, and destroys
        // it for another type.
        get
        {
            if (zoneType != AudioZoneType.Reverb)
            {
                reverbZone.OrNull()?.DestroyNow();
                reverbZone = null;
            }
            else if (!reverbZone.IsAlive())
            {
                reverbZone = Get<ReverbZone>() ?? SceneObject.Add<ReverbZone>();
            }

            return reverbZone;
        }
    }

    /// <summary>The share of the zone in which the reverb is at full strength, 0 to 1.</summary>
    public float MinZoneDistanceMultiplier
    {
        get => minZoneDistanceMultiplier;
        set
        {
            // In play, a value set outside a physics step is only stored here; the next step of an
            // awake zone applies it.
            minZoneDistanceMultiplier = Scalar.Clamp01(value);
            RefreshZoneSize();
        }
    }

    public void Restart()
    {
        Awaken = false;
        // Without a listener the zone stays asleep, and physics steps skip it until a later
        // restart succeeds.
        if (!HasInternalErrors && IsSetupDone && Listener is not null)
        {
            RefreshZoneSize();
            Awaken = true;
        }
    }

    public void RefreshZoneSize()
    {
        if ((App.IsPlaying && !Time.InPhysicsStep) || ReverbZone is not { } reverb)
        {
            return;
        }

        if (App.IsPlaying && BoxCollider is { } box && Listener is { } listener)
        {
            FitToBox(reverb, box, listener.Transform.Position);
        }
        else
        {
            SetReach(reverb, Shape == ZoneShape.Sphere ? SphereRadius : LargestScale);
        }
    }

    public bool IsPointInsideZone(Vector3 point)
    {
        if (SphereCollider is { } sphere)
        {
            return Vector3.Distance(point, Transform.PointToWorld(sphere.Center)) <= SphereRadius;
        }

        return BoxCollider is { } box && Utility.CheckPointInCollider(box, point);
    }

    public override void DrawSelected()
    {
        Gizmos.Color = Settings.audioReverbZoneGizmoColor;
        base.DrawSelected();
    }

    protected override void OnCreate()
    {
        if (!Awaken)
        {
            Restart();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Awaken)
        {
            RefreshZoneSize();
        }
    }

    private void SetReach(ReverbZone reverb, float reach)
    {
        reverb.MaxDistance = reach;
        reverb.MinDistance = reach * minZoneDistanceMultiplier;
    }

    private void FitToBox(ReverbZone reverb, BoxCollider box, Vector3 listener)
    {
        Vector3 centre = Transform.Position;
        if (!Utility.CheckPointInCollider(box, listener, out Vector3 nearest))
        {
            // The reach ends at the box's nearest point, so a listener outside stays beyond it.
            SetReach(reverb, Vector3.Distance(nearest, centre));
            return;
        }

        Vector3 coreExtents = Vector3.One * (0.5f * minZoneDistanceMultiplier);
        // The core is the unit box shrunk by the multiplier. With a centred box 20 long, unscaled
        // parents and 0.75, a listener at the end face clamps from 10 to 7.5, giving distances of
        // 7.5 and 10.
        Vector3 inCore = Vector3.Clamp(Transform.PointToLocal(listener), box.Center - coreExtents, box.Center + coreExtents);
        Vector3 scale = Transform.LocalScale;
        // Half the shortest side is the floor, or a listener at the centre would shrink the reverb
        // to nothing.
        float fullStrength = MathF.Max(Vector3.Distance(Transform.PointToWorld(inCore), centre), Utility.Min(scale.X, scale.Y, scale.Z) * 0.5f);

        // With no core to scale up from, the reverb reaches as far as the zone is long.
        reverb.MaxDistance = minZoneDistanceMultiplier > 0f ? fullStrength / minZoneDistanceMultiplier : LargestScale;
        reverb.MinDistance = fullStrength;
    }
}
