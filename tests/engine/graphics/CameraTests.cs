/*
 * Checks how a camera maps world points to pixels, whether a view asked for again is up to date,
 * and which lights a LightSelection picks for a view. Each test builds its scene in a TestHost of
 * its own, since xUnit constructs the class anew per case, and Dispose ends it. The light tests
 * pass a camera's view to Choose and then read Sun and Lamps, so Choose has to come first.
 */
namespace Plover.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsAgreeWithTheDrawnViewAndLeadBack(bool orthographic)
    {
        // The viewport is the right half of the screen, so the expected pixels are centred on x =
        // 960 with a half-width of 320, and on y = 360 with a half-height of 360.
        Camera camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = orthographic, Viewport = new Rect(0.5f, 0f, 0.5f, 1f) });
        camera.Transform.SetPose(new Vector3(3f, 2f, 1f), Quaternion.Euler(10f, 70f, 0f));
        // One right, two up and nine ahead in the camera's own space: the pixel must lie right of
        // and above the centre, and the nine must come back as its depth, pixel.Z.
        Vector3 point = camera.Transform.PointToWorld(new Vector3(1f, 2f, 9f));

        Vector3 pixel = camera.WorldToScreen(point);
        Vector4 clip = Vector4.Transform(point, camera.GetView(camera.Aspect).WorldToClip);
        Ray ray = camera.ScreenToRay(pixel.XY);

        Assert.True(pixel is { X: > 960f, Y: > 360f }, $"{pixel} is not right of and above the viewport's centre.");
        Assert.Equal(9f, pixel.Z, 0.001f);
        Assert.Equal(960f + 320f * clip.X / clip.W, pixel.X, 0.01f);
        Assert.Equal(360f + 360f * clip.Y / clip.W, pixel.Y, 0.01f);
        Assert.Equal(0f, Vector3.Distance(point, camera.ScreenToWorld(pixel)), 0.001f);
        Assert.Equal(0f, Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0.001f);
    }

    public static TheoryData<string> ViewChanges => ["position", "rotation", "field", "size", "near", "far", "reach", "aspect", "orthographic", "mask"];

    [Theory]
    [MemberData(nameof(ViewChanges))]
    public void AViewAskedForAgainFollowsEveryChangeToTheCamera(string change)
    {
        Camera camera = new SceneObject("Camera").Add<Camera>();
        // Asks once before the change, so that a view kept from here would be stale in the
        // comparison below.
        camera.GetView(1.5f, 300f);

        (float aspect, float reach) = (1.5f, 300f);
        switch (change)
        {
            case "position": camera.Transform.Position = new Vector3(0f, 0f, 1e-3f); break;
            case "rotation": camera.Transform.Rotation = Quaternion.Euler(0f, 0.01f, 0f); break;
            case "field": camera.FieldOfView = 61f; break;
            case "size": (camera.IsOrthographic, camera.OrthographicSize) = (true, 6f); break;
            case "near": camera.NearClip = 0.5f; break;
            case "far": camera.FarClip = 250f; break;
            case "reach": reach = 301f; break;
            case "aspect": aspect = 1.6f; break;
            case "orthographic": camera.IsOrthographic = true; break;
            case "mask": camera.CullingMask = LayerMask.None; break;
        }

        // A camera not yet asked for a view gives the expected result. A setting added to the
        // switch must be copied here too, or the two views would differ for that reason alone.
        Camera fresh = new SceneObject("Fresh").Add(new Camera
        {
            FieldOfView = camera.FieldOfView,
            NearClip = camera.NearClip,
            FarClip = camera.FarClip,
            IsOrthographic = camera.IsOrthographic,
            OrthographicSize = camera.OrthographicSize,
            CullingMask = camera.CullingMask,
        });
        fresh.Transform.SetPose(camera.Transform.Position, camera.Transform.Rotation);
        (CameraView kept, CameraView made) = (camera.GetView(aspect, reach), fresh.GetView(aspect, reach));

        Assert.Equal((made.Position, made.Rotation, made.WorldToClip, made.Layers), (kept.Position, kept.Rotation, kept.WorldToClip, kept.Layers));
    }

    [Fact]
    public void OnlyTheMostImportantLampsShineAndTheLastOfThemFades()
    {
        Camera camera = new SceneObject("Camera").Add<Camera>();
        Light fill = Lamp(0f, new Light { Kind = LightKind.Directional, Intensity = 0.3f });
        Light sun = Lamp(0f, new Light { Kind = LightKind.Directional });
        // Three places go to the fill light and the lamps at 10 and 40. The one at 41 comes first
        // in the row, so choosing by order of creation would fail.
        Light[] row = [Lamp(41f, new Light()), Lamp(10f, new Light()), Lamp(40f, new Light())];
        Lamp(5f, new Light { Color = Color.Black });
        Lamp(-12f, new Light());
        var selection = new LightSelection();

        selection.Choose(camera.GetView(1f), mostLamps: 3);

        Assert.Same(sun, selection.Sun);
        Assert.Equal([fill, row[1], row[2]], selection.Lamps.ToArray().Select(lamp => lamp.Light));
        Assert.Equal(1f, selection.Lamps[1].Weight);
        // The lamp at 40 beats the one at 41 by a small margin, so its weight is close to zero.
        Assert.InRange(selection.Lamps[2].Weight, 0f, 0.2f);
    }

    /// <summary>
    /// The lamp drops out just in the second case, with the sun at 44 degrees, an intensity of 1.1
    /// and lampsInDaylight false. A sun at 12 degrees is too low for that, and an intensity of 0.2
    /// too weak.
    /// </summary>
    [Theory]
    [InlineData(44f, 1.1f, true, 1)]
    [InlineData(44f, 1.1f, false, 0)]
    [InlineData(12f, 1.35f, false, 1)]
    [InlineData(30f, 0.2f, false, 1)]
    public void LampsCanBeLeftOutUnderAClearDaysSun(float sunHeight, float sunIntensity, bool lampsInDaylight, int lampsShown)
    {
        Camera camera = new SceneObject("Camera").Add<Camera>();
        Light sun = Lamp(0f, new Light { Kind = LightKind.Directional, Intensity = sunIntensity });
        sun.Transform.Rotation = Quaternion.Euler(sunHeight, 0f, 0f);
        Lamp(10f, new Light());
        var selection = new LightSelection();

        selection.Choose(camera.GetView(1f), mostLamps: 3, lampsInDaylight);

        Assert.Same(sun, selection.Sun);
        Assert.Equal(lampsShown, selection.Lamps.Length);
    }

    /// <summary>
    /// Puts the light on the line of sight of a new camera, which looks forward from the origin; a
    /// negative distance is behind it.
    /// </summary>
    private static Light Lamp(float ahead, Light light)
    {
        var holder = new SceneObject("Lamp");
        holder.Transform.Position = Vector3.Forward * ahead;
        return holder.Add(light);
    }
}
