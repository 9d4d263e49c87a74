/*
 * Fits a finished car with camera pivots, a steering wheel and the points that a driver's body is
 * posed by. Fit is the way in and needs a car that already has its chassis, since everything hangs
 * under that object and is placed relative to it. The kit's cameras must be installed beforehand,
 * because each pivot stores its camera's index when it is made. The cockpit pivot serves twice,
 * for the camera and for the driver's own view.
 */
using Kestrel.Base;
using Kestrel.Core;
using Kestrel.IK;

namespace Plover.Content.Kit;

/// <summary>Where the stand-in car's cameras ride, its steering wheel, and the seat a driver takes.</summary>
public static class KitCarCockpit
{
    /// <summary>
    /// Left of the middle, as in a left-hand-drive car. The wheel's hub shares this X and lies 0.6
    /// ahead and 0.2 below.
    /// </summary>
    private static readonly Vector3 Eyes = new(-0.36f, 1.1f, -0.38f);
    private static readonly Vector3 WheelHub = new(-0.36f, 0.9f, 0.22f);
    private const float WheelRadius = 0.16f;

    /// <summary>Adds the pivots in the order of their cameras in the settings, then the wheel and the seat.</summary>
    public static void Fit(Vehicle car)
    {
        SceneObject shell = car.Chassis!.SceneObject;
        Pivot(shell, KitCameras.Bonnet, new Vector3(0f, 1.02f, 1.1f));
        VehicleFollowerPivot cockpit = Pivot(shell, KitCameras.Cockpit, Eyes);
        AddSteeringWheel(shell);
        Seat(car, cockpit);
    }

    private static VehicleFollowerPivot Pivot(SceneObject shell, string camera, Vector3 position)
    {
        var pivot = shell.AddChild($"{camera} Pivot", position).Add<VehicleFollowerPivot>();
        // The index is looked up once, so reordering the cameras later would leave the pivot on
        // the wrong one.
        pivot.CameraIndex = KitCameras.IndexOf(camera);
        return pivot;
    }

    private static void AddSteeringWheel(SceneObject shell)
    {
        // Sixteen blocks make the ring. Its circumference is about 1.005, or 0.063 a block, so
        // blocks 0.065 long overlap slightly and leave no gaps.
        Model wheel = Model.Build("Steering Wheel", mesh => mesh.Use(Surfaces.Matte).Paint(0x1C1E22)
            .Around(Vector3.Forward, 16, () => mesh.Box(Vector3.Up * WheelRadius, new Vector3(0.065f, 0.022f, 0.022f)))
            .Box(Vector3.Zero, new Vector3(0.06f, 0.06f, 0.04f))
            .Box(new Vector3(0f, -0.08f, 0f), new Vector3(0.025f, 0.16f, 0.02f))
            .Cylinder(new Vector3(0f, 0f, 0.02f), new Vector3(0f, -0.14f, 0.32f), 0.025f, sides: 8));
        MeshRenderer drawn = wheel.AddUnder(shell, WheelHub);
        // Turns the whole model about its hub, column included, as it is all one mesh.
        drawn.Transform.LocalRotation = Quaternion.Euler(-22f, 0f, 0f);
    }

    /// <summary>The parent a driver sits under, and the four points that its hands and feet reach for.</summary>
    private static void Seat(Vehicle car, VehicleFollowerPivot eyes)
    {
        SceneObject shell = car.Chassis!.SceneObject;
        shell.AddChild("Driver", new Vector3(Eyes.X, 0.42f, -0.45f));
        Vehicle.DriverIKModule ik = car.DriverIK;
        // The hands reach for opposite sides of the ring, at X -0.52 and -0.20, with mirrored
        // rolls. Both points hang under the shell, not the wheel, so moving WheelHub or
        // WheelRadius carries them along but turning the wheel does not.
        ik.LeftHandSteeringWheelPivot = Reach(shell, "Left Hand", WheelHub + new Vector3(-WheelRadius, 0.02f, -0.03f), 90f);
        ik.RightHandSteeringWheelPivot = Reach(shell, "Right Hand", WheelHub + new Vector3(WheelRadius, 0.02f, -0.03f), -90f);
        ik.LeftFootPivot = Reach(shell, "Left Foot", new Vector3(Eyes.X - 0.1f, 0.36f, 0.82f), 0f);
        ik.RightFootPivot = Reach(shell, "Right Foot", new Vector3(Eyes.X + 0.1f, 0.36f, 0.82f), 0f);
        ik.FPSFollowerPivot = eyes;
    }

    private static VehicleIKPivot Reach(SceneObject shell, string name, Vector3 position, float roll)
    {
        SceneObject goal = shell.AddChild($"{name} Pivot", position);
        goal.Transform.LocalRotation = Quaternion.Euler(0f, 0f, roll);
        return goal.Add<VehicleIKPivot>();
    }
}
