/*
 * Turns the emitter's live particles into copies of one mesh. Submit gives up when none live or
 * the queue does not show their bounds; otherwise it works out a placement and a colour for each.
 * The instances pass through one static list that each call refills, so two emitters must not
 * submit at once.
 */
using System.Runtime.InteropServices;

namespace Plover.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private static readonly List<DrawInstance> Sprites = [];

    public override Bounds Bounds
    {
        get
        {
            if (ParticleCount == 0)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }

            // Starts inside out, so that the first particle sets both corners; this needs at least
            // one particle, hence the early return.
            var min = new Vector3(float.MaxValue);
            Vector3 max = -min;
            foreach (ref readonly Particle particle in Particles)
            {
                var reach = new Vector3(SizeOf(particle));
                min = Vector3.Min(min, particle.Position - reach);
                max = Vector3.Max(max, particle.Position + reach);
            }

            return Bounds.FromMinMax(min, max).Transformed(ParticlesToWorld);
        }
    }

    private Matrix4x4 ParticlesToWorld => CarriesParticles ? Transform.Matrix : Matrix4x4.Identity;

    internal override void Submit(DrawQueue queue)
    {
        Bounds bounds = Bounds;
        if (ParticleCount == 0 || !queue.Shows(bounds, DrawDistance))
        {
            return;
        }

        Matrix4x4 toWorld = ParticlesToWorld;
        // One size serves all axes, so it takes their mean: a scale of (1, 2, 3) gives 2.
        float scale = Vector3.Dot(Vector3.Abs(Transform.WorldScale), Vector3.One) / 3f;
        Sprites.Clear();
        foreach (ref readonly Particle particle in Particles)
        {
            Vector3 position = Vector3.Transform(particle.Position, toWorld);
            float size = SizeOf(particle) * scale;
            Matrix4x4 placement = Stretch > 0f
                ? Streak(Vector3.TransformNormal(particle.Velocity, toWorld) * Stretch, position - queue.View.Position, size)
                : Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Facing(particle, queue.View.Rotation));
            placement.Translation = position;
            Sprites.Add(new DrawInstance(placement, ColorOf(particle)));
        }

        SubmitCopies(queue, Mesh ?? Primitives.Quad, bounds, mirrored: false, CollectionsMarshal.AsSpan(Sprites));
    }

    /// <summary>
    /// At 10 metres per second, Stretch 0.05 and size 0.1, the streak is 0.5 + 0.1 = 0.6 long and
    /// 0.1 wide, its width square to the line of sight.
    /// </summary>
    private static Matrix4x4 Streak(Vector3 path, Vector3 lineOfSight, float size)
    {
        Vector3 along = path.Normalized;
        Vector3 across = Vector3.Cross(along, lineOfSight.Normalized).Normalized;
        return Matrix4x4.Create(
            new Vector4(across * size, 0f),
            new Vector4(path + (along * size), 0f),
            new Vector4(Vector3.Cross(across, along) * size, 0f),
            Vector4.UnitW);
    }

    /// <summary>
    /// A mesh tumbles because its first two angles grow at different rates; Spin is a fixed third
    /// angle here.
    /// </summary>
    private Quaternion Facing(in Particle particle, Quaternion viewRotation) => Mesh is null
        ? viewRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.Rotation * Scalar.DegToRad)
        : Quaternion.Euler(particle.Rotation, particle.Rotation * 0.7f, particle.Spin);

    /// <summary>
    /// Emit refuses a Lifetime not above 0, which keeps this division sound; age 0.5 of 2 reads the
    /// curve at 0.25.
    /// </summary>
    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1f);

    private Color ColorOf(in Particle particle) =>
        ColorOverLife is null ? particle.Color : particle.Color * ColorOverLife.Evaluate(particle.Age / particle.Lifetime);
}
