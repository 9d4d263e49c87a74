/*
 * Builds the noon and night streets with a field of faceted hills added, then runs both through
 * the quality levels and reports frame rate, processor time, triangles and draw calls. AddContent
 * and Play walk the same Streets table, so the name that registers a scene is also the one
 * launched. Play sets the quality level first, and Measure then times whatever scene and level are
 * current.
 */
using System.Diagnostics;
using Plover.Desktop;

namespace Plover.Playtest;

/// <summary>Times the renderer alone, on the gallery's street with enough hills to pass 150,000 triangles.</summary>
public sealed class GalleryBenchScenario : Scenario
{
    private const int HillCells = 222;
    private const float CellSize = 1.5f;

    private static readonly (string Name, Action Build)[] Streets = [("noon", GalleryStreet.Noon), ("night", GalleryStreet.Night)];

    public override string Name => "gallery-bench";

    public override string Description => "With --draw, prints what a frame costs at each quality level.";

    public override void AddContent(Catalogue catalogue)
    {
        foreach ((string name, Action build) in Streets)
        {
            catalogue.AddScene(name, _ =>
            {
                build();
                GalleryProps.Shape(FacetedHills(), GalleryProps.Matte(0x7C9458), new Vector3(20f, -6f, 150f), Vector3.One);
            });
        }
    }

    public override void Play(Playthrough game)
    {
        foreach ((string street, _) in Streets)
        {
            game.Launch(street);
            for (int level = 0; level < Quality.Levels.Count; level++)
            {
                Quality.Level = level;
                Measure(game, $"{street} {Quality.Current.Name.ToLowerInvariant()}");
            }
        }
    }

    private static void Measure(Playthrough game, string label)
    {
        const int WarmUpFrames = 3;
        int frames = game.Options.IsShort ? 1 : 20;
        game.Step(WarmUpFrames);
        // A run that does not draw has no picture to time, so it steps the warm-up frames and
        // reports nothing.
        if (!game.Options.Draws || game.Renderer is not { } renderer)
        {
            return;
        }

        // Reading the picture waits for the frames that the driver still has in hand.
        renderer.ReadFrame();
        TimeSpan processorStart = Environment.CpuUsage.TotalTime;
        var clock = Stopwatch.StartNew();
        game.Step(frames);
        // Read before the clock is looked at, so that drawing still pending for the last frames
        // counts in the time.
        renderer.ReadFrame();

        double processorMilliseconds = (Environment.CpuUsage.TotalTime - processorStart).TotalMilliseconds / frames;
        RenderStatistics cost = renderer.Statistics;
        game.Report(
            label,
            $"{frames / clock.Elapsed.TotalSeconds:F1} fps, {processorMilliseconds:F0} ms over all cores, {cost.Triangles} triangles, {cost.DrawCalls} draw calls");
    }

    // No vertex is shared, as in the game's low-poly scenery.
    private static Mesh FacetedHills()
    {
        // The sine is 0 at z = 0 and, but for rounding, at z = 222, so the hills run out flat at
        // their near and far edges.
        static Vector3 Corner(int x, int z) => new(x * CellSize, 30f * Noise.Perlin(x * 0.02f, z * 0.02f) * MathF.Sin(MathF.PI * z / HillCells), z * CellSize);

        List<Vector3> corners = [];
        for (int cell = 0; cell < HillCells * HillCells; cell++)
        {
            (int z, int x) = Math.DivRem(cell, HillCells);
            // Two triangles to a cell, both clockwise seen from above. 222 x 222 cells make 98,568
            // triangles from 295,704 corners.
            corners.AddRange(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z));
        }

        var hills = new Mesh("Hills");
        hills.SetVertices([.. corners]);
        hills.SetTriangles([.. Enumerable.Range(0, corners.Count)]);
        hills.RecalculateNormals();
        return hills;
    }
}
