namespace Plover.Engine.Graphics;

/// <summary>A lamp or the sun, shining along its transform's forward axis. It lights what cameras that see its layer draw.</summary>
public sealed class Light : Component
{
    /// <summary>Metres across a box that holds any scene.</summary>
    private const float Everywhere = 1e9f;

    private static readonly List<Light> Active = [];

    static Light() => Statics.OnReset(Active.Clear);

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a surface close by that faces the light shows its own colour.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Metres at which a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Degrees across a spot's whole cone.</summary>
    public float SpotAngle { get; set; } = 60f;

    /// <summary>The share of a spot's cone, 0 to 1, over which it fades out.</summary>
    public float SpotSoftness { get; set; } = 0.7f;

    /// <summary>Only the sun casts any.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Multiplies its claim to be among the few lights that shine; raise it for the player's head lights.</summary>
    public float Priority { get; set; } = 1f;

    internal static IReadOnlyList<Light> All => Active;

    internal float Brightness => Intensity * MathF.Max(Color.R, MathF.Max(Color.G, Color.B));

    /// <summary>A box around everything it can light.</summary>
    internal Bounds Reach
    {
        get
        {
            if (Kind == LightKind.Directional)
            {
                return new Bounds(Vector3.Zero, new Vector3(Everywhere));
            }

            var sphere = new Bounds(Transform.Position, new Vector3(Range * 2f));
            return Kind == LightKind.Spot ? NarrowToCone(sphere) : sphere;
        }
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private Bounds NarrowToCone(Bounds sphere)
    {
        const float WidestHalfAngle = 89f;
        Vector3 axis = Transform.Forward;
        Vector3 mouth = sphere.Center + (axis * Range);
        float mouthRadius = Range * MathF.Tan(MathF.Min(SpotAngle * 0.5f, WidestHalfAngle) * Scalar.DegToRad);
        Vector3 mouthExtents = Vector3.SquareRoot(Vector3.Abs(Vector3.One - (axis * axis))) * mouthRadius;
        return Bounds.FromMinMax(
            Vector3.Max(sphere.Min, Vector3.Min(sphere.Center, mouth - mouthExtents)),
            Vector3.Min(sphere.Max, Vector3.Max(sphere.Center, mouth + mouthExtents)));
    }
}
