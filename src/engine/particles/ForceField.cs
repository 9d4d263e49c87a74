namespace Plover.Engine.Particles;

/// <summary>Pushes the particles within a ball around it, hardest at its centre.</summary>
public sealed class ForceField : Component
{
    private static readonly List<ForceField> Active = [];

    static ForceField() => Statics.OnReset(Active.Clear);

    /// <summary>Metres.</summary>
    public float Radius { get; set; } = 1f;

    /// <summary>Metres per second squared away from the centre; below 0 it pulls.</summary>
    public float Push { get; set; }

    /// <summary>Metres per second squared along its own axes.</summary>
    public Vector3 Wind { get; set; }

    internal static void PushAll(Span<Particle> particles, float step)
    {
        foreach (ForceField forceField in Active)
        {
            forceField.Accelerate(particles, step);
        }
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private void Accelerate(Span<Particle> particles, float step)
    {
        Vector3 center = Transform.Position;
        Vector3 wind = Transform.DirectionToWorld(Wind);
        foreach (ref Particle particle in particles)
        {
            Vector3 offset = particle.Position - center;
            float distance = offset.Length();
            if (distance < Radius)
            {
                particle.Velocity += ((offset.Normalized * Push) + wind) * ((1f - (distance / Radius)) * step);
            }
        }
    }
}
