/*
 * Builds the invisible shapes that cars drive on and run into, apart from the drawn meshes. Each
 * track gets a road surface, and walls where Fences says it is fenced; open country adds the land
 * and a distant boundary. The methods that return a MeshBuilder only describe a shape, and
 * AddGround and AddWalls turn it into a child object with a collider on the right layer. Rows is
 * what makes cross-sections of a run into sheets.
 */
using Plover.Driving;

namespace Plover.Content.Tracks;

/// <summary>What the cars touch: the road, the walls along it, and in open country the land.</summary>
internal sealed class RoadColliders(Site site)
{
    /// <summary>Far taller than the rails that are drawn, so that no jump or shunt carries a car over them.</summary>
    private const float WallHeight = 14f;

    /// <summary>Metres from the road at which open country ends, part of the way up the heights around it.</summary>
    private const float Boundary = 520f;

    /// <summary>
    /// Taking the lower friction of the two touching surfaces lets a car slide along a wall and not
    /// stick to it, whatever the car is made of.
    /// </summary>
    private static readonly SurfaceMaterial Slippery = new("Barrier") { DynamicFriction = 0.05f, StaticFriction = 0.05f, FrictionCombine = CombineRule.Minimum };

    private readonly Road road = site.Road;

    public static MeshCollider AddGround(SceneObject parent, string name, MeshBuilder shape)
    {
        SceneObject ground = parent.AddChild(name);
        ground.Layer = GameLayers.GroundSurfaces;
        return ground.Add(new MeshCollider { Mesh = shape.Build(name).Mesh });
    }

    public static void AddWalls(SceneObject parent, string name, MeshBuilder shape)
    {
        SceneObject walls = parent.AddChild(name);
        walls.Layer = GameLayers.Barriers;
        walls.Add(new MeshCollider { Mesh = shape.Build(name).Mesh, Material = Slippery });
        walls.Add(new NavObstacle());
    }

    public void Build()
    {
        AddGround(site.Root, "Road Surface", Surface());
        // An open-country road without a bridge or the like may have no fenced station, and then
        // there is no wall to build.
        if (road.Runs(station => Fences.IsFenced(site.Track, station)).Any())
        {
            AddWalls(site.Root, "Road Walls", Walls());
        }

        if (site.Track.IsOpenCountry)
        {
            AddGround(site.Root, "Land Surface", LandSurface()).Material = Grounds.OffRoad;
            AddWalls(site.Root, "Boundary", BoundaryWalls());
        }
    }

    private MeshBuilder Surface()
    {
        var shape = new MeshBuilder();
        // Leaving gaps out of the surface is what makes them jumps: there is nothing to land on
        // until the next run.
        foreach (Run run in road.Runs(station => station.Stretch != Stretch.Gap))
        {
            shape.Sheet(Rows(run, station =>
            [
                station.Beside(Side.Left, Land.Verge + 0.3f),
                station.Across(-station.HalfWidth / 2f),
                station.Position,
                station.Across(station.HalfWidth / 2f),
                station.Beside(Side.Right, Land.Verge + 0.3f),
            ]));
        }

        return shape;
    }

    private MeshBuilder Walls()
    {
        // In open country the walls stay just above the parapet, at 1.6 m, since cars may be
        // beside or under them.
        float height = site.Track.IsOpenCountry ? Fences.ParapetHeight + 0.6f : WallHeight;
        var shape = new MeshBuilder();
        foreach (Run run in road.Runs(station => Fences.IsFenced(site.Track, station)))
        {
            // The left wall lists its points from top to bottom and the right one from bottom to
            // top, so that both face the road.
            shape.Sheet(Rows(run, station => [station.Beside(Side.Left, Road.Shoulder, height), station.Beside(Side.Left, Road.Shoulder, -1f)]));
            shape.Sheet(Rows(run, station => [station.Beside(Side.Right, Road.Shoulder, -1f), station.Beside(Side.Right, Road.Shoulder, height)]));
        }

        if (!site.Track.IsOpenCountry)
        {
            // Swapping the sides turns the quad round, so that each end wall faces back along the
            // road.
            Close(road[road.Whole.First + 1], Side.Right, Side.Left);
            Close(road[road.Whole.Last - 1], Side.Left, Side.Right);
        }

        return shape;

        void Close(Station end, Side left, Side right) => shape.Quad(
            end.Beside(left, Land.Verge, -1f), end.Beside(left, Land.Verge, height), end.Beside(right, Land.Verge, height), end.Beside(right, Land.Verge, -1f));
    }

    private MeshBuilder LandSurface()
    {
        var shape = new MeshBuilder();
        foreach (LandPoint point in site.Land.Points)
        {
            shape.Vertex(point.Position, Vector3.UnitY, default, PackedColor.White);
        }

        // Triangles refer to points by position, so the vertices above must go in unsorted and
        // complete.
        foreach ((int first, int second, int third) in site.Land.Triangles)
        {
            shape.Face(first, second, third);
        }

        return shape;
    }

    /// <summary>
    /// Puts a post in each of 24 directions, 520 m beyond the station that lies furthest that way,
    /// so the ring follows the shape of the road. For a straight road from z = 0 to 2000 the post
    /// ahead stands at 2520 and the one behind at -520. Repeating the first post closes the ring.
    /// </summary>
    private MeshBuilder BoundaryWalls()
    {
        const int Sides = 24;
        const float Height = 900f;
        Vector3[] fence = [.. Outlines.Circle(1f, Sides).AtY(0f).Select(outwards =>
            road.Whole.Every().Select(index => road[index].Position).MaxBy(point => Vector3.Dot(point, outwards)) + (outwards * Boundary))];
        return new MeshBuilder().Sheet([.. fence.Append(fence[0]).Select(post => new[] { post.WithY(-Height), post.WithY(Height) })]);
    }

    /// <summary>
    /// The last station is appended so that a sheet reaches the station where the next run begins,
    /// without a hole between them.
    /// </summary>
    private Vector3[][] Rows(Run run, Func<Station, Vector3[]> row) => [.. run.Every().Append(run.Last).Select(index => row(road[index]))];
}
