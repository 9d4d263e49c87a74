namespace Plover.Engine.Particles;

/// <summary>Where particles start and which way they fly, in the emitter's own space.</summary>
/// <param name="Angle">Degrees by which they may stray from the forward axis; 180 is every way.</param>
/// <param name="Radius">They start inside a ball of this radius...</param>
/// <param name="Size">...whose centre lies anywhere in a box of this size.</param>
public readonly record struct EmitterShape(float Angle, float Radius, Vector3 Size)
{
    public static EmitterShape Cone(float angle, float radius = 0f) => new(angle, radius, Vector3.Zero);

    public static EmitterShape Sphere(float radius = 0f) => new(180f, radius, Vector3.Zero);

    public static EmitterShape Box(Vector3 size, float angle = 0f) => new(angle, 0f, size);

    internal Vector3 PickPosition()
    {
        Vector3 position = Radius > 0f ? Rng.InsideSphere * Radius : Vector3.Zero;
        return Size == Vector3.Zero ? position : position + (Size * (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f)));
    }

    internal Vector3 PickDirection()
    {
        float ahead = Rng.Range(MathF.Cos(Angle * Scalar.DegToRad), 1f);
        float aside = MathF.Sqrt(MathF.Max(0f, 1f - (ahead * ahead)));
        (float sine, float cosine) = MathF.SinCos(Rng.Value * MathF.Tau);
        return new Vector3(cosine * aside, sine * aside, ahead);
    }
}
