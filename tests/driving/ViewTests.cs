/*
 * Checks the chase camera and the minimap against a car whose heading and place are known,
 * stepping the host so that each view updates before it is read.
 */
namespace Plover.Driving.Tests;

public sealed class ViewTests : DrivingFixture
{
    [Fact]
    public void TheChaseCameraWidensWithSpeedAndStaysOutOfWalls()
    {
        PlayerCar car = SpawnOnGround(heading: 90f);
        Camera camera = new SceneObject("Camera").Add<Camera>();
        camera.SceneObject.Add<ChaseCamera>();
        Host.Step();
        float narrow = camera.FieldOfView;
        // Heading 90° faces along +X, so a camera behind the car has a negative X.
        Assert.Equal(-ChaseCamera.RestDistance, camera.Transform.Position.X, 0.2f);

        Scenery.Box(Vector3.Left * 5f, new Vector3(1f, 20f, 20f), GameLayers.Barriers);
        Host.Step();
        // The wall's near face is at -5 + 0.5 = -4.5, so the camera must stop at least 0.2 m short
        // of it.
        Assert.InRange(camera.Transform.Position.X, -4.3f, -3.5f);

        // Drawn in close, it nods down within a moment, and the car's tail stays above the strip along the bottom where the
        // banner runs.
        Host.Run(0.5f);
        Vector3 tail = camera.WorldToViewport(car.Transform.PointToWorld(new Vector3(0f, 0f, -2.2f)));
        Assert.InRange(tail.Y, 0.1f, 0.3f);

        Hold(Key.W);
        Host.Run(12f);
        Vector3 onScreen = camera.WorldToViewport(car.Transform.Position);
        Assert.True(camera.FieldOfView > narrow + 8f);
        Assert.Equal(0.5f, onScreen.X, 0.01f);
        Assert.InRange(onScreen.Y, 0.2f, 0.45f);
    }

    [Fact]
    public void TheMinimapCentresOnTheActiveCarWithItsHeadingUp()
    {
        Spawn(new Vector3(250f, 0f, -100f), heading: 90f);
        new SceneObject("Map").Add(new Minimap { Picture = new Texture(4, 4), Area = new Rect(0f, -500f, 1000f, 1000f) });
        Image sheet = MinimapView.Build(UiRect.Create("Frame", null)).GetInChildren<Image>()!;
        Host.Step();

        // The area spans X 0 to 1000 and Z -500 to 500, so the car lies at 250/1000 and (-100 +
        // 500)/1000.
        Assert.True(Vector2.Distance(new Vector2(0.25f, 0.4f), sheet.UvRect.Center) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Up, sheet.Transform.Right) < 1e-4f, "East, where the car is heading, should be up.");
    }
}
