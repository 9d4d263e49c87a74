/*
 * Builds the showroom's hall out of scaled cubes, a turntable mesh and a few lamps. BuildStudio
 * sets the atmosphere, lights, floor and turntable, then calls AddWalls for the walls, the doorway
 * and the light strips. AddRunway is called separately and lays the lamps and the end trigger
 * beyond the door. Both lean on Block, which makes one box and adds a collider where asked.
 * Positions derive from the shared dimensions, with the turntable at the origin and the way out
 * along +z.
 */
namespace Plover.Content.Home;

// The hall: floor, turntable, walls of light strips, and the runway out of the back.
public static partial class ShowroomScene
{
    private const float HallHalfWidth = 16f;
    /// <summary>
    /// The z of the back wall's centre line. The drive-off camera aims at it too, so moving the
    /// wall turns that shot.
    /// </summary>
    private const float BackWall = 10f;
    private const float DoorHalfWidth = 3f;
    private const float WallHeight = 7f;
    /// <summary>
    /// Less than the 4.2 between the first run's cars, so the outer two stand on the plain floor.
    /// </summary>
    private const float TurntableRadius = 3.1f;

    private static readonly Color Dark = Color.Hex(0x0B0E16);
    /// <summary>
    /// These materials are shared between pieces: a change to Strip, for instance, shows on the
    /// turntable's rim, the door frame, the wall strips and the runway lamps.
    /// </summary>
    private static readonly Material Floor = new(Shaders.GlossyFloor) { Name = "Studio Floor", Color = Color.Hex(0x1C2029), Smoothness = 0.55f };
    private static readonly Material Wall = new() { Name = "Studio Wall", Color = Color.Hex(0x121622) };
    private static readonly Material Strip = new() { Name = "Light Strip", Color = Color.Hex(0xF06A0A), Glow = 1.5f };
    private static readonly Material CoolStrip = new() { Name = "Cool Strip", Color = Color.Hex(0x8FB8FF), Glow = 1.6f };
    private static readonly Material Turntable = new() { Name = "Turntable", Color = Color.Hex(0x262B36), Smoothness = 0.8f, Metallic = 0.5f };

    private static void BuildStudio(SceneObject room)
    {
        var hall = room.AddChild("Hall");
        // The fog hides the far end of the runway: from the home camera the doorway is about 17
        // away, short of FogStart, while the runway's end is over 66 away, past FogEnd.
        hall.Add(new Atmosphere
        {
            Zenith = Dark,
            Horizon = Dark,
            Ground = Dark,
            SkyLight = Color.Hex(0x4A5570),
            GroundLight = Color.Hex(0x1A1E28),
            CloudCover = 0f,
            SunSize = 0f,
            SunGlow = 0f,
            FogStart = 18f,
            FogEnd = 60f,
            IsStudio = true,
            Bloom = 0.6f,
        });
        Lamp(hall, "Key Light", new Light { Kind = LightKind.Directional, Intensity = 0.9f }, Vector3.Zero, new Vector3(58f, 35f, 0f));
        // Shines from behind the car towards the home camera, against the key light, and casts no
        // shadow that would cross the key's.
        Lamp(hall, "Rim Light", new Light { Kind = LightKind.Directional, Color = Color.Hex(0x7FA4FF), Intensity = 0.45f, CastsShadows = false },
            Vector3.Zero, new Vector3(20f, 200f, 0f));
        Lamp(hall, "Top Spot", new Light { Kind = LightKind.Spot, Intensity = 3f, Range = 14f, SpotAngle = 55f, Color = Color.Hex(0xFFF1DC) },
            new Vector3(0f, 7.5f, 0f), new Vector3(90f, 0f, 0f));

        // Runs from z = -30 to 70, so the car still has ground under it at the runway's end, and
        // its top is at height 0.
        Block(hall, "Floor", Floor, new Vector3(0f, -0.5f, 20f), new Vector3(2f * HallHalfWidth, 1f, 100f), solid: true);
        Model.Build("Turntable", mesh =>
        {
            // Wider by 0.12 but 0.02 lower than the turntable, so it shows only as a glowing ring
            // around the edge.
            mesh.Use(Strip).Paint(Color.White).Cylinder(Vector3.Zero, Vector3.Up * 0.03f, TurntableRadius + 0.12f, sides: 64);
            mesh.Use(Turntable).Paint(Color.White).Cylinder(Vector3.Zero, Vector3.Up * 0.05f, TurntableRadius, sides: 64);
        }).AddUnder(hall);

        AddWalls(hall);
    }

    private static void AddWalls(SceneObject hall)
    {
        // Half the width of one wall piece: (16 - 3) / 2 = 6.5. The left piece is centred at -9.5
        // and 13 wide, so it runs from -16 to the door's edge at -3.
        float side = (HallHalfWidth - DoorHalfWidth) / 2f;
        Block(hall, "Back Wall Left", Wall, new Vector3(-DoorHalfWidth - side, WallHeight / 2f, BackWall), new Vector3(2f * side, WallHeight, 0.4f), solid: true);
        Block(hall, "Back Wall Right", Wall, new Vector3(DoorHalfWidth + side, WallHeight / 2f, BackWall), new Vector3(2f * side, WallHeight, 0.4f), solid: true);
        // Fills heights 5 to 7 above the door, leaving an opening 5 high and 6 wide for the car.
        Block(hall, "Door Head", Wall, new Vector3(0f, WallHeight - 1f, BackWall), new Vector3(2f * DoorHalfWidth, 2f, 0.4f), solid: false);
        // Its back touches the wall's front face at z = 9.8; the wall strips use the same offset.
        Block(hall, "Door Frame", Strip, new Vector3(0f, WallHeight - 2.02f, BackWall - 0.22f), new Vector3(2f * DoorHalfWidth, 0.06f, 0.04f), solid: false);
        foreach (float x in (ReadOnlySpan<float>)[-HallHalfWidth, HallHalfWidth])
        {
            Block(hall, "Side Wall", Wall, new Vector3(x, WallHeight / 2f, 0f), new Vector3(0.4f, WallHeight, 2f * BackWall + 20f), solid: true);
        }

        // Slanted strips of light along the back wall, leaning like the interface's panels.
        for (float x = -HallHalfWidth + 2f; x < HallHalfWidth - 1f; x += 2.2f)
        {
            // The extra 0.5 allows for the lean, which carries a strip's ends about 0.44 sideways.
            // The nearest one kept, at 3.6, still clears the door's edge at 3; those at -3, -0.8
            // and 1.4 are skipped.
            if (MathF.Abs(x) < DoorHalfWidth + 0.5f)
            {
                continue;
            }

            var strip = Block(hall, "Wall Strip", MathF.Abs(x) > 9f ? CoolStrip : Strip, new Vector3(x, 3.2f, BackWall - 0.22f), new Vector3(0.12f, 4.2f, 0.04f), solid: false);
            strip.Transform.LocalEulerAngles = new Vector3(0f, 0f, -12f);
            strip.CastsShadows = false;
        }

        for (float z = -8f; z < BackWall; z += 3f)
        {
            foreach (float x in (ReadOnlySpan<float>)[-HallHalfWidth + 0.22f, HallHalfWidth - 0.22f])
            {
                Block(hall, "Side Strip", CoolStrip, new Vector3(x, 0.3f, z), new Vector3(0.04f, 0.05f, 1.8f), solid: false).CastsShadows = false;
            }
        }
    }

    /// <summary>The way out: lamps along the floor towards the dark, and the trigger that takes the car away at its end.</summary>
    private static void AddRunway(SceneObject room)
    {
        var runway = room.AddChild("Runway");
        // Pairs stand at 4, 8 and so on to 56. The first begins at 3.4, just off the turntable's
        // ring, and at 2.4 to each side they fit through the door.
        for (float z = 4f; z < RunwayLength; z += 4f)
        {
            foreach (float x in (ReadOnlySpan<float>)[-2.4f, 2.4f])
            {
                Block(runway, "Runway Lamp", Strip, new Vector3(x, 0.01f, z), new Vector3(0.18f, 0.02f, 1.2f), solid: false).CastsShadows = false;
            }
        }

        var end = runway.AddChild("Runway End", new Vector3(0f, 1f, RunwayLength));
        // A trigger, so the car drives into it and is not stopped. It is 12 wide, twice the door,
        // and covers z = 59 to 61.
        end.Add(new BoxCollider { Size = new Vector3(12f, 4f, 2f), IsTrigger = true });
        end.Add<DestroyVehicleIntro>();
    }

    private static Light Lamp(SceneObject parent, string name, Light light, Vector3 position, Vector3 angles)
    {
        var holder = parent.AddChild(name, position);
        holder.Transform.LocalEulerAngles = angles;
        return holder.Add(light);
    }

    private static MeshRenderer Block(SceneObject parent, string name, Material material, Vector3 position, Vector3 size, bool solid)
    {
        var block = parent.AddChild(name, position);
        // The scale stretches a unit cube to the wanted size, and the collider below keeps a size
        // of one because the same scale applies to it. A child added to a block would be stretched
        // too.
        block.Transform.LocalScale = size;
        if (solid)
        {
            block.Add(new BoxCollider { Size = Vector3.One });
        }

        // Returns the renderer so that callers can go on to turn the block or switch off its
        // shadow.
        return block.Add(new MeshRenderer { Mesh = Primitives.Cube, SharedMaterial = material });
    }
}
