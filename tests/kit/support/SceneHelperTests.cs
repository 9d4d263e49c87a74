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

        Assert.Equal(new Bounds(Vector3.Up, new Vector3(2f, 1f, 4f)), Utility.GetObjectBounds(car));
        Assert.Equal(4f, Utility.GetObjectBounds(car, keepRotation: true).Size.X, 3);
    }

    [Fact]
    public void ATorqueAtAPositionTurnsABodyLikeAPlainTorque()
    {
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
        Assert.Equal(Vector3.Zero, bodies[1].Velocity);
    }

    [Fact]
    public void AResourceReferenceFollowsItsPathAndComparesWithNull()
    {
        var reference = new Utility.SerializableMaterial("../Paint");
        Utility.SerializableMaterial? missing = null;
        Assert.Null(reference.Material);

        reference.resourcePath = "Paint";
        Assert.True(reference == Resources.Load<Material>("Paint"));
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

        Utility.SaveTexture2D(Utility.TakeScreenshot(camera, new Int2(4, 3)), type, Path.Combine(host.DataFolder, "new", "shot.bmp"));

        Assert.Same(target, camera.Target);
        Assert.StartsWith(signature, Convert.ToHexString(File.ReadAllBytes(Path.Combine(host.DataFolder, "new", file))));
    }
}
