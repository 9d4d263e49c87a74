/*
 * Adds what carries the road over bridges and viaducts, drawn into the site's shared structure
 * mesh. Build lays one girder under each unbroken run of either kind, so a bridge that meets a
 * viaduct has no break in it, and then treats the two kinds apart. Suspend and HangFromArches each
 * hand a height curve to Hang, which draws the cables or arches and their hangers. Those heights
 * are measured from the deck, while pillars and tower legs start from the ground that the site
 * reports below.
 */
namespace Plover.Content.Tracks;

/// <summary>Holds the road up: long bridges hang from cables, short ones from arches, and viaducts stand on pillars.</summary>
internal sealed class Bridges(Site site)
{
    private const float ShortestSuspension = 260f;
    private const float DeckDepth = 1.6f;
    /// <summary>
    /// Metres beyond the edge of the asphalt. Girder, cables, arches and hangers share it, so they
    /// meet in one line.
    /// </summary>
    private const float Outrigger = Land.Verge + 0.9f;
    private const int StationsPerPillar = 9;

    private readonly Road road = site.Road;
    private readonly Color steel = site.Landscape.Accent;

    public void Build()
    {
        foreach (Run run in road.Runs(station => station.Stretch is Stretch.Bridge or Stretch.Viaduct))
        {
            AddGirder(run);
        }

        foreach (Run bridge in road.Runs(Stretch.Bridge))
        {
            if (bridge.Length >= ShortestSuspension)
            {
                Suspend(bridge);
            }
            else
            {
                HangFromArches(bridge);
            }
        }

        foreach (Run viaduct in road.Runs(Stretch.Viaduct))
        {
            // Pillars stand one station inside each end. From 100 to 120 the steps give 101, 110
            // and 119, and the appended last pillar is 119 again, which Distinct drops.
            foreach (int index in viaduct.Every(StationsPerPillar).Select(index => index + 1).Append(viaduct.Last - 1).Distinct())
            {
                AddPillar(index);
            }
        }
    }

    private static Vector3[] GirderSection(Station station) =>
    [
        station.Beside(Side.Right, Outrigger, -0.15f),
        station.Beside(Side.Right, Outrigger, -DeckDepth),
        station.Beside(Side.Left, Outrigger, -DeckDepth),
        station.Beside(Side.Left, Outrigger, -0.15f),
    ];

    private void AddGirder(Run run)
    {
        site.Structures.Sweep(run, GirderSection, (_, face) => face == 1 ? site.Landscape.Parapet : steel);
        site.Structures.At(run.First).Paint(steel).Polygon(GirderSection(road[run.First]));
        // The far cap takes the outline in reverse, so that it faces away from the girder as the
        // near one does.
        site.Structures.At(run.Last).Paint(steel).Polygon([.. Enumerable.Reverse(GirderSection(road[run.Last]))]);
    }

    /// <summary>
    /// Sinks each pillar 1 m into the ground and ends it 0.3 m inside the girder. With its top at
    /// 12 and the ground at 4, the foot is at 3 and the size 9. Where less than half a metre would
    /// show, no pillar is built. The solid gets the same foot, heading and size as the mesh, so
    /// change them together.
    /// </summary>
    private void AddPillar(int index)
    {
        Station station = road[index];
        foreach (Side side in Road.Sides)
        {
            Vector3 top = station.Beside(side, -1.5f, -DeckDepth + 0.3f);
            Spot ground = site.SpotAt(top.XZ);
            var size = new Vector3(1.8f, top.Y - ground.Position.Y + 1f, 1.8f);
            if (size.Y > 1.5f)
            {
                Vector3 foot = ground.Position - Vector3.UnitY;
                MeshBuilder mesh = site.Structures.At(index).Paint(site.Landscape.Parapet);
                using var upright = mesh.At(foot, station.Heading);
                mesh.Block(Vector3.Zero, size);
                site.Scenery.AddSolid("Pillar", foot, Quaternion.Euler(0f, station.Heading, 0f), size);
            }
        }
    }

    private void Suspend(Run bridge)
    {
        // A fifth of the bridge lies outside each tower. The bridge is long enough here that this
        // is never zero, which the division below relies on.
        int approach = (bridge.Last - bridge.First) / 5;
        var span = new Run(bridge.First + approach, bridge.Last - approach);
        float towerHeight = 22f + (bridge.Length * 0.07f);
        AddTower(span.First, towerHeight);
        AddTower(span.Last, towerHeight);
        Hang(bridge, thickness: 0.55f, index =>
        {
            // This runs from 0 at a tower to 1 at mid-span or at the end of the bridge. Squaring
            // what remains makes the cable sag: with towers of 43, half-way to mid-span it hangs
            // at 3 + 0.25 * 40 = 13. Both branches give the full height at a tower, so the cable
            // has no step there.
            float fromTower = span.Contains(index)
                ? Math.Min(index - span.First, span.Last - index) * 2f / (span.Last - span.First)
                : (float)Math.Max(span.First - index, index - span.Last) / approach;
            return float.Lerp(span.Contains(index) ? 3f : 0f, towerHeight, (1f - fromTower) * (1f - fromTower));
        });
    }

    private void AddTower(int index, float height)
    {
        Station station = road[index];
        // Measured from the deck and 8 m below the ground under the centre line. Subtracting it
        // from the leg's length keeps the top 2 m above the cable, however deep the valley is.
        float footing = site.SpotAt(station.Position.XZ).Position.Y - station.Position.Y - 8f;
        float half = station.HalfWidth + Outrigger + 0.6f;
        MeshBuilder mesh = site.Structures.At(index).Paint(steel);
        using var upright = mesh.At(station.Position, station.Heading);
        mesh.BothSides(() => mesh.Taper(new(half, footing, 0f), new(3f, 4.4f), new(1.8f, 2.4f), height + 2f - footing));
        foreach (float share in (ReadOnlySpan<float>)[-0.08f, 0.36f, 0.68f, 0.97f])
        {
            mesh.Box(new(0f, height * share, 0f), new(half * 2f, 2.6f, 1.6f));
        }
    }

    private void HangFromArches(Run bridge)
    {
        const float Headroom = 9f;
        Hang(bridge, thickness: 1.3f, Rise);
        // Crossed braces join the arches only where both of their ends clear the traffic. Past the
        // end of the bridge Rise is negative, so index + 3 cannot reach beyond it. A Length of 66
        // or less peaks below the headroom and gets no braces.
        foreach (int index in bridge.Every(3).Where(index => Rise(index) > Headroom && Rise(index + 3) > Headroom))
        {
            Vector3 left = road[index].Beside(Side.Left, Outrigger, Rise(index));
            Vector3 right = road[index].Beside(Side.Right, Outrigger, Rise(index));
            site.Structures.At(index).Paint(steel)
                .Beam(left, road[index + 3].Beside(Side.Right, Outrigger, Rise(index + 3)), 0.45f)
                .Beam(right, road[index + 3].Beside(Side.Left, Outrigger, Rise(index + 3)), 0.45f);
        }

        float Rise(int index)
        {
            float share = (float)(index - bridge.First) / (bridge.Last - bridge.First);
            // A parabola that starts and ends 1 m below the deck and peaks half-way: a Length of
            // 200 gives 0.25 * 200 * 0.6 - 1 = 29.
            return (share * (1f - share) * bridge.Length * 0.6f) - 1f;
        }
    }

    /// <summary>A cable or an arch on each side, so many metres above each station, with hangers down to the deck.</summary>
    private void Hang(Run bridge, float thickness, Func<int, float> heightAt)
    {
        foreach (Side side in Road.Sides)
        {
            foreach (int index in bridge.Every())
            {
                Vector3 top = road[index].Beside(side, Outrigger, heightAt(index));
                MeshBuilder mesh = site.Structures.At(index).Paint(steel);
                mesh.Cone(top, road[index + 1].Beside(side, Outrigger, heightAt(index + 1)), thickness * 0.7f, thickness * 0.7f, sides: 4, capped: false);
                // Near the ends the cable or arch is too close to the deck for a hanger.
                if (index % 2 == 0 && heightAt(index) > 1f)
                {
                    mesh.Paint(0xE4E4E4).Cone(road[index].Beside(side, Outrigger, -0.5f), top, 0.11f, 0.11f, sides: 3, capped: false);
                    if (site.IsLit)
                    {
                        mesh.Use(Surfaces.Glow).Paint(StreetLamps.Warm).Box(top - (Vector3.UnitY * thickness), new Vector3(0.5f));
                    }
                }
            }
        }
    }
}
