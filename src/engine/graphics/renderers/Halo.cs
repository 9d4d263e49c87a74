namespace Plover.Engine.Graphics;

/// <summary>The glow around a lamp: a sprite that faces the camera. Any number of them cost one draw call and light nothing.</summary>
public sealed class Halo : Renderer
{
    private static readonly Material Glow = new(Shaders.Additive) { Name = nameof(Halo), MainTexture = Texture.SoftDisc };

    public Halo()
    {
        SharedMaterial = Glow;
        CastsShadows = false;
    }

    /// <summary>Metres across.</summary>
    public float Size { get; set; } = 1f;

    /// <summary>Its alpha is the glow's strength.</summary>
    public Color Color { get; set; } = new(1f, 1f, 1f, 0.6f);

    /// <summary>Whether it shows only from in front, as a head light's does.</summary>
    public bool ShinesForward { get; set; }

    /// <summary>A point, so that it does not swell the measured size of what carries it.</summary>
    public override Bounds Bounds => BoundsAt(Transform.Matrix);

    public override Bounds BoundsAt(in Matrix4x4 pose) => new(pose.Translation, Vector3.Zero);

    internal override void Submit(DrawQueue queue)
    {
        var bounds = new Bounds(Transform.Position, new Vector3(Size));
        Vector3 toViewer = (queue.View.Position - bounds.Center).Normalized;
        float strength = ShinesForward ? Vector3.Dot(toViewer, Transform.Forward) : 1f;
        if (strength <= 0f || !queue.Shows(bounds, DrawDistance))
        {
            return;
        }

        // Brought forward, so that the lamp's own housing does not cut it.
        Matrix4x4 placement = Matrix4x4.CreateScale(Size) * Matrix4x4.CreateFromQuaternion(queue.View.Rotation);
        placement.Translation = bounds.Center + (toViewer * (Size * 0.5f));
        SubmitCopies(queue, Primitives.Quad, bounds, mirrored: false, new DrawInstance(placement, Color with { A = Color.A * strength }));
    }
}
