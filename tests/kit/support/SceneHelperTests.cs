/*
 * Checks the helpers that work on live scene objects: measuring bounds, applying torque at a
 * point, loading a material by path and saving a camera's picture. Bounds are judged against
 * MeasuredByTurning, a slower reference that really moves the object, reads its renderers and
 * restores it. The host gives each test a scene, a physics step, a data folder and the one
 * resource, Paint, that the material test looks up.
 */
using Utilities;

namespace Plover.Kit.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly TestHost host = new(static catalogue => catalogue.AddResource("Paint", static () => new Material()));

    public void Dispose() => host.Dispose();

    [Fact]
    public void BoundsAreMeasuredUnturnedAndWithoutEffects()
    {
        var car = new SceneObject("Car");
        car.AddChild("Body").Add(new MeshRenderer { Mesh = Primitives.Cube }).Transform.LocalScale = new Vector3(2f, 1f, 4f);
        car.AddChild("Flame Effect", Vector3.Back * 9f).Add(new MeshRenderer { Mesh = Primitives.Cube });
        car.Transform.SetPose(Vector3.Up, Quaternion.Euler(0f, 90f, 0f));

        // The car is turned by 90 degrees, yet its 2 by 1 by 4 body is measured along its own
        // axes, and the effect mesh 9 units behind adds nothing. With the rotation kept, the
        // length of 4 lies along X instead.
        Assert.Equal(new Bounds(Vector3.Up, new Vector3(2f, 1f, 4f)), Utility.GetObjectBounds(car));
        Assert.Equal(4f, Utility.GetObjectBounds(car, keepRotation: true).Size.X, 3);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void BoundsMeasuredAsIfTurnedMatchTurningToTheBitAndLeaveTheTreeUnmoved(bool keepRotation, bool keepScale)
    {
        var trailer = new SceneObject("Trailer");
        // Turns and uneven scales are stacked through parent and children, so a step applied in
        // the wrong order changes the box.
        trailer.Transform.SetPose(new Vector3(3f, 1f, -2f), Quaternion.Euler(10f, 35f, 5f));
        var car = trailer.AddChild("Car", new Vector3(0.3f, 0.2f, 1.7f));
        car.Transform.LocalRotation = Quaternion.Euler(-7f, 123f, 4f);
        car.Transform.LocalScale = new Vector3(1.1f, 0.9f, 1.3f);
        var body = car.AddChild("Body", new Vector3(0.1f, 0.4f, -0.2f)).Add(new MeshRenderer { Mesh = Primitives.Cube });
        body.Transform.LocalScale = new Vector3(2f, 1f, 4f);
        var wheel = body.SceneObject.AddChild("Wheel", new Vector3(0.6f, -0.4f, 0.35f)).Add(new MeshRenderer { Mesh = Primitives.Cube });
        wheel.Transform.LocalRotation = Quaternion.Euler(0f, 21f, 90f);
        wheel.SceneObject.AddChild("Lamp", Vector3.Forward).Add<Halo>();
        // The version is read before the measurement and compared before MeasuredByTurning runs,
        // since that one does move the tree.
        int versionBefore = wheel.Transform.Version;

        Bounds measured = Utility.GetObjectBounds(car, keepRotation, keepScale);

        Assert.Equal(versionBefore, wheel.Transform.Version);
        // No tolerance is given: the helper must reach the same floats as a real turn, so even
        // regrouping its arithmetic can break this.
        Assert.Equal(MeasuredByTurning(car, keepRotation, keepScale), measured);
    }

    [Fact]
    public void ATorqueAtAPositionTurnsABodyLikeAPlainTorque()
    {
        // The two blocks differ only in where they stand, 5 units apart so that they don't touch.
        // Gravity is off, which leaves the torque as the only cause of motion.
        Body[] bodies = [.. Enumerable.Range(0, 2).Select(static index =>
        {
            var block = new SceneObject("Block");
            block.Transform.Position = Vector3.Right * 5f * index;
            block.Add<BoxCollider>();
            return block.Add(new Body { UseGravity = false, Mass = 10f });
        })];
        var torque = new Vector3(1f, 2f, -3f);

        bodies[0].AddTorque(torque, ForceMode.Impulse);
        Utility.AddTorqueAtPosition(bodies[1], torque, Vector3.One, ForceMode.Impulse);
        host.Step(2);

        Assert.InRange(Vector3.Distance(bodies[0].AngularVelocity, bodies[1].AngularVelocity), 0f, 0.01f * bodies[0].AngularVelocity.Length());
        // However the turn is produced at the given point, it must not push the body along.
        Assert.Equal(Vector3.Zero, bodies[1].Velocity);
    }

    [Fact]
    public void AResourceReferenceFollowsItsPathAndComparesWithNull()
    {
        var reference = new Utility.SerializableMaterial("../Paint");
        Utility.SerializableMaterial? missing = null;
        // Material is read while the path finds nothing, so the next check also proves that a
        // changed path is looked up again and the earlier null isn't kept.
        Assert.Null(reference.Material);

        reference.resourcePath = "Paint";
        Assert.True(reference == Resources.Load<Material>("Paint"));
        // A null reference on the left must compare as unequal and not throw.
        Assert.False(missing == reference);
    }

    [Theory]
    [InlineData(Utility.TextureEncodingType.TGA, "shot.tga", "000002")]
    [InlineData(Utility.TextureEncodingType.EXR, "shot.exr", "762F3101")]
    [InlineData(Utility.TextureEncodingType.PNG, "shot.png", "89504E47")]
    public void AScreenshotSparesTheCameraAndIsSavedUnderItsEncoding(Utility.TextureEncodingType type, string file, string signature)
    {
        var target = new RenderTarget(2, 2);
        Camera camera = new SceneObject("Camera").Add(new Camera { Target = target });

        // The folder doesn't exist yet and the name ends in .bmp: saving must create the one and
        // replace the other with the encoding's own extension. The 4 by 3 picture also differs
        // from the camera's 2 by 2 target, which must be back in place afterwards.
        Utility.SaveTexture2D(Utility.TakeScreenshot(camera, new Int2(4, 3)), type, Path.Combine(host.DataFolder, "new", "shot.bmp"));

        Assert.Same(target, camera.Target);
        Assert.StartsWith(signature, Convert.ToHexString(File.ReadAllBytes(Path.Combine(host.DataFolder, "new", file))));
    }

    /// <summary>Measures by really turning and rescaling the object, and putting it back.</summary>
    private static Bounds MeasuredByTurning(SceneObject root, bool keepRotation, bool keepScale)
    {
        Transform transform = root.Transform;
        (Quaternion rotation, Vector3 scale) = (transform.LocalRotation, transform.LocalScale);
        transform.LocalScale = keepScale ? scale : Vector3.One;
        if (!keepRotation)
        {
            // Setting the world rotation also cancels the parent's turn, which a local identity
            // would leave in. The local values saved above are enough to undo it.
            transform.Rotation = Quaternion.Identity;
        }

        Bounds? total = null;
        foreach (Renderer renderer in root.GetAllInChildren<Renderer>())
        {
            Bounds box = renderer.Bounds;
            // The first box includes itself, so the total starts from a real renderer; starting
            // from an empty box would draw the origin in.
            box.Include(total ?? box);
            total = box;
        }

        (transform.LocalRotation, transform.LocalScale) = (rotation, scale);
        return total!.Value;
    }
}
