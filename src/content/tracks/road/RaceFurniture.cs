/*
 * Dresses the road for a race. A loop has no start or finish, so it gets no venues, sponsor
 * gantries, chevrons or posters, only lamps and the billboards that hide lay-bys. The order in
 * Build matters: venues, lay-bys and chevrons claim their ground first, and the posters, which are
 * placed only if they can be, come last. Lay-bys and posters also draw from the same dice, so
 * reordering them changes which billboards appear.
 */
namespace Plover.Content.Tracks;

/// <summary>Puts up what a race brings with it: gantries, stands, flags, chevrons, posters and lamps.</summary>
internal sealed class RaceFurniture(Site site)
{
    /// <summary>Stations from the player's place on the grid to the start line.</summary>
    public const int StartLineSteps = 11;

    private const float SignedRadius = 260f;
    private const int StationsPerLamp = 7;
    private const int StationsPerPoster = 85;

    private readonly Road road = site.Road;

    public void Build()
    {
        if (!site.Track.IsLoop)
        {
            // The line lies 11 stations, or 44 m, ahead of the player's place on the grid.
            AddVenue(road.Race.First + StartLineSteps, SignFaces.Start);
            AddVenue(road.Race.Last, SignFaces.Finish);
            AddSponsorGantries();
        }

        foreach (int index in road.PlacesOf(RoadItem.Police))
        {
            HideLayBy(index);
        }

        foreach (Run bend in road.Bends(SignedRadius).Where(_ => !site.Track.IsLoop))
        {
            AddChevrons(bend);
        }

        AddLamps();
        AddPosters();
    }

    private void AddVenue(int line, Material banner)
    {
        AddGantry(line, banner);
        foreach (Side side in Road.Sides)
        {
            foreach (int index in (ReadOnlySpan<int>)[line - 4, line + 4])
            {
                Vector3 foot = road[index].Beside(side, 10f);
                site.Scenery.Place(Furniture.Grandstand, foot, road[index].FacingRoadFrom(side));
                site.Scenery.Claim(foot.XZ, 12f);
            }

            // Flags begin 17 stations before the line. The lead-in of a road that is no loop has
            // at least 15 stations, so at the start the index is 9 or more; a negative one would
            // break the lookup of the colour below.
            foreach (int index in new Run(line - 17, line + 19).Every(2).Where(index => road[index].IsOnLand))
            {
                Color color = Furniture.Brights[index / 2 % 4];
                site.Scenery.Place(Furniture.Flag, road[index].Beside(side, Land.Verge + 0.6f), road[index].Heading + (side == Side.Left ? 180f : 0f), tint: color);
            }
        }
    }

    private void AddSponsorGantries()
    {
        int third = (road.Race.Last - road.Race.First) / 3;
        // Looks for a plain station from one third and from two thirds of the race onwards, over
        // half a third each. With 600 stations the searches cover 200 to 300 and 400 to 500, and a
        // search that finds none adds no gantry.
        foreach (int from in (int[])[road.Race.First + third, road.Race.Last - third])
        {
            foreach (int index in new Run(from, from + (third / 2)).Every().Where(IsPlain).Take(1))
            {
                AddGantry(index, SignFaces.Sponsor);
            }
        }
    }

    /// <summary>Whether the road is on land, with no lay-by, for some way on each side of a station.</summary>
    private bool IsPlain(int index) => new Run(index - 8, index + 8).Every().All(near => road[near].IsOnLand && road[near].LayBy == 0f);

    private void AddGantry(int index, Material banner)
    {
        const float Underside = 6.6f;
        Station station = road[index];
        float half = station.HalfWidth + Land.Verge + 0.5f;
        // Ties the banner's height to its width, so that its picture keeps a shape of 8 to 1 on
        // any road: 24 m wide is 3 m high.
        float height = half / 4f;
        MeshBuilder mesh = site.Structures.At(index).Paint(0x2C3038);
        using var upright = mesh.At(station.Position, station.Heading);
        mesh.Box(new(0f, Underside + (height / 2f), 0f), new((half * 2f) + 1.4f, height + 0.5f, 1f));
        mesh.BothSides(() =>
        {
            // Diagonals climb from the inner post to the outer one in steps of 1.25 m. The last
            // starts at 5.5 and ends at 6.75, inside the crossbeam. Starting at -2 buries the feet
            // where the ground falls away beside the road.
            for (float y = -2f; y < Underside - 1f; y += 1.25f)
            {
                mesh.Paint(0xC4C8D0).Beam(new(half - 0.5f, y, 0f), new(half + 0.5f, y + 1.25f, 0f), 0.14f);
            }

            mesh.Block(new(half - 0.5f, -2f, 0f), new(0.24f, Underside + 2f, 0.7f)).Block(new(half + 0.5f, -2f, 0f), new(0.24f, Underside + 2f, 0.7f));
        });
        // The panel is drawn twice, half a turn apart, so that it reads from both directions. It
        // stands 8 cm clear of the beam, whose faces are at 0.5.
        mesh.Use(banner).Paint(Color.White).Around(Vector3.UnitY, 2, () => mesh.Panel(new(0f, Underside + (height / 2f), -0.58f), half * 2f, height));
    }

    private void HideLayBy(int index)
    {
        // The lay-by opens at the index itself, so a billboard 8 m before it blocks the view of
        // approaching drivers.
        Station before = road[index - 2];
        Vector3 foot = before.Beside(Side.Right, Land.Verge + 5f, -1.6f);
        site.Scenery.Place(site.Dice.Pick(Furniture.Billboards), foot, before.Heading);
        site.Scenery.Claim(foot.XZ, 7f);
    }

    private void AddChevrons(Run bend)
    {
        Side outside = road[bend.Middle].Outside;
        // The outside is on the left when the road bends right, hence the opposite name.
        Prop chevron = outside == Side.Left ? Furniture.RightChevron : Furniture.LeftChevron;
        int step = road.TightestRadius(bend) < 90f ? 2 : 4;
        // Shifting the run back by one step puts the first board ahead of the bend.
        foreach (int index in new Run(bend.First - step, bend.Last - step).Every(step).Where(index => road[index].Stretch is not (Stretch.Tunnel or Stretch.Gap)))
        {
            // Each board faces the driver who is still some way short of it.
            Vector3 foot = road[index].Beside(outside, Land.Verge);
            site.Scenery.Place(chevron, foot, road[index - 5].Heading);
            site.Scenery.Claim(foot.XZ, 1.5f);
        }
    }

    private void AddLamps()
    {
        foreach (int index in road.Whole.Every(StationsPerLamp).Where(HasLamp))
        {
            // The side follows from the index and not from a count, so a lamp left out does not
            // shift the others: 0 is left, 7 right, 14 left.
            Side side = index / StationsPerLamp % 2 == 0 ? Side.Left : Side.Right;
            site.Lamps.Place(road[index].Beside(side, Land.Verge), road[index].FacingRoadFrom(side));
            if (site.IsLit)
            {
                AddLightPool(index, side);
            }
        }
    }

    /// <summary>
    /// The clearance of four stations matches the reach of the light pool, so no pool runs into a
    /// tunnel or over a gap. Lamps stand by day too in a city or a town.
    /// </summary>
    private bool HasLamp(int index) =>
        new Run(index - 4, index + 4).Every().All(near => road[near].Stretch is not (Stretch.Tunnel or Stretch.Gap))
        && (site.Track.Setting == Setting.City || site.Track.TimeOfDay == TimeOfDay.Night || road[index].Stretch == Stretch.Town);

    private void AddLightPool(int index, Side side)
    {
        const int Reach = 4;
        const float HalfWidth = 11f;
        site.LightPools.Carpet(
            new Run(index - Reach, index + Reach),
            GroundMaterials.LightPool,
            station => [Across(station, 0f), Across(station, 0.5f), Across(station, 1f)],
            near => (near - index + Reach) / (2f * Reach),
            _ => StreetLamps.PoolColor);

        (Vector3, float) Across(Station station, float share) =>
            (station.Across(((int)side * (station.HalfWidth - StreetLamps.Reach)) + float.Lerp(-HalfWidth, HalfWidth, share), 0.05f), share);
    }

    private void AddPosters()
    {
        // Starts 200 m past the grid and tries a place every 340 m. One that fails the test is
        // skipped, not moved.
        foreach (int index in new Run(road.Race.First + 50, road.Race.Last).Every(StationsPerPoster).Where(index => IsPlain(index) && !site.Track.IsLoop))
        {
            Side side = road[index].Outside;
            Vector3 foot = road[index].Beside(side, Land.Verge + 6.5f);
            site.Scenery.TryPlace(site.Dice.Pick(Furniture.Billboards), foot, road[index - 6].Heading + (25f * (int)side));
        }
    }
}
