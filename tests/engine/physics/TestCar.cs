/*
 * Gives vehicle tests a car made of one root object with a box collider and a body, and four ray
 * wheels on child objects at the corners. The constructor builds all of it, after which a test
 * sets the car rolling with Launch and changes its wheels through Steer or Each. The order of
 * Wheels matters, because Steer turns the first two entries, the front pair.
 */
namespace Plover.Engine.Tests;

/// <summary>A box on four wheels whose tyres grip equally at any slip past the peak.</summary>
internal sealed class TestCar
{
    public const float Wheelbase = 2.6f;
    public const float Grip = 1f;

    public TestCar(float mass = 1500f, Vector3 position = default, Quaternion? rotation = null)
    {
        var root = new SceneObject("Car");
        root.Transform.SetPose(position, rotation ?? Quaternion.Identity);
        root.Add(new BoxCollider { Center = new Vector3(0f, 0.7f, 0f), Size = new Vector3(1.8f, 0.9f, 4.2f) });
        Body = root.Add(new Body { Mass = mass, CenterOfMass = new Vector3(0f, 0.45f, 0f) });
        var tyre = new FrictionCurve(0.1f, Grip, 0.5f, Grip);
        Wheels = [.. new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) }.Select(corner => root
            .AddChild("Wheel", new Vector3(corner.Item1 * 0.8f, 0.5f, corner.Item2 * Wheelbase / 2f))
            .Add(new RayWheel { ForwardFriction = tyre, SidewaysFriction = tyre }))];
    }

    public Body Body { get; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public RayWheel[] Wheels { get; }

    public float Speed => Body.Velocity.Length();

    public void Launch(float speed)
    {
        Body.Velocity = Body.Transform.Forward * speed;
        // Road speed becomes revolutions a minute, so the treads already match the road and the
        // car starts without forward slip.
        Each(wheel => wheel.Rpm = speed / wheel.Radius * 60f / MathF.Tau);
    }

    public void Steer(float degrees) => Wheels[0].SteerAngle = Wheels[1].SteerAngle = degrees;

    public void Each(Action<RayWheel> change) => Array.ForEach(Wheels, change);
}
