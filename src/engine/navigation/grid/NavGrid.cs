namespace Plover.Engine.Navigation;

/// <summary>The floors of an endless grid of cells. A cell is surveyed the first time it is asked about, and kept in a tile.</summary>
internal sealed class NavGrid
{
    private const int FloorsPerCell = 2;
    private const int TileShift = 4;
    private const int TileSide = 1 << TileShift;
    private const int TileLength = TileSide * TileSide * FloorsPerCell;

    /// <summary>Room for about a square kilometre, so that a level seldom has to ask for more.</summary>
    private const int FirstTileCount = 1200;
    private const float Unsurveyed = float.PositiveInfinity;

    /// <summary>Cells each way within which a nearest point is looked for at most.</summary>
    private const int WidestSearch = 64;

    private readonly FloorSurvey survey;
    private readonly Dictionary<(int X, int Z), int> tileStarts = new(FirstTileCount);
    private readonly float cellSize;
    private readonly float greatestRise;
    private float[] heights = new float[FirstTileCount * TileLength];
    private (int X, int Z) lastTile = (int.MinValue, 0);
    private int lastTileStart;

    public NavGrid(FloorSurvey survey)
    {
        this.survey = survey;
        cellSize = survey.Settings.CellSize;
        greatestRise = MathF.Max(survey.Settings.AgentClimb, cellSize * MathF.Tan(survey.Settings.AgentSlope * Scalar.DegToRad));
        Search = new PathSearch(this);
    }

    public PathSearch Search { get; }

    public Vector3 CenterOf(NavNode node) => new((node.X + 0.5f) * cellSize, node.Height, (node.Z + 0.5f) * cellSize);

    /// <summary>Steps to the next cell along x or z, if it has a floor within reach of this one.</summary>
    public bool TryStep(NavNode from, int stepX, int stepZ, out NavNode to)
    {
        foreach (float height in FloorsAt(from.X + stepX, from.Z + stepZ))
        {
            if (MathF.Abs(height - from.Height) <= greatestRise)
            {
                to = new NavNode(from.X + stepX, from.Z + stepZ, height);
                return true;
            }
        }

        to = default;
        return false;
    }

    /// <summary>Whether every cell on the straight line between two nodes can be walked.</summary>
    public bool HasStraightWay(NavNode from, NavNode to)
    {
        int spanX = Math.Abs(to.X - from.X);
        int spanZ = Math.Abs(to.Z - from.Z);
        int stepX = Math.Sign(to.X - from.X);
        int stepZ = Math.Sign(to.Z - from.Z);
        int drift = spanX - spanZ;
        NavNode node = from;
        for (int left = spanX + spanZ; left > 0; left--)
        {
            bool alongX = drift > 0;
            drift += alongX ? -2 * spanZ : 2 * spanX;
            if (!TryStep(node, alongX ? stepX : 0, alongX ? 0 : stepZ, out node))
            {
                return false;
            }
        }

        return node == to;
    }

    /// <summary>Searches outwards in square rings, until no ring can hold a nearer point.</summary>
    public bool TryFindNearest(Vector3 position, float maxDistance, out NavNode nearest, out Vector3 point)
    {
        (nearest, point) = (default, default);
        int centerX = (int)MathF.Floor(position.X / cellSize);
        int centerZ = (int)MathF.Floor(position.Z / cellSize);
        bool found = false;
        for (int ring = 0; ring <= WidestSearch && (ring - 1) * cellSize <= maxDistance && position.AllFinite; ring++)
        {
            for (int z = -ring; z <= ring; z++)
            {
                for (int x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
                {
                    found |= TryImprove(position, centerX + x, centerZ + z, ref maxDistance, ref nearest, ref point);
                }
            }
        }

        return found;
    }

    /// <summary>
    /// Whether <see cref="TryFindNearest"/> from a position would find a floor within a distance, told from one floor already known:
    /// when that one lies within the distance, the rings reach it, and it or a nearer one is found.
    /// </summary>
    public bool HasFloorWithin(NavNode floor, Vector3 position, float maxDistance)
    {
        if (!position.AllFinite)
        {
            return false;
        }

        int ring = Math.Max(Math.Abs(floor.X - (int)MathF.Floor(position.X / cellSize)), Math.Abs(floor.Z - (int)MathF.Floor(position.Z / cellSize)));
        if (ring > WidestSearch || (ring - 1) * cellSize > maxDistance)
        {
            return false;
        }

        Vector2 corner = new Vector2(floor.X, floor.Z) * cellSize;
        Vector2 inside = Vector2.Clamp(position.XZ, corner, corner + new Vector2(cellSize));
        return Vector3.Distance(new Vector3(inside.X, floor.Height, inside.Y), position) <= maxDistance;
    }

    private bool TryImprove(Vector3 position, int x, int z, ref float distance, ref NavNode nearest, ref Vector3 point)
    {
        Vector2 corner = new Vector2(x, z) * cellSize;
        Vector2 inside = Vector2.Clamp(position.XZ, corner, corner + new Vector2(cellSize));
        if (Vector2.Distance(inside, position.XZ) > distance)
        {
            return false;
        }

        bool improved = false;
        foreach (float height in FloorsAt(x, z))
        {
            var candidate = new Vector3(inside.X, height, inside.Y);
            if (Vector3.Distance(candidate, position) <= distance)
            {
                (distance, nearest, point, improved) = (Vector3.Distance(candidate, position), new NavNode(x, z, height), candidate, true);
            }
        }

        return improved;
    }

    /// <summary>The heights of a cell's floors; NaN where there is none.</summary>
    private ReadOnlySpan<float> FloorsAt(int x, int z)
    {
        (int X, int Z) tile = (x >> TileShift, z >> TileShift);
        if (tile != lastTile)
        {
            (lastTile, lastTileStart) = (tile, tileStarts.TryGetValue(tile, out int start) ? start : AddTile(tile));
        }

        int cell = (z & (TileSide - 1)) * TileSide + (x & (TileSide - 1));
        Span<float> floors = heights.AsSpan(lastTileStart + cell * FloorsPerCell, FloorsPerCell);
        if (floors[0] == Unsurveyed)
        {
            survey.FindFloors(CenterOf(new NavNode(x, z, 0f)).XZ, floors);
        }

        return floors;
    }

    private int AddTile((int X, int Z) tile)
    {
        int start = tileStarts.Count * TileLength;
        if (start == heights.Length)
        {
            Array.Resize(ref heights, heights.Length * 2);
        }

        heights.AsSpan(start, TileLength).Fill(Unsurveyed);
        tileStarts.Add(tile, start);
        return start;
    }
}
