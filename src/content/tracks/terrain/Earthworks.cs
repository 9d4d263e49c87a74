namespace Plover.Content.Tracks;

/// <summary>
/// The height of the land: the landscape's own, with valleys under the bridges, hills over the tunnels, level plots for
/// landmarks, and banks and cuttings that meet the road.
/// </summary>
internal sealed class Earthworks(Road road, Landscape landscape, IReadOnlyList<Plot> plots)
{
    /// <summary>Metres by which the land lies under the road's edge.</summary>
    public const float RoadThickness = 0.08f;

    /// <summary>Metres from the road in a tunnel up to the land.</summary>
    public const float TunnelCover = 11f;

    private const float ValleyLength = 520f;
    private const float HillReach = 130f;
    private const float HillHeight = 26f;

    private readonly Run[] bridges = [.. road.Runs(Stretch.Bridge)];

    private readonly Vector2[] hilltops = landscape.BuriesTunnels
        ? [.. road.Runs(Stretch.Tunnel).SelectMany(tunnel => tunnel.Every(6)).Select(index => road[index].Position.XZ)]
        : [];

    public float HeightAt(in Surroundings place)
    {
        float land = Level(Dig(Heap(landscape.HeightAt(place), place), place.Point), place.Point);
        Station station = road[place.Station];
        float edge = station.Beside(place.Side, Road.Shoulder).Y;
        if (station.IsAloft)
        {
            float headroom = MathF.Max(0f, place.Clearance - 6f);
            return MathF.Min(land, edge - RoadThickness + headroom);
        }

        float freedom = Patterns.Ramp(station.Margin, station.Margin + landscape.BankWidth, place.Clearance);
        return float.Lerp(edge + RiseBeside(station), land, freedom);
    }

    /// <summary>Metres from the edge of the road up to the land that touches it.</summary>
    public float RiseBeside(in Station station) => station.Stretch == Stretch.Tunnel && landscape.BuriesTunnels ? TunnelCover : -RoadThickness;

    private float Heap(float land, in Surroundings place)
    {
        float leastSquared = HillReach * HillReach;
        foreach (Vector2 hilltop in hilltops)
        {
            leastSquared = MathF.Min(leastSquared, Vector2.DistanceSquared(hilltop, place.Point));
        }

        float hill = place.RoadHeight + (HillHeight * (0.6f + (0.8f * Patterns.Blotches(place.Point / 30f))));
        return float.Lerp(land, MathF.Max(land, hill), Patterns.Ramp(HillReach, 20f, MathF.Sqrt(leastSquared)));
    }

    private float Dig(float land, Vector2 point)
    {
        foreach (Run bridge in bridges)
        {
            Station middle = road[bridge.Middle];
            Vector2 offset = point - middle.Position.XZ;
            float along = MathF.Abs(Vector2.Dot(offset, middle.Forward.XZ));
            float across = MathF.Abs(Vector2.Dot(offset, middle.Right.XZ));
            float halfSpan = bridge.Length / 2f;
            float depth = Patterns.Ramp(halfSpan, halfSpan - landscape.ValleySlopeWidth, along) * Patterns.Ramp(ValleyLength, ValleyLength / 3f, across);
            land = float.Lerp(land, MathF.Min(land, landscape.ValleyFloor(middle.Position.Y)), depth);
        }

        return land;
    }

    private float Level(float land, Vector2 point)
    {
        foreach (Plot plot in plots)
        {
            float distance = Vector2.Distance(point, plot.Position.XZ);
            land = float.Lerp(land, plot.Position.Y, Patterns.Ramp(plot.Radius + 40f, plot.Radius + 6f, distance));
        }

        return land;
    }
}
