/*
 * Makes the particle, force and light templates that the kit's settings refer to, and writes them
 * there. The effects that do not depend on the ground are built once, as static properties, and
 * shared by each call of Fill. Fill also goes through the settings' ground rows, picks colours for
 * each by its name, and builds new dust, grit and mark materials for it. Particle templates go
 * through Emitter, which sets common defaults and then lets a callback tune them.
 */
using Kestrel;
using Kestrel.Core;

namespace Plover.Content.Kit;

/// <summary>The kit's effect templates and each ground's dust, flat-tyre grit and tyre-mark materials.</summary>
public static class KitEffects
{
    /// <summary>Soot: darker than the road that it is mostly seen against.</summary>
    private static readonly Material SmokeLook = Blended("KitSmoke", new Color(0.18f, 0.18f, 0.19f, 0.8f));
    /// <summary>
    /// These looks stand above the templates because static initialisers run from top to bottom: a
    /// template moved above its look would be given a null material.
    /// </summary>
    private static readonly Material FlameLook = Glowing("KitFlame", new Color(1f, 0.55f, 0.15f));
    private static readonly Material NitrousLook = Glowing("KitNitrousFlame", new Color(0.35f, 0.55f, 1f));
    private static readonly Material SparkLook = Glowing("KitSparks", new Color(1f, 0.8f, 0.35f));

    /// <summary>
    /// The rate is that of an engine given far more fuel than it can burn; a diesel pulling hard makes a share of it. The
    /// puffs leave with some of the car's speed and soon hang in the air, so that they gather behind it as a plume.
    /// </summary>
    public static Template ExhaustSmoke { get; } = Emitter("ExhaustSmoke", SmokeLook, emitter =>
    {
        emitter.RateOverTime = 150f;
        // At 150 puffs a second, each living 1.2 s at most, about 180 are alive at once, so this
        // cap does not thin the plume. A higher rate or longer life may need a higher cap.
        emitter.MaxParticles = 240;
        emitter.StartLifetime = new Spread(0.7f, 1.2f);
        emitter.StartSpeed = new Spread(1f, 2f);
        emitter.StartSize = new Spread(0.35f, 0.55f);
        // Puffs swell to five times their starting size, so one that leaves at 0.35 to 0.55 m ends
        // at 1.75 to 2.75 m.
        emitter.SizeOverLife = Curve.Linear((0f, 1f), (1f, 5f));
        emitter.ColorOverLife = Fading;
        emitter.InheritVelocity = 0.85f;
        emitter.GravityScale = -0.05f;
        emitter.Drag = 0.4f;
        emitter.Shape = EmitterShape.Cone(12f);
    });

    /// <summary>
    /// A single pop: no steady rate, just one burst of 14. The longest life, 0.14 s, fits within
    /// the 0.15 s run, and the cap of 28 leaves room for two bursts at once.
    /// </summary>
    public static Template ExhaustFlame { get; } = Emitter("ExhaustFlame", FlameLook, emitter =>
    {
        emitter.Duration = 0.15f;
        emitter.RateOverTime = 0f;
        emitter.Bursts = [new Burst(14)];
        emitter.MaxParticles = 28;
        emitter.StartLifetime = new Spread(0.06f, 0.14f);
        emitter.StartSpeed = new Spread(3f, 6f);
        emitter.StartSize = new Spread(0.12f, 0.22f);
        emitter.ColorOverLife = Fading;
        emitter.CarriesParticles = true;
        emitter.Shape = EmitterShape.Cone(8f);
    });

    /// <summary>
    /// A steady jet rather than a pop: 160 a second, living 0.12 s at most, keeps about 19 alive,
    /// under half the cap.
    /// </summary>
    public static Template NOSFlame { get; } = Emitter("NOSFlame", NitrousLook, emitter =>
    {
        emitter.RateOverTime = 160f;
        emitter.MaxParticles = 40;
        emitter.StartLifetime = new Spread(0.06f, 0.12f);
        emitter.StartSpeed = new Spread(5f, 8f);
        emitter.StartSize = new Spread(0.1f, 0.18f);
        emitter.ColorOverLife = Fading;
        emitter.CarriesParticles = true;
        emitter.Shape = EmitterShape.Cone(5f);
    });

    /// <summary>Copied as it is, at every step of a scrape, so it plays on its own.</summary>
    public static Template DamageSparks { get; } = Emitter("DamageSparks", SparkLook, emitter =>
    {
        // Overrides the false that Emitter sets before it runs this callback.
        emitter.PlayOnEnable = true;
        emitter.RateOverTime = 120f;
        emitter.MaxParticles = 160;
        emitter.StartLifetime = new Spread(0.25f, 0.6f);
        emitter.StartSpeed = new Spread(3f, 8f);
        emitter.StartSize = new Spread(0.05f, 0.1f);
        emitter.GravityScale = 1f;
        emitter.Stretch = 0.05f;
        emitter.Shape = EmitterShape.Cone(35f);
    });

    public static Template TireExplosion { get; } = Emitter("TireExplosion", Blended("KitRubber", new Color(0.08f, 0.08f, 0.08f)), emitter =>
    {
        emitter.Duration = 0.6f;
        emitter.RateOverTime = 0f;
        emitter.Bursts = [new Burst(40)];
        // Pieces can live for 1.2 s, twice the run's Duration, so a copy removed as soon as its
        // run ends would lose pieces still in the air.
        emitter.StartLifetime = new Spread(0.6f, 1.2f);
        emitter.StartSpeed = new Spread(3f, 7f);
        emitter.StartSize = new Spread(0.04f, 0.1f);
        emitter.StartRotation = new Spread(0f, 360f);
        emitter.Spin = new Spread(-360f, 360f);
        emitter.GravityScale = 1f;
        emitter.Shape = EmitterShape.Sphere(0.2f);
    });

    public static Template TireExplosionForceField { get; } = new("TireExplosionForceField", root => root.Add(new ForceField { Radius = 3f, Push = 40f }));

    /// <summary>
    /// Starts black, so it throws no light, whatever its intensity, until its colour is set.
    /// </summary>
    public static Template ExhaustFlameLight { get; } = new("ExhaustFlameLight", root => root.Add(new Light
    {
        Kind = LightKind.Point,
        Range = 3f,
        Intensity = 2f,
        CastsShadows = false,
        Color = Color.Black,
    }));

    /// <summary>
    /// White leaves the material's own colour as it is, and only the alpha falls to nothing. It is
    /// a property, made anew on each read, so unlike the looks it does not depend on the order of
    /// the static initialisers.
    /// </summary>
    private static Gradient Fading => new((0f, Color.White), (1f, Color.White with { A = 0f }));

    /// <summary>Sets every effect template, and each ground row's dust, grit and marks.</summary>
    public static void Fill(ToolkitSettings settings)
    {
        settings.exhaustSmoke = ExhaustSmoke;
        settings.exhaustFlame = ExhaustFlame;
        settings.NOSFlame = NOSFlame;
        settings.damageSparks = DamageSparks;
        settings.tireExplosion = TireExplosion;
        settings.tireExplosionForceField = TireExplosionForceField;
        settings.exhaustFlameLight = ExhaustFlameLight;
        // Taken by reference, so that the writes land in the settings' own rows and not in a copy.
        // A lambda cannot capture a ref local, so whatever the callbacks below need from a row
        // must first be copied out, as the look is.
        foreach (ref VehicleGroundMapper.GroundModule ground in settings.Grounds.AsSpan())
        {
            GroundLook look = GroundLook.Of(ground.Name);
            ground.particleEffect = Emitter($"{ground.Name}Dust", Blended($"{ground.Name}Dust", look.Dust), emitter =>
            {
                // The two rates add up, so dust thickens with speed: at 20 m/s, 40 + 2 × 20 = 80
                // puffs a second.
                emitter.RateOverTime = 40f;
                emitter.RateOverDistance = 2f;
                emitter.StartLifetime = new Spread(0.8f, 1.6f);
                emitter.StartSpeed = new Spread(0.3f, 1.2f);
                emitter.StartSize = new Spread(0.3f, 0.6f);
                emitter.SizeOverLife = Curve.Linear((0f, 1f), (1f, 4f));
                emitter.ColorOverLife = Fading;
                emitter.Shape = EmitterShape.Sphere(0.25f);
            });
            ground.flatWheelParticleEffect = Emitter($"{ground.Name}Grit", Glowing($"{ground.Name}Grit", look.Grit), emitter =>
            {
                emitter.RateOverTime = 60f;
                emitter.StartLifetime = new Spread(0.15f, 0.35f);
                emitter.StartSpeed = new Spread(1f, 3f);
                emitter.StartSize = new Spread(0.02f, 0.05f);
                emitter.GravityScale = 1f;
                emitter.Shape = EmitterShape.Cone(25f);
            });
            ground.markMaterial = Mark($"{ground.Name}Mark", look.Mark);
            ground.flatWheelMarkMaterial = Mark($"{ground.Name}FlatMark", look.FlatMark);
        }
    }

    /// <summary>
    /// The defaults come first, so that the callback can override them, and the emitter joins its
    /// object only once it is tuned. Unless told otherwise, an emitter stays silent until it is
    /// started, and does not loop.
    /// </summary>
    private static Template Emitter(string name, Material look, Action<ParticleEmitter> tune) => new(name, root =>
    {
        var emitter = new ParticleEmitter { SharedMaterial = look, PlayOnEnable = false, Loop = false };
        tune(emitter);
        root.Add(emitter);
    });

    /// <summary>
    /// Alpha blending can darken what lies behind, which soot and rubber need; their dark colours
    /// would hardly show if they were added.
    /// </summary>
    private static Material Blended(string name, Color color) => new(Shaders.Particle) { Name = name, Color = color, MainTexture = Texture.SoftDisc, Blend = BlendMode.Alpha };

    /// <summary>
    /// Additive blending only brightens what lies behind, as suits flames and sparks.
    /// </summary>
    private static Material Glowing(string name, Color color) => new(Shaders.Additive) { Name = name, Color = color, MainTexture = Texture.SoftDisc, Blend = BlendMode.Additive };

    /// <summary>Laid flat on the ground; the mark's vertex alpha fades it in and out.</summary>
    private static Material Mark(string name, Color color) => new(Shaders.Unlit) { Name = name, Color = color, Blend = BlendMode.Alpha, IsDecal = true };

    private readonly record struct GroundLook(Color Dust, Color Grit, Color Mark, Color FlatMark)
    {
        private static readonly Color Rubber = new(0.05f, 0.05f, 0.05f, 0.75f);

        /// <summary>
        /// Names match exactly, capitals included. Any other name, or none, falls through to the
        /// last row's pale dust and rubber marks without an error, so renaming a ground in the
        /// settings quietly changes its look.
        /// </summary>
        public static GroundLook Of(string ground) => ground switch
        {
            "Gravel" => new(new Color(0.71f, 0.61f, 0.45f, 0.6f), new Color(0.8f, 0.7f, 0.5f), new Color(0.35f, 0.29f, 0.2f, 0.7f), new Color(0.3f, 0.25f, 0.18f, 0.8f)),
            "Grass" => new(new Color(0.42f, 0.36f, 0.22f, 0.5f), new Color(0.4f, 0.6f, 0.25f), new Color(0.2f, 0.3f, 0.12f, 0.7f), new Color(0.25f, 0.2f, 0.12f, 0.8f)),
            "Sand" => new(new Color(0.86f, 0.76f, 0.55f, 0.6f), new Color(0.9f, 0.8f, 0.6f), new Color(0.55f, 0.47f, 0.32f, 0.6f), new Color(0.5f, 0.42f, 0.3f, 0.7f)),
            _ => new(new Color(0.9f, 0.9f, 0.9f, 0.5f), new Color(1f, 0.75f, 0.3f), Rubber, new Color(0.55f, 0.55f, 0.58f, 0.8f)),
        };
    }
}
