using System.Diagnostics;
using System.Security.Cryptography;
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>The measured race: the first level with police, its traffic raised to twenty cars.</summary>
internal static class BenchRace
{
    private const int PoliceLevel = 3;
    private const int TrafficCars = 20;
    private const int Opponents = 3;
    private const int PoliceCars = 2;
    private const float LongestRace = 300f;
    private const double BytesPerMegabyte = 1024d * 1024d;

    public static void Measure(Playthrough game)
    {
        bool draws = game.IsDrawing;

        // Only the measured race is drawn; the way to it is played as fast as it goes.
        game.IsDrawing = false;
        ReachThePoliceLevel(game);
        game.Expect(RaceSteps.Mode.AICount == Opponents && World.FindAll<PoliceTrigger>().Length == PoliceCars);
        game.Expect(RaceSteps.Mode.trafficComponent is { Cars.Count: TrafficCars });

        // At the lowest level unless another is asked for: the level that a machine without a graphics chip starts at.
        Quality.Level = game.Options.QualityLevel ?? 0;
        game.IsDrawing = draws;

        // The game draws its count-down, which puts the level's meshes and textures on the GPU before the race; a frame of it
        // does so here, so that a drawn race is not charged with loading them.
        game.Step();
        game.ResetDrawnRecords();
        double secondsBefore = game.SecondsInFrames;
        double threadSecondsBefore = game.ThreadSecondsInFrames;
        long bytesBefore = game.BytesInFrames;
        long framesBefore = game.FramesPlayed;
        int collectionsBefore = GC.CollectionCount(2);
        (double Rasterizers, double Calls) driverBefore = DriverThreadTimes.Read();
        new KeyDriver(game).DriveUntil(() => RaceSteps.Mode.isFinish, LongestRace, "the bench race is over");

        long frames = game.FramesPlayed - framesBefore;
        double gameSeconds = (double)frames / Time.FramesPerSecond;
        game.Report("race_seconds", $"{gameSeconds:F1}");
        game.Report("realtime_factor", $"{gameSeconds / (game.SecondsInFrames - secondsBefore):F1}");
        // The same by the time that the game's thread ran, which a busy machine does not stretch.
        game.Report("realtime_factor_thread", $"{gameSeconds / Math.Max(game.ThreadSecondsInFrames - threadSecondsBefore, 1e-9):F1}");
        game.Report("thread_ms_per_frame", $"{(game.ThreadSecondsInFrames - threadSecondsBefore) * 1000d / Math.Max(1, frames):F2}");
        game.Report("bytes_per_frame", $"{(game.BytesInFrames - bytesBefore) / Math.Max(1, frames)}");
        game.Report("gen2_collections", GC.CollectionCount(2) - collectionsBefore);
        game.Report("race_end_state", EndState());
        if (draws)
        {
            // Frames over the time spent in them, drawing included: the driver's own reckoning between frames is not the game's.
            // The low is the slowest second of the race; the mean is given beside it.
            game.Report("fps_low", $"{game.LowestFramesPerSecond:F1}");
            game.Report("fps_low_at", $"{game.LowestSecondStartsAt:F1}");
            game.Report("slowest_frame_ms", $"{game.SlowestFrameMilliseconds:F1}");
            game.Report("slowest_frame_at", $"{game.SlowestFrameAt:F1}");
            game.Report("fps_mean", $"{frames / (game.SecondsInFrames - secondsBefore):F1}");
            game.Report("draw_calls", game.MostDrawCalls);
            ReportMeanCost(game);
            ReportDriverThreads(game, driverBefore);
            game.Report("peak_rss_mb", $"{Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte:F0}");
        }

        game.IsDrawing = false;
    }

    /// <summary>
    /// A digest of where every body is and how it moves when the race ends, to the bit: a change that should leave the race as it
    /// was leaves this as it was.
    /// </summary>
    private static string EndState()
    {
        using var state = new MemoryStream();
        using var writer = new BinaryWriter(state);
        Body[] bodies = World.FindAll<Body>();
        foreach (Body body in bodies)
        {
            foreach (Vector3 value in (ReadOnlySpan<Vector3>)[body.Position, body.Velocity, body.AngularVelocity])
            {
                writer.Write(value.X);
                writer.Write(value.Y);
                writer.Write(value.Z);
            }

            Quaternion rotation = body.Rotation;
            writer.Write(rotation.X);
            writer.Write(rotation.Y);
            writer.Write(rotation.Z);
            writer.Write(rotation.W);
        }

        writer.Flush();
        return $"{bodies.Length} bodies, {Convert.ToHexString(SHA256.HashData(state.ToArray()))[..16]}";
    }

    /// <summary>What a drawn frame of the race cost the renderer on average, which does not depend on how busy the machine is.</summary>
    private static void ReportMeanCost(Playthrough game)
    {
        double frames = Math.Max(1, game.DrawnFrames);
        var cost = game.DrawnCost;
        game.Report("draw_calls_mean", $"{cost.DrawCalls / frames:F1}");
        game.Report("triangles_mean", $"{cost.Triangles / frames:F0}");
        game.Report("program_changes_mean", $"{cost.ProgramChanges / frames:F1}");
        game.Report("uniform_changes_mean", $"{cost.UniformChanges / frames:F1}");
        game.Report("mesh_changes_mean", $"{cost.MeshChanges / frames:F1}");
    }

    /// <summary>
    /// What a drawn frame cost a software renderer's own threads on average, in processor milliseconds: its rasterizers summed,
    /// which shade the pixels, and the thread that takes the OpenGL calls, which shades the vertices and sets up the triangles.
    /// A frame waits for the rasterizers where their figure over their number nears the frame's time, and for the calls where
    /// theirs does.
    /// </summary>
    private static void ReportDriverThreads(Playthrough game, (double Rasterizers, double Calls) before)
    {
        double frames = Math.Max(1, game.DrawnFrames);
        (double rasterizers, double calls) = DriverThreadTimes.Read();
        game.Report("raster_ms_per_frame", $"{(rasterizers - before.Rasterizers) * 1000d / frames:F2}");
        game.Report("gl_thread_ms_per_frame", $"{(calls - before.Calls) * 1000d / frames:F2}");
    }

    /// <summary>Through the tutorial and the first two races, to the lights of the third with its traffic made up to twenty.</summary>
    private static void ReachThePoliceLevel(Playthrough game)
    {
        RaceSteps.ReachTheLevels(game);
        for (int level = 1; level < PoliceLevel; level++)
        {
            RaceSteps.StartLevel(game, level);
            RaceSteps.WinTheRace(game);
            RaceSteps.TakeTheReward(game);
        }

        string scene = RaceSteps.LevelScene(PoliceLevel);
        game.Click($"Race {PoliceLevel}", 40f);
        game.Click("RACE");

        // The traffic is made when the player's car is in place, a few frames after the level appears.
        TrafficSystem? traffic = null;
        game.WaitUntil(() => Scenes.Active.Name == scene && (traffic = World.Find<TrafficSystem>()) is not null, 40f, "the level's traffic is there");
        game.Expect(traffic!.Cars.Count == 0);
        traffic.CarCount = TrafficCars;
        RaceSteps.WatchStart(game, scene);
    }
}
