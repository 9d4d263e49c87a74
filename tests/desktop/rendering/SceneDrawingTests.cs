/*
 * Renders small scenes offscreen and compares pixels with colours worked out by hand, or with the
 * same scene at another quality. Tests place shapes with Put and ask ColorAt for the colour at
 * which a world point shows. Each such call runs a whole frame, so a change made between two calls
 * shows in the second. The stage starts at quality 0, so tests that compare levels must read their
 * low colours before they raise it.
 */
using static Plover.Desktop.Tests.Stage;

namespace Plover.Desktop.Tests;

public sealed class SceneDrawingTests : IDisposable
{
    private static readonly Vector3 Ahead = new(0f, 0f, 5f);

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(0, 0.5f)]
    [InlineData(1, 1f)]
    [InlineData(2, 0.5f)]
    public void RightIsRightAndTexturesAreUpright(int quality, float renderScale)
    {
        (Quality.Level, Quality.RenderScale) = (quality, renderScale);
        new SceneObject("Air").Add(new Atmosphere { Bloom = 0f });
        // Red marks the right half and green the upper half, so the lower left quarter is plain
        // blue, the lower right magenta and the upper left cyan. A flip either way would swap two
        // of them.
        Texture corners = Texture.Generate("Corners", 64, 64, uv => new Color(MathF.Round(uv.X), MathF.Round(uv.Y), 1f));
        Put(Primitives.Quad, new Material(Shaders.Unlit) { MainTexture = corners }, new Vector3(2f, 1f, 5f), 2f);

        Texture picture = stage.Look();

        AssertColor(Color.Blue, picture.GetPixel(207, 106));
        AssertColor(new Color(1f, 0f, 1f), picture.GetPixel(238, 106));
        AssertColor(new Color(0f, 1f, 1f), picture.GetPixel(207, 137));
        // This is the mirror image of the first pixel's column, where a picture flipped left to
        // right would show the quad.
        AssertColor(Color.Black, picture.GetPixel(Width - 207, 106));
        AssertColor(Color.Blue, stage.WindowPixel(207, 106));
    }

    [Fact]
    public void TheFirstFrameIsDrawnOnTheCallersThreadAfterItsPreparationOnAnother()
    {
        Put(Primitives.Quad, Flat(Color.Red), Ahead);
        // This has to come before the first ColorAt, since that call already draws the first
        // frame.
        stage.PrepareFirstFrameAside();

        AssertColor(Color.Red, stage.ColorAt(Ahead));
        AssertColor(Color.Red, stage.WindowPixel(Width / 2, Height / 2));
    }

    [Fact]
    public void BackFacesAreHiddenUnlessDoubleSidedAndANegativeScaleKeepsTheFront()
    {
        MeshRenderer quad = Put(Primitives.Quad, Flat(Color.Red), Ahead);
        // A scale of -1 on one axis reverses the winding of the triangles, so the renderer has to
        // allow for it or the front would be culled as a back. The scale stays in force for the
        // half turn below, which shows the true back.
        quad.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        AssertColor(Color.Red, stage.ColorAt(Ahead));

        quad.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        AssertColor(Color.Black, stage.ColorAt(Ahead));

        quad.SharedMaterial!.DoubleSided = true;
        AssertColor(Color.Red, stage.ColorAt(Ahead));
    }

    [Fact]
    public void BlendedSurfacesStackFromFarToNearUnlessADrawOrderSaysOtherwise()
    {
        Put(Primitives.Quad, Flat(Color.Red.WithAlpha(0.5f)), Ahead);
        MeshRenderer far = Put(Primitives.Quad, Flat(Color.Green.WithAlpha(0.5f)), Ahead * 2f);
        Put(Primitives.Quad, Flat(Color.Blue), Ahead * 3f);
        // Far to near, green over blue gives (0, 0.5, 0.5), and red over that gives (0.5, 0.25,
        // 0.25).
        AssertColor(new Color(0.5f, 0.25f, 0.25f), stage.ColorAt(Ahead));

        // Now red is blended first, giving (0.5, 0, 0.5), and green last, giving (0.25, 0.5,
        // 0.25). Green shows although red is nearer, so the blended red must not block it by
        // depth.
        far.SharedMaterial!.DrawOrder = Material.TransparentOrder + 1;
        AssertColor(new Color(0.25f, 0.5f, 0.25f), stage.ColorAt(Ahead));
    }

    [Fact]
    public void ChangesToMeshesTexturesAndOverridesShowInTheNextFrame()
    {
        Texture texture = Texture.Generate("Plain", 1, 1, _ => Color.White);
        MeshRenderer quad = Put(Primitives.Quad, new Material(Shaders.Unlit) { MainTexture = texture }, Ahead);
        Mesh mesh = quad.OwnMesh!;
        AssertColor(Color.White, stage.ColorAt(Ahead));

        texture.SetPixel(0, 0, new Color(1f, 1f, 0f));
        // Texture and vertex colours multiply: yellow times cyan leaves (0, 1, 0), which the grey
        // override below halves.
        mesh.SetColors([.. Enumerable.Repeat(new Color(0f, 1f, 1f), mesh.VertexCount)]);
        AssertColor(Color.Green, stage.ColorAt(Ahead));

        quad.Overrides = new PropertySet();
        quad.Overrides.SetColor(ShaderProperty.Color, Color.Grey);
        AssertColor(new Color(0f, 0.5f, 0f), stage.ColorAt(Ahead));

        // The error must be expected before the frame that meets index 99. The mesh is then left
        // out, so the black background shows.
        stage.Host.ExpectError("vertices it lacks");
        mesh.SetTriangles([0, 1, 99]);
        AssertColor(Color.Black, stage.ColorAt(Ahead));
    }

    [Fact]
    public void AFacetedSurfaceTakesEachTrianglesColourFromItsLastVertex()
    {
        MeshRenderer quad = Put(Primitives.Quad, new Material(Shaders.Unlit) { IsFaceted = true }, Ahead, 2f);
        Mesh mesh = quad.OwnMesh!;
        int[] triangles = mesh.GetAllTriangles();
        // The corners that do not decide the colour are green, so if colours were blended across a
        // triangle, its middle would be a mix and not pure red or blue. The test needs the two
        // triangles to end on different vertices, or blue would overwrite red.
        Color[] colors = [.. Enumerable.Repeat(Color.Green, mesh.VertexCount)];
        (colors[triangles[2]], colors[triangles[5]]) = (Color.Red, Color.Blue);
        mesh.SetColors(colors);

        AssertColor(Color.Red, stage.ColorAt(Middle(0)));
        AssertColor(Color.Blue, stage.ColorAt(Middle(1)));

        // The mean of the three corners always lies inside the triangle, well away from the edge
        // it shares with the other.
        Vector3 Middle(int triangle) =>
            quad.Transform.PointToWorld((mesh.Vertices[triangles[triangle * 3]] + mesh.Vertices[triangles[(triangle * 3) + 1]] + mesh.Vertices[triangles[(triangle * 3) + 2]]) / 3f);
    }

    [Fact]
    public void AtLowQualityMatteSurfacesLitAtTheirCornersLookAsTheyDoLitAtEachPixel()
    {
        new SceneObject("Air").Add(new Atmosphere { FogStart = 10f, FogEnd = 40f, Bloom = 0f });
        // Shadows come only above low quality, so the sun casts none; otherwise the two levels
        // could differ for that reason.
        Shine(new Light { Kind = LightKind.Directional, CastsShadows = false }, default, new Vector3(50f, 30f, 0f));
        Texture halves = Texture.Generate("Halves", 8, 8, uv => Color.White.Shaded(uv.X < 0.5f ? 0.4f : 1f));
        // The second quad is turned by 160 degrees and so shows its back, which tests the lighting
        // of double-sided surfaces. The last stands at 25, between the fog's start at 10 and its
        // end at 40.
        var (tilted, behind, textured, fogged) = (new Vector3(-1.5f, 0f, 5f), new Vector3(1.5f, 0f, 5f), new Vector3(0f, 1.4f, 6f), new Vector3(0f, -1f, 25f));
        Put(Primitives.Quad, new Material { Color = Color.Hex(0xC05030) }, tilted).Transform.EulerAngles = new Vector3(30f, 20f, 0f);
        Put(Primitives.Quad, new Material { Color = Color.Hex(0x3080C0), DoubleSided = true }, behind).Transform.EulerAngles = new Vector3(0f, 160f, 0f);
        Put(Primitives.Quad, new Material { MainTexture = halves }, textured, 2f);
        Put(Primitives.Quad, new Material { Color = Color.Green }, fogged, 6f);
        Vector3[] points = [tilted, behind, textured + (Vector3.Left * 0.5f), textured + (Vector3.Right * 0.5f), fogged];

        Color[] low = [.. points.Select(stage.ColorAt)];
        Quality.Level = 1;
        for (int i = 0; i < points.Length; i++)
        {
            AssertColor(stage.ColorAt(points[i]), low[i]);
        }

        // Equal colours would prove little if both levels lost the effect. The halves must differ
        // in red, and the green quad has no red of its own, so its red comes from the fog.
        Assert.True(MathF.Abs(low[2].R - low[3].R) > 0.1f && low[4].R > 0.3f, "The texture and the fog show.");
    }

    [Fact]
    public void AtLowQualityPaintAndGlassShadedAtTheirCornersLookAsTheyDoShadedAtEachPixel()
    {
        // Tipped towards the ground, they mirror it rather than the sky, whose clouds only the higher levels mirror; a sun
        // low behind the camera shines on them from below, and the paint mirrors it.
        new SceneObject("Air").Add(new Atmosphere { Bloom = 0f });
        Shine(new Light { Kind = LightKind.Directional, CastsShadows = false }, default, new Vector3(-55f, 15f, 0f));
        var (paint, glass, behindGlass) = (new Vector3(-1.2f, 0f, 5f), new Vector3(1.2f, 0f, 4.5f), new Vector3(1.2f, 0f, 6f));
        var paintMaterial = new Material(Shaders.CarPaint) { Color = Color.Hex(0xC8202A), DarkColor = Color.Hex(0x4A0610) };
        var glassMaterial = new Material(Shaders.Glass) { Color = Color.Hex(0x1A2430, 0.72f), Blend = BlendMode.Alpha };
        Put(Primitives.Quad, paintMaterial, paint, 1.6f).Transform.EulerAngles = new Vector3(-35f, 25f, 0f);
        Put(Primitives.Quad, glassMaterial, glass, 1.6f).Transform.EulerAngles = new Vector3(-20f, -30f, 0f);
        Put(Primitives.Quad, new Material { Color = Color.Hex(0xE0C060) }, behindGlass, 3f);
        // Each surface is read off its middle too, where the values carried over from its corners
        // weigh differently.
        Vector3[] points = [paint, paint + new Vector3(0.3f, 0.3f, 0f), glass, glass + new Vector3(-0.3f, -0.2f, 0f)];

        Color[] low = [.. points.Select(stage.ColorAt)];
        Quality.Level = 1;
        for (int i = 0; i < points.Length; i++)
        {
            AssertColor(stage.ColorAt(points[i]), low[i]);
        }

        // This guards against two levels that agree only because nothing is drawn: the paint must
        // be clearly red, and light must come through the glass.
        Assert.True(low[0].R > 0.2f && low[0].R > 2f * low[0].G && low[2].R > 0.1f, "The paint and what lies behind the glass show.");
    }

    [Fact]
    public void AnOverlayCameraDrawsItsOwnLayerOverNearerThings()
    {
        const int OverlayLayer = 5;
        Put(Primitives.Quad, Flat(Color.Red), Ahead, 4f);
        Put(Primitives.Quad, Flat(Color.Green), Ahead * 2f).SceneObject.Layer = OverlayLayer;
        Camera overlay = new SceneObject("Overlay").Add(new Camera { IsOverlay = true, CullingMask = LayerMask.Of(OverlayLayer) });
        // The overlay camera exists already but is not yet in the main camera's Overlays, so the
        // nearer red quad still hides the green one.
        AssertColor(Color.Red, stage.ColorAt(Ahead));

        stage.Camera.Overlays.Add(overlay);
        AssertColor(Color.Green, stage.ColorAt(Ahead));
        // The green quad, twice as far away, covers only 0.25 to each side at red's distance. One
        // unit to the right red must remain, so the overlay may not wipe what lies under it.
        AssertColor(Color.Red, stage.ColorAt(Ahead + Vector3.Right));
    }

    [Fact]
    public void ARenderTargetIsUprightKeepsItsAlphaAndOutlivesItsGpuCopy()
    {
        Put(Primitives.Quad, Flat(Color.Red), Ahead + Vector3.Up * 2f, 2f);
        var target = new RenderTarget(32, 32);
        // The camera is disabled, so the picture is asked for by Render. The quad spans heights 1
        // to 3 at distance 5, which puts it in the upper part of the target: row 27 is red and row
        // 4 stays clear.
        new SceneObject("Icon").Add(new Camera { Enabled = false, Background = Color.Clear, Target = target }).Render();
        stage.Host.Step();
        // The unload takes the quad and the icon's camera away, and frames run on before the
        // pixels are asked for, so they must have been kept apart from the scene. The stage's own
        // camera survives, being kept across scenes.
        Scenes.Unload(Scenes.Active);
        stage.Host.Step(2);

        Texture icon = target.ToTexture();

        AssertColor(Color.Red, icon.GetPixel(16, 27));
        AssertColor(Color.Clear, icon.GetPixel(16, 4));
    }

    [Fact]
    public void TheFogMeetsTheSkyUnseen()
    {
        Atmosphere air = new SceneObject("Air").Add(new Atmosphere { FogStart = 10f, FogEnd = 50f });
        stage.Camera.Background = null;
        // At 60 the quad is past the fog's end at 50 and so wholly fogged. The second point, 20 to
        // the right, misses it and reads the bare sky at the same height; both must give the
        // horizon colour.
        Put(Primitives.Quad, Flat(Color.Red), new Vector3(0f, -10f, 60f), 5f);

        AssertColor(air.Horizon, stage.ColorAt(new Vector3(0f, -10f, 60f)));
        AssertColor(air.Horizon, stage.ColorAt(new Vector3(20f, -10f, 60f)));
    }

    [Fact]
    public void UnderTheHorizonTheSkyIsItsHorizonColourAndAboveItItsGradient()
    {
        Atmosphere air = new SceneObject("Air").Add(new Atmosphere { CloudCover = 0f });
        // Without a background colour the camera shows the sky.
        stage.Camera.Background = null;

        AssertColor(air.Horizon, stage.ColorAt(new Vector3(0f, -10f, 60f)));
        Assert.True(stage.ColorAt(new Vector3(0f, 30f, 60f)).B < air.Horizon.B - 0.02f, "The sky above the horizon is not its gradient.");
    }

    [Fact]
    public void AtLowQualityTheFogIsWholeAtTheViewDistanceAndNothingBeyondItIsDrawn()
    {
        Atmosphere air = new SceneObject("Air").Add(new Atmosphere { FogStart = 10f, FogEnd = 4000f, Bloom = 0f });
        // The camera itself would see as far as 4000, so it is the quality's view distance that
        // leaves the farther quad out.
        stage.Camera.FarClip = 4000f;
        float reach = Quality.Current.ViewDistance;
        var edge = new Vector3(0f, 0f, reach - 20f);
        Put(Primitives.Quad, Flat(Color.Red), edge, 400f);
        MeshRenderer beyond = Put(Primitives.Quad, Flat(Color.Red), new Vector3(0f, 0f, reach + 200f), 2000f);

        AssertColor(air.Horizon, stage.ColorAt(edge));
        stage.Look();
        // The count is taken with the farther quad enabled. If disabling it changes nothing, it
        // was not being drawn before either.
        int drawCalls = stage.Renderer.Statistics.DrawCalls;
        beyond.Enabled = false;
        stage.Look();
        Assert.Equal(drawCalls, stage.Renderer.Statistics.DrawCalls);

        // The point was fixed from the low level's reach and stays put. With the fog's end back at
        // 4000, red shows through there.
        Quality.Level = 1;
        Assert.True(stage.ColorAt(edge).R > air.Horizon.R + 0.05f, "Above low quality the fog keeps its own reach.");
    }

    [Fact]
    public void WhatARendererDrawsIsMadeReadyInTheFrameItIsEnabledOutOfSightTooAndLeavesNoMark()
    {
        // A first frame runs before the count, so that what the renderer makes for itself is not
        // taken for the quad's.
        stage.Look();
        int objects = stage.Renderer.Statistics.LiveObjects;
        var red = new Texture(1, 1);
        red.SetPixel(0, 0, Color.Red);
        Put(Primitives.Quad, new Material(Shaders.Unlit) { MainTexture = red }, new Vector3(0f, 0f, -5f));

        Texture picture = stage.Look();

        // Its vertex array, its two buffers and its texture.
        Assert.True(stage.Renderer.Statistics.LiveObjects >= objects + 4);
        for (int y = 0; y < Stage.Height; y++)
        {
            for (int x = 0; x < Stage.Width; x++)
            {
                Assert.Equal(Color.Black, picture.GetPixel(x, y));
            }
        }
    }

    [Fact]
    public void AGlossyFloorMirrorsWhatStandsOnIt()
    {
        Put(Primitives.Plane, new Material(Shaders.GlossyFloor) { Color = Color.Black, Smoothness = 1f }, Vector3.Down, 40f);
        Put(Primitives.Cube, Flat(Color.Red), new Vector3(2f, 0f, 8f));

        // The floor lies at -1, so the cube's front face at (2, 0, 7.5) is mirrored at (2, -2,
        // 7.5). The floor is black, so red there is reflection alone, and the same point on the
        // left has nothing to mirror.
        Assert.InRange(stage.ColorAt(new Vector3(2f, -2f, 7.5f)).R, 0.5f, 1f);
        AssertColor(Color.Black, stage.ColorAt(new Vector3(-2f, -2f, 7.5f)));
    }
}
