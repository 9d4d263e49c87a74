/*
 * Checks what the sun, lamps, shadows and emission do to surfaces in an otherwise dark world. The
 * constructor turns sky and ground light black and lays a grey floor 4 below the camera, so what
 * no light reaches reads as black. The stage starts at quality 0, which draws no shadows; the
 * shadow tests take their sunlit colour there and then raise Quality.Level to compare.
 */
using static Plover.Desktop.Tests.Stage;

namespace Plover.Desktop.Tests;

public sealed class LightingTests : IDisposable
{
    private const float FloorHeight = -4f;

    private readonly Stage stage = new();

    public LightingTests()
    {
        new SceneObject("Dark").Add(new Atmosphere { SkyLight = Color.Black, GroundLight = Color.Black, Bloom = 0f });
        Put(Primitives.Plane, new Material { Color = Color.Grey }, OnFloor(0f, 0f), 400f);
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(10f)]
    [InlineData(35f)]
    public void AShadowFallsWhereTheSunSaysAndOnlyAboveLowQuality(float distance)
    {
        // A pitch of 45 and a yaw of 90 send the light down and towards +x, so a cube 4 above the
        // floor throws its shadow 4 to the right. The spot 4 to the left must stay sunlit.
        Shine(new Light { Kind = LightKind.Directional }, default, new Vector3(45f, 90f, 0f));
        Put(Primitives.Cube, new Material(), OnFloor(0f, distance) + Vector3.Up * 4f, 3f);
        Color sunlit = stage.ColorAt(OnFloor(4f, distance));
        Assert.InRange(sunlit.R, 0.38f, 0.46f);

        Quality.Level = 1;
        AssertColor(Color.Black, stage.ColorAt(OnFloor(4f, distance)));
        AssertColor(sunlit, stage.ColorAt(OnFloor(-4f, distance)));
    }

    [Theory]
    [InlineData(8f)]
    [InlineData(50f)]
    public void AnOpenFloorDoesNotShadowItself(float sunHeight)
    {
        Shine(new Light { Kind = LightKind.Directional, Intensity = 2f }, default, new Vector3(sunHeight, 30f, 0f));
        Color sunlit = stage.ColorAt(OnFloor(0f, 10f));

        Quality.Level = 1;
        Texture picture = stage.Look();

        // The horizon is at row 90, so the lowest 80 rows hold nothing but floor, and a single
        // pixel darkened by the floor's own shadow fails.
        for (int pixel = 0; pixel < Width * 80; pixel++)
        {
            AssertColor(sunlit, picture.GetPixel(pixel % Width, pixel / Width));
        }
    }

    [Fact]
    public void LampsLightWhatIsInTheirRangeAndCone()
    {
        // From 2 above the floor, the spot 3 aside is 3.6 away and within the range of 6, while
        // the one 6 aside is 6.3 away and dark.
        Light lamp = Shine(new Light { Color = Color.Red, Range = 6f, SpotAngle = 60f }, OnFloor(0f, 12f) + Vector3.Up * 2f, new Vector3(90f, 0f, 0f));
        Assert.InRange(stage.ColorAt(OnFloor(3f, 12f)).R, 0.15f, 0.4f);
        AssertColor(Color.Black, stage.ColorAt(OnFloor(6f, 12f)));

        // A cone of 60 degrees opens 30 to each side, which from a height of 2 reaches only 1.15
        // across the floor: the middle stays lit and the spot 3 aside goes dark.
        lamp.Kind = LightKind.Spot;
        Assert.InRange(stage.ColorAt(OnFloor(0f, 12f)).R, 0.35f, 0.5f);
        AssertColor(Color.Black, stage.ColorAt(OnFloor(3f, 12f)));
    }

    [Fact]
    public void EmissionShowsInTheDarkAndFollowsItsIntensity()
    {
        var place = new Vector3(0f, 0f, 5f);
        var lamp = new Material { Emission = new Color(0.6f, 0f, 0f) };
        Put(Primitives.Quad, lamp, place);
        AssertColor(lamp.Emission, stage.ColorAt(place));

        lamp.SetFloat(ShaderProperty.Intensity, 0f);
        AssertColor(Color.Black, stage.ColorAt(place));
    }

    [Theory]
    [InlineData(0.35f)]
    [InlineData(1f)]
    public void ATexturedFloorIsTonedAlikeAtItsCornersAndAtEachPixel(float brightness)
    {
        Shine(new Light { Kind = LightKind.Directional, Intensity = 1.5f }, default, new Vector3(60f, 30f, 0f));
        var stripes = Texture.Generate("Stripes", 16, 16, uv => Color.White.Shaded(uv.X < 0.5f ? 1f : 0.5f));
        var floor = new Material { Color = Color.White.Shaded(brightness), MainTexture = stripes };
        // The raise of 0.05 keeps this floor from sharing a plane with the grey one, where the two
        // would fight for each pixel.
        Put(Primitives.Plane, floor, OnFloor(0f, 0f) + (Vector3.Up * 0.05f), 60f);
        Texture picture = stage.Look();

        // A glow too faint to see keeps the tone from being worked out at the corners.
        floor.Emission = new Color(0.002f, 0f, 0f);
        Texture toned = stage.Look();

        for (int pixel = 0; pixel < Width * 60; pixel++)
        {
            // The limit of 2.5 steps of 255 is tighter than AssertColor's 0.03, which is over 7
            // steps. The added glow of 0.002 is itself about half a step.
            Vector4 apart = Vector4.Abs(picture.GetPixel(pixel % Width, pixel / Width).ToVector() - toned.GetPixel(pixel % Width, pixel / Width).ToVector());
            Assert.True(MathF.Max(apart.X, MathF.Max(apart.Y, apart.Z)) < 2.5f / 255f, $"Pixel {pixel} differs by {apart}.");
        }
    }

    private static Vector3 OnFloor(float x, float z) => new(x, FloorHeight, z);
}
