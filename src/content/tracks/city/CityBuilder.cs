/*
 * Assembles the free-roam city as one level, with the CityPlan as the shared source for all its
 * parts. Build sets the order: BuildIsland lets the streets, waterfront and lots write into one
 * mesh and makes the ground for wheels from it, then Strew rolls the dice for each street.
 * RouteThroughEveryAvenue and EvenSteps turn the plan's crossings into spline points, the last of
 * which also places the finish. AddTraffic and AddMap read the same streets and lots, so a change
 * to the plan reaches them too.
 */
using Plover.Driving;
using static Plover.Content.Tracks.CityPlan;

namespace Plover.Content.Tracks;

/// <summary>Makes the free-roam city from its plan.</summary>
internal sealed class CityBuilder(CityPlan plan, SceneObject root)
{
    private const float TrafficKmh = 45f;
    /// <summary>
    /// Half a street is 9 m and holds two lanes of 4.5 m, with their middles 2.25 m and 6.75 m from
    /// the centre line. Coins, nitro and boost pads use the inner lane and traffic the outer one.
    /// </summary>
    private const float InnerLane = StreetWidth / 8f;
    private const float OuterLane = 3f * InnerLane;
    private const int RoutePointsPerStreet = 4;

    private readonly Dice dice = new(root.Name);

    public Level Build()
    {
        Sky.Of(Setting.City, plan.TimeOfDay).AddTo(root, plan.SunBearing);
        var pickups = new Pickups(root);
        var breakables = new Breakables(root);
        BuildIsland(pickups, breakables);
        foreach ((Vector3 center, float heading) in plan.Streets)
        {
            Strew(pickups, breakables, center, Quaternion.Euler(0f, heading, 0f));
        }

        SplinePoint[] route = [.. RouteThroughEveryAvenue().Select(point => new SplinePoint(point, Vector3.UnitY, StreetWidth))];
        root.Add(new NavSurface { Layers = LayerMask.Of(GameLayers.GroundSurfaces) });
        // The origin is on the middle avenue, 31.5 m past its second crossing, because Crossing
        // takes 1.25 off the row: (1 - 1.25) * 126 = -31.5.
        return root.Add(new Level
        {
            SpawnPoint = root.AddTagged("SpawnPoint", new Vector3(0f, StreetLevel, 0f)).Transform,
            Finish = root.AddTagged("Finish", route[^1].Position).Transform,
            Spline = Routes.Add(root, route),
            Traffic = AddTraffic(),
            Map = AddMap(),
        });
    }

    private void BuildIsland(Pickups pickups, Breakables breakables)
    {
        var scenery = new Scenery(root.AddChild(nameof(Scenery)), canBeReached: true);
        var surface = new MeshBuilder();
        var streets = new CityStreets(plan, scenery);
        streets.Build();
        streets.AddSurface(surface);
        new Waterfront(plan, scenery).Build(surface);

        var lots = new CityLots(scenery, surface, breakables, pickups, plan.TimeOfDay != TimeOfDay.Day);
        foreach ((Vector3 center, LotUse use) in plan.AllLots)
        {
            lots.Fill(center, use);
        }

        // Must follow the three builders above, which put the streets, the promenade and the ramps
        // into this mesh.
        RoadColliders.AddGround(root, "Streets", surface);
    }

    /// <summary>Leaves something in the inner lanes of about every third street.</summary>
    private void Strew(Pickups pickups, Breakables breakables, Vector3 center, Quaternion along)
    {
        // The lane offset turns with the heading, so half a turn also moves things to the other
        // side of the street.
        Quaternion way = dice.Chance(0.5f) ? along : along * Quaternion.Euler(0f, 180f, 0f);
        Vector3 inLane = center + (way * new Vector3(InnerLane, 0f, 0f));
        // Throws 0 to 3 give coins, 4 a nitro, 5 and 6 a boost pad, 7 a roadblock. The other 16 of
        // the 24 leave the street empty.
        switch (dice.Below(24))
        {
            case < 4:
                foreach (float ahead in (ReadOnlySpan<float>)[-12f, 0f, 12f])
                {
                    pickups.AddCoin(inLane + (way * new Vector3(0f, 0f, ahead)));
                }

                break;
            case 4:
                pickups.AddNitro(inLane);
                break;
            case 5 or 6:
                pickups.AddBoostPad(inLane, way, StreetWidth / Road.LaneCount);
                break;
            case 7:
                breakables.AddRoadblock(center, way);
                break;
        }
    }

    /// <summary>
    /// Up one avenue and down the next, so that the route is never far from a car that must be put back on it. Its points are
    /// all one straight step apart, round the corners too, since the autopilot measures the way by those steps.
    /// </summary>
    private IEnumerable<Vector3> RouteThroughEveryAvenue()
    {
        int last = plan.LotsPerSide;
        // Even columns count rows upwards and odd ones downwards, so each avenue ends next to the
        // start of the following one: (0,0) (0,1) (0,2), then (1,2) (1,1) (1,0) with two lots a
        // side. The plan needs at least one lot, or there is no second crossing.
        Vector3[] crossings = [.. plan.Crossings.OrderBy(each => each.Column).ThenBy(each => each.Column % 2 == 0 ? each.Row : last - each.Row)
            .Select(each => plan.Crossing(each.Column, each.Row))];
        const float Inset = 0.5f / RoutePointsPerStreet;
        // Starts and ends half a step in. With steps of 126 / 4 = 31.5 m, the first avenue's
        // points pass each crossing 15.75 m before and after it.
        Vector3[] corners = [Vector3.Lerp(crossings[0], crossings[1], Inset), .. crossings[1..^1], Vector3.Lerp(crossings[^1], crossings[^2], Inset)];
        return EvenSteps(corners, Vector3.Distance(crossings[0], crossings[1]) / RoutePointsPerStreet);
    }

    /// <summary>Points along a line through corners, from its first to its last, each a step's straight distance from the one before.</summary>
    private static IEnumerable<Vector3> EvenSteps(Vector3[] corners, float step)
    {
        // The step must be above zero, or the loop would find the same place without end.
        Vector3 point = corners[0];
        yield return point;
        int leg = 0;
        float from = 0f;
        while (leg < corners.Length - 1)
        {
            // The farther of the two places on this leg that lie a step from the last point, if it is still ahead.
            Vector3 start = corners[leg];
            Vector3 along = corners[leg + 1] - start;
            Vector3 behind = start - point;
            float a = along.LengthSquared();
            float b = 2f * Vector3.Dot(along, behind);
            float c = behind.LengthSquared() - (step * step);
            // Solves for the share of the leg at which the distance to the last point equals the
            // step. A new leg begins within a step of that point, so a root exists and Max only
            // absorbs rounding. From 15.75 m before a right-angled corner, the next point falls
            // 27.3 m beyond it, not 15.75 m.
            float reach = (-b + MathF.Sqrt(MathF.Max(0f, (b * b) - (4f * a * c)))) / (2f * a);
            if (reach >= from && reach <= 1f)
            {
                point = start + (along * reach);
                from = reach;
                yield return point;
            }
            else
            {
                leg++;
                from = 0f;
            }
        }

        // Only this last gap may be shorter than a step. A remainder of up to a quarter step, 7.9
        // m, is dropped, and the line then ends short of the corner.
        if (Vector3.Distance(point, corners[^1]) > step / 4f)
        {
            yield return corners[^1];
        }
    }

    private TrafficSystem AddTraffic()
    {
        var network = new TrafficNetwork();
        foreach ((Vector3 center, float heading) in plan.Streets)
        {
            foreach (Quaternion way in (ReadOnlySpan<Quaternion>)[Quaternion.Euler(0f, heading, 0f), Quaternion.Euler(0f, heading + 180f, 0f)])
            {
                const float HalfLength = (LotSize / 2f) - 4f;
                network.AddLane([center + (way * new Vector3(OuterLane, 0f, -HalfLength)), center + (way * new Vector3(OuterLane, 0f, HalfLength))], TrafficKmh);
            }
        }

        // Lanes end 13 m short of a crossing's middle, so straight over is 26 m and the widest
        // turn, to the left, about 27.9 m. Both must stay below this reach of 30 m if the lanes
        // are moved or shortened.
        network.JoinAtCrossings(reach: StreetWidth + 12f);
        return root.AddChild("Traffic").Add(new TrafficSystem { Network = network, CarCount = 16, Range = 260f, SightDistance = 220f });
    }

    private Minimap AddMap() => MapPicture.Add(root, plan.Area, MapPicture.Water, canvas =>
    {
        const float Half = StreetWidth / 2f;
        // The area ends at the middles of the outer streets, hence the extra half street all
        // round. Streets are filled first because the lots are painted over them.
        canvas.Fill(plan.Area.X - Half, plan.Area.Y - Half, plan.Area.Width + StreetWidth, plan.Area.Height + StreetWidth, MapPicture.Street);
        foreach ((Vector3 center, LotUse use) in plan.AllLots)
        {
            uint color = use switch
            {
                LotUse.Blocks or LotUse.Towers or LotUse.Houses or LotUse.Docks => MapPicture.Built,
                LotUse.Ramps => 0xC88418,
                _ => MapPicture.Green,
            };
            canvas.Fill(center.X - (LotSize / 2f), center.Z - (LotSize / 2f), LotSize, LotSize, color);
        }
    });
}
