using Plover.Content.Tracks;
namespace Plover.Content.Tests;

/// <summary>What a level asks of the renderer, seen as the driver sees it.</summary>
public sealed class LevelBudgetTests
{
    private const int TriangleBudget = 150_000;
    private const int DrawCallBudget = 300;
    private const float Aspect = 16f / 9f;

    /// <summary>Room kept for the player's car and three opponents on the grid: a body, its wheels and its driver each.</summary>
    private const int CarsInView = 4;
    private const int TrianglesPerCar = 8_000;
    private const int DrawCallsPerCar = 20;

    /// <summary>Metres behind and above the car, and ahead of it, where the chase camera looks.</summary>
    private const float CameraDistance = 7.7f;
    private const float CameraHeight = 2.7f;
    private const float LookAhead = 14f;

    /// <summary>Shares of the way from the grid to the finish.</summary>
    private static readonly double[] Stops = [0, 0.38, 0.72];

    public static TheoryData<string> Names => [.. Levels.Races.Select(track => track.Name).Concat(Levels.OpenWorlds)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_level_seen_from_the_chase_camera_stays_within_its_triangles_and_draw_calls(string name)
    {
        using var host = new TestHost(catalogue => catalogue.AddScene(name, _ => Levels.Build(name)));
        host.LoadScene(name);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 60f, FarClip = Level.ViewDistance });
        host.Step();
        Level level = World.Find<Level>()!;
        double start = level.Spline.Project(level.SpawnPoint.Position).Percent;
        double finish = level.Spline.Project(level.Finish.Position).Percent;
        var queue = new DrawQueue();

        foreach (double stop in Stops)
        {
            SplineSample road = level.Spline.Evaluate(double.Lerp(start, finish, stop));
            camera.Transform.Position = road.Position - (road.Forward * CameraDistance) + (Vector3.Up * CameraHeight);
            camera.Transform.Rotation = Quaternion.LookRotation(road.Position + (road.Forward * LookAhead) + Vector3.Up - camera.Transform.Position);
            host.Step();
            queue.Collect(camera.GetView(Aspect));
            long triangles = 0;
            foreach (DrawBatch batch in queue.Batches)
            {
                triangles += (long)batch.State.Mesh.GetTriangles(batch.State.SubMesh).Length / 3 * batch.InstanceCount;
            }

            Assert.True(triangles + (CarsInView * TrianglesPerCar) <= TriangleBudget, $"{stop:P0} of the way: {triangles} triangles");
            Assert.True(queue.Batches.Length + (CarsInView * DrawCallsPerCar) <= DrawCallBudget, $"{stop:P0} of the way: {queue.Batches.Length} draw calls");
        }
    }
}
