/*
 * Renders a crowded scene within limits on draw calls and managed allocation, then loads and
 * unloads it to see that the count of live GL objects doesn't grow. The stage registers both
 * scenes by name, and loading one by that name runs its builder. The expected counts follow from
 * BuildBusyScene, so a change there must be carried over to them.
 */
using Xunit.Abstractions;
using static Plover.Desktop.Tests.Stage;

namespace Plover.Desktop.Tests;

public sealed class DrawingBudgetTests(ITestOutputHelper output) : IDisposable
{
    private const string Busy = "Busy";
    private const string Empty = "Empty";

    private readonly Stage stage = new(catalogue =>
    {
        catalogue.AddScene(Busy, _ => BuildBusyScene());
        catalogue.AddScene(Empty, _ => { });
    });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ABusySceneTakesFewDrawCallsAndAllocatesNothing()
    {
        Quality.Level = 1;
        stage.Camera.Background = null;
        stage.Host.LoadScene(Busy);
        // Lets first-time work pass before allocation is measured.
        stage.Host.Step(20);

        long allocated = stage.Host.BytesAllocatedIn(10);

        output.WriteLine(stage.Renderer.Statistics.ToString());
        Assert.Equal(5000, World.FindAll<ParticleEmitter>().Sum(emitter => emitter.ParticleCount));
        // Twelve triangles for each of 2000 cubes and two for each of 5000 particles, 34,000 in
        // all, so nothing may be left out.
        Assert.InRange(stage.Renderer.Statistics.Triangles, 2000 * 12 + 5000 * 2, int.MaxValue);
        Assert.InRange(stage.Renderer.Statistics.DrawCalls, 1, 99);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void LoadingAndUnloadingLeaksNoGlObject()
    {
        int LiveObjectsAfterAVisit()
        {
            stage.Host.LoadScene(Busy);
            stage.Host.LoadScene(Empty);
            return stage.Renderer.Statistics.LiveObjects;
        }

        // The first visit sets the baseline, so objects that are made once and kept don't count as
        // leaks.
        int afterTheFirst = LiveObjectsAfterAVisit();
        for (int visit = 2; visit <= 50; visit++)
        {
            Assert.Equal(afterTheFirst, LiveObjectsAfterAVisit());
        }
    }

    private static void BuildBusyScene()
    {
        Shine(new Light { Kind = LightKind.Directional }, default, new Vector3(50f, 20f, 0f));
        Shine(new Light(), Vector3.Forward * 40f, default);
        Mesh[] meshes = [Primitives.Cube.Clone(), Primitives.Cube.Clone()];
        Material[] materials = [new(), new() { Smoothness = 0.5f }, new() { MainTexture = new Texture(8, 8) }];
        for (int i = 0; i < 2000; i++)
        {
            // Two meshes and three materials give six pairs in turn. The cubes stand in 50 rows of
            // 40: number 85 is at x -15, z 32.
            Put(meshes[i % meshes.Length], materials[i % materials.Length], new Vector3(i % 40 - 20, -3f, 30 + i / 40), 0.5f);
        }

        for (int i = 0; i < 10; i++)
        {
            // The burst fills the emitter, and the rate far outruns the roughly 2500 particles
            // that die each second, which holds it at 500.
            var emitter = new ParticleEmitter { MaxParticles = 500, Bursts = [new Burst(500)], RateOverTime = 30_000f, StartSize = 0.2f, StartLifetime = new Spread(0.1f, 0.3f) };
            new SceneObject("Effects").AddChild("Smoke", new Vector3(i - 5, 0f, 20f)).Add(emitter);
        }

        BuildHud();
    }

    private static void BuildHud()
    {
        UiRect canvas = NewCanvas();
        Sprite disc = Sprite.FromTexture(Texture.SoftDisc);
        for (int i = 0; i < 16; i++)
        {
            // Two rows of eight: panel 9 is at (40, 150).
            UiRect panel = Lay(canvas, new Image { Color = Color.Grey }, new Rect(i % 8 * 40f, i / 8 * 150f, 38f, 30f)).UiRect;
            Lay(panel, new Image { Sprite = disc, Fill = FillKind.Clockwise, FillAmount = 0.6f }, new Rect(0f, 0f, 14f, 14f));
            Lay(panel, new Label { Text = $"{i * 17}", FontSize = 12f }, new Rect(14f, 0f, 24f, 30f));
        }
    }
}
