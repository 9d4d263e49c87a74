namespace Plover.Content.Tracks;

/// <summary>Small buildings. Their walls are pale, to be tinted, and go on below ground for sloping plots.</summary>
internal static class Houses
{
    private const float Storey = 3.2f;
    private const float Cellar = 5f;
    private const float WindowPitch = 2.8f;
    private const float DrawDistance = 900f;
    private const uint Glass = 0x2C3E52;
    private const uint Plaster = 0xFAF5EA;
    private const uint Render = 0xF2EADC;
    private const uint Timber = 0xA06A3C;
    private const uint ChaletShutters = 0x2F6B4A;

    /// <summary>The middle of the lowest row of windows.</summary>
    private const float WindowHeight = 1.8f;

    /// <summary>Metres beyond which a house's windows are painted on its walls, and only the panes that glow are built.</summary>
    private const float FarDistance = 80f;

    /// <summary>Pixels of a wall's texture to each metre.</summary>
    private const float TexelsPerMetre = 20f;

    public static DayAndNight<Prop[]> Villas { get; } = new(isLit =>
        [Villa("Cottage", 9f, 1, 0x2E7FB8, isLit), Villa("Villa", 12f, 2, 0x2F9078, isLit), Villa("Town House", 9f, 3, 0xC8463C, isLit)]);

    public static DayAndNight<Prop[]> Chalets { get; } = new(isLit => [Chalet("Chalet", 9f, 2, 0x5A4A48, isLit), Chalet("Inn", 12f, 3, 0x9A3C30, isLit)]);

    public static DayAndNight<Prop[]> SnowyChalets { get; } = new(isLit =>
        [Chalet("Snowy Chalet", 9f, 2, 0xF2F6FC, isLit), Chalet("Snowy Inn", 12f, 3, 0xF2F6FC, isLit)]);

    public static IReadOnlyList<Color> Washes { get; } = [.. new uint[] { 0xFFFFFF, 0xFFF0D0, 0xFFD9A8, 0xFFC8B4, 0xFFFFFF, 0xD6ECF5, 0xFFE58F }.Select(hex => Color.Hex(hex))];

    /// <summary>Rows of windows on all four walls of a block that stands on the origin.</summary>
    /// <param name="onlyLit">Whether to leave out all but the panes that glow, for a house seen far off.</param>
    public static void Windows(MeshBuilder mesh, Vector2 size, int storeys, uint shutters, bool isLit, bool onlyLit = false)
    {
        var dice = new Dice($"{size}{storeys}");
        for (int wall = 0; wall < 4; wall++)
        {
            (float width, float depth) = wall % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            int columns = Math.Max(1, (int)(width / WindowPitch));
            using var facing = mesh.At(Vector3.Zero, yaw: 90f * wall);
            for (int window = 0; window < columns * storeys; window++)
            {
                var center = new Vector3(((window % columns) - ((columns - 1) / 2f)) * WindowPitch, WindowHeight + (window / columns * Storey), -depth / 2f);
                bool glows = isLit && dice.Chance(0.65f);
                if (!onlyLit)
                {
                    mesh.Use(Surfaces.Matte).Paint(shutters).Panel(center - (Vector3.UnitZ * 0.05f), 1.8f, 1.5f);
                }

                if (glows || !onlyLit)
                {
                    mesh.Use(glows ? Surfaces.Glow : Surfaces.Matte).Paint(glows ? 0xFFC470u : Glass).Panel(center - (Vector3.UnitZ * 0.12f), 0.9f, 1.4f);
                }
            }
        }

        mesh.Use(Surfaces.Matte);
    }

    /// <summary>
    /// Four walls between two heights, with the shutters and panes of <see cref="Windows"/> painted where that builds them: a
    /// house far off, whose windows would be a few pixels each.
    /// </summary>
    /// <param name="windows">Its texture holds one window on its wall, in the middle of one pitch and one storey.</param>
    private static void PaintedWalls(MeshBuilder mesh, Vector2 size, float foot, float top, Material windows)
    {
        mesh.Use(windows).Paint(Color.White);
        for (int wall = 0; wall < 4; wall++)
        {
            (float width, float depth) = wall % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            int columns = Math.Max(1, (int)(width / WindowPitch));
            using var facing = mesh.At(Vector3.Zero, yaw: 90f * wall);
            var region = new Rect((columns - (width / WindowPitch)) / 2f, (foot - WindowHeight) / Storey + 0.5f, width / WindowPitch, (top - foot) / Storey);
            mesh.Panel(new Vector3(0f, (foot + top) / 2f, -depth / 2f), width, top - foot, region);
        }

        mesh.Use(Surfaces.Matte);
    }

    private static Material WindowsOn(string name, uint wall, uint shutters)
    {
        Color plain = Color.Hex(wall);
        Color frame = Color.Hex(shutters);
        Color pane = Color.Hex(Glass);
        return new Material
        {
            Name = name,
            MainTexture = Texture.Generate(name, (int)(WindowPitch * TexelsPerMetre), (int)(Storey * TexelsPerMetre), uv =>
            {
                Vector2 fromMiddle = Vector2.Abs(uv - new Vector2(0.5f)) * new Vector2(WindowPitch, Storey);
                return fromMiddle.X < 0.45f && fromMiddle.Y < 0.7f ? pane : fromMiddle.X < 0.9f && fromMiddle.Y < 0.75f ? frame : plain;
            }),
        };
    }

    /// <summary>A pitched roof with its ridge along z, and the gables under it in the current colour.</summary>
    public static void GabledRoof(MeshBuilder mesh, Vector2 size, float eaves, float rise, uint tiles)
    {
        float half = size.X / 2f;
        float overhang = half + 1f;
        float low = eaves - (rise / half);
        mesh.Extrude([new(-half, eaves), new(0f, eaves + rise), new(half, eaves)], -size.Y / 2f, size.Y / 2f);
        mesh.Paint(tiles).Extrude(
            [new(-overhang, low), new(0f, eaves + rise), new(overhang, low), new(overhang, low + 0.4f), new(0f, eaves + rise + 0.4f), new(-overhang, low + 0.4f)],
            (-size.Y / 2f) - 0.9f,
            (size.Y / 2f) + 0.9f);
    }

    private static Prop Villa(string name, float width, int storeys, uint shutters, bool isLit) => House(name, width, storeys, (mesh, size, height, far) =>
    {
        if (far)
        {
            mesh.Paint(Plaster).Block(new(0f, -Cellar, 0f), new(size.X, Cellar, size.Y));
            PaintedWalls(mesh, size, 0f, height, WindowsOn($"{name} Walls", Plaster, shutters));
        }
        else
        {
            mesh.Paint(Plaster).Block(new(0f, -Cellar, 0f), new(size.X, height + Cellar, size.Y));
        }

        mesh.Paint(Plaster).Block(new(width / 4f, height, 1.5f), new(0.8f, 2.8f, 0.8f));
        Windows(mesh, size, storeys, shutters, isLit, onlyLit: far);
        mesh.Paint(0xB85634).Box(new(0f, height, 0f), new(size.X + 1.2f, 0.25f, size.Y + 1.2f));
        mesh.Paint(0xD8683C).Taper(new(0f, height + 0.125f, 0f), size + new Vector2(1.2f), new(size.X - size.Y + 1f, 0f), 2.3f);
        if (storeys > 1)
        {
            Vector3[] wallEdge = [.. Enumerable.Range(0, 9).Select(stripe => new Vector3((stripe - 4) * width / 10f, 3.4f, -size.Y / 2f))];
            Vector3[] hem = Array.ConvertAll(wallEdge, point => point + new Vector3(0f, -0.8f, -1.5f));
            mesh.Sheet([hem, wallEdge], (_, stripe) => mesh.Paint(stripe % 2 == 0 ? shutters : 0xFFFFFF));
        }
    });

    private static Prop Chalet(string name, float width, int storeys, uint roof, bool isLit) => House(name, width, storeys, (mesh, size, height, far) =>
    {
        if (far)
        {
            mesh.Paint(Render).Block(new(0f, -Cellar, 0f), new(size.X, Cellar, size.Y));
            PaintedWalls(mesh, size, 0f, Storey, WindowsOn($"{name} Walls", Render, ChaletShutters));
            PaintedWalls(mesh, size, Storey, height, WindowsOn($"{name} Timbers", Timber, ChaletShutters));
        }
        else
        {
            mesh.Paint(Render).Block(new(0f, -Cellar, 0f), new(size.X, Storey + Cellar, size.Y));
        }

        mesh.Paint(Render).Block(new(width / 4f, height, 1.5f), new(0.9f, 3.6f, 0.9f));
        Windows(mesh, size, storeys, ChaletShutters, isLit, onlyLit: far);
        mesh.Paint(0x6A4226).Box(new(0f, Storey + 0.45f, (-size.Y / 2f) - 0.6f), new(size.X, 0.9f, 1.2f));
        mesh.Paint(Timber);
        if (!far)
        {
            mesh.Block(new(0f, Storey, 0f), new(size.X, height - Storey, size.Y));
        }

        GabledRoof(mesh, size, height, width * 0.3f, roof);
    });

    /// <param name="draw">Given the builder, the plan, the height of the walls and whether the house is to be seen far off.</param>
    private static Prop House(string name, float width, int storeys, Action<MeshBuilder, Vector2, float, bool> draw)
    {
        var size = new Vector2(width, 8.5f);
        float height = storeys * Storey;
        Model far = Model.Build(name + " Far", mesh => draw(mesh, size, height, true));
        return Prop.Build(name, (width / 2f) + 0.6f, DrawDistance, mesh => draw(mesh, size, height, false)).WithFar(far, FarDistance) with
        {
            Solid = new Vector3(size.X, height, size.Y),
        };
    }
}
