namespace Plover.Desktop;

/// <summary>A view's lamps as lighting.glsl takes them. Each draw gets only those that can reach it.</summary>
internal sealed class LampList
{
    private const int VectorsPerLamp = 3;

    /// <summary>Metres; a directional fill light is a lamp this far away that never fades.</summary>
    private const float FarAway = 100_000f;

    private readonly Bounds[] reaches = new Bounds[Quality.MaxLightCount];
    private readonly Vector4[] all = new Vector4[Quality.MaxLightCount * VectorsPerLamp];
    private readonly Vector4[] picked = new Vector4[Quality.MaxLightCount * VectorsPerLamp];
    private int count;
    private int pickedCount;

    public void Load(ReadOnlySpan<ChosenLight> lamps)
    {
        count = lamps.Length;
        for (int i = 0; i < count; i++)
        {
            reaches[i] = lamps[i].Reach;
            Describe(lamps[i].Light, lamps[i].Weight, all.AsSpan(i * VectorsPerLamp));
        }
    }

    /// <summary>How many lamps the last <see cref="PickFor"/> picked.</summary>
    public int PickedCount => pickedCount;

    /// <summary>Picks the lamps for a draw, and says whether there are any.</summary>
    public bool PickFor(in Bounds bounds)
    {
        pickedCount = 0;
        for (int i = 0; i < count; i++)
        {
            if (reaches[i].Intersects(bounds))
            {
                Array.Copy(all, i * VectorsPerLamp, picked, pickedCount++ * VectorsPerLamp, VectorsPerLamp);
            }
        }

        return pickedCount > 0;
    }

    public void SendPicked(ShaderProgram program)
    {
        program.Set(Uniform.Lamps, picked.AsSpan(0, pickedCount * VectorsPerLamp));
    }

    private static void Describe(Light light, float weight, Span<Vector4> vectors)
    {
        (float coneScale, float coneOffset) = light.Kind == LightKind.Spot ? ConeRamp(light) : (0f, 1f);
        vectors[0] = light.Kind == LightKind.Directional
            ? new Vector4(light.Transform.Forward * -FarAway, 0f)
            : new Vector4(light.Transform.Position, 1f / MathF.Max(light.Range * light.Range, 1e-6f));
        vectors[1] = new Vector4(light.Color.Linear * (light.Intensity * weight), coneScale);
        vectors[2] = new Vector4(-light.Transform.Forward, coneOffset);
    }

    // Takes the cosine of the angle off the axis to 0 at the cone's rim and 1 where its soft edge ends.
    private static (float Scale, float Offset) ConeRamp(Light spot)
    {
        float halfAngle = spot.SpotAngle * 0.5f * Scalar.DegToRad;
        float rim = MathF.Cos(halfAngle);
        float scale = 1f / MathF.Max(MathF.Cos(halfAngle * (1f - spot.SpotSoftness)) - rim, 1e-4f);
        return (scale, -rim * scale);
    }
}
