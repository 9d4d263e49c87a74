/*
 * Sends three differently tuned drivers down seeded winding roads and checks that they finish
 * without a recovery and without straying far from the middle. The condition given to RunUntil
 * also collects the figures while the race runs: recoveries, finishing times and the widest
 * deviation, which OffLine measures against the race's spline. The assertions then judge the whole
 * race from these.
 */
using Kestrel.AI;
using Xunit.Abstractions;

namespace Plover.Kit.Tests;

public sealed class RouteTests(ITestOutputHelper output)
{
    /// <summary>Seconds that a race of three kilometres may take.</summary>
    private const float RaceTimeout = 240f;

    /// <summary>Metres beyond the road's edge that a car's centre may stray.</summary>
    private const float Shoulder = 2f;

    private static readonly string[] Field = ["GT", "Tuner", "Muscle"];

    /// <summary>The suite runs a few roads; set AI_ROADS to run more.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, int.TryParse(Environment.GetEnvironmentVariable("AI_ROADS"), out int count) ? count : 5)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Three_drivers_finish_a_winding_road_with_a_hairpin_without_being_rescued(int seed)
    {
        using var track = new AITrack(TestRoad.Winding(seed, 3000f), seed);
        // Slots alternate sides and lie 8 m apart: -3.6 at 6, 3.6 at 14, -3.6 at 22.
        VehicleAI[] drivers = [.. Field.Select((tuning, slot) => track.Spawn(track.Grid(slot % 2 == 0 ? -3.6f : 3.6f, 6f + (slot * 8f)), track.StartRotation, tuning))];
        int[] recoveries = new int[drivers.Length];
        bool[] wasRecovering = new bool[drivers.Length];
        float[] finishes = new float[drivers.Length];
        float widest = 0f;
        string where = "";

        float seconds = track.Host.RunUntil(
            () =>
            {
                for (int i = 0; i < drivers.Length; i++)
                {
                    // Counts beginnings, not steps: false, true, true, false, true makes 2. The
                    // previous state may be overwritten only after this.
                    recoveries[i] += drivers[i].isRestuck && !wasRecovering[i] ? 1 : 0;
                    wasRecovering[i] = drivers[i].isRestuck;
                    // 0 stands for not finished yet, so the first time noted is kept.
                    finishes[i] = finishes[i] == 0f && drivers[i].FinishedPath ? Time.Now : finishes[i];
                    if (OffLine(track, drivers[i]) > widest)
                    {
                        widest = OffLine(track, drivers[i]);
                        where = $"{i} at {track.Race!.Track!.Project(drivers[i].Transform.Position).Percent:0.000} t {Time.Now:0.0}";
                    }
                }

                return drivers.All(driver => driver.FinishedPath);
            },
            RaceTimeout);

        // The same seed draws the same road again, here just for its length.
        output.WriteLine($"road {seed}: {TestRoad.Winding(seed, 3000f).Length:0} m in {seconds:0} s, finished at {string.Join(", ", finishes.Select(finish => $"{finish:0.0}"))} s, recoveries {string.Join(", ", recoveries)}, widest {widest:0.0} m off the line {where}");
        Assert.All(drivers, driver => Assert.InRange(driver.CurrentPosOnSpline(), 0.98, 1.0));
        Assert.Equal(0, recoveries.Sum());
        // Half of 14 m plus the 2 m shoulder allows 9 m.
        Assert.True(widest < (TestRoad.Width / 2f) + Shoulder, $"{widest} m off the line, driver {where}");
    }

    /// <summary>Metres between a car and the middle of the road; 0 on the grid and at the end, which lie beyond the road.</summary>
    private static float OffLine(AITrack track, VehicleAI driver)
    {
        SplineSample nearest = track.Race!.Track!.Project(driver.Transform.Position);
        // Heights are flattened to 0, so that only the sideways distance counts.
        return nearest.Percent is > 0.01 and < 0.99 ? Vector3.Distance(nearest.Position.WithY(0f), driver.Transform.Position.WithY(0f)) : 0f;
    }
}
