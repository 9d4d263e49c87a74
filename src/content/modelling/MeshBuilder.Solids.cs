namespace Plover.Content.Modelling;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        Vector3 foot = center - (Vector3.UnitY * size.Y / 2f);
        return Block(foot, size).Rectangle(foot, Vector3.UnitX * size.X, -Vector3.UnitZ * size.Z);
    }

    /// <summary>A box that stands on <paramref name="foot"/> and has no underside.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size) => Taper(foot, size.XZ, size.XZ, size.Y);

    /// <summary>A block whose top differs in size (x, z) from its base and may be shifted: a plinth, a roof, a pyramid, a wedge.</summary>
    public MeshBuilder Taper(Vector3 foot, Vector2 baseSize, Vector2 topSize, float height, Vector2 topShift = default)
    {
        Vector3 top = foot + new Vector3(topShift.X, height, topShift.Y);
        for (int side = 0; side < 4; side++)
        {
            Quad(Corner(foot, baseSize, side), Corner(top, topSize, side), Corner(top, topSize, side + 1), Corner(foot, baseSize, side + 1));
        }

        return topSize.X * topSize.Y > 0f ? Floor(top, topSize.X, topSize.Y) : this;

        static Vector3 Corner(Vector3 center, Vector2 size, int index) =>
            center + new Vector3(index % 4 is 1 or 2 ? size.X / 2f : -size.X / 2f, 0f, index % 4 >= 2 ? size.Y / 2f : -size.Y / 2f);
    }

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness) => Beam(from, to, thickness, thickness);

    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height)
    {
        using (At((from + to) / 2f, Facing(to - from)))
        {
            return Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)));
        }
    }

    /// <summary>A closed cylinder between two points; with few sides, a prism.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12) => Cone(from, to, radius, radius, sides);

    /// <summary>A cone, cut short unless <paramref name="toRadius"/> is 0. Ends that are never seen can be left open.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0f, int sides = 12, bool capped = true)
    {
        using (At(from, Facing(to - from)))
        {
            return Loft([Outlines.Circle(fromRadius, sides).AtZ(0f), Outlines.Circle(toRadius, sides).AtZ(Vector3.Distance(from, to))], capped);
        }
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 12) => Ellipsoid(center, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 12)
    {
        int bands = Math.Max(2, sides / 2);
        var profile = new Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            (float sin, float cos) = float.SinCosPi((float)i / bands);
            profile[i] = new Vector2(sin, -cos);
        }

        using (At(center, Quaternion.Identity, radii))
        {
            return Lathe(profile, sides);
        }
    }

    /// <summary>A rough ball whose facets differ in shade, lighter towards the top: a crown of leaves, a boulder.</summary>
    public MeshBuilder Lump(Vector3 center, Vector3 radii, Dice dice, int sides = 6, int bands = 4)
    {
        const float Roughness = 0.16f;
        var rings = new Vector3[bands + 1][];
        for (int band = 0; band <= bands; band++)
        {
            (float sin, float cos) = float.SinCosPi((float)band / bands);
            Quaternion twist = Quaternion.Euler(0f, 150f * band / sides, 0f);
            Vector3[] ring = Outlines.Circle(sin, sides).AtY(-cos);
            rings[band] = Array.ConvertAll(ring, point => center + (twist * point * radii * (1f + (dice.Spread(Roughness) * sin))));
        }

        Color color = Color;
        Loft(rings, capped: false, (band, _) => Paint(dice.Vary(color.Shaded(0.88f + (0.24f * band / bands)), 0.05f)));
        return Paint(color);
    }

    /// <summary>An outline (x, y), in either order, drawn out along z and closed at both ends.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float fromZ, float toZ) => Loft([outline.AtZ(fromZ), outline.AtZ(toZ)]);

    /// <summary>A side view (z, y), in either order, drawn out along x and closed at both ends.</summary>
    public MeshBuilder ExtrudeSideways(Vector2[] sideView, float fromX, float toX) => Loft([sideView.AtX(fromX), sideView.AtX(toX)]);

    /// <summary>A plan (x, z), in either order, drawn upwards and closed at both ends.</summary>
    public MeshBuilder Prism(Vector2[] plan, float fromY, float toY) => Loft([plan.AtY(fromY), plan.AtY(toY)]);

    /// <summary>A round pipe through points.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6)
    {
        Vector3[] ring = Outlines.Circle(radius, sides).AtZ(0f);
        var sections = new Vector3[path.Count][];
        Quaternion rotation = Facing(path[1] - path[0]);
        for (int i = 0; i < path.Count; i++)
        {
            // Turning each ring on from the last keeps the pipe from twisting where it runs upright.
            Vector3 along = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            rotation = Quaternion.FromTo(rotation * Vector3.UnitZ, along) * rotation;
            sections[i] = [.. ring.Select(point => path[i] + (rotation * point))];
        }

        return Loft(sections);
    }

    private static Quaternion Facing(Vector3 direction)
    {
        bool isUpright = MathF.Abs(UnitOrUp(direction).Y) > 0.999f;
        return Quaternion.LookRotation(direction, isUpright ? Vector3.UnitZ : Vector3.UnitY);
    }
}
