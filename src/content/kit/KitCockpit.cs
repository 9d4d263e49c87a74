/*
 * Builds the driver's place in a car: a steering wheel, pivots for the hands and feet, and a
 * jointed figure for the car's IK to pose. Fit is the way in, and needs a car that already has its
 * chassis. It hangs the wheel and foot pivots from the chassis and the hand pivots from the wheel,
 * then makes the figure and gives it to DriverIK. The figure's holder is looked up by name, so it
 * has to exist before the figure is made.
 */
using Kestrel.Core;
using Kestrel.IK;

namespace Plover.Content;

/// <summary>
/// A driver in the kit car's left seat, a steering wheel before them, and the pivots that their hands and feet reach
/// for. Places are metres in the chassis's space; the driver's joints are laid out in a seated rest pose.
/// </summary>
internal static class KitCockpit
{
    private static readonly Vector3 Seat = new(-0.36f, 0.32f, -0.45f);
    private static readonly Vector3 WheelCentre = new(-0.36f, 0.82f, -0.05f);
    private const float WheelTilt = -25f;
    private const float WheelRadius = 0.17f;
    /// <summary>
    /// Measured from the chassis's origin, not from the seat: with the seat at z -0.45, the feet
    /// rest 0.75 m ahead of the hips. With the 0.12 m drop to the pedals that is 0.76 m, within the
    /// leg's 0.42 + 0.4 = 0.82 m.
    /// </summary>
    private const float PedalsAhead = 0.3f;
    private const float PedalsHeight = 0.2f;

    private static readonly Material Suit = new() { Name = "DriverSuit", Color = Color.Hex(0x2B4C7E) };
    private static readonly Material Helmet = new() { Name = "DriverHelmet", Color = Color.Hex(0xE8E8E8), Smoothness = 0.7f };

    public static void Fit(Vehicle car)
    {
        Transform chassis = car.Chassis!.Transform;
        Transform steeringWheel = AddSteeringWheel(car, chassis);
        // The hand pivots hang from the wheel, not the chassis, so that they go round with it.
        car.DriverIK.LeftHandSteeringWheelPivot = Pivot(steeringWheel, "Left Hand", new Vector3(-WheelRadius, 0f, 0f), Quaternion.Euler(0f, 0f, -90f));
        car.DriverIK.RightHandSteeringWheelPivot = Pivot(steeringWheel, "Right Hand", new Vector3(WheelRadius, 0f, 0f), Quaternion.Euler(0f, 0f, 90f));
        car.DriverIK.LeftFootPivot = Pivot(chassis, "Left Foot", new Vector3(Seat.X - 0.1f, PedalsHeight, PedalsAhead), Quaternion.Identity);
        car.DriverIK.RightFootPivot = Pivot(chassis, "Right Foot", new Vector3(Seat.X + 0.1f, PedalsHeight, PedalsAhead), Quaternion.Identity);

        // Must come before AddDriver, which finds this holder by its name.
        car.SceneObject.AddChild("Driver", Seat);
        car.DriverIK.Driver = AddDriver(car.SceneObject);
    }

    private static Transform AddSteeringWheel(Vehicle car, Transform chassis)
    {
        // The column holds the tilt and the wheel under it starts unturned, so that turning the
        // wheel about its own z leaves the tilt alone.
        SceneObject column = chassis.SceneObject.AddChild("Steering Column", WheelCentre);
        column.Transform.LocalRotation = Quaternion.Euler(WheelTilt, 0f, 0f);
        SceneObject wheel = column.AddChild("Steering Wheel");
        // Sixteen boxes make the rim: a circumference of about 1.07 m gives each 0.067 m, so boxes
        // 0.07 m wide just overlap. A larger radius needs wider boxes or more of them.
        Model.Build("Steering Wheel", mesh => mesh.Paint(0x1B1C1F)
            .Around(Vector3.Forward, 16, () => mesh.Box(new Vector3(0f, WheelRadius, 0f), new Vector3(0.07f, 0.025f, 0.025f)))
            .Box(Vector3.Zero, new Vector3(WheelRadius * 2f, 0.03f, 0.02f))).AddTo(wheel);

        // The wheel's own animator takes its angle, for a car whose wheel animates more than it turns.
        wheel.Add<Animator>();
        car.Interior.SteeringWheel.transform = wheel.Transform;
        car.Interior.SteeringWheel.rotationAxis = Utilities.Utility.Axis3.Z;
        return wheel.Transform;
    }

    private static VehicleIKPivot Pivot(Transform parent, string name, Vector3 position, Quaternion rotation)
    {
        SceneObject pivot = parent.SceneObject.AddChild($"{name} Pivot", position);
        pivot.Transform.LocalRotation = rotation;
        return pivot.Add<VehicleIKPivot>();
    }

    private static VehicleDriver AddDriver(SceneObject car)
    {
        SceneObject figure = new("Driver Figure");
        SceneObject chest = Bone(figure, "Chest", new Vector3(0f, 0.38f, -0.05f), thickness: 0.3f);
        SceneObject head = chest.AddChild("Head", new Vector3(0f, 0.24f, 0.02f));
        Model.Build("Head", mesh => mesh.Use(Helmet).Paint(0xFFFFFF).Sphere(new Vector3(0f, 0.1f, 0f), 0.11f)).AddTo(head);
        // The side is -1 for left and 1 for right; it mirrors the limb's root across the body and
        // picks its name.
        Limb Arm(float side) => Joints(chest, side < 0f ? "Left Arm" : "Right Arm", new Vector3(side * 0.2f, 0.22f, 0f), new Vector3(0f, -0.28f, 0f), new Vector3(0f, -0.26f, 0f), Vector3.Down + Vector3.Back);
        Limb Leg(float side) => Joints(figure, side < 0f ? "Left Leg" : "Right Leg", new Vector3(side * 0.1f, 0f, 0f), new Vector3(0f, 0f, 0.42f), new Vector3(0f, -0.4f, 0f), Vector3.Up);

        figure.Add(new Animator
        {
            RootMotion = false,
            Figure = new Figure { Head = head.Transform, LeftHand = Arm(-1f), RightHand = Arm(1f), LeftFoot = Leg(-1f), RightFoot = Leg(1f) },
        });
        // The figure is built without a parent; not keeping its world pose puts its origin, the
        // hips, on the holder.
        figure.Transform.SetParent(car.Transform.Find("Driver"), keepWorldPose: false);
        return figure.Add<VehicleDriver>();
    }

    /// <summary>A joint at an offset from its parent, drawn as a limb from the parent to it.</summary>
    private static SceneObject Bone(SceneObject parent, string name, Vector3 offset, float thickness = 0.1f)
    {
        // The limb hangs from the parent, not from the new joint, so that it swings when the
        // parent turns.
        Model.Build(name, mesh => mesh.Use(Suit).Paint(0xFFFFFF).Beam(Vector3.Zero, offset, thickness)).AddUnder(parent);
        return parent.AddChild(name, offset);
    }

    private static Limb Joints(SceneObject parent, string name, Vector3 root, Vector3 middle, Vector3 end, Vector3 bend)
    {
        // A plain child, so nothing is drawn between the body and the limb's root. Each later
        // offset is taken from the joint before it.
        SceneObject upper = parent.AddChild($"{name} Upper", root);
        SceneObject lower = Bone(upper, $"{name} Lower", middle);
        SceneObject tip = Bone(lower, $"{name} End", end);
        return new Limb { Upper = upper.Transform, Lower = lower.Transform, End = tip.Transform, Bend = bend };
    }
}
