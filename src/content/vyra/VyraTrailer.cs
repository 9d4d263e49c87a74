/*
 * Builds a trailer a car can tow, as a body with its own controller, wheels, stand and lamps. The
 * root lies on the ground under the axle with +z towards the car, and every position is measured
 * from there. Build adds the body and collider first, then the controller, and then fills in the
 * parts the controller refers to. The hitch point, the drawbar's tip and the trigger all use
 * HitchHeight and Reach, so they move together when either changes.
 */
using Plover.Driving;
using Vyra;

namespace Plover.Content.Vyra;

/// <summary>The kit's trailer: a box on one axle with a drawbar, a stand that folds up once hitched, and tail lamps.</summary>
public static class VyraTrailer
{
    /// <summary>
    /// Also the template's name in the kit's settings, by which the demo finds the trailer.
    /// </summary>
    public const string Name = "Vyra Trailer";

    /// <summary>Metres from the axle forwards to the hitch.</summary>
    public const float Reach = 2.5f;

    private const float Mass = 380f;
    /// <summary>
    /// How far the stand rises when hitched. The foot's collider starts at ground level, so it then
    /// clears the ground by 0.32 m.
    /// </summary>
    private const float StandDrop = 0.32f;

    /// <summary>
    /// Returns the controller with its parts set. The controller must exist before the wheels,
    /// since AddWheel takes it.
    /// </summary>
    public static TrailerController Build(SceneObject root)
    {
        root.Layer = GameLayers.Vehicles;
        root.Add(new Body { Mass = Mass });
        // Covers the cargo box only; its back is at z = 0.2 - 1.15 = -0.95.
        root.Add(new BoxCollider { Center = new Vector3(0f, 0.78f, 0.2f), Size = new Vector3(1.5f, 0.7f, 2.3f) });
        Box.AddUnder(root).SceneObject.Name = "Box";

        var trailer = root.Add<TrailerController>();
        trailer.VehicleName = Name;
        // The centre of mass is 0.35 m ahead of the axle, so the trailer leans on its stand or
        // hitch and does not tip backwards.
        trailer.COM = root.AddChild("COM", new Vector3(0f, 0.55f, 0.35f)).Transform;
        trailer.TrailerConnectorPosition = root.AddChild("Hitch", new Vector3(0f, VyraCar.HitchHeight, Reach)).Transform;
        // Limited motion leaves the joint some play along each axis, where a locked one would have
        // none.
        trailer.JointConfig = new ConfigurableJointConfig
        {
            XMotion = JointMotion.Limited,
            YMotion = JointMotion.Limited,
            ZMotion = JointMotion.Limited,
        };

        // Centred on the hitch and 1.4 m long, so it reaches 0.7 m ahead of it. As a trigger it
        // notices a car without blocking it.
        SceneObject trigger = root.AddChild("Hitch Trigger", new Vector3(0f, VyraCar.HitchHeight, Reach));
        trigger.Layer = Layers.IgnoreRays;
        trigger.Add(new BoxCollider { Size = new Vector3(1.2f, 1.2f, 1.4f), IsTrigger = true });

        SceneObject stand = root.AddChild("Stand", new Vector3(0f, 0f, Reach - 0.45f));
        Leg.AddTo(stand);
        // A child of the stand, so the collider rises with it.
        stand.AddChild("Foot", new Vector3(0f, 0.08f, 0f)).Add(new BoxCollider { Size = new Vector3(0.16f, 0.16f, 0.16f) });
        trailer.TrailerSupportObject = stand;
        // Both positions are taken from the stand as placed, so moving the stand needs no change
        // here.
        trailer.DisconnectedSupportPosition = stand.Transform.LocalPosition;
        trailer.ConnectedSupportPosition = stand.Transform.LocalPosition + Vector3.UnitY * StandDrop;

        trailer.Wheels =
        [
            VyraCar.AddWheel(trailer, "Wheel L", new Vector3(-0.92f, VyraCar.WheelRadius, 0f), front: false),
            VyraCar.AddWheel(trailer, "Wheel R", new Vector3(0.92f, VyraCar.WheelRadius, 0f), front: false),
        ];
        // Overrides the settings AddWheel gave: the trailer's wheels only roll and brake, with no
        // drive and no handbrake.
        foreach (Wheel wheel in trailer.Wheels)
        {
            wheel.DriveWheel = false;
            wheel.HandBrakeWheel = false;
            wheel.MaxBrakeTorque = 600f;
        }

        AddLamps(root);
        return trailer;
    }

    private static void AddLamps(SceneObject root)
    {
        root.Add<CarLighting>();
        // One brake lamp and one indicator a side. Negative x is the left, so the indicator there
        // is TurnLeft, at x = -0.55 x 1.3 = -0.715. The lamps sit at z = -0.97, just on the box's
        // back face.
        foreach (float x in (float[])[-0.55f, 0.55f])
        {
            Lamp(root, "Brake Lamp", CarLightType.Brake, 0xE3221B, new Vector3(x, 0.62f, -0.97f));
            Lamp(root, "Indicator", x < 0f ? CarLightType.TurnLeft : CarLightType.TurnRight, 0xFFA11A, new Vector3(x * 1.3f, 0.62f, -0.97f));
        }
    }

    private static void Lamp(SceneObject root, string name, CarLightType type, uint hex, Vector3 position)
    {
        // The lens is the model's single material, so index 0 is the one to swap for the lit
        // version. Both come from the same colour.
        SceneObject lamp = root.AddChild(name, position);
        VyraCarModels.Lamp(name, new Vector3(0.2f, 0.08f, 0.04f)).AddTo(lamp).SharedMaterials = [VyraCarModels.Lens(hex)];
        lamp.Add(new LightObject { CarLightType = type, OnLightMaterial = VyraCarModels.LitLens(hex), GlassMaterialIndex = 0 });
    }

    /// <summary>
    /// Built once and shared by all trailers. The two beams start at z = 1.3 on either side and
    /// meet at the hitch point.
    /// </summary>
    private static Model Box { get; } = Model.Build("Trailer Box", mesh => mesh
        .Use(Surfaces.Gloss).Paint(0xE6E8EB).Box(new Vector3(0f, 0.8f, 0.2f), new Vector3(1.5f, 0.7f, 2.3f))
        .Use(Surfaces.Matte).Paint(0x2E9BD6).Box(new Vector3(0f, 1.17f, 0.2f), new Vector3(1.54f, 0.06f, 2.34f))
        .Paint(0x2A2D33).BothSides(() => mesh.Box(new Vector3(0.92f, 0.72f, 0f), new Vector3(0.3f, 0.05f, 0.85f)))
        .Use(Surfaces.Metal).Paint(0x55595F)
        .BothSides(() => mesh.Beam(new Vector3(0.55f, VyraCar.HitchHeight, 1.3f), new Vector3(0f, VyraCar.HitchHeight, Reach), 0.07f)));

    /// <summary>
    /// The post ends at HitchHeight, where it meets the drawbar.
    /// </summary>
    private static Model Leg { get; } = Model.Build("Stand", mesh => mesh.Use(Surfaces.Metal).Paint(0xE0A526)
        .Cylinder(Vector3.UnitY * 0.05f, Vector3.UnitY * VyraCar.HitchHeight, 0.04f).Box(Vector3.UnitY * 0.03f, new Vector3(0.16f, 0.06f, 0.16f)));
}
