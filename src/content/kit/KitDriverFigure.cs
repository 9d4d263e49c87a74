using Kestrel.IK;

namespace Plover.Content.Kit;

/// <summary>
/// A driver in a suit and helmet, made of jointed boxes, who takes the seat of a car's cockpit. Offsets are metres,
/// laid out in a seated rest pose: the arms hang and the thighs reach forward.
/// </summary>
internal static class KitDriverFigure
{
    /// <summary>Metres ahead of the seat's place at which the driver sits, within reach of the wheel and pedals.</summary>
    private const float SeatForward = 0.15f;

    private static readonly Material Suit = new() { Name = "DriverSuit", Color = Color.Hex(0x2B4C7E) };
    private static readonly Material Helmet = new() { Name = "DriverHelmet", Color = Color.Hex(0xE8E8E8), Smoothness = 0.7f };

    /// <summary>Seats a driver under the car's "Driver" holder, which the cockpit has placed; nothing without one.</summary>
    public static void Seat(Kestrel.Core.Vehicle car)
    {
        if (car.GetAllInChildren<Transform>(includeInactive: true).FirstOrDefault(part => part.Name == "Driver") is not { } seat)
        {
            return;
        }

        var figure = new SceneObject("Driver Figure");
        SceneObject chest = Bone(figure, "Chest", new Vector3(0f, 0.34f, 0f), thickness: 0.3f);
        SceneObject head = chest.AddChild("Head", new Vector3(0f, 0.22f, 0.02f));
        Model.Build("Head", mesh => mesh.Use(Helmet).Paint(0xFFFFFF).Sphere(new Vector3(0f, 0.1f, 0f), 0.11f)).AddTo(head);
        Limb Arm(float side) => Joints(chest, side < 0f ? "Left Arm" : "Right Arm", new Vector3(side * 0.2f, 0.2f, 0f), new Vector3(0f, -0.28f, 0f), new Vector3(0f, -0.26f, 0f), Vector3.Down + Vector3.Back);
        Limb Leg(float side) => Joints(figure, side < 0f ? "Left Leg" : "Right Leg", new Vector3(side * 0.1f, 0f, 0f), new Vector3(0f, 0f, 0.6f), new Vector3(0f, -0.55f, 0f), Vector3.Up);

        figure.Add(new Animator
        {
            RootMotion = false,
            Figure = new Figure { Head = head.Transform, LeftHand = Arm(-1f), RightHand = Arm(1f), LeftFoot = Leg(-1f), RightFoot = Leg(1f) },
        });
        figure.Transform.SetParent(seat, keepWorldPose: false);
        figure.Transform.LocalPosition = Vector3.Forward * SeatForward;
        figure.Add<VehicleDriver>();
    }

    /// <summary>A joint at an offset from its parent, drawn as a limb from the parent to it.</summary>
    private static SceneObject Bone(SceneObject parent, string name, Vector3 offset, float thickness = 0.1f)
    {
        Model.Build(name, mesh => mesh.Use(Suit).Paint(0xFFFFFF).Beam(Vector3.Zero, offset, thickness)).AddUnder(parent);
        return parent.AddChild(name, offset);
    }

    private static Limb Joints(SceneObject parent, string name, Vector3 root, Vector3 middle, Vector3 end, Vector3 bend)
    {
        SceneObject upper = parent.AddChild($"{name} Upper", root);
        SceneObject lower = Bone(upper, $"{name} Lower", middle);
        SceneObject tip = Bone(lower, $"{name} End", end);
        return new Limb { Upper = upper.Transform, Lower = lower.Transform, End = tip.Transform, Bend = bend };
    }
}
