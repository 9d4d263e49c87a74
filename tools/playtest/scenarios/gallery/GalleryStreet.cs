/*
 * Builds the same street for noon, sunset and night, which differ in atmosphere, sun and whether
 * lamps and windows are lit. The three public methods choose those and hand them to Build, which
 * places sky, sun and camera and then adds ground, houses, trees, lamps, two cars and a sign. The
 * road runs along z with its middle at x = 0 and the camera looks towards +z, so the Add methods
 * agree on fixed strips of x and must be changed together.
 */
using SkiaSharp;
using static Plover.Playtest.GalleryProps;

namespace Plover.Playtest;

/// <summary>A coast road with houses on its left and the sea on its right, at three times of day.</summary>
internal static class GalleryStreet
{
    private const float Length = 1200f;

    /// <summary>
    /// GalleryMotion aims its cut-scene cameras here too.
    /// </summary>
    public static Vector3 CarPosition => new(2f, 0f, 0f);

    public static void Noon() => Build(new Atmosphere(), Sun(0xFFF4E0, 1.1f), new Vector3(42f, 65f, 0f), isDark: false);

    public static void Sunset()
    {
        var atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x34407E),
            Horizon = Color.Hex(0xF29A6A),
            SkyLight = Color.Hex(0x847C9E),
            GroundLight = Color.Hex(0x5A4648),
            CloudColor = Color.Hex(0xD88A86),
            SunGlow = 1f,
            Bloom = 0.4f,
        };
        // The sun stands 9 degrees high, and a yaw of 200 sends its light back towards the camera,
        // so it is seen ahead over the road. Lamps are already lit.
        Build(atmosphere, Sun(0xFFB070, 1.2f), new Vector3(9f, 200f, 0f), isDark: true);
    }

    public static void Night()
    {
        var atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x060A1E),
            Horizon = Color.Hex(0x2A2850),
            SkyLight = Color.Hex(0x424C72),
            GroundLight = Color.Hex(0x302C3C),
            CloudColor = Color.Hex(0x30345A),
            CloudCover = 0.25f,
            SunGlow = 0.15f,
            Stars = 1f,
            Bloom = 0.8f,
        };
        Build(atmosphere, Sun(0xA8BCFF, 0.15f), new Vector3(17f, 205f, 0f), isDark: true);
    }

    private static Light Sun(uint color, float intensity) => new() { Kind = LightKind.Directional, Color = Color.Hex(color), Intensity = intensity };

    private static void Build(Atmosphere atmosphere, Light sun, Vector3 sunAngles, bool isDark)
    {
        Place(atmosphere, default);
        Place(sun, default, sunAngles);
        MainCamera(new Vector3(1.2f, 2.3f, -7f), new Vector3(1f, 1.7f, 5f), 60f);
        AddGround();
        AddHouses(isDark);
        AddTrees();
        AddStreetLamps(isDark);
        Car(CarPosition, -12f, 0xF03A1E, 0x600C20, isDark);
        Car(new Vector3(-2.8f, 0f, 7f), 170f, 0x1E8CF0, 0x1A1C70, isDark);
        // The sign is 1.2 high around y = 2.6, so its lower edge at 2 meets the top of the post,
        // which stands just behind it.
        Shape(Primitives.Quad, new Material { MainTexture = ArrowSign(), Glow = 0.3f }, new(8f, 2.6f, 8f), new(2.4f, 1.2f, 1f));
        Shape(Primitives.Cube, Matte(0x8A8E94), new(8f, 1f, 8.1f), new(0.12f, 2f, 0.12f));
    }

    private static void AddGround()
    {
        Texture grain = Texture.Generate("Asphalt", 128, 128, _ => Color.White.Shaded(Rng.Range(0.86f, 1f)));
        // Four repeats over the 12 m width and 400 over the length make square tiles of 3 m.
        var asphalt = new Material { Color = Color.Hex(0x5C5E64), MainTexture = grain, TextureScale = new Vector2(4f, Length / 3f) };
        Shape(Primitives.Plane, asphalt, Vector3.Zero, new(12f, 1f, Length)).CastsShadows = false;
        Shape(Primitives.Plane, Matte(0x6C9A48), new(-306f, 0f, 0f), new(600f, 1f, Length)).CastsShadows = false;
        // The strips meet edge to edge: grass to x = -6, road to 6, sand to 12, then sea. The
        // sand's top is at 0.1 and its underside at -1.9, below the water at -1.2, so no gap shows
        // at the shore.
        Shape(Primitives.Cube, Matte(0xD8C49A), new(9f, -0.9f, 0f), new(6f, 2f, Length));
        Shape(Primitives.Plane, new Material(Shaders.Water) { Color = Color.Hex(0x146E96) }, new(1012f, -1.2f, 0f), new(2000f, 1f, 4000f)).CastsShadows = false;

        var roadPaint = new Material { Color = Color.Hex(0xF0F0E8), IsDecal = true };
        InstancedRenderer lines = Place(new InstancedRenderer { Mesh = Primitives.Plane, SharedMaterial = roadPaint, CastsShadows = false }, default);
        // Dashes of 3 m every 7 m, which leaves gaps of 4 m.
        for (float along = -20f; along < 300f; along += 7f)
        {
            lines.AddCopy(new Vector3(0f, 0f, along), Quaternion.Identity, new Vector3(0.16f, 1f, 3f));
        }
    }

    private static void AddHouses(bool isDark)
    {
        var walls = new Material
        {
            MainTexture = Facade(SKColors.White, () => new SKColor(0x40, 0x56, 0x70)),
            EmissionTexture = isDark ? Facade(SKColors.Black, () => Rng.Value < 0.45f ? new SKColor(0xFF, 0xD0, 0x84) : SKColors.Black) : null,
            Emission = isDark ? Color.White.Shaded(1.3f) : default,
        };
        var palette = new Gradient((0f, Color.Hex(0xF2DCC0)), (0.5f, Color.Hex(0xE09478)), (1f, Color.Hex(0xB4CCDC)));
        for (float along = 8f; along < 500f; along += 21f)
        {
            float height = Rng.Range(10f, 24f);
            // Half the height as centre stands the house on the ground. The walls are shared, so
            // the houses have the same windows lit and differ in height and tint. At 15 deep and
            // 21 apart they leave 6 m between them.
            Shape(Primitives.Cube, walls, new(-22f, height / 2f, along), new(14f, height, 15f)).Tint = palette.Evaluate(Rng.Value);
        }
    }

    private static Texture Facade(SKColor wall, Func<SKColor> window) => Texture.Draw("Facade", 256, 256, canvas =>
    {
        const int Columns = 6;
        const float Pitch = 256f / Columns;
        using var paint = new SKPaint();
        canvas.Clear(wall);
        for (int i = 0; i < Columns * Columns; i++)
        {
            // Asked anew for each pane, so a random window colour varies within one facade.
            paint.Color = window();
            // The whole-number division gives the row: pane 8 is column 2, row 1, and starts at
            // about (95.3, 52.7).
            canvas.DrawRect((i % Columns * Pitch) + 10f, (i / Columns * Pitch) + 10f, Pitch - 20f, Pitch - 22f, paint);
        }
    });

    private static void AddTrees()
    {
        InstancedRenderer trunks = Place(new InstancedRenderer { Mesh = Primitives.Cube, SharedMaterial = Matte(0x6A4C34), DrawDistance = 300f }, default);
        InstancedRenderer crowns = Place(new InstancedRenderer { Mesh = Primitives.Sphere, SharedMaterial = Matte(0x58A044), DrawDistance = 300f }, default);
        for (float along = -4f; along < 400f; along += 13f)
        {
            trunks.AddCopy(new Vector3(-8.5f, 1.5f, along), Quaternion.Identity, new Vector3(0.35f, 3f, 0.35f));
            // A crown is 3 to 4 across around y = 4.2, so even the smallest reaches down to 2.7
            // and covers the trunk's top at 3.
            crowns.AddCopy(new Vector3(-8.5f, 4.2f, along), Quaternion.Identity, new Vector3(Rng.Range(3f, 4f)), Color.White.Shaded(Rng.Range(0.75f, 1f)));
        }
    }

    private static void AddStreetLamps(bool isDark)
    {
        Material steel = Matte(0x6E747C);
        Color sodium = Color.Hex(0xFFC880);
        for (float along = 12f; along < 400f; along += 26f)
        {
            // Hangs just below the arm, which reaches from the post at 6.4 in over the road to
            // 3.95.
            var head = new Vector3(4.2f, 6.85f, along);
            Shape(Primitives.Cube, steel, new(6.4f, 3.5f, along), new(0.16f, 7f, 0.16f));
            Shape(Primitives.Cube, steel, new(5.2f, 7f, along), new(2.5f, 0.12f, 0.2f));
            if (isDark)
            {
                // A pitch of 90 degrees points the cone straight down. By day the post and arm
                // stand without light or halo.
                Place(new Light { Kind = LightKind.Spot, Color = sodium, Intensity = 3f, Range = 18f, SpotAngle = 115f }, head, new(90f, 0f, 0f));
                Place(new Halo { Size = 1.6f, Color = sodium }, head);
            }
        }
    }
}
