using System.Diagnostics;
using Plover.Content.Tracks;

namespace Plover.Playtest;

/// <summary>Looks down the road of every level from where a chasing camera would be.</summary>
internal static class LevelTour
{
    private const string ScenePrefix = "Tour of ";
    private const float CameraDistance = 7.7f;
    private const float CameraHeight = 2.7f;
    private const float LookAhead = 14f;

    /// <summary>Shares of the way from the grid to the finish.</summary>
    private static readonly float[] Stops = [0f, 0.38f, 0.72f];

    /// <summary>The wall-clock time of each level's build, and the processor time that the whole process spent meanwhile.</summary>
    /// <remarks>On a busy machine the wall clock also counts the time that others had the processor.</remarks>
    private static readonly Dictionary<string, (TimeSpan Elapsed, TimeSpan Processor)> BuildTimes = [];

    private static IEnumerable<string> Names => Levels.Races.Select(track => track.Name).Concat(Levels.OpenWorlds);

    public static void AddContent(Catalogue catalogue)
    {
        foreach (string name in Names)
        {
            catalogue.AddScene(ScenePrefix + name, _ =>
            {
                long start = Stopwatch.GetTimestamp();
                TimeSpan processorStart = Process.GetCurrentProcess().TotalProcessorTime;
                Levels.Build(name);
                BuildTimes[name] = (Stopwatch.GetElapsedTime(start), Process.GetCurrentProcess().TotalProcessorTime - processorStart);
                new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 60f, FarClip = Level.ViewDistance });
            });
        }
    }

    public static void Play(Playthrough game)
    {
        IEnumerable<string> names = Names.Where(name => name.Contains(game.Options.Only));
        foreach (string name in game.Options.IsShort ? names.Take(1) : names)
        {
            game.Launch(ScenePrefix + name);
            (TimeSpan elapsed, TimeSpan processor) = BuildTimes[name];
            game.Report($"build {name}", $"{elapsed.TotalMilliseconds:F0} ms, {processor.TotalMilliseconds:F0} ms of processor time");
            Level level = World.Find<Level>()!;
            double start = level.Spline.Project(level.SpawnPoint.Position).Percent;
            double finish = level.Spline.Project(level.Finish.Position).Percent;
            foreach (float stop in Stops)
            {
                LookAlong(level.Spline.Evaluate(double.Lerp(start, finish, stop)));
                game.Step();
                game.Report($"view {name}-{stop * 100f:00}", Cost(Camera.Main!));
                game.Shot($"{name}-{stop * 100f:00}");
            }
        }
    }

    /// <summary>The triangles and draw calls of what a camera sees, as the renderer would draw them.</summary>
    private static string Cost(Camera camera)
    {
        var queue = new DrawQueue();
        queue.Collect(camera.GetView(Display.Width / (float)Display.Height, Quality.Current.ViewDistance));
        long triangles = 0;
        foreach (DrawBatch batch in queue.Batches)
        {
            triangles += (long)batch.State.Mesh.GetTriangles(batch.State.SubMesh).Length / 3 * batch.InstanceCount;
        }

        return $"{triangles} triangles in {queue.Batches.Length} draw calls";
    }

    private static void LookAlong(SplineSample road)
    {
        Transform camera = Camera.Main!.Transform;
        camera.Position = road.Position - (road.Forward * CameraDistance) + (Vector3.Up * CameraHeight);
        camera.Rotation = Quaternion.LookRotation(road.Position + (road.Forward * LookAhead) + Vector3.Up - camera.Position);
    }
}
