/*
 * Checks how virtual cameras steer the one real camera. At makes an enabled lens at a given x, the
 * host steps, and View, the real camera's transform, shows which lens won and how far a blend has
 * come. Lenses compete by cut-scene shot, priority and how recently they were enabled; mounts
 * place a lens, and a shake disturbs the view on top.
 */
namespace Plover.Engine.Tests;

public sealed class VirtualCameraTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// Field initialisers run in order, so the host exists before this camera is made.
    /// </summary>
    private readonly Camera camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 60f });

    private Transform View => camera.Transform;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AShotBeatsPriorityAndTheLatestWinsATie()
    {
        var (first, second, humble) = (At(1f), At(2f), At(3f));
        humble.Priority = 1;
        // Priority 1 ranks humble behind the two left at the default, although it was made last;
        // of those two the later one wins.
        Assert.Same(second, VirtualCamera.Live);

        first.Enabled = false;
        // Enabling again makes first the latest, which settles the tie in its favour.
        first.Enabled = true;
        host.Step();
        Assert.Equal(1f, View.Position.X);

        // A shot puts humble in front despite its priority. The blendOut of 0 makes the return a
        // cut, so the view is back at 1 as soon as the shot is over.
        new SceneObject("Scene").Add<CutScene>().Shot(humble, 0f, 1f, blendOut: 0f).Play();
        host.Step();
        Assert.Equal(3f, View.Position.X);

        host.Run(1f);
        Assert.Equal(1f, View.Position.X);
    }

    [Fact]
    public void TheViewBlendsWithoutAJumpAndIsHandedBackAsItWas()
    {
        var rig = new SceneObject("Chase rig").Transform;
        // Puts the view at local zero under the rig, the pose it must be given back at the end.
        View.SetParent(rig, keepWorldPose: false);
        var near = At(10f);
        host.Step();
        var far = At(30f);
        host.Run(0.5f);
        // Halfway through the blend from 10 to 30.
        Assert.Equal(20f, View.Position.X, 0.01f);

        near.Enabled = far.Enabled = false;
        for (int frame = 0; frame < 90; frame++)
        {
            var before = View.Position;
            // The rig keeps moving during the blend out, so the view has to head for a moving
            // place; a sudden return from about 20 would break the limit of 1 a frame.
            rig.Position += Vector3.Forward * 0.1f;
            host.Step();
            Assert.True(Vector3.Distance(before, View.Position) < 1f);
        }

        Assert.Equal((Vector3.Zero, 60f), (View.LocalPosition, camera.FieldOfView));
    }

    [Fact]
    public void ABlendAcrossASubjectGoesRoundIt()
    {
        var car = new SceneObject("Car").Transform;
        At(-5f).LookAt = car;
        host.Step();
        At(5f).LookAt = car;
        host.Run(0.5f);
        // A straight blend from -5 to 5 would pass through the car at the origin. The distance of
        // 5 must hold while the view keeps facing the car.
        Assert.Equal(5f, View.Position.Length(), 0.01f);
        Assert.True(Vector3.Angle(View.Forward, -View.Position) < 0.1f);
    }

    [Fact]
    public void MountsFollowRideAndOrbitAndAShakeAtNoFrequencyIsStill()
    {
        var car = new SceneObject("Car").Transform;
        car.SetPose(new Vector3(100f, 0f, 0f), Quaternion.Euler(20f, 90f, 0f));
        var lens = At(0f);
        lens.Follow = car;
        var shake = lens.SceneObject.Add(new CameraShake { FrequencyGain = 0f });
        void AssertViewWith(CameraMount mount, Vector3 expected)
        {
            // The old mount goes at once, so that two do not place the same lens.
            lens.Get<CameraMount>()?.DestroyNow();
            lens.SceneObject.Add(mount);
            host.Step();
            Assert.True(Vector3.Distance(expected, View.Position) < 1e-3f, $"{View.Position}");
        }

        var rail = new SceneObject("Rail").Add(new Spline { Path = new SplinePath([Vector3.Zero, Vector3.Forward * 8f]) });
        // The car faces world +x, so 6 behind and 2 above is (94, 2, 0); its pitch of 20 degrees
        // must not tilt that offset.
        AssertViewWith(new CameraFollow(), new Vector3(94f, 2f, 0f));
        AssertViewWith(new CameraDolly { Spline = rail, Position = 0.25f }, Vector3.Forward * 2f);
        // At distance 6 and 30 degrees up, the lens is 6 * sin 30 = 3 high and 6 * cos 30 = 5.196
        // back along world z, regardless of the car's heading.
        AssertViewWith(new CameraOrbit { Vertical = { Value = 30f }, DragDegrees = 200f }, new Vector3(100f, 3f, -5.196f));

        InputQueue.MouseButton(MouseButton.Left, down: true);
        // The press needs a frame of its own before the move, so that the move counts as a drag.
        host.Step();
        InputQueue.MouseMove(Mouse.Position + new Vector2(Display.Height / 4f, 0f));
        host.Run(1f);
        // A drag over a quarter of the display's height turns 200 / 4 = 50 degrees.
        Assert.Equal(50f, View.EulerAngles.Y, 0.5f);

        shake.FrequencyGain = 3f;
        host.Step();
        Assert.InRange(Vector3.Distance(View.Position, lens.Transform.Position), 1e-4f, 0.05f);
    }

    private static VirtualCamera At(float x)
    {
        var lens = new SceneObject("Lens").Add<VirtualCamera>();
        lens.Transform.Position = new Vector3(x, 0f, 0f);
        return lens;
    }
}
