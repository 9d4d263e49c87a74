/*
 * Assembles blocks and towers from the same pieces: Shops makes the ground floor, Tier stacks
 * storeys on it and returns the height where the next piece starts, and Walls wraps a texture
 * around four sides. Material and paint stay set on the mesh until changed, so each piece chooses
 * its own before drawing. The building's number varies colours, texture offsets and roof shapes
 * without any dice.
 */
namespace Plover.Content.Tracks;

/// <summary>City buildings. Their walls are pale, to be tinted.</summary>
internal static class Buildings
{
    /// <summary>Metres along the street and back from it.</summary>
    public const float BlockSize = 24f;

    public const float TowerSize = 36f;

    private const float Storey = 3.6f;
    /// <summary>
    /// Sizes must be multiples of this for whole windows: 24 m holds 8, and a tower's 36, 27 and 18
    /// m tiers hold 12, 9 and 6.
    /// </summary>
    private const float Bay = 3f;
    private const float GroundFloor = 5f;
    private const float ShopWidth = 8f;
    private const uint Roof = 0x6C7078;

    private static readonly uint[] Neon = [0x28E0FF, 0xFF3CB4, 0xFFB428, 0x8C6CFF];

    /// <summary>Four to eleven storeys over shops.</summary>
    public static DayAndNight<Prop[]> Blocks { get; } = new(isLit =>
    [
        Block(0, Facades.Masonry[isLit], 4, isLit),
        Block(1, Facades.Offices[isLit], 6, isLit),
        Block(2, Facades.Masonry[isLit], 7, isLit),
        Block(3, Facades.Curtain[isLit], 9, isLit),
        Block(4, Facades.Masonry[isLit], 5, isLit),
        Block(5, Facades.Offices[isLit], 11, isLit),
    ]);

    public static DayAndNight<Prop[]> Towers { get; } = new(isLit =>
    [
        Tower(0, Facades.Curtain[isLit], [26, 8], isLit),
        Tower(1, Facades.Offices[isLit], [20], isLit),
        Tower(2, Facades.Masonry[isLit], [12, 8, 6], isLit),
        Tower(3, Facades.Curtain[isLit], [22, 14, 8], isLit),
        Tower(4, Facades.Offices[isLit], [8, 20], isLit),
    ]);

    public static IReadOnlyList<Color> Washes { get; } =
        [.. new uint[] { 0xFFFFFF, 0xF5DCC0, 0xE8A890, 0xC8D4E8, 0xD8C8E0, 0xB8BCC8, 0xF0E4B8 }.Select(hex => Color.Hex(hex))];

    private static Prop Block(int number, Material facade, int storeys, bool isLit) => Prop.Build($"Block {number}", BlockSize / 2f, 1000f, mesh =>
    {
        Shops(mesh, BlockSize, number, isLit);
        float top = Tier(mesh, facade, BlockSize, GroundFloor, storeys, number);
        mesh.Paint(0x9CA0A8).Block(new(-5f, top, 3f), new(6f, 3f, 7f));
        if (number % 2 == 0)
        {
            mesh.Paint(0x8A6444).Cylinder(new(6f, top, -4f), new(6f, top + 4f, -4f), 2f, sides: 6).Cone(new(6f, top + 4f, -4f), new(6f, top + 5.4f, -4f), 2.3f, sides: 6, capped: false);
        }

        BladeSign(mesh, number, isLit);
    }) with
    { Solid = new Vector3(BlockSize, GroundFloor + (storeys * Storey), BlockSize) };

    private static Prop Tower(int number, Material facade, int[] tiers, bool isLit) => Prop.Build($"Tower {number}", TowerSize * 0.62f, 0f, mesh =>
    {
        Shops(mesh, TowerSize, number, isLit);
        float top = GroundFloor;
        float size = TowerSize;
        foreach (int storeys in tiers)
        {
            top = Tier(mesh, facade, size, top, storeys, number);
            if (isLit)
            {
                mesh.Use(Surfaces.Glow).Paint(Neon[number % Neon.Length]);
                // The band ends 1 m below the roof, just under the 0.8 m cornice, and stands 0.6 m
                // out from the wall. Its empty region leaves it plain.
                Walls(mesh, size + 1.2f, top - 1.9f, 0.9f, default);
            }

            // Also runs after the last tier, so the cap is one step narrower. Three tiers leave 9
            // m; a fourth would leave nothing.
            size -= 3f * Bay;
        }

        // Odd numbers get a flat-topped box 5 m high, even ones a pyramid of 10 m, because the top
        // size is multiplied by 0.
        mesh.Use(Surfaces.Matte).Paint(0x9CA0A8).Taper(new(0f, top, 0f), new(size), new(size * (number % 2)), 5f + (5f * (1 - (number % 2))));
        mesh.Taper(new(0f, top, 0f), new(1.4f), new(0.2f), 28f);
    }) with
    { Solid = new Vector3(TowerSize, GroundFloor + (tiers[0] * Storey), TowerSize) };

    private static void Shops(MeshBuilder mesh, float size, int number, bool isLit)
    {
        mesh.Paint(0x44464E);
        // Carries the walls 6 m below ground, so no gap shows where the land slopes away.
        Walls(mesh, size, -6f, 6f, default);
        mesh.Use(Facades.Shopfronts[isLit]).Paint(Color.White);
        // Rounds to whole shops: 24 m gives 3, while 36 m gives 4.5, which rounds to the even 4,
        // each stretched to 9 m.
        Walls(mesh, size, 0f, GroundFloor, new Rect(number * 3f / Facades.Shops, 0f, MathF.Round(size / ShopWidth) / Facades.Shops, 1f));
        mesh.Use(Surfaces.Matte).Paint(0xB4B4B8).Box(new(0f, GroundFloor, 0f), new(size + 1.2f, 0.4f, size + 1.2f));
    }

    /// <summary>Storeys with a cornice on top; gives the height of their roof.</summary>
    private static float Tier(MeshBuilder mesh, Material facade, float size, float foot, int storeys, int number)
    {
        float height = storeys * Storey;
        mesh.Use(facade).Paint(Color.White);
        // Maps one window to each bay and storey. A 24 m wall of 9 storeys spans 8/16 by 9/16 of
        // the texture; taller tiers pass 1 and count on it tiling.
        Walls(mesh, size, foot, height, new Rect(number * 5f / Facades.Windows, number * 3f / Facades.Windows, size / Bay / Facades.Windows, (float)storeys / Facades.Windows));
        mesh.Use(Surfaces.Matte).Paint(Roof).Box(new(0f, foot + height + 0.4f, 0f), new(size + 0.8f, 0.8f, size + 0.8f));
        // Includes the 0.8 m cornice, so whatever is built next stands on top of it.
        return foot + height + 0.8f;
    }

    /// <summary>Four walls; each goes on along the texture from where the last ended.</summary>
    private static void Walls(MeshBuilder mesh, float size, float foot, float height, Rect region)
    {
        for (int wall = 0; wall < 4; wall++)
        {
            // Disposed at the end of each pass, so every wall turns from the front and turns don't
            // add up.
            using var facing = mesh.At(Vector3.Zero, yaw: -90f * wall);
            mesh.Panel(new(0f, foot + (height / 2f), -size / 2f), size, height, region with { X = region.X + (wall * region.Width) });
        }
    }

    /// <summary>A neon sign that stands out from the front, to be seen from along the street.</summary>
    private static void BladeSign(MeshBuilder mesh, int number, bool isLit)
    {
        // Even numbers hang the sign on one side of the front, odd ones on the other.
        var center = new Vector3(number % 2 == 0 ? 9f : -9f, 11.5f + (number % 3), (-BlockSize / 2f) - 1.2f);
        mesh.Paint(0x20222A).Box(center, new(0.3f, 9f, 2.2f));
        mesh.Use(isLit ? Surfaces.Glow : Surfaces.Matte).Paint(Neon[number % Neon.Length]);
        for (int glyph = 0; glyph < 4; glyph++)
        {
            // Cycles through -1, 0 and 1, so strokes tilt down, level and up in an order that
            // shifts with the number.
            float slant = ((glyph + number) % 3) - 1f;
            Vector3 middle = center + (Vector3.UnitY * ((glyph * 2.1f) - 3.15f));
            // Thicker than the 0.3 m board, so the strokes show on both of its faces.
            mesh.Beam(middle - new Vector3(0f, 0.45f * slant, 0.7f), middle + new Vector3(0f, 0.45f * slant, 0.7f), 0.45f, 0.75f);
        }
    }
}
