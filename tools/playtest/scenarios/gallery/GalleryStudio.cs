/*
 * Builds two exhibits in one shared room. Showroom and Effects each call BuildRoom first for the
 * sky, lights, floor and neon, then place their own camera and subjects, since BuildRoom places no
 * camera. The particle factories only describe an emitter; it enters the scene when Effects hands
 * it to Place. Spinner adds the one scripted motion, swinging the trail round its hub.
 */
using static Plover.Playtest.GalleryProps;

namespace Plover.Playtest;

/// <summary>A dark studio with a glossy floor: once for a car, once for the particle effects.</summary>
internal static class GalleryStudio
{
    public static void Showroom()
    {
        BuildRoom();
        MainCamera(new Vector3(0f, 1.7f, -7f), new Vector3(0f, 0.6f, 0f), 40f);
        Car(Vector3.Zero, 125f, 0xFFB400, 0xB03C00, lampsOn: false);

        // A second camera, 9 units above the car and looking straight down, draws into this
        // texture, and the quad shows it on a screen. Keep the proportions equal or the picture
        // stretches: 320 / 180 and 3.2 / 1.8 are both 16:9.
        var picture = new RenderTarget(320, 180);
        Place(new Camera { Target = picture, FieldOfView = 35f, Background = Color.Hex(0x203040) }, new(0f, 9f, 0f), new(90f, 0f, 0f));
        Shape(Primitives.Quad, new Material(Shaders.Unlit) { MainTexture = picture }, new(4.6f, 2.3f, 6f), new(3.2f, 1.8f, 1f));
    }

    public static void Effects()
    {
        BuildRoom();
        MainCamera(new Vector3(0f, 2.2f, -9f), new Vector3(0f, 1.5f, 0f), 45f);
        var glow = new Material(Shaders.Additive) { MainTexture = Texture.SoftDisc };
        var upwards = new Vector3(-90f, 0f, 0f);
        Place(Smoke(), new(-4.5f, 0.3f, 0f), upwards);
        // Sits in the smoke's path: with a radius of 2 round y = 2.5 it spans heights 0.5 to 4.5,
        // while the smoke starts at 0.3 and climbs 2.5 to 4 units in its lifetime.
        Place(new ForceField { Radius = 2f, Wind = Vector3.Right * 4f }, new(-4.5f, 2.5f, 0f));
        Place(Flame(glow), new(-1.5f, 0.2f, 0f), upwards);
        Place(new Light { Color = Color.Hex(0xFF9040), Intensity = 2f, Range = 4f }, new(-1.5f, 0.8f, 0f));
        Place(Sparks(glow), new(1f, 0.2f, 0f), upwards);

        // The trail is a child of the hub, one unit above it, so turning the hub draws a circle of
        // radius 1. At one turn a second, a lifetime of 0.8 leaves about 288 degrees of it
        // visible.
        Transform hub = Place(new Spinner(), new(4.3f, 1.8f, 0f)).Transform;
        Place(new Trail { Lifetime = 0.8f, SegmentLength = 0.1f, Color = Color.Hex(0x30D0FF), SharedMaterial = new Material(Shaders.Additive) }, Vector3.Up, default, hub);
    }

    public static void BuildRoom()
    {
        Color dark = Color.Hex(0x10141C);
        Place(new Atmosphere { Zenith = dark, Horizon = dark, CloudCover = 0f, SunSize = 0f, SunGlow = 0f, FogStart = 12f, FogEnd = 40f, IsStudio = true, Bloom = 0.5f }, default);
        Place(new Light { Kind = LightKind.Directional, Intensity = 0.8f }, default, new(62f, 30f, 0f));
        Place(new Light { Kind = LightKind.Directional, Color = Color.Hex(0x80A8FF), Intensity = 0.4f }, default, new(15f, 200f, 0f));
        Shape(Primitives.Plane, new Material(Shaders.GlossyFloor) { Color = Color.Hex(0x2A2E36), Smoothness = 0.5f }, Vector3.Zero, new(90f, 1f, 90f));

        var neon = new Material { Color = Color.Hex(0x58C8FF), Glow = 2f };
        // Seven posts, from -9 to 9. These steps are exact in a float, so the last one is not lost
        // to rounding.
        for (float across = -9f; across <= 9f; across += 3f)
        {
            Shape(Primitives.Cube, neon, new(across, 2.5f, 9f), new(0.1f, 5f, 0.1f)).CastsShadows = false;
        }
    }

    private static ParticleEmitter Smoke() => new()
    {
        RateOverTime = 25f,
        StartLifetime = 2.5f,
        StartSpeed = new Spread(1f, 1.6f),
        Shape = EmitterShape.Cone(14f, 0.1f),
        SizeOverLife = Curve.Linear((0f, 0.5f), (1f, 2f)),
        ColorOverLife = new Gradient((0f, Color.White.WithAlpha(0.6f)), (1f, Color.White.WithAlpha(0f))),
    };

    private static ParticleEmitter Flame(Material glow) => new()
    {
        SharedMaterial = glow,
        CarriesParticles = true,
        RateOverTime = 90f,
        StartLifetime = new Spread(0.5f, 0.8f),
        StartSpeed = 2.6f,
        Shape = EmitterShape.Cone(6f, 0.15f),
        SizeOverLife = Curve.Linear((0f, 0.8f), (1f, 0.2f)),
        ColorOverLife = new Gradient((0f, Color.Hex(0x4060FF, 0.5f)), (0.3f, Color.Hex(0xFF8020, 0.7f)), (1f, Color.Hex(0xFF2000, 0f))),
    };

    private static ParticleEmitter Sparks(Material glow) => new()
    {
        SharedMaterial = glow,
        RateOverTime = 120f,
        StartSpeed = new Spread(3f, 7f),
        StartSize = 0.06f,
        StartColor = Color.Hex(0xFFC060),
        GravityScale = 1f,
        Stretch = 0.06f,
    };

    private sealed class Spinner : Component
    {
        private const float DegreesPerSecond = 360f;

        /// <summary>
        /// Scaled by the frame's time, so the speed holds at any frame rate: at 60 frames a second
        /// each step is 6 degrees.
        /// </summary>
        protected override void OnFrame() => Transform.Rotate(Vector3.Forward * (DegreesPerSecond * Time.Delta));
    }
}
