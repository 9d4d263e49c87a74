namespace Plover.Engine.Audio;

/// <summary>A sphere in which 3D sounds ring on while the listener is inside.</summary>
public sealed class ReverbZone : Component
{
    private static readonly List<ReverbZone> Zones = [];

    static ReverbZone()
    {
        Statics.OnReset(Zones.Clear);
    }

    /// <summary>Metres from the centre within which the effect is full.</summary>
    public float MinDistance { get; set; } = 10f;

    /// <summary>Metres from the centre beyond which there is none.</summary>
    public float MaxDistance { get; set; } = 15f;

    /// <summary>The strength of the strongest zone at a place, 0 to 1.</summary>
    public static float StrengthAt(Vector3 position)
    {
        float strongest = 0f;
        foreach (var zone in Zones)
        {
            float distance = Vector3.Distance(position, zone.Transform.Position);
            if (distance < zone.MaxDistance)
            {
                float strength = 1f - Scalar.InverseLerp(zone.MinDistance, zone.MaxDistance, distance);
                strongest = MathF.Max(strongest, distance <= zone.MinDistance ? 1f : strength);
            }
        }

        return strongest;
    }

    protected override void OnEnable() => Zones.Add(this);

    protected override void OnDisable() => Zones.Remove(this);
}
