namespace Plover.Engine.UI;

/// <summary>
/// A spray of small sprites from the pivot of its rectangle, such as confetti. With an attractor they fly to it and arrive as
/// their lives end, like coins into a purse.
/// </summary>
public sealed class UiParticles : Graphic
{
    /// <summary>The shares of a particle's life in which it grows, and in which it fades.</summary>
    private const float GrowingShare = 0.1f;
    private const float FadingShare = 0.15f;

    /// <summary>The share of its life for which a particle flies freely before the attractor takes hold.</summary>
    private const float FreeShare = 0.3f;

    private const float SlowestSpeedShare = 0.35f;

    [Transient] private readonly List<Particle> particles = [];

    [Transient] private float elapsed;

    [Transient] private int emitted;

    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these at random; with none, all take the graphic's colour.</summary>
    public Color[] Colors { get; set; } = [];

    public int Count { get; set; } = 20;

    /// <summary>Seconds over which the particles leave; 0 is one burst.</summary>
    public float Duration { get; set; } = 0.4f;

    /// <summary>Seconds that a particle lives.</summary>
    public float Lifetime { get; set; } = 1.2f;

    public Vector2 ParticleSize { get; set; } = new(36f);

    /// <summary>The highest starting speed, in units a second.</summary>
    public float Speed { get; set; } = 520f;

    /// <summary>The angle of the fan that particles leave in, in degrees, centred on straight up.</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; set; } = 3f;

    /// <summary>Downward acceleration, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The highest rate of turn, in degrees a second.</summary>
    public float Spin { get; set; } = 120f;

    /// <summary>An element on any canvas.</summary>
    public Transform? Attractor { get; set; }

    public bool PlaysOnEnable { get; set; }

    public bool UsesRealTime { get; set; }

    [field: Transient]
    public bool IsEmitting { get; private set; }

    public int LiveCount => particles.Count;

    public void Play()
    {
        elapsed = 0f;
        emitted = 0;
        IsEmitting = true;
    }

    /// <summary>Ends the emission. The particles that have left live on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Where a live particle is, in the rectangle's own space.</summary>
    public Vector2 PositionOf(int index)
    {
        Particle particle = particles[index];
        if (!Attractor.IsAlive())
        {
            return particle.Position;
        }

        float pull = Scalar.InverseLerp(FreeShare, 1f, particle.Age / Lifetime);
        return Vector2.Lerp(particle.Position, UiRect.ScreenToLocal(Attractor.Position.XY), pull * pull);
    }

    internal override void Paint(Painter painter)
    {
        if (particles.Count == 0 || painter.Scale is not { X: > 0f, Y: > 0f })
        {
            return;
        }

        TextureRegion region = FindPicture(painter);
        for (int index = 0; index < particles.Count; index++)
        {
            Particle particle = particles[index];
            float life = particle.Age / Lifetime;
            Vector2 halfSize = ParticleSize / 2f * Scalar.Clamp01(life / GrowingShare);
            float fade = Attractor.IsAlive() ? 1f : Scalar.Clamp01((1f - life) / FadingShare);
            painter.SetGrid(Matrix3x2.CreateRotation(particle.Spin * particle.Age * Scalar.DegToRad) * Matrix3x2.CreateTranslation(PositionOf(index)));
            painter.Quad(-halfSize, halfSize, region, particle.Color with { A = particle.Color.A * fade });
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected override void OnFrame()
    {
        float seconds = UsesRealTime ? Time.UnscaledDelta : Time.Delta;
        Advance(seconds);
        if (IsEmitting)
        {
            Emit(seconds);
        }
    }

    private TextureRegion FindPicture(Painter painter)
    {
        if (Sprite is not { Texture: null } drawing)
        {
            return TextureRegion.Plain with { Texture = Sprite?.Texture };
        }

        Vector2 texels = Vector2.Clamp(RasterSize.Coarse(ParticleSize * painter.Scale), Vector2.One, new Vector2(Atlas.LongestSide));
        return painter.Atlas.Find(drawing, drawing.DrawnSize(ParticleSize, atRest: true), texels);
    }

    private void Emit(float seconds)
    {
        elapsed += seconds;
        int due = elapsed >= Duration ? Count : (int)(Count * elapsed / Duration);
        for (; emitted < due; emitted++)
        {
            (float sin, float cos) = MathF.SinCos(Rng.Range(-Spread, Spread) / 2f * Scalar.DegToRad);
            Vector2 velocity = new Vector2(sin, cos) * Speed * Rng.Range(SlowestSpeedShare, 1f);
            Color color = Colors.Length > 0 ? Colors[Rng.Range(0, Colors.Length)] : Color;
            particles.Add(new Particle(Vector2.Zero, velocity, Rng.Range(-Spin, Spin), color, 0f));
        }

        IsEmitting = emitted < Count;
    }

    private void Advance(float seconds)
    {
        for (int index = particles.Count - 1; index >= 0; index--)
        {
            Particle particle = particles[index];
            if (particle.Age + seconds >= Lifetime)
            {
                particles.RemoveAt(index);
                continue;
            }

            Vector2 velocity = (particle.Velocity * MathF.Exp(-Drag * seconds)) - (Vector2.UnitY * Gravity * seconds);
            particles[index] = particle with { Position = particle.Position + (velocity * seconds), Velocity = velocity, Age = particle.Age + seconds };
        }
    }

    private readonly record struct Particle(Vector2 Position, Vector2 Velocity, float Spin, Color Color, float Age);
}
